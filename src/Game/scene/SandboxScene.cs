using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The `--sandbox` start: the world's building blocks on their own, with no game around them, to look at and to
/// measure. Its map file (content/maps/SANDBOX.json) has rolling terrain with a ring road and a straight road
/// crossing it, a car park with painted bays, buildings, woods, lamp posts, barriers, cones and a stack of loose
/// crates that fall and settle; an orbit camera turns on the mouse.
/// </summary>
public static class SandboxScene
{
    public const string MAP = "SANDBOX";

    /// <summary>Where the camera looks: the car park.</summary>
    static readonly Vector2 carPark = new(10, 34);

    public static Node compose(Scene scene, ContentFolder content)
    {
        using var _ = scene.makeCurrent();
        var root = scene.createNode("Sandbox");
        var world = MapScene.build(root, content, MAP).world;
        float ground = world.heightAt(carPark.X, carPark.Y);
        var cameraNode = root.createChild("Camera");
        cameraNode.addComponent(new Camera { fieldOfView = 55, farClipPlane = 320 });
        cameraNode.addComponent(new OrbitCamera { target = new Vector3(carPark.X, ground + 2, carPark.Y), distance = 48, yaw = 210, pitch = 20, idleSpin = 4 });
        return root;
    }
}
