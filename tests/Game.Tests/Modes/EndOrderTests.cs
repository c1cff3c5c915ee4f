/*
 * Plays one game for each row of start and end, then compares a recorded list of strings with the
 * expected one. The recorder manager, the event handlers and the log writer add to the same list,
 * so the relative order of their entries can be checked. The sequence matters: start the game,
 * attach the recorders, pause if the player is to leave, clear the list, fire the end, run two
 * frames, compare. Comparing whole lists catches a missing, extra or repeated step as well as a
 * wrong order.
 */
using Engine;

namespace Game.Tests.Modes;

/// <summary>
/// The order in which every mode's game ends, recorded as it happens: the level settled first (for the ends that win
/// a level), the end counted, every manager's figures folded, the end announced while the game still runs, then
/// the stop, the page and one save.
/// </summary>
public class EndOrderTests
{
    /// <summary>A play manager that notes when the end folds the game's figures, and whether the end was counted by then.</summary>
    sealed class FoldRecorder : GamePlayManager
    {
        /// <summary>
        /// Set by the object initializer to the list the event handlers also write to, so the fold
        /// takes its place among their entries.
        /// </summary>
        public List<string> events = null!;
        public GameEnds.End watched;
        /// <summary>
        /// The count is read at the moment of the call. Were the figures folded before the end was
        /// counted, the entry would not read the expected "fold, counted 1".
        /// </summary>
        public override void updateGameEndData() =>
            events.Add("fold, counted " + DataCenter.Instance.appAnalyticsData.getCountGameEnd(watched));
    }

    /// <summary>
    /// The LEVEL names must match names of LevelData.Levels, because the test turns them into
    /// levels with Enum.Parse. The others are mapped to play page names by the switch.
    /// </summary>
    public enum Start { LEVEL_001, LEVEL_003, LEVEL_005, ENDLESS, DRIFT, FREE_ROAM, TEST_DRIVE }

    /// <summary>
    /// A row must pair an end with a start whose level can produce it: the destination and car part
    /// ends cast the level to LevelPhysical_Destination in trigger, and that cast fails on another
    /// kind of level.
    /// </summary>
    public static TheoryData<Start, GameEnds.End> ends => new()
    {
        { Start.LEVEL_001, GameEnds.End.PARKED },
        { Start.LEVEL_001, GameEnds.End.CRASH },
        { Start.LEVEL_001, GameEnds.End.TIME_IS_UP },
        { Start.LEVEL_001, GameEnds.End.BY_USER },
        { Start.LEVEL_003, GameEnds.End.DESTINATION_SINGLE_LEVEL_REACHED },
        { Start.LEVEL_005, GameEnds.End.CAR_PART_COLLECTED },
        { Start.LEVEL_005, GameEnds.End.TIME_IS_UP },
        { Start.ENDLESS, GameEnds.End.TIME_IS_UP },
        { Start.DRIFT, GameEnds.End.BY_USER },
        { Start.FREE_ROAM, GameEnds.End.BY_USER },
        { Start.TEST_DRIVE, GameEnds.End.BY_USER },
    };

