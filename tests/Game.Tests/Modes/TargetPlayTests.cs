/*
 * Plays the destination and car-build levels through to each of their outcomes and checks both the
 * live game and what it leaves on disk. The two theories share the rows of winningEnds and start a
 * level through startUnlocked over an empty SaveFolder, so money and counts begin from nothing.
 * The winning run hands the ScriptedDriver a street route to the node that target finds; the
 * losing run gives it no path. The game lives in an inner using block, and PlayChecks.readSaved
 * looks at the folder after that block has disposed it.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Modes;

/// <summary>
/// The levels won by reaching a place, played from the level page along MAP_001's streets: a destination level
/// (LEVEL_003) and a car-build level (LEVEL_005), each won, run out of time and left from the pause page.
/// </summary>
public class TargetPlayTests
{
    const LevelData.Maps MAP = LevelData.Maps.MAP_001;

    /// <summary>
    /// The third column serves both theories in opposite ways: the winning run must finish with
    /// that end, the losing run must have counted it zero times.
    /// </summary>
    public static TheoryData<LevelData.Levels, GamePlayModes.Mode, GameEnds.End> winningEnds => new()
    {
        { LevelData.Levels.LEVEL_003, GamePlayModes.Mode.DESTINATION_SINGLE_LEVEL, GameEnds.End.DESTINATION_SINGLE_LEVEL_REACHED },
        { LevelData.Levels.LEVEL_005, GamePlayModes.Mode.LEVEL_CAR_BUILD, GameEnds.End.CAR_PART_COLLECTED },
    };

    /// <summary>Starts the level from the level page with the levels before it opened, as a player who got there.</summary>
    static void startUnlocked(ModesGame g, LevelData.Levels level)
    {
        g.levels.unlockLevel(MAP, level);
        g.startLevel(MAP, level);
    }

    /// <summary>
    /// Goes through currentLevel on each call, so the check after the restart looks at the target
    /// current then, not at the node kept in goal. A level whose physical part is of another type
    /// fails here on the cast.
    /// </summary>
    static Node target(ModesGame g) => ((LevelPhysical_Destination)g.levels.currentLevel!.levelPhysical!).destinationObject!;

    [Theory]
    [MemberData(nameof(winningEnds))]
    public void reachingTheTargetAlongTheStreetsWinsTheLevel(LevelData.Levels levelID, GamePlayModes.Mode mode, GameEnds.End end)
    {
        using var folder = new SaveFolder();
        // Declared outside the using block because it is compared with the saved money once the
        // game is gone.
        int cash;
        using (var g = new ModesGame(folder.path))
        {
            startUnlocked(g, levelID);
            Assert.Equal(mode, g.mode);
            var goal = target(g);
            var gps = g.gamePlay.gpsManager!;
            Assert.True(gps.isGpsActive && gps.target == goal && gps.arrow!.activeInHierarchy, "the arrow points the way to the target");
            // Otherwise the driver would brake to a stand at the last point; with this set it
            // keeps its speed and steers for a point beyond the end of the path.
            g.driver.driveThrough = true;
            g.driver.follow(DowntownRoutes.between(g.carAt, goal.position));
            // A true result does not say which end came, as the losing run gets true for time
            // running out; PlayChecks.ended settles that.
            Assert.True(g.runToEnd(g.gamePlay.timeManager!.countDownTimer + 3), $"reached the target (car at {g.carAt}, target {goal.position})");

            PlayChecks.ended(g, end, GameEnds.Condition.WIN);
            var level = g.levels.currentLevel!;
            cash = level.levelCash;
            Assert.True(cash > 0 && g.data.totalMoney == cash);
            Assert.True(level.isLevelCompleted && level.levelStars == g.result!.stars);
            Assert.False(gps.arrow!.activeInHierarchy, "the arrow is gone after the game");
            if (level is Level_CarBuild build)
                Assert.True(g.game.game.garageManager!.getCarByID(build.carID)!.carBuild!.getCarBuildComponent(build.partID)!.isPartActive, "the part is collected for its car");

            g.host.tapKey(Key.R);
            PlayChecks.startedClean(g, mode);
            Assert.True(target(g).activeInHierarchy, "the target stands again for the next game");
        }
        PlayChecks.readSaved(folder, data =>
        {
            Assert.True(data.levelData.getLevelCompleted(MAP, levelID));
            Assert.Equal(cash, data.gameData.totalMoney);
            Assert.Equal(1, data.appAnalyticsData.getCountGameEnd(end));
            Assert.Equal(1, data.appAnalyticsData.getCountUniversal(AppAnalyticsData.CountsUniversal.TOTAL_GAME_WIN));
        });
    }

    [Theory]
    [MemberData(nameof(winningEnds))]
    public void standingStillRunsOutOfTimeAndLeavingFromPauseGoesHome(LevelData.Levels levelID, GamePlayModes.Mode mode, GameEnds.End end)
    {
        using var folder = new SaveFolder();
        using (var g = new ModesGame(folder.path))
        {
            startUnlocked(g, levelID);
            // With an empty path the driver leaves the keys alone, so the car stands until the
            // clock ends the level.
            Assert.True(g.runToEnd(g.gamePlay.timeManager!.countDownTimer + 5));
            PlayChecks.ended(g, GameEnds.End.TIME_IS_UP, GameEnds.Condition.LOSE);
            Assert.False(g.levels.currentLevel!.isLevelCompleted);
            Assert.Equal(0, g.analytics.getCountGameEnd(end));

            g.clickResults("BtnRestart");
            PlayChecks.startedClean(g, mode);
            g.host.runSeconds(4);
            g.pauseAndLeave();
            Assert.Equal(UI_Menus.Menu.HOME, g.menu);
            Assert.Equal(1, g.analytics.getCountGameEnd(GameEnds.End.BY_USER));
        }
        PlayChecks.readSaved(folder, data =>
        {
            Assert.Equal(0, data.gameData.totalMoney);
            Assert.Equal(1, data.appAnalyticsData.getCountGameEnd(GameEnds.End.TIME_IS_UP));
            Assert.Equal(1, data.appAnalyticsData.getCountGameEnd(GameEnds.End.BY_USER));
            // The lost game and the restarted one make two starts of the mode, with one end each.
            Assert.Equal(2, data.appAnalyticsData.getCountGamePlayMode(mode));
        });
    }
}
