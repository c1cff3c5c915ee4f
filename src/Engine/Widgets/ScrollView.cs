using System.Numerics;

namespace Engine;

/// <summary>
/// Scrolls its children inside its rectangle: drag anywhere on it (also starting on a row or button in it: past a
/// few pixels the press becomes a scroll and clicks nothing) or turn the mouse wheel over it. Pair it with a
/// clipping <see cref="Panel"/> on the same node so the rows outside stay hidden.
/// </summary>
public class ScrollView : LayoutGroup, IFocusKeys
{
    Rect area;
    Vector2 scroll;

    public bool vertical { get; set => setLayoutValue(ref field, value); } = true;
    public bool horizontal { get; set => setLayoutValue(ref field, value); }
    /// <summary>Layout units per wheel notch.</summary>
    public float wheelStep { get; set; } = 60;

    bool keys;

    /// <summary>
    /// The list takes the keyboard focus itself and the up and down arrows scroll it (a step per press; page up and
    /// down a view's height), for a list of text with nothing in it to focus. At either end the arrow moves the focus on.
    /// </summary>
    public bool keyScroll
    {
        get => keys;
        set
        {
            keys = value;
            if (node.getComponent<Widget>() is { } w) w.focusable = value;
        }
    }

    public bool onFocusKey(Key key)
    {
        if (!keys) return false;
        float step = key switch
        {
            Key.DOWN => wheelStep,
            Key.UP => -wheelStep,
            Key.PAGE_DOWN => area.height,
            Key.PAGE_UP => -area.height,
            _ => 0,
        };
        if (step == 0) return false;
        float before = scroll.Y;
        scrollBy(new Vector2(0, step));
        return scroll.Y != before || key is Key.PAGE_UP or Key.PAGE_DOWN;
    }

    /// <summary>How far the content is scrolled, in layout units (0,0 at its start).</summary>
    public Vector2 scrollPosition
    {
        get => scroll;
        set => setLayoutValue(ref scroll, clamp(value));
    }

    public Vector2 maxScroll => Vector2.Max(Vector2.Zero, contentSize - area.size);

    /// <summary>The size of the view's own rectangle, the part of the content in sight, from the last layout.</summary>
    public Vector2 viewSize => area.size;

    /// <summary>Back to the start, so a list opened again begins at its top.</summary>
    public void resetPosition() => setLayoutValue(ref scroll, Vector2.Zero);

    protected override void onAttached(Widget w)
    {
        base.onAttached(w);
        w.raycastTarget = true;
    }

    public override void onDragged(Vector2 delta) => dragBy(delta);

    /// <summary>Moves the content with the pointer (screen pixels).</summary>
    internal void dragBy(Vector2 screenDelta)
    {
        float pixels = MathF.Sqrt(MathF.Abs(widget.toScreen.GetDeterminant()));
        scrollBy(-screenDelta / MathF.Max(pixels, 1e-3f));
    }

    public void scrollBy(Vector2 units) => scrollPosition = scroll + units;

    /// <summary>Scrolls just enough that a widget inside the list (as of the last layout) is wholly in sight.</summary>
    public void reveal(Widget inside)
    {
        if (!inside.isVisible || !widget.isVisible) return;   // not laid out yet: nothing to measure
        Rect view = widget.screenRect, item = inside.screenRect;
        float pixels = MathF.Max(MathF.Sqrt(MathF.Abs(widget.toScreen.GetDeterminant())), 1e-3f);
        float dx = item.x < view.x ? item.x - view.x : item.right > view.right ? MathF.Min(item.right - view.right, item.x - view.x) : 0;
        float dy = item.y < view.y ? item.y - view.y : item.bottom > view.bottom ? MathF.Min(item.bottom - view.bottom, item.y - view.y) : 0;
        scrollBy(new Vector2(dx, dy) / pixels);
    }

    Vector2 clamp(Vector2 s)
    {
        var max = maxScroll;
        return new Vector2(horizontal ? Math.Clamp(s.X, 0, max.X) : 0, vertical ? Math.Clamp(s.Y, 0, max.Y) : 0);
    }

    protected internal override void beginLayout(Rect a, int childCount)
    {
        area = a;
        scroll = clamp(scroll);
    }

    protected internal override Rect cellRect(int index) => new(area.x - scroll.X, area.y - scroll.Y, area.width, area.height);

    protected internal override void endLayout(Node n)
    {
        var extent = Vector2.Zero;
        for (int i = 0; i < n.childCount; i++)
        {
            var child = n.getChild(i);
            var cw = child.activeInHierarchy ? child.getComponent<Widget>() : null;
            if (cw == null) continue;
            Vector2 start = cw.rect.min + scroll - area.min;
            Vector2 size = cw.layoutGroup != null ? Vector2.Max(cw.rect.size, cw.layoutGroup.contentSize) : cw.rect.size;
            extent = Vector2.Max(extent, start + size);
        }
        contentSize = extent;
        // The content shrank under the scroll: another layout brings the scroll back within it.
        if (clamp(scroll) != scroll) layoutChanged();
    }
}
