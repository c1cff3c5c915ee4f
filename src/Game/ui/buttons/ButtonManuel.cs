using Engine;

namespace Game;

/// <summary>The base of the buttons whose click goes through <see cref="btnClick"/> (the lockable ones).</summary>
public class ButtonManuel : Component
{
    public override void onClicked() => btnClick();

    public virtual void btnClick() { }
}
