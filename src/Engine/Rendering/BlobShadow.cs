using System.Numerics;

namespace Engine;

/// <summary>
/// A soft dark spot on the ground under its node: the cheap shadow that keeps bodies from floating. The spot lies on
/// the renderer's ground, tilted with it, a little above it so it never flickers into it; as the body
/// rises it shrinks away. The spot's mesh and material are shared by every blob shadow of the scene.
/// </summary>
public sealed class BlobShadow : Component
{
    const float LIFT = 0.05f;

    /// <summary>Size of the spot along the node's sideways and forward axes, metres.</summary>
    public Vector2 size { get; set; } = new(2f, 4.4f);
    /// <summary>Height above the ground at which the spot has faded out, metres.</summary>
    public float fadeHeight { get; set; } = 6f;

    Node? spot;
    MeshRenderer? spotRenderer;

    public override void onCreated()
    {
        var renderer = scene.system<Renderer>();
        spot = scene.createNode(node.name + " shadow");
        spotRenderer = spot.addComponent(new MeshRenderer(renderer.shadowSpotMesh, renderer.shadowSpotMaterial));
        place();
    }

    public override void onActivated() => spot?.setActive(true);
    public override void onDeactivated() => spot?.setActive(false);
    public override void onDestroyed() => spot?.destroy();

    public override void onLateFrame() => place();

    void place()
    {
        if (spot == null) return;
        var ground = scene.findSystem<Renderer>()?.ground;
        Vector3 p = node.position;
        if (ground == null || !ground.tryGround(p.X, p.Z, out float h, out var n) || p.Y < h - 0.5f)
        {
            spotRenderer!.enabled = false;
            return;
        }
        float fade = 1f - Math.Clamp((p.Y - h) / fadeHeight, 0f, 1f);
        spotRenderer!.enabled = fade > 0.02f;
        // Yaw of the body, then tilted from straight up onto the ground's slope.
        var fwd = node.forward;
        float yaw = MathF.Atan2(fwd.X, fwd.Z);
        var tilt = Quaternion.Identity;
        var axis = Vector3.Cross(Vector3.UnitY, n);
        if (axis.LengthSquared() > 1e-8f) tilt = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(n.Y, -1f, 1f)));
        spot.setPositionAndRotation(new Vector3(p.X, h, p.Z) + n * LIFT, tilt * Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
        var scale = new Vector3(size.X * (0.6f + 0.4f * fade), 1, size.Y * (0.6f + 0.4f * fade));
        if (spot.localScale != scale) spot.localScale = scale;
    }
}
