namespace Game;

/// <summary>Throttle and brake: holding the segment's planned speed and stopping on its end.</summary>
public sealed partial class PathFollower
{
    const float THROTTLE_GAIN = 0.5f, THROTTLE_INTEGRAL = 0.4f, BRAKE_GAIN = 0.35f;

    DriverInputs pedals(PathSegment seg, float speed, float steer, float dt)
    {
        int direction = seg.direction;
        float along = speed * direction;
        bool last = segmentIndex == path.segments.Count - 1;
        bool stopsHere = !(last && finalSpeed > 0);

        // The planned speed here, and in the last stretch what still lets the car stop on the mark.
        float wanted = speeds[nearest];
        if (stopsHere)
        {
            float toGo = MathF.Max(remaining, 0);
            wanted = MathF.Min(wanted, MathF.Max(settings.creepSpeed * MathF.Min(1, toGo / 0.5f), MathF.Sqrt(2 * settings.braking * toGo)));
            // Close enough to stop with the brake from this speed: stand on it.
            float stopping = along * along / (2 * 6f) + settings.arrival * 0.5f;
            if (remaining <= stopping || remaining <= settings.arrival) return new DriverInputs(steer, 0, 1, 0);
        }

        // Rolling the wrong way (after a stop, or on a slope): brake first.
        if (along < -0.3f) return new DriverInputs(steer, 0, 1, 0);

        float error = wanted - along;
        if (error >= 0)
        {
            speedError = Math.Clamp(speedError + error * dt, 0, 1.5f);
            float throttle = Math.Clamp(0.12f + THROTTLE_GAIN * error + THROTTLE_INTEGRAL * speedError, 0, 1);
            return new DriverInputs(steer, throttle * direction, 0, 0);
        }
        speedError = MathF.Max(0, speedError + error * dt);
        // A touch too fast at a crawl: roll on rather than let the hold brake snatch the car to a stop.
        if (along < 1.5f && error > -0.4f) return new DriverInputs(steer, 0.01f * direction, 0, 0);
        float brake = error < -0.25f ? Math.Clamp(BRAKE_GAIN * -error, 0, 1) : 0;
        return new DriverInputs(steer, 0, brake, 0);
    }
}
