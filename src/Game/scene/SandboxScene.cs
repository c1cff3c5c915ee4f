using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The `--sandbox` start: the world's building blocks on their own, with no game around them, to look at and to
/// measure. An orbit camera turns on the mouse.
/// </summary>
public static class SandboxScene
{
    public static Node compose(Scene scene)
    {
        using var _ = scene.makeCurrent();
        var root = scene.createNode("Sandbox");

        var cameraNode = root.createChild("Camera");
        cameraNode.addComponent(new Camera { fieldOfView = 55, farClipPlane = 300 });
        cameraNode.addComponent(new OrbitCamera { target = new Vector3(0, 1, 0), distance = 28, yaw = 35, pitch = 22, idleSpin = 6 });

        var ground = new Material("ground", Color.fromBytes(96, 140, 72)) { flatShading = true };
        var node = root.createChild("Ground");
        node.addComponent(new MeshRenderer(MeshLibrary.plane(400, 400, 40, 40), ground));

        var shapes = new (string name, Mesh mesh, Color color, Vector3 at)[]
        {
            ("box", MeshLibrary.box(new Vector3(2, 2, 2)), Color.fromBytes(200, 80, 60), new Vector3(-6, 1, 0)),
            ("bevelled box", MeshLibrary.bevelledBox(new Vector3(2, 1.2f, 4), 0.25f), Color.fromBytes(60, 110, 200), new Vector3(-2, 0.6f, 0)),
            ("cylinder", MeshLibrary.cylinder(1, 2, 20), Color.fromBytes(230, 190, 60), new Vector3(2, 1, 0)),
            ("cone", MeshLibrary.cone(1, 2, 16), Color.fromBytes(240, 120, 30), new Vector3(6, 1, 0)),
            ("sphere", MeshLibrary.sphere(1, 10, 16), Color.fromBytes(220, 220, 225), new Vector3(-2, 1, 5)),
            ("arrow", MeshLibrary.arrow(3, 1.4f, 0.3f), Color.fromBytes(255, 0, 26), new Vector3(2, 1.5f, 5)),
        };
        foreach (var (name, mesh, color, at) in shapes)
        {
            var n = root.createChild(name);
            n.position = at;
            n.addComponent(new MeshRenderer(mesh, new Material(name, color)));
        }
        return root;
    }
}
