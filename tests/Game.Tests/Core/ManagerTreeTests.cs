/*
 * These tests drive the management tree of a really composed game: a Management root with a play
 * branch and a game branch, each holding child managers. The recording managers append "id.step"
 * to one journal shared by both branches, so the order of steps across the whole tree can be
 * compared as a single list. Tree adds them to a TestGame that is already launched and has the
 * tree set up once more. The tests then use, pause, stop or reset play managers through the play
 * branch and check the journal, the active and paused lists and the state of the nodes together.
 */
namespace Game.Tests.Core;

public class ManagerTreeTests
{
    /// <summary>A play manager that writes every step it is asked to take into the run's shared journal.</summary>
    sealed class RecordingPlayManager : GamePlayManager
    {
        /// <summary>
        /// Must be given in the object initialiser: the null! only quiets the compiler, and the
        /// first note without a journal would throw.
        /// </summary>
        public List<string> journal = null!;
        public string id = "";
        /// <summary>
        /// Frame and interval steps are counted instead of journaled, so running frames puts
        /// nothing between the ordered steps.
        /// </summary>
        public int frames, intervals;
        void note(string step) => journal.Add(id + "." + step);
        public override void setUpInitials() => note("setUp");
        public override void setUpBeforeRun() => note("beforeRun");
        public override void updateGameEndData() => note("gameEnd");
        /// <summary>
        /// Unlike the other overrides this one keeps the base behaviour, and it notes afterwards,
        /// so "a.reset" in the journal means that the base reset has returned.
        /// </summary>
        public override void reset() { base.reset(); note("reset"); }
        public override void updateManager() => frames++;
        public override void updateManagerInterval() => intervals++;
    }

    sealed class RecordingGameManager : GameManager
    {
        public List<string> journal = null!;
        public string id = "";
        void note(string step) => journal.Add(id + "." + step);
        public override void setUpInitials() => note("setUp");
        public override void updateGameEndData() => note("gameEnd");
        public override void reset() => note("reset");
    }

    /// <summary>
    /// A test's real game with two play managers, a plain child and a game manager added after the game's own, set up again
    /// the way the launch does it.
    /// </summary>
    sealed class Tree
    {
        public readonly List<string> journal = new();
        public readonly RecordingPlayManager a, b;
        public readonly RecordingGameManager g;
        public ManagementGamePlay gamePlay => management.gamePlay!;
        public readonly Management management;

        public Tree(TestGame game)
        {
            // The game has to be composed before this is read, because an accessor used earlier
            // makes a Management that has no branches.
            management = Management.Instance;
            var plays = management.gamePlay!.managersParent!;
            a = plays.createChild("A").addComponent(new RecordingPlayManager { journal = journal, id = "a" });
            // A child without a manager component sits between the two play managers to show that
            // set-up passes over it and still keeps child order.
            plays.createChild("Decoration");
            b = plays.createChild("B").addComponent(new RecordingPlayManager { journal = journal, id = "b" });
            g = management.game!.managersParent!.createChild("G").addComponent(new RecordingGameManager { journal = journal, id = "g" });
            // Visits the added managers as well, so the journal already holds six entries when a
            // test receives the tree; tests interested only in later steps clear it first.
            management.setUpManagers();
        }
    }

    [Fact]
    public void theLaunchWritesTheBannerStopsTimeAndLeavesTheTreeReset()
    {
        using var game = new TestGame();
        Assert.Equal(LaunchBanner.lines, game.lines.Take(LaunchBanner.lines.Length));
        // IndexOf gives -1 for a missing line, so the comparison below fails when either line is
        // absent and not only when their order is wrong.
        int playReset = game.lines.IndexOf("ManagementGamePlay: All managers are stopped and reset");
        int gameReset = game.lines.IndexOf("ManagementGame: All managers are stopped and reset");
        Assert.True(playReset > 0 && gameReset > playReset, "the play branch resets first, then the game branch");
        // The launch leaves time stopped, which is why the interval test has to set the scale to 1
        // before it measures anything.
        Assert.Equal(0f, game.scene.time.timeScale);
        Assert.True(Management.isActive && AppInfo.isActive);
        var m = Management.Instance;
        Assert.Same(game.scene.find("Game/Management"), m.node);
        Assert.Equal(new ManagementBase[] { m.gamePlay!, m.game! }, m.managementList);
        Assert.Empty(m.gamePlay!.activeGamePlayManagersList);
        Assert.Empty(m.gamePlay.pausedGamePlayManagersList);
        game.host.runFrames(30);
        Assert.Equal(0, game.scene.log.errorCount);
    }

