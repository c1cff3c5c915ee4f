/*
 * Records the order in which the game calls its modes, set-up steps and play managers, for tests
 * that compare whole sequences. Every recorder appends to a list the test hands in, so calls from
 * different objects form one timeline. addModes puts the recorders into a running game, adds state
 * and screen changes to the same list and empties it last, so it starts with what the test does
 * next.
 */
using Engine;

namespace Game.Tests.Flow;

/// <summary>A play mode that writes every template step into a shared list, with the time scale it ran under.</summary>
sealed class RecordingMode : GamePlayMode
{
    public List<string> calls = null!;
    /// <summary>
    /// The manager this mode takes into use when it starts; left null, the mode runs without one.
    /// </summary>
    public GamePlayManager? uses;
    void add(string step) => calls.Add(gamePlayModeType + "." + step + " scale=" + time.timeScale);

    public override void setUpInitials() => add("setUpInitials");
    public override void setUpSpeicalManagers()
    {
        // Recorded before the manager is taken into use, so the reset this causes comes after the
        // step in the list.
        add("setUpSpeicalManagers");
        if (uses != null) Management.Instance.gamePlay!.useGamePlayManager(uses);
    }
    public override void setUpSpecialManagerSettings() => add("setUpSpecialManagerSettings");
    public override void setUpSpecialDetectors() => add("setUpSpecialDetectors");
    public override void setUpSpecialGameEnds() => add("setUpSpecialGameEnds");
    public override void setUpSpecialUIGamePlayParts() => add("setUpSpecialUIGamePlayParts");
    public override void setUpTheme() => add("setUpTheme");
    public override void setUpAfterTimeScaleToOne() => add("setUpAfterTimeScaleToOne");
}

/// <summary>
/// The same for the common set-up; addModes does not create it, so whoever adds it must set calls
/// before a step runs, and name to tell several apart.
/// </summary>
sealed class RecordingCommon : GamePlayModeCommonSetUp
{
    public List<string> calls = null!;
    public string name = "";
    void add(string step) => calls.Add(name + "." + step);

    public override void setUpInitials() => add("setUpInitials");
    public override void setUpPre() => add("setUpPre");
    public override void setUpManagers() => add("setUpManagers");
    public override void setUpManagerSettings() => add("setUpManagerSettings");
    public override void setUpDetectors() => add("setUpDetectors");
    public override void setUpGameEnds() => add("setUpGameEnds");
    public override void setUIGamePlayParts() => add("setUIGamePlayParts");
    public override void setUpPost() => add("setUpPost");
}

/// <summary>A play manager that only says when it is stopped.</summary>
sealed class RecordingPlayManager : GamePlayManager
{
    public List<string> calls = null!;
    public override void reset()
    {
        base.reset();
        calls.Add("playManager.reset");
    }
}

static class FlowSetUp
{
    /// <summary>Adds recording modes to the real mode manager, as the scene would, and one play manager they can use.</summary>
    public static (List<RecordingMode> modes, RecordingPlayManager manager) addModes(TestGame f, List<string> calls, params GamePlayModes.Mode[] kinds)
    {
        var modes = new List<RecordingMode>();
        RecordingPlayManager manager = null!;
        var modeManager = f.game.gamePlayModeManager!;
        foreach (var kind in kinds)
        {
            var mode = modeManager.node.createChild("Mode_" + kind).addComponent<RecordingMode>();
            mode.gamePlayModeType = kind;
            mode.calls = calls;
            modes.Add(mode);
        }
        // Replaces the whole list, so a kind that was not passed in can no longer be started, even
        // if the scene had it.
        modeManager.gamePlayModesList = modes.ToArray<GamePlayMode>();

        var gamePlay = f.gamePlay;
        manager = gamePlay.managersParent!.createChild("RecordingPlayManager").addComponent<RecordingPlayManager>();
        manager.calls = calls;
        gamePlay.gamePlayManagersList.Add(manager);
        // Registered and then stopped, so that it starts out unused until a mode asks for it.
        gamePlay.stopGamePlayManager(manager);
        GameStateManager.onGameStateChanged += s => calls.Add("state " + s + " scale=" + Scene.current.time.timeScale);
        UI_Screen.onUIScreenOpened += s => calls.Add("screenOpened " + s);
        // Drops whatever the stop above recorded.
        calls.Clear();
        return (modes, manager);
    }
}
