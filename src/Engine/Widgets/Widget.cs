using System.Numerics;

namespace Engine;

/// <summary>
/// The rectangle of a node in the widget layer, and the base of everything that draws there (sprites, labels).
/// A node carries at most one widget; behaviours on the same node (button, panel, slider, grid ...) use its rectangle.
///
/// Layout, top-down from a <see cref="Canvas"/> whenever something it reads changed (every setter here and on the
/// widgets and groups reports its change, and so do the node's transform and its children): the parent's rectangle (or the cell a grid gives)
/// is the reference; <see cref="anchorMin"/> / <see cref="anchorMax"/> pick points in it (0,0 top-left, 1,1 bottom-right);
/// <see cref="size"/> is added to the span between them; the <see cref="pivot"/> sits at the anchor point moved by
/// <see cref="offset"/>, which is the node's local position (x right, y down) so position tweens move widgets too.
/// The node's scale and its rotation about z (positive turns counter-clockwise on screen) apply about the pivot and
/// carry on to the children. Alpha multiplies down the tree. An inactive node shows and receives nothing.
/// </summary>
public class Widget : Component
{
    internal Panel? panel;
    internal LayoutGroup? layoutGroup;
    internal Canvas? canvas;
    internal Panel? group;
    internal Widget? parentWidget;
    /// <summary>The behaviour's look (hover, pressed, disabled); its alpha fades the subtree, so it is laid out.</summary>
    internal Color stateTint { get; set => setLayoutValue(ref field, value); } = Color.white;
    internal float stateScale { get; set => setLayoutValue(ref field, value); } = 1f;
    /// <summary>Drags on it mean something to it (a slider), so an enclosing scroll view must not take them.</summary>
    internal bool capturesDrag;
    internal WidgetSystem? system;
    internal int layoutStamp;

    public Vector2 anchorMin { get; set => setLayoutValue(ref field, value); } = new(0.5f);
    public Vector2 anchorMax { get; set => setLayoutValue(ref field, value); } = new(0.5f);
    public Vector2 pivot { get; set => setLayoutValue(ref field, value); } = new(0.5f);
    /// <summary>Added to the span between the anchors; with both anchors at one point it is the widget's size.</summary>
    public Vector2 size { get; set => setLayoutValue(ref field, value); } = new(100, 100);
    public float alpha { get; set => setLayoutValue(ref field, value); } = 1f;
    public Color color { get; set; } = Color.white;

    /// <summary>Takes presses. Buttons, sliders and the like switch it on; a plain sprite with it on swallows clicks.</summary>
    public bool raycastTarget { get; set; }
    /// <summary>False makes a press target ignore input while still covering what lies under it (a disabled button).</summary>
    public bool interactable { get; set; } = true;
    /// <summary>Reachable with the keyboard (arrows, tab, enter).</summary>
    public bool focusable { get; set; }

    /// <summary>Offset of the pivot from its anchor point, in layout units; the node's local position.</summary>
    public Vector2 offset
    {
        get => new(node.localPosition.X, node.localPosition.Y);
        set => node.localPosition = new Vector3(value, node.localPosition.Z);
    }

    /// <summary>The rectangle of the last layout, in layout units (before this widget's scale and rotation).</summary>
    public Rect rect { get; private set; }
    /// <summary>Maps layout units of this widget to screen pixels, with every scale and rotation above it.</summary>
    public Matrix3x2 toScreen { get; private set; } = Matrix3x2.Identity;
    /// <summary>Alpha with every parent's alpha multiplied in.</summary>
    public float worldAlpha { get; private set; }
    /// <summary>Laid out and drawn in the last layout: live, under an active canvas, and not fully transparent.</summary>
    public bool isVisible => system != null && layoutStamp == system.layoutStamp && isActiveAndEnabled && worldAlpha > 0.002f;

    public Rect screenRect => rect.transformBounds(toScreen);
    public Vector2 screenCenter => Vector2.Transform(rect.center, toScreen);

