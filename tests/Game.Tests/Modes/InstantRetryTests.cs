/*
 * Follows one map world through a retry and through a change of map. References to the world, the
 * level and the parked cars are taken before the restart and compared afterwards, which tells a
 * world that was put back from one that was built anew. The log's "Map built: " line serves as the
 * count of builds. A retry has to restore cars, clock and tyre marks on the kept world, while a
 * game on another map has to destroy the old one.
 */
using System.Numerics;
using Engine;
using Vehicles;

namespace Game.Tests.Modes;

/// <summary>
/// Playing a lost level again: the same world, not built a second time, put back as the level starts it (the car at
/// its start, the parked cars where they stand, no tyre marks), and nothing of the lost game left.
/// </summary>
public class InstantRetryTests
{
    const LevelData.Maps MAP = LevelData.Maps.MAP_001;

    /// <summary>
    /// Selects both the way of losing and the way of restarting: a crash on the second level is
    /// retried with the R key, a timeout on the first with the results page's button.
    /// </summary>
    public enum Loss { CRASHED, TIMED_OUT }

    [Theory]
    [InlineData(Loss.CRASHED)]
    [InlineData(Loss.TIMED_OUT)]
    public void playingALostLevelAgainStartsCleanOnTheSameWorldWithoutBuildingIt(Loss loss)
    {
        using var folder = new SaveFolder();
        using var g = new ModesGame(folder.path);
        var worlds = g.game.game.mapWorldManager!;
        var end = loss == Loss.CRASHED ? GameEnds.End.CRASH : GameEnds.End.TIME_IS_UP;
        if (loss == Loss.CRASHED) ParkingPlayTests.crashOutOfTheSecondLevel(g);
        else
        {
            g.startLevel(MAP, LevelData.Levels.LEVEL_001);
            // The car is left standing, so the level's own clock ends the game; 5 is the margin
            // beyond it.
            Assert.True(g.runToEnd(g.gamePlay.timeManager!.countDownTimer + 5));
        }
        PlayChecks.ended(g, end, GameEnds.Condition.LOSE);
        var world = worlds.currentWorld!;
        var physical = (LevelPhysical_Park)g.levels.currentLevel!.levelPhysical!;
        // ToList runs the query now, so the bodies checked after the retry are the very ones of
        // the lost game.
        var parked = physical.levelVehicleList.Select(v => v.bodyMaterial!.node.getComponent<Rigidbody>()!).ToList();
        // A parked car's local position is zero in its place. At least one must have been knocked
        // more than 5 cm away, or finding them back in place later would prove nothing.
        if (loss == Loss.CRASHED) Assert.Contains(parked, b => b.node.localPosition.Length() > 0.05f);

        if (loss == Loss.CRASHED) g.host.tapKey(Key.R);
        else g.clickResults("BtnRestart");

        PlayChecks.startedClean(g, GamePlayModes.Mode.LEVEL);
        // The log covers both games, so a single line means that the retry built no map.
        Assert.Single(g.game.lines, l => l.Contains("Map built: "));
        Assert.Same(world, worlds.currentWorld);
        Assert.True(world.isShown && world.node.activeInHierarchy);
        Assert.Same(world.ground, g.game.scene.system<Renderer>().ground);
        Assert.Equal(1, g.analytics.getCountGameEnd(end));
        // Exact equality: the restarted clock holds the whole level time, with nothing carried
        // over from the lost game.
        Assert.Equal(g.levels.currentLevel!.levelTime, g.gamePlay.timeManager!.countDownTimer);
        Assert.Equal(physical.startPoint!.position, g.car.position);
        Assert.Equal(Vector3.Zero, g.car.getComponent<Rigidbody>()!.velocity);
        Assert.All(parked, b =>
        {
            // In place means within 1 mm and nearly unturned: a dot with the identity above
            // 0.99999 is a turn of about half a degree at most.
            Assert.True(b.node.localPosition.Length() < 1e-3f && Quaternion.Dot(b.node.localRotation, Quaternion.Identity) > 0.99999f, $"{b.node.name} is back in its place: {b.node.localPosition}");
            Assert.True(b.velocity.Length() < 0.05f && b.angularVelocity.Length() < 0.05f, b.node.name + " stands still");
        });

        // The new game runs on its own: nothing of the lost one ends it.
        g.host.runSeconds(2);
        Assert.Equal(GameStates.State.RUN, g.state);
        Assert.Equal(0, g.data.currentCrash);
        // After two seconds of physics the tolerance is 1 cm instead of 1 mm, which leaves room
        // for the cars to settle but not for a push.
        Assert.All(parked, b => Assert.True(b.node.localPosition.Length() < 0.01f, b.node.name + " was left alone"));
    }

    [Fact]
    public void theRetryOfThePausePageClearsTheTyreMarksAndSmokeOfTheGameBefore()
    {
        using var folder = new SaveFolder();
        using var g = new ModesGame(folder.path);
        g.startFromPlayPage("TestDrive");
        var start = g.car.position;
        var effects = g.car.getComponent<TyreEffects>()!;
        // Up to speed, then a handbrake turn on the open ground.
        var input = g.game.scene.input;
        input.setKey(Key.UP, true);
        g.host.runSeconds(3f);
        input.setKey(Key.LEFT, true);
        input.setKey(Key.SPACE, true);
        g.host.runSeconds(1f);
        foreach (var key in new[] { Key.UP, Key.LEFT, Key.SPACE }) input.setKey(key, false);
        // Makes sure that there are marks and smoke to clear; without them the zeros after the
        // restart would mean nothing.
        Assert.True(effects.groundMarks?.liveSegments > 0 && effects.particles!.livePuffs > 0, "the slide marked the ground and smoked");

        g.host.click(ModesGame.PLAY + "GamePlay_MENU_BUTTONS/BtnPause");
        g.click("Menu_PAUSE/Container/Card/Buttons/BtnRestart");

        PlayChecks.startedClean(g, GamePlayModes.Mode.TEST_DRIVE);
        Assert.Equal(0, effects.groundMarks!.liveSegments);
        Assert.Equal(0, effects.particles!.livePuffs);
        Assert.Equal(start, g.car.position);
        // The retry from the pause page, like the one after a loss, reuses the built map.
        Assert.Single(g.game.lines, l => l.Contains("Map built: "));
    }

    [Fact]
    public void aGameOnAnotherMapTakesThePutAwayWorldDown()
    {
        using var folder = new SaveFolder();
        using var g = new ModesGame(folder.path);
        var worlds = g.game.game.mapWorldManager!;
        g.startLevel(MAP, LevelData.Levels.LEVEL_001);
        var first = worlds.currentWorld!;
        // Taken while the level is current, because its cars are checked for destruction once
        // another game has replaced it.
        var cars = ((LevelPhysical_Park)g.levels.currentLevel!.levelPhysical!).levelVehicleList;
        g.pauseAndLeave();
        // Leaving hides the world but keeps it. Both conditions must be false, and the world is
        // not destroyed until the test drive starts on another map.
        Assert.False(first.isShown || first.node.activeInHierarchy, "put away at home");

        g.startFromPlayPage("TestDrive");
        Assert.NotSame(first, worlds.currentWorld);
        Assert.True(first.node.isDestroyed);
        Assert.All(cars, v => Assert.True(v.bodyMaterial!.node.isDestroyed));
        // Inactive nodes are searched too, so an old world that was merely hidden would be found
        // and fail the check.
        Assert.Single(g.game.scene.findAll<MapWorld>(includeInactive: true));
    }
}
