namespace Game;

/// <summary>Base of the development tools (and of the log's global sink): set up once by the development manager, reset with it.</summary>
public class Development : Loggable
{
    public virtual void setUpInitials() { }
    public virtual void reset() { }
}
