/*
 * Plays two parking levels through the real menus to four different ends, with a scripted driver,
 * held keys or nobody at the wheel. Each test plays inside a using block, which disposes the game,
 * and then has PlayChecks.readSaved open the same folder with a fresh data centre. The first stage
 * checks the end and a clean next start, the second checks what was stored. The route and the
 * crash drive are static helpers, so other tests can use them too.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Modes;

/// <summary>Parking levels played from the level page: parked, out of time, crashed, left from the pause page.</summary>
public class ParkingPlayTests
{
    const LevelData.Maps MAP = LevelData.Maps.MAP_001;

    /// <summary>
    /// From LEVEL_001's start (heading east along the car park's aisle): a swing out towards the street, a quarter turn
    /// to the left and straight into the bay, nose first, to its middle.
    /// </summary>
    public static List<Vector3> intoFirstBay(Vector3 start, Vector3 bay)
    {
        // The route has ten points: two along the aisle, seven on the curve and one in the bay.
        // With start (0, 0, 0) and bay (20, 0, 10), z is -1.8 and centre is (14, 0, 6.4), so it
        // begins (3, 0, 0), (10, 0, -1.8). The bay must lie more than 1.8 to the +Z side of the
        // start, or the route would double back.
        const float RADIUS = 6f, SWING = 1.8f, STRAIGHT = 3.6f;
        float z = start.Z - SWING;
        var centre = new Vector3(bay.X - RADIUS, 0, bay.Z - STRAIGHT);
        var path = new List<Vector3> { new(start.X + 3, 0, start.Z), new(centre.X - 4, 0, z) };
        for (int i = 0; i <= 6; i++)
        {
            // The angle runs from -90 to 0 degrees in steps of 15. Z is scaled by centre.Z - z
            // instead of the radius, which makes a quarter ellipse that meets both straights
            // however deep the bay lies. In the example it goes from (14, 0, -1.8) to (20, 0,
            // 6.4), leaving 3.6 straight ahead.
            float a = -MathF.PI / 2 + i * (MathF.PI / 2) / 6;
            path.Add(new Vector3(centre.X + MathF.Cos(a) * RADIUS, 0, centre.Z + MathF.Sin(a) * (centre.Z - z)));
        }
        path.Add(bay with { Y = 0 });
        return path;
    }

    /// <summary>The scripted driver on the way into LEVEL_001's bay.</summary>
    internal static void driveIntoFirstBay(ModesGame g)
    {
        // Needs a parking level already started: the cast fails for another kind, and the route
        // begins where the car stands now.
        var physical = (LevelPhysical_Park)g.levels.currentLevel!.levelPhysical!;
        g.driver.reach = 2f;
        g.driver.lookAhead = 2.5f;
        g.driver.cruise = 4f;
        g.driver.follow(intoFirstBay(g.carAt, physical.parkObjectPoint!.position));
    }

    [Fact]
    public void parkingTheFirstLevelPaysItsCashAndStarsAndOpensTheNextLevel()
    {
        using var folder = new SaveFolder();
        // Declared outside the block because the saved total is compared with it after the game is
        // disposed.
        int cash;
        using (var g = new ModesGame(folder.path))
        {
            int moneyBefore = g.data.totalMoney;
            g.startLevel(MAP, LevelData.Levels.LEVEL_001);
            Assert.Equal(GamePlayModes.Mode.LEVEL, g.mode);
            driveIntoFirstBay(g);
            Assert.True(g.runToEnd(40), "parked within the level's time");

            PlayChecks.ended(g, GameEnds.End.PARKED, GameEnds.Condition.WIN);
            var level = g.levels.currentLevel!;
            var result = g.result!;
            cash = level.levelCash;
            Assert.True(cash > 0 && result.cash == cash && g.data.totalMoney == moneyBefore + cash, $"paid {cash}, result {result.cash}");
            Assert.Equal(LevelCalculator.starsFor(level.levelTimeLeftPercentage), result.stars);
            Assert.True(result.stars >= 2, $"parked quickly: {result.timeLeftText} left, {result.stars} stars");
            Assert.True(level.isLevelCompleted && g.levels.currentMap!.getLevel(LevelData.Levels.LEVEL_002)!.isLevelUnlocked);

            // Play again: the same level, nothing of the won game left.
            g.clickResults("BtnRestart");
            PlayChecks.startedClean(g, GamePlayModes.Mode.LEVEL);
            Assert.Equal(LevelData.Levels.LEVEL_001, g.levels.currentLevel!.levelID);
            Assert.Equal(g.levels.currentLevel.levelTime, g.gamePlay.timeManager!.countDownTimer);
        }
        PlayChecks.readSaved(folder, data =>
        {
            Assert.True(data.levelData.getLevelCompleted(MAP, LevelData.Levels.LEVEL_001));
            Assert.True(data.levelData.getLevelStars(MAP, LevelData.Levels.LEVEL_001) >= 2);
            Assert.True(data.levelData.getLevelUnclocked(MAP, LevelData.Levels.LEVEL_002));
            Assert.Equal(1, data.appAnalyticsData.getCountGameEnd(GameEnds.End.PARKED));
            // The total equals this level's cash alone because the new save folder started with no
            // money.
            Assert.Equal(cash, data.gameData.totalMoney);
        });
    }

    [Fact]
    public void aLevelNotParkedInTimeEndsOutOfTimeAndChangesNoProgress()
    {
        using var folder = new SaveFolder();
        using (var g = new ModesGame(folder.path))
        {
            g.startLevel(MAP, LevelData.Levels.LEVEL_001);
            // The game must still run at clock + 2 seconds and be over by clock + 5, so the clock
            // has to wait for the count-in. A clock of 60 would mean an end between 62 and 65
            // seconds.
            float clock = g.gamePlay.timeManager!.countDownTimer;
            Assert.False(g.runToEnd(clock + 2f), "the count-in does not eat the clock");
            Assert.True(g.runToEnd(3f));

            PlayChecks.ended(g, GameEnds.End.TIME_IS_UP, GameEnds.Condition.LOSE);
            Assert.Equal(0, g.result!.stars);
            Assert.Equal(0, g.data.totalMoney);
            Assert.False(g.levels.currentMap!.getLevel(LevelData.Levels.LEVEL_002)!.isLevelUnlocked);

            // Home, and a level from the level page again starts clean.
            g.clickResults("BtnHome");
            Assert.Equal(UI_Menus.Menu.HOME, g.menu);
            g.startLevel(MAP, LevelData.Levels.LEVEL_001);
            PlayChecks.startedClean(g, GamePlayModes.Mode.LEVEL);
        }
        PlayChecks.readSaved(folder, data =>
        {
            Assert.False(data.levelData.getLevelCompleted(MAP, LevelData.Levels.LEVEL_001));
            Assert.Equal(1, data.appAnalyticsData.getCountGameEnd(GameEnds.End.TIME_IS_UP));
            Assert.Equal(1, data.appAnalyticsData.getCountUniversal(AppAnalyticsData.CountsUniversal.TOTAL_GAME_FAIL));
        });
    }

    /// <summary>LEVEL_002 from the level page, driven into the parked car beside its bay, backed off and into it again: one crash too many.</summary>
    internal static void crashOutOfTheSecondLevel(ModesGame g)
    {
        // A new save has this level locked, so it is opened before its tile is pressed.
        g.levels.unlockLevel(MAP, LevelData.Levels.LEVEL_002);
        g.startLevel(MAP, LevelData.Levels.LEVEL_002);
        // The car parked in the bay to the right of the level's bay, seen from the aisle.
        var physical = (LevelPhysical_Park)g.levels.currentLevel!.levelPhysical!;
        // Takes the vehicle nearest to a point 3 units to the +X side of the bay, whatever the
        // order of the list.
        var parked = physical.levelVehicleList.MinBy(v => Vector3.Distance(v.node.position, physical.parkObjectPoint!.position + new Vector3(3, 0, 0)))!.node.position;
        g.driver.driveThrough = true;
        g.driver.cruise = 5f;
        // Goes 5 units past the parked car along the aisle, then to a point 4 units from it on the
        // +Z side, then at its middle.
        g.driver.follow([new Vector3(parked.X + 5, 0, g.carAt.Z), new Vector3(parked.X, 0, parked.Z + 4), parked with { Y = 0 }]);
        Assert.True(g.host.runUntil(() => g.data.currentCrash == 1, 20), "ran into the parked car");
        Assert.Equal(GameStates.State.RUN, g.state);

        // Back off and into it again, after the crash window.
        g.driver.follow([]);
        // Counts a sixtieth of a second per frame: DOWN is held for about 96 frames, until t
        // reaches 1.6, then UP. Both keys are set every frame, so one is released as the other is
        // pressed.
        float t = 0;
        void backAndAgain(Scene s)
        {
            t += 1 / 60f;
            s.input.setKey(t < 1.6f ? Key.DOWN : Key.UP, true);
            s.input.setKey(t < 1.6f ? Key.UP : Key.DOWN, false);
        }
        g.host.beforeFrame += backAndAgain;
        Assert.True(g.runToEnd(8), "the second crash ended the game");
        // Without this and the release of UP, the keys would still drive the next game on this
        // scene.
        g.host.beforeFrame -= backAndAgain;
        g.game.scene.input.setKey(Key.UP, false);
    }

    [Fact]
    public void theSecondCrashIntoAParkedCarIsOneTooManyWithTheAllowanceOfOne()
    {
        using var folder = new SaveFolder();
        using (var g = new ModesGame(folder.path))
        {
            // The test rests on this allowance: the first crash leaves the game running and the
            // second ends it.
            Assert.Equal(1, DataCenter.Instance.playerData.playerCrashAllowance);
            crashOutOfTheSecondLevel(g);

            PlayChecks.ended(g, GameEnds.End.CRASH, GameEnds.Condition.LOSE);
            Assert.Equal(2, g.data.currentCrash);
            Assert.Equal(0, g.data.totalMoney);
            Assert.True(g.results.getUIGameEnd(GamePlayModes.Mode.LEVEL, GameEnds.Condition.LOSE)!.node.activeSelf, "the lost level's panel");

            g.game.scene.input.setKey(Key.R, true);
            g.host.runFrame();
            g.game.scene.input.setKey(Key.R, false);
            PlayChecks.startedClean(g, GamePlayModes.Mode.LEVEL);
        }
        PlayChecks.readSaved(folder, data =>
        {
            Assert.Equal(1, data.appAnalyticsData.getCountGameEnd(GameEnds.End.CRASH));
            Assert.True(data.appAnalyticsData.getCountDetector(Detectors.DetectorType.CRASH) >= 2);
            Assert.False(data.levelData.getLevelCompleted(MAP, LevelData.Levels.LEVEL_002));
        });
    }

    [Fact]
    public void leavingALevelFromThePausePageGoesHomeWithNothingWon()
    {
        using var folder = new SaveFolder();
        using (var g = new ModesGame(folder.path))
        {
            g.startLevel(MAP, LevelData.Levels.LEVEL_001);
            driveIntoFirstBay(g);
            g.host.runSeconds(5);
            g.pauseAndLeave();

            PlayChecks.ended(g, GameEnds.End.BY_USER, GameEnds.Condition.MANUAL_END);
            // Holds as soon as one of the three is off: the park object, its node in the hierarchy
            // or the manager.
            Assert.False(g.gamePlay.parkManager!.parkObject!.isActive && g.gamePlay.parkManager.parkObject.node.activeInHierarchy && g.gamePlay.parkManager.isActive);
            Assert.False(g.levels.currentLevel!.isLevelCompleted);
            g.startLevel(MAP, LevelData.Levels.LEVEL_001);
            PlayChecks.startedClean(g, GamePlayModes.Mode.LEVEL);
        }
        PlayChecks.readSaved(folder, data => Assert.Equal(1, data.appAnalyticsData.getCountGameEnd(GameEnds.End.BY_USER)));
    }
}
