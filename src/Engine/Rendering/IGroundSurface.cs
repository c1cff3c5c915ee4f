using System.Numerics;

namespace Engine;

/// <summary>The ground under a point, for things that sit on it without physics: props, decals, tyre marks.</summary>
public interface IGroundSurface
{
    /// <summary>Height and upward normal of the ground under (x, z); false where there is no ground.</summary>
    bool tryGround(float x, float z, out float height, out Vector3 normal);

    /// <summary>
    /// Whether the ground under (x, z) is paved (asphalt, concrete: a sliding tyre marks it and smokes) or loose (earth,
    /// grass, sand, snow: it raises dust). Ground that does not know is paved.
    /// </summary>
    bool isPaved(float x, float z) => true;
}
