namespace Game;

/// <summary>The managers that start, pause and end games, hold their state and the play modes; first under the game managers.</summary>
public static class GameFlowBuilder
{
    public static void build(Management management)
    {
        var game = management.game!;
        game.gameStartManager = ManagementBuilder.add<GameStartManager>(game);
        game.gameStartManager.gameStateManager = ManagementBuilder.add<GameStateManager>(game);
        game.gamePlayModeManager = ManagementBuilder.add<GamePlayModeManager>(game);
    }
}
