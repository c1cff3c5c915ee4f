/*
 * Checks how the play mode manager sets up a mode: the commons in its commonSetUpList first, then
 * the mode's own steps. Modes and commons append the names of their steps to one shared list, so
 * the order across objects can be compared as a single sequence. The later tests cover which mode
 * is picked for a kind, how plays are counted and what happens when no mode fits.
 */
namespace Game.Tests.Flow;

public class PlayModeTemplateTests
{
    /// <summary>
    /// Creating the common under the mode's node does not enlist it; the caller has to put the
    /// result into commonSetUpList.
    /// </summary>
    static RecordingCommon common(TestGame f, GamePlayMode mode, List<string> calls, string name)
    {
        var c = mode.node.createChild(name).addComponent<RecordingCommon>();
        c.calls = calls;
        c.name = name;
        return c;
    }

    [Fact]
    public void commonsRunTheirWholeTemplateInListOrderBeforeTheModesOwnSteps()
    {
        using var f = new TestGame();
        var calls = new List<string>();
        var (modes, _) = FlowSetUp.addModes(f, calls, GamePlayModes.Mode.DRIFT);
        modes[0].commonSetUpList = [common(f, modes[0], calls, "A"), common(f, modes[0], calls, "B")];

        f.game.gamePlayModeManager!.setUpGamePlayMode(GamePlayModes.Mode.DRIFT);

        // A runs all seven steps before B starts, so the list is grouped by common and not by
        // step: 14 entries, then the mode's six.
        string[] commonSteps = ["setUpPre", "setUpManagers", "setUpManagerSettings", "setUpDetectors", "setUpGameEnds", "setUIGamePlayParts", "setUpPost"];
        Assert.Equal(
            commonSteps.Select(s => "A." + s).Concat(commonSteps.Select(s => "B." + s)).Concat(new[]
            {
                "DRIFT.setUpSpeicalManagers scale=0", "DRIFT.setUpSpecialManagerSettings scale=0",
                "DRIFT.setUpSpecialDetectors scale=0", "DRIFT.setUpSpecialGameEnds scale=0",
                "DRIFT.setUpSpecialUIGamePlayParts scale=0", "DRIFT.setUpTheme scale=0",
            }), calls);
    }

    [Fact]
    public void theLaunchSetsUpEachModesCommonsBeforeTheMode()
    {
        using var f = new TestGame();
        var calls = new List<string>();
        var (modes, _) = FlowSetUp.addModes(f, calls, GamePlayModes.Mode.LEVEL, GamePlayModes.Mode.DRIFT);
        // Only the second mode has a common. Its entry must land between the two modes' entries,
        // which shows that commons run mode by mode and not in one pass up front.
        modes[1].commonSetUpList = [common(f, modes[1], calls, "C")];

        f.game.gamePlayModeManager!.setUpInitials();

        Assert.Equal(new[] { "LEVEL.setUpInitials scale=0", "C.setUpInitials", "DRIFT.setUpInitials scale=0" }, calls);
    }

    [Fact]
    public void theFirstOfTwoModesOfOneKindIsAlwaysUsed()
    {
        using var f = new TestGame();
        var calls = new List<string>();
        var (modes, _) = FlowSetUp.addModes(f, calls, GamePlayModes.Mode.LEVEL, GamePlayModes.Mode.LEVEL);
        var first = new List<string>();
        // The first mode gets a list of its own, so the list that fills tells which of the two was
        // set up.
        modes[0].calls = first;

        f.game.gamePlayModeManager!.setUpGamePlayMode(GamePlayModes.Mode.LEVEL);

        Assert.Same(modes[0], f.game.gamePlayModeManager!.getGamePlayMode(GamePlayModes.Mode.LEVEL));
        Assert.NotEmpty(first);
        Assert.Empty(calls);
    }

    [Fact]
    public void eachSetUpCountsOnePlayOfTheModeInMemoryUntilTheNextSave()
    {
        using var f = new TestGame();
        FlowSetUp.addModes(f, new List<string>(), GamePlayModes.Mode.DESTINATION_ENDLESS);
        var analytics = DataCenter.Instance.appAnalyticsData;
        int before = analytics.getCountGamePlayMode(GamePlayModes.Mode.DESTINATION_ENDLESS);

        f.game.gamePlayModeManager!.setUpGamePlayMode(GamePlayModes.Mode.DESTINATION_ENDLESS);
        f.game.gamePlayModeManager.setUpGamePlayMode(GamePlayModes.Mode.DESTINATION_ENDLESS);

        Assert.Equal(before + 2, analytics.getCountGamePlayMode(GamePlayModes.Mode.DESTINATION_ENDLESS));
        // Opens the same data folder again with no save in between, so the two plays are gone. The
        // count is read through DataCenter.Instance anew, because analytics still refers to the
        // object fetched earlier.
        using var reopened = new TestGame(f.dataDir);
        Assert.Equal(before, DataCenter.Instance.appAnalyticsData.getCountGamePlayMode(GamePlayModes.Mode.DESTINATION_ENDLESS));
    }

    [Fact]
    public void aMissingModeIsLoggedAndNothingBecomesCurrent()
    {
        using var f = new TestGame();
        FlowSetUp.addModes(f, new List<string>(), GamePlayModes.Mode.LEVEL);
        // Only LEVEL was added, so the lookup finds nothing; the call logs that and returns
        // without throwing.
        f.game.gamePlayModeManager!.setUpGamePlayMode(GamePlayModes.Mode.TEST_DRIVE);
        Assert.Equal(GamePlayModes.Mode.NONE, f.game.gamePlayModeManager!.currentMode);
        Assert.Contains(f.lines, l => l.EndsWith("NULL game play mode: TEST_DRIVE. Please set game play mode, and check all other modes"));
    }
}
