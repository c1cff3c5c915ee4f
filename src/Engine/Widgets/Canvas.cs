using System.Numerics;

namespace Engine;

/// <summary>How a canvas turns its reference resolution into screen pixels.</summary>
public enum CanvasScaling
{
    /// <summary>The whole reference area fits on screen; the longer side of the screen gains room.</summary>
    FIT = 0,
    MATCH_WIDTH = 1,
    MATCH_HEIGHT = 2,
    /// <summary>One layout unit is one pixel.</summary>
    PIXELS = 3,
}

/// <summary>
/// The root of a widget tree, drawn over the 3D view: the whole screen in layout units of a reference resolution
/// (1280×720 unless set). With <see cref="CanvasScaling.FIT"/> a layout made for the reference keeps its proportions
/// from 1024×576 to 2560×1440 and beyond; anchors and stretching take up a screen of another shape.
/// A canvas is also the first panel of its tree. Canvases nested in another canvas's tree lay out on their own.
/// </summary>
public sealed class Canvas : Panel
{
    public Vector2 referenceResolution { get; set => setLayoutValue(ref field, value); } = new(1280, 720);
    public CanvasScaling scaling { get; set => setLayoutValue(ref field, value); } = CanvasScaling.FIT;

    /// <summary>Screen pixels per layout unit, from the last layout.</summary>
    public float scale { get; private set; } = 1f;
    /// <summary>The screen in layout units, from the last layout.</summary>
    public Vector2 canvasSize { get; private set; }

    protected override void onAttached(Widget w)
    {
        base.onAttached(w);
        w.canvas = this;
        w.stretch();
    }

    public override void onActivated()
    {
        base.onActivated();
        widgets.addCanvas(this);
    }

    public override void onDeactivated()
    {
        base.onDeactivated();
        var w = node.getComponent<Widget>();
        if (w != null && w.canvas == this) w.canvas = null;
        widgets.removeCanvas(this);
    }

    /// <summary>
    /// Fits the canvas to the screen, then enlarges it by <paramref name="interfaceScale"/>: at 1.5 everything is half
    /// as large again, and the screen holds two thirds of the layout units it holds at 1.
    /// </summary>
    internal void fit(int screenWidth, int screenHeight, float interfaceScale = 1f)
    {
        float sw = Math.Max(1, screenWidth), sh = Math.Max(1, screenHeight);
        scale = interfaceScale * scaling switch
        {
            CanvasScaling.MATCH_WIDTH => sw / referenceResolution.X,
            CanvasScaling.MATCH_HEIGHT => sh / referenceResolution.Y,
            CanvasScaling.PIXELS => 1f,
            _ => MathF.Min(sw / referenceResolution.X, sh / referenceResolution.Y),
        };
        canvasSize = new Vector2(sw / scale, sh / scale);
    }
}