    /// <summary>A screen point in this widget's layout units.</summary>
    public Vector2 screenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(toScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : rect.center;

    /// <summary>Inside the rectangle and inside the clipping of the panels above.</summary>
    public bool containsScreenPoint(Vector2 screenPoint)
    {
        if (group != null && group.hasClip && !group.clipRect.contains(screenPoint)) return false;
        return rect.contains(screenToLocal(screenPoint));
    }

    /// <summary>The colour drawn this frame: own colour, the behaviour's state tint and the alpha of the tree.</summary>
    public Color drawColor => color * new Color(stateTint.r, stateTint.g, stateTint.b, worldAlpha);

    /// <summary>Hangs the widget on a preset corner, edge or stretch of its parent; the offset is then measured from there.</summary>
    public void setAnchor(Anchor preset)
    {
        (Vector2 min, Vector2 max, Vector2 pv) = preset switch
        {
            Anchor.TOP_LEFT => (new Vector2(0, 0), new Vector2(0, 0), new Vector2(0, 0)),
            Anchor.TOP => (new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0)),
            Anchor.TOP_RIGHT => (new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0)),
            Anchor.LEFT => (new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f)),
            Anchor.CENTER => (new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f)),
            Anchor.RIGHT => (new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f)),
            Anchor.BOTTOM_LEFT => (new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1)),
            Anchor.BOTTOM => (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1)),
            Anchor.BOTTOM_RIGHT => (new Vector2(1, 1), new Vector2(1, 1), new Vector2(1, 1)),
            Anchor.STRETCH => (new Vector2(0, 0), new Vector2(1, 1), new Vector2(0.5f)),
            Anchor.STRETCH_TOP => (new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0)),
            Anchor.STRETCH_MIDDLE => (new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(0.5f)),
            Anchor.STRETCH_BOTTOM => (new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1)),
            Anchor.STRETCH_LEFT => (new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f)),
            Anchor.STRETCH_CENTER => (new Vector2(0.5f, 0), new Vector2(0.5f, 1), new Vector2(0.5f)),
            Anchor.STRETCH_RIGHT => (new Vector2(1, 0), new Vector2(1, 1), new Vector2(1, 0.5f)),
            _ => throw new ArgumentOutOfRangeException(nameof(preset)),
        };
        anchorMin = min; anchorMax = max; pivot = pv;
    }

    /// <summary>Fills the parent's rectangle less the margins, whatever its size.</summary>
    public void stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        anchorMin = Vector2.Zero; anchorMax = Vector2.One; pivot = new Vector2(0.5f);
        size = new Vector2(-left - right, -top - bottom);
        offset = new Vector2((left - right) * 0.5f, (top - bottom) * 0.5f);
    }

    internal void applyLayout(WidgetSystem owner, in Rect parentRect, in Matrix3x2 parentToScreen, float parentAlpha)
    {
        system = owner;
        layoutStamp = owner.layoutStamp;
        Vector2 a = parentRect.pointAt(anchorMin), b = parentRect.pointAt(anchorMax);
        Vector2 span = Vector2.Max(b - a + size, Vector2.Zero);
        Vector2 pivotAt = Vector2.Lerp(a, b, pivot) + offset;
        rect = new Rect(pivotAt.X - pivot.X * span.X, pivotAt.Y - pivot.Y * span.Y, span.X, span.Y);

        Vector3 s = node.localScale;
        float sx = s.X * stateScale, sy = s.Y * stateScale;
        float turn = screenRotation(node.localRotation);
        if (sx == 1f && sy == 1f && turn == 0f) toScreen = parentToScreen;
        else
        {
            var local = Matrix3x2.CreateScale(sx, sy, pivotAt);
            if (turn != 0f) local *= Matrix3x2.CreateRotation(turn, pivotAt);
            toScreen = local * parentToScreen;
        }
        // The state tint's alpha fades the subtree too, so a disabled button's label dims with it.
        worldAlpha = parentAlpha * Math.Clamp(alpha, 0f, 1f) * Math.Clamp(stateTint.a, 0f, 1f);
        onLayout();
    }

    /// <summary>Screen rotation in radians of a node rotation: its turn about z, clockwise-positive on a y-down screen.</summary>
    static float screenRotation(Quaternion q)
    {
        if (q.Z == 0f) return 0f;
        var x = Vector3.Transform(Vector3.UnitX, q);
        return -MathF.Atan2(x.Y, x.X);
    }

    /// <summary>Called after the rectangle is known each layout; text widgets re-flow here when something changed.</summary>
    protected internal virtual void onLayout() { }

    /// <summary>Adds this widget's geometry to the frame's draw list, in its layout units mapped by <see cref="toScreen"/>.</summary>
    protected internal virtual void emit(DrawList list) { }

    public override void onActivated()
    {
        // Behaviours added before the widget attach now.
        var comps = node.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is WidgetBehaviour b && b.isActiveAndEnabled) b.attachTo(this);
    }
}