    [Fact]
    public void setUpVisitsThePlayBranchFirstInChildOrderAndLeavesEveryPlayManagerOff()
    {
        using var game = new TestGame();
        var t = new Tree(game);
        // Set-up completes over both branches before the first reset, so a manager's reset may
        // rely on every setUp having run.
        Assert.Equal(new[] { "a.setUp", "b.setUp", "g.setUp", "a.reset", "b.reset", "g.reset" }, t.journal);
        // OfType leaves out the game's own play managers, so only the two added ones are compared,
        // in child order.
        Assert.Equal(new[] { t.a, t.b }, t.gamePlay.gamePlayManagersList.OfType<RecordingPlayManager>());
        Assert.Same(t.g, t.management.game!.gameManagersList[^1]);
        // Play managers stay off until they are used, while a game manager's node stays on from
        // set-up.
        Assert.False(t.a.node.activeSelf || t.b.node.activeSelf);
        Assert.True(t.g.node.activeSelf);
    }

    [Fact]
    public void aUsedManagerRunsAndUsingItAgainRestartsItWithoutASecondEntry()
    {
        using var game = new TestGame();
        var t = new Tree(game);
        t.journal.Clear();
        t.gamePlay.useGamePlayManager(t.a);
        t.gamePlay.useGamePlayManager(t.a);

        // Each use is a reset followed by beforeRun. The second use repeats that pair, yet the
        // active list still holds one entry.
        Assert.Equal(new[] { "a.reset", "a.beforeRun", "a.reset", "a.beforeRun" }, t.journal);
        Assert.Equal(new[] { t.a }, t.gamePlay.activeGamePlayManagersList);
        Assert.True(t.a.isActive && t.a.node.activeSelf);
        Assert.False(t.b.node.activeSelf);
    }

    [Fact]
    public void pausingMovesBetweenRunningAndPausedAndIgnoresManagersNotInUse()
    {
        using var game = new TestGame();
        var t = new Tree(game);
        var gp = t.gamePlay;
        gp.useGamePlayManager(t.a);

        // b was never used, so the request must neither list it as paused nor touch its node.
        gp.pauseGamePlayManager(t.b, true);
        Assert.Empty(gp.pausedGamePlayManagersList);
        Assert.False(t.b.node.activeSelf);

        gp.pauseGamePlayManagers(true);
        // Asking twice checks that an already paused manager is not listed a second time.
        gp.pauseGamePlayManagers(true);
        Assert.Equal(new[] { t.a }, gp.pausedGamePlayManagersList);
        Assert.False(t.a.isActive || t.a.node.activeSelf);

        gp.pauseGamePlayManagers(false);
        Assert.Empty(gp.pausedGamePlayManagersList);
        Assert.True(t.a.isActive && t.a.node.activeSelf);
        // Comparing the exact list catches both an entry lost by pausing and one duplicated by
        // resuming.
        Assert.Equal(new[] { t.a }, gp.activeGamePlayManagersList);
        // Pausing was requested twice, so Distinct keeps the check independent of how often each
        // line was written.
        Assert.Equal(new[] { "ManagementGamePlay: All game play managers pause: True", "ManagementGamePlay: All game play managers pause: False" },
            game.lines.Where(l => l.Contains("pause:")).Distinct());

        // Resuming when nothing is paused still switches every active manager's node on.
        t.a.node.setActive(false);
        gp.pauseGamePlayManagers(false);
        Assert.True(t.a.node.activeSelf);
        Assert.Empty(gp.pausedGamePlayManagersList);
    }

