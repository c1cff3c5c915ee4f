using System.Numerics;

namespace Game;

/// <summary>
/// A parking bay on the ground: its centre, the heading of a car parked in it nose first, and its width (across the
/// car) and length (along it). The aisle side is behind the car (-forward).
/// </summary>
public readonly record struct MapBay(Vector2 center, float yaw, float width, float length)
{
    /// <summary>The heading as a unit vector on the ground (x, z).</summary>
    public Vector2 forward => MapGeometry.forward(yaw);
    public Vector2 right => MapGeometry.right(yaw);

    /// <summary>The bay's corner at a side (-1 left, +1 right) and an end (-1 aisle, +1 far end).</summary>
    public Vector2 corner(int side, int end) => center + right * (side * width * 0.5f) + forward * (end * length * 0.5f);

    /// <summary>Whether a point on the ground lies inside the bay.</summary>
    public bool contains(Vector2 p)
    {
        var d = p - center;
        return MathF.Abs(Vector2.Dot(d, right)) <= width * 0.5f && MathF.Abs(Vector2.Dot(d, forward)) <= length * 0.5f;
    }
}
