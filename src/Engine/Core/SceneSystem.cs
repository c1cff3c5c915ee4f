namespace Engine;

/// <summary>
/// A subsystem of the scene (physics world, renderer, widget layer, tweens) that takes part in the frame order.
/// Lower <see cref="order"/> runs first in every stage.
/// </summary>
public abstract class SceneSystem
{
    Scene? owner;
    public Scene scene => owner ?? throw new InvalidOperationException("system is not attached");
    internal void attach(Scene s) => owner = s;

    public virtual int order => 0;

    /// <summary>After input is polled, before starts: widget presses, clicks and drags.</summary>
    public virtual void onInput() { }
    /// <summary>Once per fixed step after the components' physics hooks.</summary>
    public virtual void onFixedStep(float dt) { }
    /// <summary>After the frame hooks, before the late-frame hooks: tweens.</summary>
    public virtual void onAfterFrame() { }
    public virtual void render3D() { }
    public virtual void renderOverlay() { }
    public virtual void onSceneDisposed() { }
}
