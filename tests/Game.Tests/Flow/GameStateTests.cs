/*
 * Drives a GameStateManager in an otherwise empty test game and checks what a call of setGameState
 * leaves behind: the scene's time scale, the pair of previous and current state, the last log line
 * and the raised event. Only RUN lets time pass; the other states tried here set the scale to 0.
 */
namespace Game.Tests.Flow;

public class GameStateTests
{
    [Theory]
    [InlineData(GameStates.State.RUN, 1f)]
    [InlineData(GameStates.State.PAUSE, 0f)]
    [InlineData(GameStates.State.STOP, 0f)]
    [InlineData(GameStates.State.NONE, 0f)]
    [InlineData(GameStates.State.WAIT_STOP, 0f)]
    public void eachStateSetsItsTimeScaleLogsTheChangeAndAnnouncesIt(GameStates.State state, float scale)
    {
        using var game = TestGame.empty();
        var manager = game.scene.createNode("GameStateManager").addComponent<GameStateManager>();
        // Fixes the previous state, and comes before the handler is added so that heard holds the
        // second change alone.
        manager.setGameState(GameStates.State.RUN);
        var heard = new List<GameStates.State>();
        GameStateManager.onGameStateChanged += heard.Add;

        manager.setGameState(state);

        Assert.Equal(scale, game.scene.time.timeScale);
        Assert.Equal((GameStates.State.RUN, state), (manager.previousState, manager.currentState));
        Assert.Equal("GameStateManager: State changed >> RUN to " + state, game.lines.Last());
        Assert.Equal(new[] { state }, heard);
    }

    [Fact]
    public void settingTheSameStateAgainRepeatsEverything()
    {
        using var game = TestGame.empty();
        var manager = game.scene.createNode("GameStateManager").addComponent<GameStateManager>();
        int heard = 0;
        GameStateManager.onGameStateChanged += _ => heard++;

        // Equal states are not filtered out: the second call moves STOP into previousState and
        // raises the event again, hence 2.
        manager.setGameState(GameStates.State.STOP);
        manager.setGameState(GameStates.State.STOP);

        Assert.Equal(2, heard);
        Assert.Equal("GameStateManager: State changed >> STOP to STOP", game.lines.Last());
        Assert.Equal(GameStates.State.STOP, manager.previousState);
    }
}
