using System.Numerics;

namespace Engine;

/// <summary>
/// Baked ambient occlusion of a thing's own faces: darker toward the ground it stands on (the sky is half hidden
/// there, and the ground's bounce is dim) and on the faces that look down (under a roof's eaves, a canopy, a
/// barrier's rail). Worked out at the vertices when a mesh is built, from each vertex's height above the thing's foot.
/// </summary>
public static class ContactOcclusion
{
    /// <summary>How much a face loses at its foot, and a face that looks straight down.</summary>
    const float FOOT = 0.4f, UNDERSIDE = 0.3f;

    /// <summary>How high the darkening climbs on a thing of a height: a share of it, within limits, metres.</summary>
    public static float reachFor(float height) => Math.Clamp(height * 0.3f, 0.3f, 1.8f);

    /// <summary>The factor a vertex's colour is scaled by, at a height above the foot with a normal.</summary>
    public static float factor(float aboveFoot, Vector3 normal, float reach)
    {
        float f = 1f;
        if (aboveFoot < reach)
        {
            float near = 1f - MathF.Max(0f, aboveFoot) / reach;
            f -= FOOT * near * near;
        }
        return f * (1f - UNDERSIDE * MathF.Max(0f, -normal.Y));
    }

    /// <summary>Darkens the vertices added to a builder from one on, standing on a foot at a height.</summary>
    public static void bake(MeshBuilder b, int fromVertex, float footHeight, float thingHeight)
    {
        float reach = reachFor(thingHeight);
        b.shade(fromVertex, (p, n) => factor(p.Y - footHeight, n, reach));
    }
}
