namespace Game;

/// <summary>
/// The single entry point for starting, restarting, pausing, stopping and ending a game. Each operation sequences
/// the manager tree, the data centre, the play modes and the interface in one fixed order.
/// </summary>
public class GameStartManager : GameManager
{
    public GameStateManager? gameStateManager;

    GamePlayModeManager? modes => Management.Instance.game?.gamePlayModeManager;

    /// <summary>
    /// Stops whatever runs, then sets the mode up with the time scale still 0, shows the game screen and lets time
    /// run. A mode the game does not have starts nothing and leaves the current state as it is.
    /// </summary>
    public void startGame(GamePlayModes.Mode modeType)
    {
        var modeManager = modes;
        if (modeManager == null || modeManager.getGamePlayMode(modeType) == null) return;
        stopGame();
        DataCenter.Instance.resetForNewGame();
        modeManager.setUpGamePlayMode(modeType);
        UI_MainManager.Instance.setGamePlay(false);
        setGameState(GameStates.State.RUN);
        modeManager.getGamePlayMode(modeManager.currentMode)?.setUpAfterTimeScaleToOne();
        log("-- GAME STARTED: " + modeType);
    }

    /// <summary>Starts the last played mode again; it is remembered after its game has ended.</summary>
    public void restartGame()
    {
        var modeManager = modes;
        if (modeManager == null) return;
        startGame(modeManager.lastPlayedMode);
        log("-- GAME RE-STARTED: " + modeManager.currentMode);
    }

    public void pauseGame(bool pause)
    {
        if (!pause) UI_MainManager.Instance.setGamePlay(true);
        setGameState(pause ? GameStates.State.PAUSE : GameStates.State.RUN);
        Management.Instance.gamePlay?.pauseGamePlayManagers(pause);
        log("-- GAME PAUSE: " + Bools.text(pause));
    }

    /// <summary>Stops without a result: every play manager off, every game manager reset.</summary>
    public void stopGame()
    {
        setGameState(GameStates.State.STOP);
        Management.Instance.resetAllManagers();
        log("-- GAME STOPPED / RESET");
    }

    /// <summary>
    /// Called once by the game end that finished the game. The mode is read before the stop clears it; the save
    /// comes last so that it holds everything the end changed.
    /// </summary>
    public void endGame(GameEnd gameEnd)
    {
        setGameState(GameStates.State.STOP);
        var ui = UI_MainManager.Instance;
        ui.reset();
        ui.setGameEnd(modes?.currentMode ?? GamePlayModes.Mode.NONE, gameEnd);
        stopGame();
        DataCenter.Instance.save();
        log("-- GAME FULLY ENDED");
    }

    public void setGameState(GameStates.State state) => gameStateManager?.setGameState(state);
}
