namespace Engine;

/// <summary>What the last rendered frame cost: draw calls issued, renderers drawn and renderers culled.</summary>
public struct RenderStats
{
    public int drawCalls;
    public int drawn;
    public int culled;
    public int triangles;
    /// <summary>Draws into the shadow maps (counted in the draw calls too).</summary>
    public int shadowCasters;
}
