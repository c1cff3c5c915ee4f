namespace Engine;

/// <summary>
/// A component that gives the widget on its node a role (panel, button, grid, slider ...). It works on that
/// widget's rectangle and receives the node's press, click and drag hooks like every component there.
/// </summary>
public abstract class WidgetBehaviour : Component
{
    Widget? attached;

    /// <summary>The widget on this node.</summary>
    public Widget widget => attached ?? node.getComponent<Widget>()
        ?? throw new InvalidOperationException($"{GetType().Name} on '{node.name}' needs a Widget on the same node");

    public WidgetSystem widgets => scene.system<WidgetSystem>();

    internal void attachTo(Widget w)
    {
        attached = w;
        onAttached(w);
    }

    /// <summary>The node's widget is known (it may be added before or after this behaviour).</summary>
    protected virtual void onAttached(Widget w) { }

    /// <summary>The pointer came over the widget (true) or left it; also raised for keyboard focus.</summary>
    protected internal virtual void onHoverChanged(bool hovered) { }

    public override void onActivated()
    {
        var w = node.getComponent<Widget>();
        if (w != null) attachTo(w);
    }
}
