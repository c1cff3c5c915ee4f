/*
 * Builds the block that explains missing stars, for both the won and the lost level cards. The
 * caller chooses its size and its distance from the card's top; a square view then takes the
 * height at the right and the text gets the width that remains. The three lines start empty, and
 * the returned component holds their labels and the view so that they can be filled later.
 */
using System.Numerics;
using Engine;

namespace Game;

public static partial class GameEndMenuBuilder
{
    /// <summary>
    /// The "why not three stars" block: at the left the time three stars ask for, the time taken and the crashes, at
    /// the right the top view of the way driven, on an inset well.
    /// </summary>
    static UI_WhyNotThreeStars whyNotThreeStars(Node card, Vector2 size, float top)
    {
        var style = card.scene.system<WidgetSystem>().style;
        var well = WidgetFactory.sprite(card, "WhyNotThreeStars", size, style.surfaceInset, style.cornerRadius).at(Anchor.TOP, 0, top);
        var why = well.node.addComponent<UI_WhyNotThreeStars>();
        // The view is a square of size.Y - 24 set 12 from the right edge, so with 12 free on each
        // side it uses size.Y of the width: 176 + 24 = 200 on the win card. The text keeps MARGIN
        // + 8 clear of it.
        float textWidth = size.X - size.Y - 3 * GameStyle.MARGIN / 2;
        var heading = WidgetFactory.label(well.node, "Heading", "WHY NOT THREE STARS", style.fontSmall, TextAlign.LEFT, new Vector2(textWidth, 22));
        heading.bold = true;
        heading.color = style.accent;
        heading.at(Anchor.TOP_LEFT, GameStyle.MARGIN / 2 + 4, 14);
        Label line(string name, float y, Color colour)
        {
            var l = WidgetFactory.label(well.node, name, "", style.fontLarge - 2, TextAlign.LEFT, new Vector2(textWidth, 32));
            l.shrinkToFit = true;
            l.color = colour;
            return l.at(Anchor.TOP_LEFT, GameStyle.MARGIN / 2 + 4, y);
        }
        why.lblStarTime = line("StarTime", 46, style.text);
        why.lblYourTime = line("YourTime", 82, style.textMuted);
        why.lblCrashes = line("Crashes", 118, style.text);

        var view = well.node.createChild("Path").addComponent(new UI_DrivenPath { size = new Vector2(size.Y - 24) });
        view.at(Anchor.RIGHT, -12);
        var frame = WidgetFactory.sprite(view.node, "Frame", new Vector2(size.Y - 24), Color.clear, style.smallCornerRadius);
        frame.borderWidth = 1.5f;
        frame.borderColor = new Color(1, 1, 1, 0.12f);
        // Called once the view exists, because the legend reads the start, crash and target
        // colours from it; the white of the end dot is set in the legend itself.
        legend(well.node, view, new Vector2(textWidth, 20), style);
        why.drivenPath = view;
        return why;
    }

    /// <summary>What the dots of the top view mean, each word after a dot of its colour.</summary>
    static void legend(Node well, UI_DrivenPath view, Vector2 size, WidgetStyle style)
    {
        var row = WidgetFactory.container(well, "Legend", size).at(Anchor.BOTTOM_LEFT, GameStyle.MARGIN / 2 + 4, -12);
        (string word, Color colour, bool ring)[] keys = [("start", view.startColor, false), ("end", Color.white, false), ("crash", view.crashColor, false), ("target", view.targetColor, true)];
        // Left edge of the current key. A key takes 96: the dot 12, its word from 18 to 88, then 8
        // free, so the four start at 0, 96, 192 and 288.
        float x = 0;
        foreach (var (word, colour, ring) in keys)
        {
            // A ring key has a clear fill and shows its colour in the border alone.
            var dot = WidgetFactory.sprite(row.node, "Dot " + word, new Vector2(12), ring ? Color.clear : colour).at(Anchor.LEFT, x);
            dot.shape = SpriteShape.ELLIPSE;
            if (ring) { dot.borderWidth = 3; dot.borderColor = colour; }
            var label = WidgetFactory.label(row.node, "Key " + word, word, style.fontSmall, TextAlign.LEFT, new Vector2(70, size.Y));
            label.color = style.textMuted;
            label.at(Anchor.LEFT, x + 18);
            x += 96;
        }
    }
}
