/*
 * Puts one moving component on a node in an empty game, runs the host for a set time and reads the
 * node's local rotation or position. Expected values are speed times seconds. Stopping the time
 * scale separates components that follow game time from the one that follows the real clock.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>The spinning and rising of pick-ups and markers.</summary>
public class DecorativeMotionTests
{
    /// <summary>
    /// Degrees about Y, read from the local rotation; the tests keep their turns to 90 degrees or
    /// less, clear of any wrap at half a turn.
    /// </summary>
    static float yawOf(Node n) => EulerAngles.fromRotation(n.localRotation).Y;

    [Fact]
    public void aRotatorWithItsDefaultsTurnsOneDegreeASecondAboutY()
    {
        using var game = TestGame.empty();
        var scene = game.scene;
        var n = scene.createNode("Marker");
        n.addComponent<rotator>();
        game.host.runSeconds(10f);
        Assert.Equal(10f, yawOf(n), 1);
    }

    [Fact]
    public void whileTheGameStandsStillOnlyARotateYOnTheRealClockTurns()
    {
        using var game = TestGame.empty();
        var scene = game.scene;
        var real = scene.createNode("Real");
        real.addComponent(new RotateY { speed = 30f, ignoreTimeScale = true });
        var onGameTime = scene.createNode("Game");
        onGameTime.addComponent(new RotateY { speed = 30f });
        var x = scene.createNode("X");
        x.addComponent<RotateX>();
        var rising = scene.createNode("Rising");
        rising.addComponent<MoveUpAndDown>();
        // The host still runs a second of real time, so 30 degrees a second gives 30 for the real
        // clock and 0 for game time.
        scene.time.timeScale = 0;
        game.host.runSeconds(1f);
        Assert.Equal(30f, yawOf(real), 1);
        Assert.Equal(0f, yawOf(onGameTime), 3);
        Assert.Equal(Quaternion.Identity, x.localRotation);
        Assert.Equal(Vector3.Zero, rising.localPosition);
    }

    [Fact]
    public void moveUpAndDownRisesAUnitASecondAlongItsOwnUp()
    {
        using var game = TestGame.empty();
        var scene = game.scene;
        var n = scene.createNode("Rising");
        n.addComponent<MoveUpAndDown>();
        game.host.runSeconds(2f);
        Assert.Equal(2f, n.localPosition.Y, 1);
    }

    [Fact]
    public void aRigidbodyRotateYTurnsItsBodyThroughThePhysics()
    {
        using var game = TestGame.empty();
        var scene = game.scene;
        var n = scene.createNode("Turntable");
        n.addComponent(new Rigidbody { motionType = RigidbodyMotion.KINEMATIC });
        n.addComponent(new BoxCollider { size = new Vector3(4, 0.2f, 4) });
        n.addComponent<RigidbodyRotateY>();
        game.host.runSeconds(0.9f);
        // 90 degrees in 0.9 s means a default of 100 degrees a second, compared to the whole
        // degree.
        Assert.Equal(90f, yawOf(n), 0);
    }
}
