using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The card at the top centre that the timed parts share (the destinations, the park indicator, the drift): it
/// stays between the dashboard at the left and the menu strip at the right, with the count-down in its middle.
/// </summary>
public static class HudCentre
{
    public static readonly Vector2 size = new(344, 88);
    /// <summary>Width of the middle column, where the count-down stands.</summary>
    public const float MIDDLE = 150;

    public static Sprite card(Node part) => HudKit.backing(part, "Card", size, Anchor.TOP, 0, HudKit.EDGE - 8);

    /// <summary>The count-down figure in the middle of the card, with its warning behaviour.</summary>
    public static UI_CountDown countDown(Node card, float y = 4, float fontSize = 46, float height = 56)
    {
        var figure = HudKit.figure(card, "Countdown", fontSize, new Vector2(MIDDLE, height)).at(Anchor.TOP, 0, y).pivotInMiddle();
        return figure.node.addComponent(new UI_CountDown { label = figure, normalColor = figure.color });
    }

    /// <summary>A small figure under its caption, in one of the side columns of the card.</summary>
    public static Label stat(Node card, string name, string caption, Anchor side, float x, float y, float width = 86)
    {
        var cell = WidgetFactory.container(card, name, new Vector2(width, 40)).at(side, x, y);
        HudKit.caption(cell.node, "Caption", caption, new Vector2(width, 14)).at(Anchor.TOP);
        return HudKit.figure(cell.node, "Value", 22, new Vector2(width, 26)).at(Anchor.BOTTOM);
    }
}
