namespace Game;

/// <summary>Base of the play manager that turns the player's controls into vehicle input.</summary>
public class InputGamePlayManager : GamePlayManager
{
}
