/*
 * Checks the arrow's place, direction, colour and visibility on an ArmedGame. The helper guiding()
 * sets up a running guidance and hands back the game, the manager, the car and the target. Tests
 * then turn the car, stop or reset the guidance, or end the game, and look at the arrow node.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Modes;

/// <summary>The guidance arrow over the player's car, pointing at its target.</summary>
public class GpsManagerTests
{
    /// <summary>
    /// The manager is put in use and given its player before startGps. The caller owns the returned
    /// game and must dispose it, which is why the tests put it in a using variable.
    /// </summary>
    static (ArmedGame g, GpsManager gps, Node car, Node target) guiding()
    {
        var g = new ArmedGame();
        g.start();
        var gps = g.gamePlay.gpsManager!;
        g.gamePlay.useGamePlayManager(gps);
        var car = Management.Instance.game!.vehicleManagerAdapter!.selectedVehicle!.node;
        gps.player = car;
        var target = g.game.scene.createNode("Target");
        // The target stands 100 m away on the flat (60 and 80 along the axes) at the car's height,
        // so the arrow above the car has to tilt down a little as well as turn.
        target.position = car.position + new Vector3(60, 0, 80);
        gps.startGps(target);
        return (g, gps, car, target);
    }

    [Fact]
    public void theArrowFloatsOverTheCarAndPointsAtTheTargetWhateverTheCarsHeading()
    {
        var (g, gps, car, target) = guiding();
        using var _ = g;
        // Three headings, to both sides and straight, show that the arrow's direction does not
        // follow the car's.
        foreach (float yaw in new[] { 0f, 1.3f, -2.6f })
        {
            car.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
            g.game.host.runFrames(3);
            var arrow = gps.arrow!;
            Assert.True(arrow.activeInHierarchy);
            Assert.True(Vector3.Distance(car.position + new Vector3(0, gps.distanceY, 0), arrow.position) < 1e-3f, $"the arrow stands {gps.distanceY} m over the car");
            // The arrow's forward axis is its local +Z. The wanted direction is taken from the
            // arrow, not from the car below it, and a dot above 0.999 allows about 2.6 degrees of
            // error.
            var forward = Vector3.Transform(Vector3.UnitZ, arrow.rotation);
            var wanted = Vector3.Normalize(target.position - arrow.position);
            Assert.True(Vector3.Dot(forward, wanted) > 0.999f, $"the arrow points at the target (dot {Vector3.Dot(forward, wanted):F4})");
        }
    }

    [Fact]
    public void withoutATargetNothingStartsAndStoppingOrAResetHidesTheArrow()
    {
        var (g, gps, _, _) = guiding();
        using var __ = g;
        gps.stopGps();
        Assert.False(gps.isGpsActive);
        Assert.False(gps.arrow!.activeSelf);

        // A null target is reported in the log and leaves the arrow hidden.
        gps.startGps(null);
        Assert.Contains(g.game.lines, l => l.EndsWith("There is no target to look"));
        Assert.False(gps.arrow.activeSelf);

        // Guidance is started again so that the reset has an arrow to hide and a target to drop.
        // Unlike stopGps, the reset does not touch isGpsActive.
        gps.startGps(g.game.scene.createNode("Other"));
        gps.reset();
        Assert.False(gps.arrow.activeSelf);
        Assert.Null(gps.target);
        Assert.True(gps.isGpsActive, "a reset leaves the flag as it was");
    }

    [Fact]
    public void theArrowTakesTheModesColourFromTheChannels()
    {
        var (g, gps, _, _) = guiding();
        using var _ = g;
        // Channels come as 0 to 255 and end up as 0 to 1: 255 gives 1, and 26 gives 26/255, about
        // 0.10. Alpha is full.
        gps.setGpsColor(255, 0, 26);
        Assert.Equal(new Color(1f, 0f, 26 / 255f, 1f), gps.arrowMaterial!.color);
    }

    [Fact]
    public void theEndOfTheGameTakesTheArrowAway()
    {
        var (g, gps, _, _) = guiding();
        using var _ = g;
        Management.Instance.game!.gameStartManager!.stopGame();
        Assert.False(gps.arrow!.activeInHierarchy);
    }
}
