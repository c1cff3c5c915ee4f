using Engine;

namespace Game;

/// <summary>The base of the buttons that decide on a click whether it goes through (the lockable ones).</summary>
public class ButtonManuel : Component
{
    public override void onClicked() => btnClick();

    public virtual void btnClick() { }
}
