using System.Numerics;

namespace Engine;

/// <summary>The ground under a point, for things that sit on it without physics: blob shadows, props, decals.</summary>
public interface IGroundSurface
{
    /// <summary>Height and upward normal of the ground under (x, z); false where there is no ground.</summary>
    bool tryGround(float x, float z, out float height, out Vector3 normal);
}
