using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Keeps the in-play screen at its fitted size when the player enlarges the interface. The display is laid out to
/// fill the reference screen, corner to corner round the car; drawn half as large again it would run into itself
/// and over the touch controls. The menus, pop-ups and banners still grow; the display stays fitted to the window,
/// and an interface made smaller than fitted makes it smaller too (there is room for that).
/// </summary>
public class HudFittedScale : Component
{
    Widget? widget;
    Canvas? canvas;
    float applied = 1f;
    Vector2 appliedFor;

    public override void onActivated()
    {
        widget = node.getComponent<Widget>();
        for (var n = node.parent; n != null && canvas == null; n = n.parent) canvas = n.getComponent<Canvas>();
        if (widget != null) widget.pivot = Vector2.Zero;
        follow();
    }

    public override void onLateFrame() => follow();

    /// <summary>Lays the screen out over as many units as the fitted canvas has and draws it shrunk back by the interface's enlargement.</summary>
    void follow()
    {
        if (widget == null || canvas == null) return;
        float enlarged = MathF.Max(1f, scene.system<WidgetSystem>().interfaceScale);
        var units = canvas.canvasSize;
        if (enlarged == applied && units == appliedFor) return;
        applied = enlarged;
        appliedFor = units;
        // Stretched over its parent, the size adds to the parent's span: the span becomes the fitted canvas.
        widget.size = units * (enlarged - 1f);
        node.localScale = new Vector3(1f / enlarged, 1f / enlarged, 1f);
    }
}
