/*
 * Arms chosen ends with ArmedGame.start and then fires their sources by hand: a very short clock,
 * a collision passed to the crash detector, or endGame itself. What happened is read from the
 * analytics counts, the game state and the manager's lists of active and paused ends. Tests that
 * expect no end fire the source just the same, so the silence comes from the manager and not from
 * a missing trigger.
 */
using Engine;

namespace Game.Tests.Modes;

/// <summary>The game ends as the manager arms, pauses and resets them, on a game that ends only through them.</summary>
public class GameEndManagerTests
{
    /// <summary>
    /// Gives the clock 0.1 s and runs enough frames for it to expire. Whether the game ends then
    /// depends on TIME_IS_UP being armed, so tests of both outcomes use it.
    /// </summary>
    static void timeUp(ArmedGame g)
    {
        g.gamePlay.timeManager!.startCountDown(0.1f);
        g.game.host.runFrames(12);
    }

    [Fact]
    public void anEndArmedTwiceListensOnceAndEndsTheGameOnce()
    {
        using var g = new ArmedGame();
        g.start(GameEnds.End.TIME_IS_UP);
        // The start has armed this end already. A second entry or a second subscription would show
        // as two items in the list or a count of 2.
        g.ends.useGameEnd(GameEnds.End.TIME_IS_UP);
        Assert.Single(g.ends.activeGameEndsList);

        timeUp(g);
        Assert.Equal(1, g.analytics.getCountGameEnd(GameEnds.End.TIME_IS_UP));
        Assert.Equal(GameStates.State.STOP, g.state);
        Assert.Equal(UI_Menus.Menu.GAME_END, g.menu);
    }

    [Fact]
    public void switchingOffAnEndThatIsOffOnlyHidesItsNode()
    {
        using var g = new ArmedGame();
        g.start();
        var end = g.ends.getGameEnd(GameEnds.End.TIME_IS_UP)!;
        // Puts the end in a mixed state, its node on though it is not armed. Switching it off has
        // to clear the node and leave the list empty.
        end.node.setActive(true);
        g.ends.setActiveGameEnd(GameEnds.End.TIME_IS_UP, false);
        Assert.False(end.node.activeSelf);
        Assert.Empty(g.ends.activeGameEndsList);
        timeUp(g);
        Assert.Equal(GameStates.State.RUN, g.state);
    }

    /// <summary>
    /// An allowance of n tolerates n crashes, and crash n + 1 ends the game: with 2, crashes 1 and
    /// 2 leave the state at RUN and the third stops it.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void theCrashOneBeyondTheAllowanceEndsTheGame(int allowance, int endingCrash)
    {
        using var g = new ArmedGame();
        DataCenter.Instance.playerData.playerCrashAllowance = allowance;
        g.start(GameEnds.End.CRASH);
        var wall = g.game.scene.createNode("Wall");
        // Plays the tolerated crashes. With an allowance of 0 the body does not run and the first
        // collision is the ending one.
        for (int crash = 1; crash < endingCrash; crash++)
        {
            g.crashDetector.collided(wall);
            Assert.Equal(GameStates.State.RUN, g.state);
            // The detector disregards hits for ignoreTime after one it took, so the next crash
            // waits that long and 0.1 s more; without the wait it would not count.
            g.game.host.runSeconds(g.crashDetector.ignoreTime + 0.1f);
        }
        g.crashDetector.collided(wall);
        Assert.Equal(GameStates.State.STOP, g.state);
        Assert.Equal(1, g.analytics.getCountGameEnd(GameEnds.End.CRASH));
    }

    [Fact]
    public void aPausedEndStillEndsTheGameAndGodModePausesThemAll()
    {
        using var g = new ArmedGame();
        g.start(GameEnds.End.TIME_IS_UP, GameEnds.End.CRASH);
        g.ends.goGodMode(true);
        Assert.Equal(2, g.ends.pausedGameEndsList.Count);
        Assert.All(g.ends.activeGameEndsList, e => Assert.False(e.node.activeSelf));

        // God mode has switched the nodes off, but that does not detach the end from its source:
        // the clock still stops the game.
        timeUp(g);
        Assert.Equal(GameStates.State.STOP, g.state);
    }

    /// <summary>
    /// TIME_IS_UP is a lost game and raises both fail counters. BY_USER is counted as a kind of end
    /// but as neither a fail nor a win.
    /// </summary>
    [Theory]
    [InlineData(GameEnds.End.TIME_IS_UP, 1, 0)]
    [InlineData(GameEnds.End.BY_USER, 0, 0)]
    public void anEndCountsItsKindAndItsOutcome(GameEnds.End kind, int fails, int wins)
    {
        using var g = new ArmedGame();
        g.start(kind);
        g.ends.getGameEnd(kind)!.endGame();

        Assert.Equal(1, g.analytics.getCountGameEnd(kind));
        Assert.Equal(fails, g.analytics.getCountUniversal(AppAnalyticsData.CountsUniversal.TOTAL_GAME_FAIL));
        Assert.Equal(fails, g.analytics.getCountNotPersistent(AppAnalyticsData.CountsNotPersistent.GAME_FAIL));
        Assert.Equal(wins, g.analytics.getCountUniversal(AppAnalyticsData.CountsUniversal.TOTAL_GAME_WIN));
    }

    [Fact]
    public void theLastEndOfAKindIsUsedAndAKindTheSceneLacksIsReported()
    {
        using var g = new ArmedGame();
        // Appended behind the scene's own end of the same kind; the lookup returns the last match,
        // so the order of the list decides which one is used.
        var later = g.ends.node.createChild("Later time end").addComponent(new GameEnd_TimeIsUp { gameEndType = GameEnds.End.TIME_IS_UP });
        g.ends.gameEndsList = [.. g.ends.gameEndsList, later];
        Assert.Same(later, g.ends.getGameEnd(GameEnds.End.TIME_IS_UP));

        // No end of kind HARD_CRASH exists here. The start logs that and carries on with the next
        // kind, so the time end is still armed.
        g.start(GameEnds.End.HARD_CRASH, GameEnds.End.TIME_IS_UP);
        Assert.Contains(g.game.lines, l => l.Contains("NULL game end: HARD_CRASH. Please set game end , and check all other ends"));
        Assert.Equal([later], g.ends.activeGameEndsList);
    }

    [Fact]
    public void afterTheEndNothingOfThatGameCanEndAnother()
    {
        using var g = new ArmedGame();
        g.start(GameEnds.End.TIME_IS_UP, GameEnds.End.CRASH);
        timeUp(g);
        Assert.All(g.ends.gameEndsList, e => Assert.False(e.node.activeSelf));

        // The sources fire again with no game running: nothing is counted, no end is shown.
        g.ends.getGameEnd(GameEnds.End.TIME_IS_UP)!.node.setActive(false);
        g.crashDetector.collided(g.game.scene.createNode("Wall"));
        g.gamePlay.timeManager!.startCountDown(0);
        // The end of the game switched the time manager off. It is put back in use here, otherwise
        // the expired clock would not be noticed and the check would prove nothing.
        g.gamePlay.useGamePlayManager(g.gamePlay.timeManager);
        g.game.host.runFrames(3);
        // The time end stays at the 1 it got from the real end, and the crash end, armed but not
        // fired during the game, stays at 0.
        Assert.Equal(1, g.analytics.getCountGameEnd(GameEnds.End.TIME_IS_UP));
        Assert.Equal(0, g.analytics.getCountGameEnd(GameEnds.End.CRASH));
    }
}
