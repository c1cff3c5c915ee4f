namespace Game;

/// <summary>An always-on manager under <c>ManagementGame</c>: set up once, reset between games, never switched off.</summary>
public class GameManager : Manager
{
    public virtual void setUpInitials() { }
    public virtual void updateGameEndData() { }
    public virtual void reset() { }
}
