/*
 * Flies a camera from a level's target to a car in an otherwise empty game, and checks both ways
 * the flight can end: by running its course and by a key press. The stage method builds the car
 * and camera, play starts the flight with a callback, and the headless host steps the frames that
 * move it. Both tests count the callbacks, so an end reported twice fails too.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>The camera's flight from a level's target back to the car before the clock starts.</summary>
public class LevelFlyOverTests
{
    /// <summary>
    /// The car stands unturned at the origin, so "behind" is simply negative Z in the checks.
    /// </summary>
    static (Scene scene, HeadlessHost host, LevelFlyOver flyOver, Node car) stage(TestGame game)
    {
        var scene = game.scene;
        var car = scene.createNode("Car");
        car.position = new Vector3(0, 0, 0);
        var camera = scene.createNode("Camera");
        camera.addComponent<Camera>();
        var flyOver = camera.addComponent<LevelFlyOver>();
        return (scene, game.host, flyOver, car);
    }

    [Fact]
    public void theCameraStartsOverTheTargetAndEndsBehindTheCarCallingBackOnce()
    {
        using var game = TestGame.empty();
        var (scene, host, flyOver, car) = stage(game);
        var target = new Vector3(60, 0, 40);
        int finished = 0;
        flyOver.play(target, car, () => finished++);
        var camera = flyOver.node;
        Assert.True(Vector2.Distance(new(camera.position.X, camera.position.Z), new(target.X, target.Z)) < 20f, "it should begin near the target");
        // A dot product of 0.99 allows about 8 degrees off the target.
        Assert.True(Vector3.Dot(camera.forward, Vector3.Normalize(target - camera.position)) > 0.99f, "looking at the target");
        // It runs on the real clock: a game standing still does not hold it.
        scene.time.timeScale = 0;
        host.runSeconds(1f);
        Assert.True(flyOver.isPlaying);
        Assert.InRange(flyOver.progress, 0.1f, 0.9f);
        host.runSeconds(5f);
        Assert.False(flyOver.isPlaying);
        Assert.Equal(1, finished);
        Assert.True(camera.position.Z < car.position.Z - 5f && camera.position.Y > 2f, "it should end behind and above the car");
    }

    [Fact]
    public void anyKeySkipsTheFlight()
    {
        using var game = TestGame.empty();
        var (scene, host, flyOver, car) = stage(game);
        int finished = 0;
        flyOver.play(new Vector3(0, 0, 80), car, () => finished++);
        // Lets the flight get under way, so the key interrupts it.
        host.runFrames(10);
        scene.input.tapKey(Key.SPACE);
        host.runFrames(2);
        Assert.False(flyOver.isPlaying);
        Assert.Equal(1, finished);
        // The flight began near Z = 80, so stopping where it was would fail here.
        Assert.True(flyOver.node.position.Z < -5f, "a skipped flight ends behind the car at once");
    }
}
