using Engine;

namespace Game;

/// <summary>
/// The state of the current game and the owner of the engine's time scale: the world moves only in RUN.
/// Every change, also to the state it already has, logs the change and raises <see cref="onGameStateChanged"/>.
/// </summary>
public class GameStateManager : GameManager
{
    public delegate void GameStateManagerStateChangedEvent(GameStates.State state);

    static readonly SceneEvent<GameStateManagerStateChangedEvent> changed = new();

    public static event GameStateManagerStateChangedEvent? onGameStateChanged { add => changed.add(value); remove => changed.remove(value); }

    public GameStates.State currentState = GameStates.State.NONE;
    public GameStates.State previousState = GameStates.State.NONE;

    public void setGameState(GameStates.State state)
    {
        time.timeScale = timeScaleOf(state);
        previousState = currentState;
        currentState = state;
        log("State changed >> " + previousState + " to " + currentState);
        changed.handlers?.Invoke(state);
    }

    /// <summary>Only a running game moves; a game waiting to stop stands still like a stopped one.</summary>
    public static float timeScaleOf(GameStates.State state) => state == GameStates.State.RUN ? 1f : 0f;
}
