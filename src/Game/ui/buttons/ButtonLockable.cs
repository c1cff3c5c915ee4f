using Engine;

namespace Game;

/// <summary>A button that does its work only while it is not locked, with a lock sprite shown while it is.</summary>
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
