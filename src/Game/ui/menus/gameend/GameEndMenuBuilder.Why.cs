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
        float textWidth = size.X - size.Y - 3 * GameStyle.MARGIN / 2;
        var heading = WidgetFactory.label(well.node, "Heading", "WHY NOT THREE STARS", style.fontSmall, TextAlign.LEFT, new Vector2(textWidth, 22));
        heading.bold = true;
        heading.color = style.accent;
        heading.at(Anchor.TOP_LEFT, GameStyle.MARGIN / 2 + 4, 18);
        Label line(string name, float y, Color colour)
        {
            var l = WidgetFactory.label(well.node, name, "", style.fontLarge, TextAlign.LEFT, new Vector2(textWidth, 34));
            l.shrinkToFit = true;
            l.color = colour;
            return l.at(Anchor.TOP_LEFT, GameStyle.MARGIN / 2 + 4, y);
        }
        why.lblStarTime = line("StarTime", 56, style.text);
        why.lblYourTime = line("YourTime", 98, style.textMuted);
        why.lblCrashes = line("Crashes", 140, style.text);

        var view = well.node.createChild("Path").addComponent(new UI_DrivenPath { size = new Vector2(size.Y - 24) });
        view.at(Anchor.RIGHT, -12);
        var frame = WidgetFactory.sprite(view.node, "Frame", new Vector2(size.Y - 24), Color.clear, style.smallCornerRadius);
        frame.borderWidth = 1.5f;
        frame.borderColor = new Color(1, 1, 1, 0.12f);
        var legend = WidgetFactory.label(well.node, "Legend", "green start  ·  white end  ·  red crash  ·  yellow target", style.fontSmall - 2, TextAlign.LEFT, new Vector2(textWidth, 20));
        legend.color = style.textMuted;
        legend.at(Anchor.BOTTOM_LEFT, GameStyle.MARGIN / 2 + 4, -16);
        why.drivenPath = view;
        return why;
    }
}
