namespace Vehicles;

/// <summary>
/// The gear a car is in, for the read-out and the engine note (the drive force itself follows one smooth curve).
/// It picks the gear from the road speed, not from the driven wheels' spin, so wheelspin cannot flick it; it shifts
/// up near the top of a gear and down only well below the top of the gear under it, and holds a gear for a moment
/// after each shift: a speed hovering at a shift point cannot make it hunt. It is in reverse while the car is driven
/// backwards, or rolls backwards with no one asking it to go forwards.
/// </summary>
public sealed class VehicleGearbox
{
    public const int REVERSE = -1;

    /// <summary>Top speed of each forward gear as a share of the car's top speed, first gear first.</summary>
    public float[] gearTopSpeeds { get; set; } = [0.22f, 0.38f, 0.56f, 0.76f, 1f];
    /// <summary>Share of a gear's top speed at which it shifts up.</summary>
    public float upShift { get; set; } = 0.92f;
    /// <summary>Share of the lower gear's top speed below which it shifts down.</summary>
    public float downShift { get; set; } = 0.6f;
    /// <summary>Seconds a gear is held after a shift before the next shift.</summary>
    public float minimumTimeInGear { get; set; } = 0.6f;
    /// <summary>Speed backwards (m/s) that counts as rolling backwards.</summary>
    public float reverseSpeed { get; set; } = 0.3f;

    /// <summary>1 for first gear up to the number of gears, or <see cref="REVERSE"/>.</summary>
    public int gear { get; private set; } = 1;
    public bool isReverse => gear == REVERSE;
    /// <summary>How many shifts there have been (a hunting gearbox shows as a count that keeps climbing).</summary>
    public int shiftCount { get; private set; }

    float sinceShift = float.MaxValue;

    /// <summary>Top speed of the current gear, m/s, for a car whose top speeds are the ones given.</summary>
    public float currentGearTopSpeed(float topSpeedForward, float topSpeedReverse) =>
        isReverse ? topSpeedReverse : gearTopSpeeds[Math.Clamp(gear - 1, 0, gearTopSpeeds.Length - 1)] * topSpeedForward;

    /// <summary>Chooses the gear for this moment: signed road speed (m/s), the throttle input (−1..1) and the car's top speed.</summary>
    public void update(float speed, float throttle, float topSpeedForward, float dt)
    {
        sinceShift += dt;
        bool backwards = throttle < 0f || (throttle == 0f && speed < -reverseSpeed);
        if (backwards) { shiftTo(REVERSE); return; }
        if (isReverse) { shiftTo(1); return; }

        int last = gearTopSpeeds.Length;
        gear = Math.Clamp(gear, 1, last);
        if (sinceShift < minimumTimeInGear) return;
        float v = MathF.Max(0f, speed), top = MathF.Max(1f, topSpeedForward);
        if (gear < last && v > upShift * gearTopSpeeds[gear - 1] * top) { shiftTo(gear + 1); return; }
        // Down as far as the speed asks at once, so a car stopped by a wall is in first again straight away.
        int down = gear;
        while (down > 1 && v < downShift * gearTopSpeeds[down - 2] * top) down--;
        shiftTo(down);
    }

    void shiftTo(int next)
    {
        if (next == gear) return;
        gear = next;
        sinceShift = 0f;
        shiftCount++;
    }
}
