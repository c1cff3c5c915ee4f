/*
 * Plays endless runs from the play page in three ways: a driver following street routes with a
 * lengthened clock, a scripted driver against the real clock, and a car left standing until time
 * is up. The manager moves one marker node from destination to destination and resets the clock at
 * each. Two of the tests close the game before reading the save folder, so their last checks see
 * what was written and not what was in memory.
 */
using Engine;

namespace Game.Tests.Modes;

/// <summary>The endless run from the play page on MAP_001: destinations reached along the streets, the clock run out, the run left.</summary>
public class EndlessPlayTests
{
    [Fact]
    public void eachDestinationReachedPaysAndSetsTheClockForTheNextUntilThePlayerLeaves()
    {
        using var folder = new SaveFolder();
        // Declared outside the game's block because the sum is compared with the saved total after
        // the game is disposed.
        int paid = 0;
        using (var g = new ModesGame(folder.path))
        {
            var destinations = g.gamePlay.destinationEndlessManager!;
            // The test switch: a thousand seconds for every destination, so the run is not lost to the driver's pace.
            destinations.isTest = true;
            // The start puts the first clock at the reach time, so the test switch has to be set
            // before it.
            g.startFromPlayPage("Endless");
            Assert.Equal(GamePlayModes.Mode.DESTINATION_ENDLESS, g.mode);
            var marker = destinations.destinationObject!;
            // The same node serves as marker and as arrow target, and it moves when a destination
            // is reached.
            Assert.Same(marker, g.gamePlay.gpsManager!.target);
            for (int reached = 1; reached <= 2; reached++)
            {
                // Reward and position are taken before the drive, because reaching the marker
                // moves it on and a later reading would belong to the next destination.
                int reward = destinations.averageRewardMoney;
                var at = marker.position;
                g.driver.driveThrough = true;
                g.driver.follow(DowntownRoutes.between(g.carAt, at));
                Assert.True(g.host.runUntil(() => g.data.currentDestinationReach == reached, 200), $"reached destination {reached} at {at}");
                paid += reward;
                Assert.Equal(paid, g.data.currentMoney);
                Assert.Equal(reached, g.data.bestObjectCollected);
                Assert.NotEqual(at, marker.position);
                // The new clock is already running when the reach is noticed, hence the half
                // second of tolerance.
                Assert.Equal(destinations.averageReachTime, g.gamePlay.timeManager!.countDownTimer, 0.5f);
            }
            // An empty route leaves the driver nothing to follow while the pause page is used.
            g.driver.follow([]);
            g.pauseAndLeave();
            PlayChecks.ended(g, GameEnds.End.BY_USER, GameEnds.Condition.MANUAL_END);
            Assert.False(marker.activeInHierarchy, "the marker is gone after the run");

            // A second run must start with clean figures while the best of 2 from the first run
            // stays.
            g.startFromPlayPage("Endless");
            PlayChecks.startedClean(g, GamePlayModes.Mode.DESTINATION_ENDLESS);
            Assert.Equal(2, g.data.bestObjectCollected);
        }
        PlayChecks.readSaved(folder, data =>
        {
            Assert.Equal(paid, data.gameData.totalMoney);
            Assert.Equal(2, data.gameData.bestObjectCollected);
            Assert.Equal(2, data.appAnalyticsData.getCountDetector(Detectors.DetectorType.DESTINATION_ENDLESS));
        });
    }

    [Fact]
    public void theStarterCarMakesDestinationsInTheTimeTheRunAllows()
    {
        // The real clock this time: the scripted driver, a careful player, plays the run with a new player's first car.
        using var folder = new SaveFolder();
        using var g = new ModesGame(folder.path);
        var driver = g.game.scene.createNode("Driver").addComponent<AutoDriver>();
        driver.playsTheGame = true;
        g.startFromPlayPage("Endless");
        // The wait also stops when the run is lost, so its result alone does not mean success. If
        // the clock ran out after two destinations, it would return true with the state no longer
        // RUN, and the next check would fail with the driver's phase and problem in its message.
        bool reached = g.host.runUntil(() => g.data.currentDestinationReach >= 3 || g.state != GameStates.State.RUN, 300);
        Assert.True(reached && g.state == GameStates.State.RUN,
            $"{g.data.currentDestinationReach} destinations reached, the run {g.state} ({g.result?.end}); driver {driver.phase} {driver.problem}");
    }

    [Fact]
    public void aRunThatReachesNothingEndsWhenTheClockRunsOut()
    {
        using var folder = new SaveFolder();
        using (var g = new ModesGame(folder.path))
        {
            g.startFromPlayPage("Endless");
            float clock = g.gamePlay.timeManager!.countDownTimer;
            // Compared without tolerance: straight after the start the clock still holds the full
            // reach time.
            Assert.True(clock > 0 && clock == g.gamePlay.destinationEndlessManager!.averageReachTime);
            // The extra 5 leaves a margin beyond the clock, so a run that fails to end is reported
            // instead of waited for.
            Assert.True(g.runToEnd(clock + 5));
            PlayChecks.ended(g, GameEnds.End.TIME_IS_UP, GameEnds.Condition.LOSE);
            Assert.True(g.results.getUIGameEnd(GamePlayModes.Mode.DESTINATION_ENDLESS, GameEnds.Condition.LOSE)!.node.activeSelf, "the run's panel");
            Assert.Equal(0, g.result!.destinations);
            g.clickResults("BtnRestart");
            PlayChecks.startedClean(g, GamePlayModes.Mode.DESTINATION_ENDLESS);
        }
        // The restarted run was closed before its clock ran out, so the saved count holds the
        // first run's end alone.
        PlayChecks.readSaved(folder, data => Assert.Equal(1, data.appAnalyticsData.getCountGameEnd(GameEnds.End.TIME_IS_UP)));
    }
}
