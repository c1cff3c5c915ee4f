namespace Engine;

/// <summary>
/// Places the active children of its node in child order: each child is laid out in the rectangle the group gives
/// it, with the child's own anchors applied inside that rectangle (centred, stretched, cornered ...).
/// </summary>
public abstract class LayoutGroup : WidgetBehaviour
{
    /// <summary>Extent of the placed children in layout units, from the last layout; scroll views scroll over it.</summary>
    public System.Numerics.Vector2 contentSize { get; protected set; }

    protected override void onAttached(Widget w) => w.layoutGroup = this;

    public override void onDeactivated()
    {
        var w = node.getComponent<Widget>();
        if (w != null && w.layoutGroup == this) w.layoutGroup = null;
    }

    /// <summary>Called once per layout before the children, with the number of active children.</summary>
    protected internal abstract void beginLayout(Rect area, int childCount);

    /// <summary>The rectangle of the active child at this place in child order.</summary>
    protected internal abstract Rect cellRect(int index);

    /// <summary>The same, for a group whose cells depend on the child itself (its height).</summary>
    protected internal virtual Rect cellRect(int index, Node child) => cellRect(index);

    /// <summary>Called after the children were laid out.</summary>
    protected internal virtual void endLayout(Node n) { }
}
