/*
 * Draws a gift box from sprites whose sizes and offsets are all fractions of `size`, so it scales
 * as a whole inside one square container that the caller positions.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>A wrapped present drawn from rounded rectangles: the box, its lid, the ribbon across both and a bow on top.</summary>
public static class GiftBox
{
    public static Widget build(Node parent, float size, WidgetStyle style)
    {
        var paper = GameStyle.info;
        var ribbon = style.accent;
        var box = WidgetFactory.container(parent, "GiftBox", new Vector2(size));
        WidgetFactory.sprite(box.node, "Box", new Vector2(size * 0.8f, size * 0.56f), paper, 4).at(Anchor.BOTTOM, 0, 0);
        // The lid starts at 0.54 while the box ends at 0.56, an overlap that avoids a seam; at
        // size 56 it is about 1.1.
        WidgetFactory.sprite(box.node, "Lid", new Vector2(size * 0.92f, size * 0.2f), paper.scaled(0.8f), 4).at(Anchor.BOTTOM, 0, -size * 0.54f);
        WidgetFactory.sprite(box.node, "Ribbon", new Vector2(size * 0.16f, size * 0.76f), ribbon, 2).at(Anchor.BOTTOM, 0, 0);
        foreach (float side in new[] { -1f, 1f })
        {
            var loop = WidgetFactory.sprite(box.node, side < 0 ? "BowLeft" : "BowRight", new Vector2(size * 0.3f, size * 0.2f), ribbon);
            loop.shape = SpriteShape.ELLIPSE;
            // Each loop is 0.3 wide and centred 0.15 off the middle, so the two meet there.
            loop.at(Anchor.BOTTOM, side * size * 0.15f, -size * 0.76f);
        }
        return box;
    }
}
