namespace Engine;

/// <summary>
/// A draw group: its widget and everything below it (up to the next panel) draw together, in tree order, and
/// panels draw in order of <see cref="depth"/> (ties in tree order), so a pop-up panel with a higher depth covers
/// the menu under it and takes the presses there first. A clipping panel cuts what lies below it to its rectangle,
/// for drawing and for presses alike; nested clipping panels cut to the overlap.
/// </summary>
public class Panel : WidgetBehaviour
{
    internal readonly List<Widget> members = new();
    internal int treeOrder;
    internal Rect clipRect;
    internal bool hasClip;
    internal Panel? parentGroup;

    public int depth { get; set => setLayoutValue(ref field, value); }
    public bool clip { get; set => setLayoutValue(ref field, value); }
    /// <summary>Lies over everything, out of reach of the clipping above it (a list's options opened inside a scrolling list).</summary>
    public bool overlay { get; set => setLayoutValue(ref field, value); }

    protected override void onAttached(Widget w) => w.panel = this;

    public override void onDeactivated()
    {
        var w = node.getComponent<Widget>();
        if (w != null && w.panel == this) w.panel = null;
    }
}
