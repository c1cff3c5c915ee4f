using System.Numerics;

namespace Game;

/// <summary>
/// Rotations as Euler angles in degrees, the way scene placements are written: (pitch about X, yaw about Y, roll
/// about Z), applied roll first, then pitch, then yaw.
/// </summary>
public static class EulerAngles
{
    const float DEG = MathF.PI / 180f;

    public static Quaternion toRotation(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * DEG, degrees.X * DEG, degrees.Z * DEG);

    public static Vector3 fromRotation(Quaternion rotation)
    {
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, rotation), up = Vector3.Transform(Vector3.UnitY, rotation);
        float pitch = MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f));
        float yaw = MathF.Atan2(forward.X, forward.Z);
        // Without roll, up and right would be these; the roll is how far the real up has turned from them.
        var rightFlat = new Vector3(MathF.Cos(yaw), 0, -MathF.Sin(yaw));
        var upFlat = new Vector3(MathF.Sin(yaw) * MathF.Sin(pitch), MathF.Cos(pitch), MathF.Cos(yaw) * MathF.Sin(pitch));
        float roll = MathF.Atan2(-Vector3.Dot(up, rightFlat), Vector3.Dot(up, upFlat));
        return new Vector3(pitch, yaw, roll) / DEG;
    }
}
