/*
 * Assembles the node tree that UI_TargetPointer drives: a full-screen frame, a pointer that moves
 * inside it, and an arrow in its own container, so that it can turn while the disc and the
 * distance stay upright. Both the frame and the pointer start inactive; the component toggles only
 * the pointer, so the frame has to be activated from elsewhere.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>The pointer to a target out of sight: a dark disc with the arrow in the guidance colour and the distance under it.</summary>
public static class TargetPointerBuilder
{
    const float DISC = 60;

    public static UI_TargetPointer build(Node gamePlayScreen)
    {
        var style = gamePlayScreen.scene.system<WidgetSystem>().style;
        var frame = UiKit.page(gamePlayScreen, "TargetPointer").getComponent<Widget>()!;
        var pointerNode = UiKit.page(frame.node, "Pointer");
        var pointer = pointerNode.getComponent<Widget>()!;
        // UI_TargetPointer.trackPoint measures from the frame's top left corner, so the anchor
        // must match it; the centred pivot puts the disc's middle on that point.
        pointer.setAnchor(Anchor.TOP_LEFT);
        pointer.pivot = new Vector2(0.5f);
        pointer.size = new Vector2(DISC);
        var disc = WidgetFactory.sprite(pointerNode, "Disc", new Vector2(DISC), HudKit.backingColor);
        disc.shape = SpriteShape.ELLIPSE;
        disc.borderWidth = 2.5f;
        disc.borderColor = style.accent;
        var arrow = WidgetFactory.container(pointerNode, "Arrow", new Vector2(DISC));
        WidgetFactory.icon(arrow.node, "Outline", Icons.ARROW_UP, 40, HudKit.outline);
        WidgetFactory.icon(arrow.node, "Glyph", Icons.ARROW_UP, 30, style.accent);
        var distance = HudKit.figure(pointerNode, "Distance", 16, new Vector2(DISC, 22)).at(Anchor.BOTTOM, 0, 22);
        var targetPointer = frame.node.addComponent(new UI_TargetPointer { frame = frame, pointer = pointer, arrow = arrow, lblDistance = distance });
        pointerNode.setActive(false);
        frame.node.setActive(false);
        return targetPointer;
    }
}
