namespace Game;

/// <summary>Base of companion components that sit beside a game manager and work for it.</summary>
public class GameManagerHelper : Manager
{
}
