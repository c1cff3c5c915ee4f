namespace Game;

/// <summary>Base of the development tools; the log sink derives from it.</summary>
public class Development : Loggable
{
}
