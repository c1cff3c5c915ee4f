using System.Numerics;
using Engine;

namespace Game;

/// <summary>Sizes and shared pieces of the ad layer, in the interface's layout units.</summary>
public static class AdLayout
{
    /// <summary>Draw order of the ad layer: over the pop-ups and the notifications, as a network's own view is.</summary>
    public const int DEPTH = 30;
    public const float BANNER_HEIGHT = 90;
    public static readonly Vector2 bannerAction = new(190, 52);
    public static readonly Vector2 action = new(340, 66);
    public const float CLOSE = 56;

    /// <summary>A widget placed between fractions of its parent's width and height, whatever the screen's size.</summary>
    public static T span<T>(this T widget, float left, float top, float right, float bottom) where T : Widget
    {
        widget.anchorMin = new Vector2(left, top);
        widget.anchorMax = new Vector2(right, bottom);
        widget.pivot = new Vector2(0.5f);
        widget.size = Vector2.Zero;
        widget.offset = Vector2.Zero;
        return widget;
    }

    /// <summary>The network's small "Ad" mark, which every ad carries.</summary>
    public static Sprite badge(Node parent)
    {
        var badge = WidgetFactory.sprite(parent, "AdMark", new Vector2(34, 22), new Color(1, 0.78f, 0.1f), 4);
        var mark = WidgetFactory.label(badge.node, "Label", "Ad", 14);
        mark.bold = true;
        mark.color = new Color(0.1f, 0.08f, 0.02f);
        mark.effectColor = Color.clear;
        return badge;
    }

    /// <summary>A round close button with a cross.</summary>
    public static Button closeButton(Node parent, string name)
    {
        var b = WidgetFactory.button(parent, name, "", new Vector2(CLOSE), new Color(0, 0, 0, 0.55f));
        var face = b.node.getComponent<Sprite>()!;
        face.shape = SpriteShape.ELLIPSE;
        face.borderWidth = 2;
        face.borderColor = new Color(1, 1, 1, 0.8f);
        b.node.findChild("Label")!.destroy();
        WidgetFactory.icon(b.node, "Icon", Icons.CROSS, CLOSE * 0.5f, Color.white).setAnchor(Anchor.CENTER);
        return b;
    }
}
