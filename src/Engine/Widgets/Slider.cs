using System.Numerics;

namespace Engine;

/// <summary>
/// A progress bar the player sets: a press jumps the value to the pointer and dragging follows it; with keyboard
/// focus the arrow keys along its axis step it. The thumb widget rides the value. Drags on a slider stay with it
/// even inside a scroll view.
/// </summary>
public class Slider : ProgressBar, IFocusKeys
{
    public Widget? thumb { get; set; }
    /// <summary>Number of stops including both ends (0 or 1: continuous).</summary>
    public int steps { get; set; }
    /// <summary>Share of the range one arrow key moves a continuous slider.</summary>
    public float keyStep { get; set; } = 0.1f;

    protected override void onAttached(Widget w)
    {
        w.raycastTarget = true;
        w.focusable = true;
        w.capturesDrag = true;
        base.onAttached(w);
    }

    public override void onPressed(bool pressed)
    {
        if (thumb != null) thumb.stateScale = pressed ? 1.15f : 1f;
        if (pressed) followPointer();
    }

    public override void onDragged(Vector2 delta) => followPointer();

    void followPointer()
    {
        var w = widget;
        Vector2 local = w.screenToLocal(widgets.pointerPosition);
        var r = w.rect;
        float t = vertical ? 1f - (local.Y - r.y) / MathF.Max(r.height, 1e-3f) : (local.X - r.x) / MathF.Max(r.width, 1e-3f);
        value = snap(t);
    }

    float snap(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return steps > 1 ? MathF.Round(t * (steps - 1)) / (steps - 1) : t;
    }

    public bool onFocusKey(Key key)
    {
        float step = steps > 1 ? 1f / (steps - 1) : keyStep;
        int dir = (vertical, key) switch
        {
            (false, Key.RIGHT) or (true, Key.UP) => 1,
            (false, Key.LEFT) or (true, Key.DOWN) => -1,
            _ => 0,
        };
        if (dir == 0) return false;
        value = snap(value + dir * step);
        return true;
    }

    protected override void show()
    {
        base.show();
        if (thumb == null) return;
        var at = vertical ? new Vector2(0.5f, 1f - value) : new Vector2(value, 0.5f);
        thumb.anchorMin = at;
        thumb.anchorMax = at;
    }
}
