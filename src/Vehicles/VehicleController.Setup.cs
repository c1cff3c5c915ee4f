using System.Numerics;

namespace Vehicles;

/// <summary>Working out the car's layout from where its wheels are: axles, brake and drive shares, steering geometry.</summary>
public sealed partial class VehicleController
{
    /// <summary>Wheels whose mounts differ less than this along the car share an axle.</summary>
    const float AXLE_TOLERANCE = 0.25f;

    void pairAxles()
    {
        foreach (var w in wheelArray) w.partner = -1;
        for (int i = 0; i < wheelArray.Length; i++)
        {
            var a = wheelArray[i];
            if (a.partner >= 0) continue;
            for (int j = i + 1; j < wheelArray.Length; j++)
            {
                var b = wheelArray[j];
                if (b.partner >= 0 || MathF.Abs(a.mountLocal.Z - b.mountLocal.Z) > AXLE_TOLERANCE) continue;
                if (a.mountLocal.X * b.mountLocal.X >= 0f) continue;
                a.partner = j;
                b.partner = i;
                break;
            }
        }
    }

    void shareForces()
    {
        float comZ = (centerOfMass ?? defaultCenterOfMass()).Z;
        int front = 0, rear = 0, driven = 0, handbraked = 0, steered = 0;
        float rearZ = 0f;
        foreach (var w in wheelArray)
        {
            if (w.mountLocal.Z > comZ) front++; else rear++;
            if (w.isDriven) driven++;
            if (w.hasHandbrake) handbraked++;
            if (w.isSteered) steered++; else rearZ += w.mountLocal.Z;
        }
        // Steering geometry turns about the middle of the unsteered wheels (the rear axle of an ordinary car).
        rearZ = steered < wheelArray.Length ? rearZ / (wheelArray.Length - steered) : minimumZ();
        float frontBalance = front == 0 ? 0f : rear == 0 ? 1f : Math.Clamp(brakeBalance, 0f, 1f);
        foreach (var w in wheelArray)
        {
            w.brakeShare = w.mountLocal.Z > comZ ? frontBalance / front : (1f - frontBalance) / rear;
            w.driveShare = w.isDriven ? 1f / driven : 0f;
            w.handbrakeShare = w.hasHandbrake ? 1f / handbraked : 0f;
            w.ackermannBase = w.isSteered ? w.mountLocal.Z - rearZ : 0f;
        }
    }

    float minimumZ()
    {
        float z = float.MaxValue;
        foreach (var w in wheelArray) z = MathF.Min(z, w.mountLocal.Z);
        return z;
    }

    /// <summary>Share of the car's weight on the front axle when the centre of mass is left to the controller.</summary>
    const float FRONT_WEIGHT = 0.55f;

    /// <summary>
    /// At the height of the wheel centres at rest, a little ahead of the middle of the wheelbase: most cars carry
    /// their engine in front, and a nose-heavy car runs wide at the limit instead of spinning.
    /// </summary>
    Vector3 defaultCenterOfMass()
    {
        if (wheelArray.Length == 0) return Vector3.Zero;
        float y = 0f, front = float.MinValue, rear = float.MaxValue;
        foreach (var w in wheelArray)
        {
            y += w.mountLocal.Y - w.suspension.travel * 0.5f;
            front = MathF.Max(front, w.mountLocal.Z);
            rear = MathF.Min(rear, w.mountLocal.Z);
        }
        return new Vector3(0f, y / wheelArray.Length, rear + (front - rear) * FRONT_WEIGHT);
    }
}