    [Fact]
    public void stoppingAPausedManagerTurnsItOffAndResetAllEmptiesBothLists()
    {
        using var game = new TestGame();
        var t = new Tree(game);
        var gp = t.gamePlay;
        gp.useGamePlayManager(t.a);
        gp.useGamePlayManager(t.b);
        gp.pauseGamePlayManager(t.a, true);

        // a is paused at this point, so stopping has to take it out of the paused list as well as
        // the active one, and leave b running.
        gp.stopGamePlayManager(t.a);
        Assert.Equal(new[] { t.b }, gp.activeGamePlayManagersList);
        Assert.Empty(gp.pausedGamePlayManagersList);
        Assert.False(t.a.isActive || t.a.node.activeSelf);

        t.management.resetAllManagers();
        Assert.Empty(gp.activeGamePlayManagersList);
        Assert.False(t.b.isActive || t.b.node.activeSelf);
        // A reset ends the use of the managers but keeps them registered, so they can be used
        // again without another set-up.
        Assert.Equal(new[] { t.a, t.b }, gp.gamePlayManagersList.OfType<RecordingPlayManager>());
    }

    [Fact]
    public void gameEndDataReachesPlayManagersTheGameDidNotUseThenTheGameManagers()
    {
        using var game = new TestGame();
        var t = new Tree(game);
        // Only b is in use, yet a must be told about the game's end too: the step goes by
        // registration, not by the active list.
        t.gamePlay.useGamePlayManager(t.b);
        t.journal.Clear();
        t.management.updateGameEndData();
        Assert.Equal(new[] { "a.gameEnd", "b.gameEnd", "g.gameEnd" }, t.journal);
    }

    [Fact]
    public void theIntervalStepWaitsForTheTimerToPassTheIntervalAndStopsWithTime()
    {
        using var game = new TestGame();
        var t = new Tree(game);
        game.scene.time.timeScale = 1;
        // 0.25 is exact in binary, so four frames sum to exactly 1.0 with no rounding; the fifth
        // makes 1.25, which passes the interval.
        game.host.frameTime = 0.25f;
        t.gamePlay.useGamePlayManager(t.a);

        game.host.runFrames(4);   // exactly 1.0 s: not yet past the interval
        Assert.Equal((4, 0), (t.a.frames, t.a.intervals));
        game.host.runFrame();
        Assert.Equal((5, 1), (t.a.frames, t.a.intervals));
        // The timer restarts from zero and does not carry over the 0.25 s by which it passed the
        // interval.
        Assert.Equal(0f, t.a.intervaltimer);

        // Stopped time still delivers frames, 5 + 20 = 25, but adds nothing to the interval timer.
        game.scene.time.timeScale = 0;
        game.host.runFrames(20);
        Assert.Equal((25, 1), (t.a.frames, t.a.intervals));

        t.gamePlay.pauseGamePlayManager(t.a, true);
        game.host.runFrames(3);
        Assert.Equal(25, t.a.frames);
        Assert.Equal(0, t.b.frames);
    }

    [Fact]
    public void anAccessorUsedBeforeRegistrationMakesANamedManagementThatSetsUpWithoutBranches()
    {
        // Nothing is composed here, so the first read of Instance has to create the node and the
        // component itself.
        using var game = TestGame.empty();
        Assert.False(Management.isActive);
        var m = Management.Instance;
        Assert.Equal("Management", m.node.name);
        Assert.True(Management.isActive);
        // With both branch references null, set-up reports each one and goes on. The log is
        // compared as a whole, so any further line would fail the test.
        m.setUp();
        Assert.Empty(m.managementList);
        Assert.Equal(new[]
        {
            "Management: NULL management branch: ManagementGamePlay. Please set the branch reference in the scene",
            "Management: NULL management branch: ManagementGame. Please set the branch reference in the scene",
        }, game.lines);

        // The later Management must give way: its whole node is gone after a frame, and Instance
        // still returns the first one.
        var duplicate = game.scene.createNode("Second");
        duplicate.addComponent<Management>();
        game.host.runFrame();
        Assert.Null(game.scene.find("Second"));
        Assert.Same(m, Management.Instance);
    }
}
