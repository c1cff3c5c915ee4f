using System.Numerics;

namespace Engine;

/// <summary>
/// Base of everything attached to a <see cref="Node"/>.
///
/// Lifecycle, all on the main thread:
/// 1. <see cref="onCreated"/> once, the first time the node is active in the hierarchy
///    (at once when added to an active node, else on the node's first activation).
/// 2. <see cref="onActivated"/> right after creation and on every later change to active-and-enabled;
///    <see cref="onDeactivated"/> on every change away from it (and before destruction).
/// 3. <see cref="onStarted"/> once, at the start of the first frame in which it is active and enabled.
/// 4. Per frame while active and enabled: <see cref="onPhysicsStep"/> for each fixed step,
///    <see cref="onFrame"/>, then <see cref="onLateFrame"/>.
/// Time scale 0 runs no fixed steps (so no physics hooks) and makes the scaled frame time 0;
/// frames, late frames and real time carry on.
/// Only the frame, late-frame and physics-step hooks that a type overrides cost anything per frame:
/// the scene keeps one list per hook of the components that override it.
/// Physics and widget hooks are raised by the systems that own those events.
/// </summary>
public abstract class Component
{
    Node? owner;
    bool isEnabled = true;
    internal bool wasCreated, wasStarted, isLive, isDestroyed;

    /// <summary>The node this component is attached to.</summary>
    public Node node => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node");
    public Scene scene => node.scene;
    public Time time => node.scene.time;

    /// <summary>Turning a component off stops its frame hooks and raises onDeactivated.</summary>
    public bool enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value) return;
            isEnabled = value;
            owner?.scene.refreshLive(this);
        }
    }

    /// <summary>Active in the hierarchy, enabled and not destroyed.</summary>
    public bool isActiveAndEnabled => isLive;

    internal void attach(Node n) => owner = n;

    /// <summary>Something the widget layout reads changed: the widget layer lays out again before it is used.</summary>
    internal void layoutChanged()
    {
        if (owner != null) owner.scene.widgetLayoutVersion++;
    }

    /// <summary>Sets a property the widget layout reads, reporting the change when there is one.</summary>
    internal void setLayoutValue<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return;
        slot = value;
        layoutChanged();
    }

    public T? getComponent<T>() where T : class => node.getComponent<T>();
    public Vector3 position { get => node.position; set => node.position = value; }

    public virtual void onCreated() { }
    public virtual void onStarted() { }
    public virtual void onFrame() { }
    public virtual void onLateFrame() { }
    public virtual void onPhysicsStep() { }
    public virtual void onActivated() { }
    public virtual void onDeactivated() { }
    public virtual void onDestroyed() { }
    public virtual void onAppPaused(bool paused) { }
    public virtual void onAppQuitting() { }
    /// <summary>A solid contact with another body began: once per pair of bodies, to both bodies' nodes.</summary>
    public virtual void onContactEnter(Node other) { }
    /// <summary>The last touching shapes of the pair separated, or one of the bodies left the world.</summary>
    public virtual void onContactExit(Node other) { }
    public virtual void onOverlapEnter(Node other) { }
    public virtual void onOverlapExit(Node other) { }
    public virtual void onPressed(bool pressed) { }
    public virtual void onClicked() { }
    public virtual void onDragged(Vector2 delta) { }

    /// <summary>Destroys this component at the end of the frame.</summary>
    public void destroy() => owner?.scene.destroyComponent(this);
}
