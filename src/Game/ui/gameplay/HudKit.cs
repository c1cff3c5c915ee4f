using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The pieces the in-play display is made of, so it reads at a glance over sky, snow and asphalt alike: figures in
/// bold white with a dark outline, captions in small muted capitals, and dark see-through backings with rounded
/// corners behind every group. Each part's builder places these in its own corner of the screen.
/// </summary>
public static class HudKit
{
    /// <summary>The dark, see-through card behind a group of figures.</summary>
    public static readonly Color backingColor = new(0.03f, 0.05f, 0.09f, 0.66f);
    /// <summary>The outline round a figure: dark enough to read over snow, soft enough not to look heavy over asphalt.</summary>
    public static readonly Color outline = new(0.01f, 0.02f, 0.04f, 0.9f);
    /// <summary>Space between a part and the edge of the screen, as the menu strip and the driving controls keep.</summary>
    public const float EDGE = GameStyle.MARGIN;
    /// <summary>Height of the top row every part keeps to, over the menu strip's row.</summary>
    public const float TOP_ROW = 96;

    static WidgetStyle style(Node n) => n.scene.system<WidgetSystem>().style;

    /// <summary>A backing card placed at an anchor, with a faint light edge so it stands off a dark sky too.</summary>
    public static Sprite backing(Node parent, string name, Vector2 size, Anchor anchor, float x, float y)
    {
        var card = WidgetFactory.sprite(parent, name, size, backingColor, style(parent).cornerRadius).at(anchor, x, y);
        card.borderWidth = 1.5f;
        card.borderColor = new Color(1, 1, 1, 0.1f);
        return card;
    }

    /// <summary>A figure: bold, outlined, white; sized by its rectangle and shrunk to fit it.</summary>
    public static Label figure(Node parent, string name, float fontSize, Vector2 size, TextAlign align = TextAlign.CENTER)
    {
        var l = WidgetFactory.label(parent, name, "", fontSize, align, size);
        l.bold = true;
        l.shrinkToFit = true;
        l.effect = TextEffect.OUTLINE;
        l.effectColor = outline;
        return l;
    }

    /// <summary>A caption above or beside a figure: small capitals in the muted colour.</summary>
    public static Label caption(Node parent, string name, string text, Vector2 size, TextAlign align = TextAlign.CENTER)
    {
        var s = style(parent);
        var l = WidgetFactory.label(parent, name, text, s.fontSmall - 2, align, size);
        l.bold = true;
        l.color = s.textMuted;
        l.shrinkToFit = true;
        l.effect = TextEffect.SHADOW;
        return l;
    }

    /// <summary>A symbol in the accent colour with a shadow, before a figure.</summary>
    public static Icon symbol(Node parent, string name, int glyph, float size, Color? color = null)
    {
        var s = style(parent);
        return WidgetFactory.icon(parent, name, glyph, size, color ?? s.accent);
    }

    /// <summary>Moves a widget's pivot to its middle without moving it, so scale tweens swell it about its centre.</summary>
    public static T pivotInMiddle<T>(this T widget) where T : Widget
    {
        var shift = (new Vector2(0.5f) - widget.pivot) * widget.size;
        widget.pivot = new Vector2(0.5f);
        widget.offset += shift;
        return widget;
    }

    /// <summary>A part's own node on the in-play screen: named after its kind, stretched over the screen, and its component.</summary>
    public static T part<T>(Node gamePlayScreen, UI_GamePlays.Part kind) where T : UI_GamePlayPart, new()
    {
        var node = gamePlayScreen.createChild("GamePlay_" + kind);
        node.addComponent(new Widget()).stretch();
        return node.addComponent(new T { uiGamePlayPartType = kind });
    }
}
