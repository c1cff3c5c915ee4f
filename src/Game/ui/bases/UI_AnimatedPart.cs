namespace Game;

/// <summary>
/// A part that plays a chain of tweens: <see cref="startAnimation"/> starts the first tween and registers
/// <see cref="chain_01"/> as its one-shot completion, each step starts the next and registers the one after,
/// and the last registers <see cref="onAnimationCompleted"/>, which puts the part back at rest.
/// A subclass overrides only the steps it uses.
/// </summary>
public class UI_AnimatedPart : UI_Part
{
    public virtual void startAnimation() { }
    public virtual void chain_01() { }
    public virtual void chain_02() { }
    public virtual void chain_03() { }
    public virtual void chain_04() { }
    public virtual void chain_05() { }
    public virtual void chain_06() { }
    public virtual void chain_07() { }
    public virtual void onAnimationCompleted() { }
}
