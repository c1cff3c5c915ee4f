namespace Game;

/// <summary>Base of companion components of a play manager; the manager calls their steps itself.</summary>
public class GamePlayManagerHelper : Manager
{
    public virtual void setUpInitials() { }
    public virtual void updateManager() { }
}
