namespace Game;

/// <summary>Common base of every manager.</summary>
public class Manager : Loggable
{
}
