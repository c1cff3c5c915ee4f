namespace Game;

/// <summary>
/// Holds every play mode, sets up the requested one and remembers the current mode (NONE between games) and the
/// last played one, which survives the end of its game so that a restart can start it again.
/// </summary>
public class GamePlayModeManager : GameManager
{
    public GamePlayMode[] gamePlayModesList = [];
    public GamePlayModes.Mode currentMode = GamePlayModes.Mode.NONE;
    public GamePlayModes.Mode lastPlayedMode = GamePlayModes.Mode.NONE;

    public override void setUpInitials()
    {
        foreach (var mode in gamePlayModesList)
        {
            mode.setUpInitialsOfCommons();
            mode.setUpInitials();
        }
    }

    /// <summary>Runs the mode's whole set-up and makes it current; a mode the game does not have sets up nothing.</summary>
    public void setUpGamePlayMode(GamePlayModes.Mode modeType)
    {
        var mode = getGamePlayMode(modeType);
        if (mode == null) return;
        mode.setUp();
        currentMode = modeType;
        lastPlayedMode = modeType;
    }

    /// <summary>Whether the game has a mode of the kind (asked by the pages that offer it), without a line when it has not.</summary>
    public bool hasGamePlayMode(GamePlayModes.Mode modeType)
    {
        foreach (var mode in gamePlayModesList)
            if (mode.gamePlayModeType == modeType) return true;
        return false;
    }

    /// <summary>The first mode of the list with the kind; a later duplicate is never used.</summary>
    public GamePlayMode? getGamePlayMode(GamePlayModes.Mode modeType)
    {
        foreach (var mode in gamePlayModesList)
            if (mode.gamePlayModeType == modeType) return mode;
        log("NULL game play mode: " + modeType + ". Please set game play mode, and check all other modes");
        return null;
    }

    /// <summary>Between games nothing is current; the last played mode stays for a restart.</summary>
    public override void reset() => currentMode = GamePlayModes.Mode.NONE;

    public void calculateGameEndings()
    {
        var mode = getGamePlayMode(currentMode);
        if (mode == null) return;
        mode.calculateSpecialGameEndings();
        foreach (var common in mode.commonSetUpList) common.calculateGameEndings();
        mode.reset();
        mode.resetCommons();
    }
}
