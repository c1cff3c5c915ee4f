namespace Game;

/// <summary>Base of a controller owned by an individual manager; it hooks itself to the game's events while in use.</summary>
public abstract class IndividualManagerController : Loggable
{
    public bool isActive = true;

    public virtual void setUpInitials() { }
    public abstract void subscribeEvents();
    public abstract void unSubscribeEvents();
}
