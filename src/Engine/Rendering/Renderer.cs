using System.Numerics;

namespace Engine;

/// <summary>
/// The 3D pass of a scene: the sun's shadow maps, then every visible <see cref="MeshRenderer"/> through the main
/// camera with the lit programs (sun and its shadows, two-tone ambient, fog ending at the far clip), the sky behind
/// them, then the transparent surfaces. The widget layer draws after it (<see cref="SceneSystem.renderOverlay"/>).
///
/// Nothing here touches the graphics card until the first <see cref="render3D"/>, which only a host with a window
/// calls; on the headless host renderers register, cull and count like anywhere else, and never draw.
/// </summary>
public sealed partial class Renderer : SceneSystem
{
    readonly SlotList<MeshRenderer> renderers = new();
    readonly List<Camera> cameras = new();
    readonly List<MeshRenderer> visible = new();
    readonly List<MeshRenderer> visibleTransparent = new();

    /// <summary>Its one stage is the 3D pass, which comes before every system's overlay.</summary>
    public override int order => -90;

    public Lighting lighting { get; } = new();

    /// <summary>The ground that decals sit on (the terrain sets itself here).</summary>
    public IGroundSurface? ground { get; set; }

    /// <summary>Figures of the last drawn frame.</summary>
    public RenderStats stats { get; private set; }

    public int rendererCount => renderers.count;

    /// <summary>The enabled camera with the highest depth, the first added among equals.</summary>
    public Camera? mainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var c in cameras)
                if (best == null || c.depth > best.depth) best = c;
            return best;
        }
    }

    internal void add(MeshRenderer r) => renderers.add(r);

    internal void remove(MeshRenderer r) => renderers.remove(r);

    internal void addCamera(Camera c)
    {
        if (!cameras.Contains(c)) cameras.Add(c);
    }

    internal void removeCamera(Camera c) => cameras.Remove(c);

    /// <summary>
    /// Fills the lists with the renderers the camera can see: inside the view volume and within the far clip and
    /// their own draw distance, and no shadow stand-ins when the sun casts its own. Returns how many were rejected.
    /// </summary>
    internal int cull(Camera camera, float aspect, List<MeshRenderer> opaque, List<MeshRenderer> transparent)
    {
        opaque.Clear();
        transparent.Clear();
        var frustum = camera.frustum(aspect);
        Vector3 eye = camera.node.position;
        float far = camera.farClipPlane;
        int rejected = 0;
        bool maps = drawsShadowMaps;
        for (int i = 0; i < renderers.count; i++)
        {
            var r = renderers[i];
            if (r.material == null || (r.shadowStandIn && maps) || !r.worldSphere(out var c, out float radius)) { rejected++; continue; }
            float limit = r.maxDrawDistance > 0 ? MathF.Min(far, r.maxDrawDistance) : far;
            float reach = limit + radius;
            float d2 = Vector3.DistanceSquared(eye, c);
            if (d2 > reach * reach || d2 < r.minDrawDistance * r.minDrawDistance || !frustum.intersectsSphere(c, radius)) { rejected++; continue; }
            (r.material.blend == MaterialBlend.TRANSPARENT ? transparent : opaque).Add(r);
        }
        return rejected;
    }

    /// <summary>The renderers the main camera would draw this frame (for tests and tools; allocates).</summary>
    public List<MeshRenderer> visibleFromMainCamera()
    {
        var cam = mainCamera;
        var all = new List<MeshRenderer>();
        if (cam == null) return all;
        var transparent = new List<MeshRenderer>();
        cull(cam, cam.aspect, all, transparent);
        all.AddRange(transparent);
        return all;
    }
}
