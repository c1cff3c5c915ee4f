using System.Numerics;

namespace Game;

/// <summary>
/// A place and heading on the ground: x and z in metres, the heading in radians from +z toward +x (the way a node
/// turned about +y by that angle faces). Positive curvature turns toward the car's right, as positive steering does,
/// so the heading grows along it, forwards; a car reversing on the same steering turns the other way.
/// </summary>
public readonly record struct Pose(float x, float z, float heading)
{
    public Vector2 position => new(x, z);
    public Vector2 forward => new(MathF.Sin(heading), MathF.Cos(heading));
    public Vector2 right => new(MathF.Cos(heading), -MathF.Sin(heading));

    /// <summary>The pose after travelling <paramref name="distance"/> (negative: backwards) on a circle of curvature <paramref name="curvature"/>.</summary>
    public Pose travel(float curvature, float distance)
    {
        if (MathF.Abs(curvature * distance) < 1e-5f)
        {
            float s = MathF.Sin(heading), c = MathF.Cos(heading);
            return new Pose(x + s * distance, z + c * distance, heading);
        }
        float turned = heading + curvature * distance;
        return new Pose(
            x + (MathF.Cos(heading) - MathF.Cos(turned)) / curvature,
            z + (MathF.Sin(turned) - MathF.Sin(heading)) / curvature,
            wrap(turned));
    }

    /// <summary>A point given in this pose's frame (ahead, to the right) in the world.</summary>
    public Vector2 toWorld(float ahead, float toRight) => position + forward * ahead + right * toRight;

    /// <summary>A world point in this pose's frame: x ahead, y to the right.</summary>
    public Vector2 toLocal(Vector2 world)
    {
        var d = world - position;
        return new Vector2(Vector2.Dot(d, forward), Vector2.Dot(d, right));
    }

    /// <summary>An angle brought into (−π, π].</summary>
    public static float wrap(float angle)
    {
        angle %= MathF.Tau;
        if (angle > MathF.PI) angle -= MathF.Tau;
        else if (angle <= -MathF.PI) angle += MathF.Tau;
        return angle;
    }

    /// <summary>The heading a node faces along, from its forward direction.</summary>
    public static float headingOf(Vector3 forward) => MathF.Atan2(forward.X, forward.Z);

    /// <summary>The rotation of a node facing along <paramref name="heading"/>.</summary>
    public static Quaternion rotationOf(float heading) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading);

    public override string ToString() => FormattableString.Invariant($"({x:0.00}, {z:0.00}, {heading * 180 / MathF.PI:0.0}°)");
}
