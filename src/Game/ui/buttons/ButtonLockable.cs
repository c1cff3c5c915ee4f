using Engine;

namespace Game;

/// <summary>
/// A button that may be locked: a click while locked is not successful (and does nothing here), otherwise
/// successful; its lock sprite shows exactly while it is locked.
/// </summary>
public class ButtonLockable : ButtonManuel
{
    public bool isLocked = true;
    public Node? spriceLock;

    public override void btnClick()
    {
        if (isLocked) btnClickNotSuccessful();
        else btnClickSuccessful();
    }

    public virtual void btnClickSuccessful() { }
    public virtual void btnClickNotSuccessful() { }
    public virtual void setOtherLockConditionSettings(bool locked) { }

    public void setLockCondition(bool locked)
    {
        isLocked = locked;
        spriceLock?.setActive(locked);
        setOtherLockConditionSettings(locked);
    }
}