    [Theory]
    [MemberData(nameof(ends))]
    public void everyModeEndsInTheFixedOrder(Start start, GameEnds.End end)
    {
        using var folder = new SaveFolder();
        using var g = new ModesGame(folder.path);
        // With an allowance of 0 the first crash already ends the game, so the CRASH row needs a
        // single collision.
        DataCenter.Instance.playerData.playerCrashAllowance = 0;
        switch (start)
        {
            case Start.ENDLESS: g.startFromPlayPage("Endless"); break;
            case Start.DRIFT: g.startFromPlayPage("Drift"); break;
            case Start.FREE_ROAM: g.startFromPlayPage("FreeRoam"); break;
            case Start.TEST_DRIVE: g.startFromPlayPage("TestDrive"); break;
            default:
                var level = Enum.Parse<LevelData.Levels>(start.ToString());
                g.levels.unlockLevel(LevelData.Maps.MAP_001, level);
                g.startLevel(LevelData.Maps.MAP_001, level);
                break;
        }
        g.host.runSeconds(3.5f);

        var events = new List<string>();
        var gamePlay = g.gamePlay;
        // The recorder joins the play's own managers list, so the end reaches it in the same pass
        // as the managers of the game.
        var fold = gamePlay.managersParent!.createChild("Fold recorder").addComponent(new FoldRecorder { events = events, watched = end });
        gamePlay.gamePlayManagersList.Add(fold);
        LevelManager.onCurrentLevelCompleted += (_, _) => events.Add("level completed");
        GameEnd.onGameEnd += kind => events.Add($"onGameEnd {kind}, state {g.state}");
        GameStateManager.onGameStateChanged += state => events.Add("state " + state);
        UI_Menu.onUIMenuOpened += menu => events.Add("menu " + menu);
        // The save is seen through its log line. A second save would add a second "saved" and fail
        // the comparison.
        g.game.scene.log.addWriter(line => { if (line.EndsWith("Saved all data objects.")) events.Add("saved"); });

        // The player's own end comes from a button on the pause page, so the game is paused first
        // and the end is announced in state PAUSE instead of RUN.
        bool menuFirst = end == GameEnds.End.BY_USER;
        if (menuFirst) g.host.click(ModesGame.PLAY + "GamePlay_MENU_BUTTONS/BtnPause");
        // Opening the pause page records a state and a menu of its own; clearing here leaves just
        // what the end causes.
        events.Clear();
        trigger(g, end);
        g.host.runFrames(2);

        bool settlesLevel = end is GameEnds.End.PARKED or GameEnds.End.DESTINATION_SINGLE_LEVEL_REACHED or GameEnds.End.CAR_PART_COLLECTED;
        var expected = new List<string>();
        if (settlesLevel) expected.Add("level completed");
        // A PARKED row expects seven entries: level completed, fold, onGameEnd in state RUN, STOP,
        // menu GAME_END, STOP again, saved. A CRASH row expects the same without the first. STOP
        // is listed twice because the state change is announced both before and after the page
        // opens.
        expected.AddRange([
            "fold, counted 1",
            $"onGameEnd {end}, state {(menuFirst ? GameStates.State.PAUSE : GameStates.State.RUN)}",
            "state STOP",
            "menu " + (end == GameEnds.End.BY_USER ? UI_Menus.Menu.HOME : UI_Menus.Menu.GAME_END),
            "state STOP",
            "saved",
        ]);
        Assert.Equal(expected, events);
    }

    /// <summary>Makes the end's own source fire, as play would.</summary>
    static void trigger(ModesGame g, GameEnds.End end)
    {
        var detectors = g.gamePlay.detectorManager!;
        // A local function, so the cast runs just for the two ends that ask for a target; a
        // parking level would fail it.
        Node target() => ((LevelPhysical_Destination)g.levels.currentLevel!.levelPhysical!).destinationObject!;
        switch (end)
        {
            case GameEnds.End.PARKED: g.gamePlay.parkManager!.parkCompleted(); break;
            case GameEnds.End.CRASH:
                // A bare node with the crash tag is handed straight to the detector, so no
                // physical contact is needed.
                var wall = g.game.scene.createNode("Wall");
                wall.tag = DetectorTags.CRASHABLE;
                detectors.getDetector(Detectors.DetectorType.CRASH)!.collided(wall);
                break;
            // Replaces the running clock with one of 0.02 s, which runs out in the frames the test
            // runs after this call.
            case GameEnds.End.TIME_IS_UP: g.gamePlay.timeManager!.startCountDown(0.02f); break;
            case GameEnds.End.DESTINATION_SINGLE_LEVEL_REACHED: detectors.getDetector(Detectors.DetectorType.DESTINATION_SINGLE)!.collided(target()); break;
            case GameEnds.End.CAR_PART_COLLECTED: detectors.getDetector(Detectors.DetectorType.CAR_BUILD)!.collided(target()); break;
            case GameEnds.End.BY_USER: g.click("Menu_PAUSE/Container/Card/Buttons/BtnHome"); break;
        }
    }
}
