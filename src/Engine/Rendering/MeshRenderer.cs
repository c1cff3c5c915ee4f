using System.Numerics;

namespace Engine;

/// <summary>
/// Draws a shared <see cref="Mesh"/> with a shared <see cref="Material"/> at its node's world transform.
/// It costs nothing per frame while inactive: it joins the renderer's list when activated and leaves it when not.
/// </summary>
public sealed class MeshRenderer : Component, ISlotted
{
    public Mesh? mesh { get; set; }
    public Material? material { get; set; }

    /// <summary>Not drawn beyond this distance from the camera, in metres (0: up to the far clip). Small props use it.</summary>
    public float maxDrawDistance { get; set; }

    /// <summary>
    /// Not drawn nearer than this, in metres (0: from the camera on): a plain stand-in drawn only from afar, beside the
    /// detailed mesh that ends where it begins (measured to the mesh's middle, so the two change over at once).
    /// </summary>
    public float minDrawDistance { get; set; }

    /// <summary>
    /// Opaque renderers are drawn by this first (lower first), then nearest first. What lies on other surfaces (paint on
    /// roads, roads on the land) goes before them, so the covered pixels below are turned away by the depth test
    /// instead of being shaded and painted over.
    /// </summary>
    public int drawOrder { get; set; }

    /// <summary>
    /// Whether it is drawn into the sun's shadow maps (opaque surfaces only). The ground and what lies flat on it (roads,
    /// pads, paint, water) casts nothing worth the cost and is left out.
    /// </summary>
    public bool castShadows { get; set; } = true;

    /// <summary>
    /// A cheap stand-in for the sun's shadow (a <see cref="ContactShadow"/> patch): drawn only in frames without shadow
    /// maps, where it keeps a body from floating.
    /// </summary>
    public bool shadowStandIn { get; set; }

    /// <summary>
    /// It never moves, shows or hides on its own: a <see cref="StaticBatch"/> built over it may merge it with its
    /// neighbours of the same look and switch it off.
    /// </summary>
    public bool isStatic { get; set; }

    int ISlotted.slot { get; set; } = -1;

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, Material material)
    {
        this.mesh = mesh;
        this.material = material;
    }

    public override void onActivated() => scene.system<Renderer>().add(this);
    public override void onDeactivated() => scene.findSystem<Renderer>()?.remove(this);

    /// <summary>World-space bounding sphere for culling.</summary>
    internal bool worldSphere(out Vector3 center, out float radius)
    {
        if (mesh == null) { center = default; radius = 0; return false; }
        var m = node.worldMatrix;
        center = Vector3.Transform(mesh.bounds.center, m);
        float sx = new Vector3(m.M11, m.M12, m.M13).Length();
        float sy = new Vector3(m.M21, m.M22, m.M23).Length();
        float sz = new Vector3(m.M31, m.M32, m.M33).Length();
        radius = mesh.boundingRadius * MathF.Max(sx, MathF.Max(sy, sz));
        return true;
    }
}
