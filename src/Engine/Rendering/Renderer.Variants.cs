using System.Numerics;

namespace Engine;

public sealed partial class Renderer
{
    /// <summary>
    /// The form of the lit program a renderer is drawn with this frame: its material's, under this frame's shadow maps,
    /// and without the fog's work when the whole of it lies nearer than the fog begins (most of a street is), where
    /// that work would come to nothing at every vertex.
    /// </summary>
    internal LitVariant variantOf(MeshRenderer r, Camera camera)
    {
        float fogFrom = lighting.fog ? camera.farClipPlane * lighting.fogStart : float.MaxValue;
        bool foggy = !r.worldSphere(out var centre, out float radius) || Vector3.Distance(camera.node.position, centre) + radius > fogFrom;
        return LitVariant.of(r.material!, cascadeCount > 0 ? mapsLayout : null, foggy);
    }
}
