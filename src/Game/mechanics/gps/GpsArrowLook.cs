using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// How the guidance arrow looks: a thick arrow in the mode's colour on a slightly larger white one, like a road
/// sign's rim, so it reads against sky and asphalt alike. Its nose is raised, so a camera behind the car at about the
/// arrow's height sees its face rather than its edge; it bobs gently on its own node while the game runs.
/// </summary>
public sealed class GpsArrowLook : Component
{
    public const float GLOW = 0.35f;
    const float LENGTH = 1.5f, WIDTH = 1.15f, THICKNESS = 0.2f, RIM = 0.14f;
    const float BOB_HEIGHT = 0.12f, BOB_RATE = 2.4f;
    const float NOSE_UP_DEGREES = 32f;

    static readonly Mesh faceMesh = MeshLibrary.arrow(LENGTH, WIDTH, THICKNESS);
    static readonly Mesh rimMesh = MeshLibrary.arrow(LENGTH + RIM * 2, WIDTH + RIM * 2.4f, THICKNESS * 0.6f);
    static readonly Material rim = new("gps arrow rim", Color.fromBytes(246, 248, 252)) { emissive = new Color(0.18f, 0.18f, 0.2f) };

    float phase;

    /// <summary>Builds the arrow's meshes under <paramref name="arrow"/> and returns the node that bobs; the face takes <paramref name="paint"/>.</summary>
    public static Node build(Node arrow, Material paint)
    {
        var mesh = arrow.createChild("Arrow Mesh");
        mesh.addComponent<GpsArrowLook>();
        mesh.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -NOSE_UP_DEGREES * MathF.PI / 180f);
        mesh.createChild("Face").addComponent(new MeshRenderer(faceMesh, paint)).node.localPosition = new Vector3(0, THICKNESS * 0.2f, 0);
        mesh.createChild("Rim").addComponent(new MeshRenderer(rimMesh, rim));
        return mesh;
    }

    public override void onFrame()
    {
        phase += time.deltaTime * BOB_RATE;
        if (phase > MathF.Tau) phase -= MathF.Tau;
        node.localPosition = new Vector3(0, MathF.Sin(phase) * BOB_HEIGHT, 0);
    }
}
