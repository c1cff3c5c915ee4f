namespace Game;

/// <summary>An option that parses but asks for something the game does not have: one line for the player, exit code 2.</summary>
public sealed class GameOptionException(string message) : Exception(message);
