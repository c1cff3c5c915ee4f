namespace Game;

/// <summary>
/// The speed to hold at each point of a segment: the top speed for its direction, less in bends (the grip's
/// sideways limit, and the speed at which the car's narrowing lock still reaches the bend's angle, looking a little
/// ahead), slow enough where the steering changes for the wheels to swing in time, and braking in time for the segment's end, where the car stops (or, at the end of a drive to a
/// destination, keeps its pace).
/// </summary>
public static class SpeedPlan
{
    public static float[] of(PathSegment segment, AutoDriveCar car, FollowerSettings settings, float endSpeed)
    {
        var points = segment.points;
        int n = points.Count;
        var speeds = new float[n];
        float top = segment.direction > 0 ? settings.cruiseSpeed : settings.reverseSpeed;
        int ahead = Math.Max(1, (int)(settings.bendLookAhead / PlannedPath.SPACING));
        float wheelbase = car.outline.wheelbase;
        for (int i = 0; i < n; i++)
        {
            float bend = 0;
            for (int k = Math.Max(0, i - ahead / 2); k < Math.Min(n, i + ahead); k++) bend = MathF.Max(bend, MathF.Abs(points[k].bend));
            float v = top;
            if (bend > 1e-4f)
            {
                v = MathF.Min(v, MathF.Sqrt(settings.cornering / bend));
                // A little lock in hand for the follower's corrections.
                v = MathF.Min(v, car.speedForLock(MathF.Atan(bend * wheelbase) * 1.1f));
            }
            speeds[i] = MathF.Max(v, settings.creepSpeed);
        }
        // The wheels swing at a limited rate: where the steering changes, the car must not reach a point before
        // its wheels can be at that point's angle.
        float swing = car.controller.steerSpeed * car.controller.maxSteerAngle * MathF.PI / 180 * 0.7f;
        int window = (int)(3f / PlannedPath.SPACING);
        for (int i = 0; i < n; i++)
        {
            float angle = MathF.Atan(points[i].bend * wheelbase);
            for (int k = i + 1; k < Math.Min(n, i + window); k++)
            {
                float change = MathF.Abs(MathF.Atan(points[k].bend * wheelbase) - angle);
                if (change < 0.02f) continue;
                float reach = points[k].distance - points[i].distance;
                speeds[i] = MathF.Min(speeds[i], MathF.Max(settings.creepSpeed * 0.5f, reach * swing / change));
            }
        }
        speeds[n - 1] = MathF.Min(speeds[n - 1], endSpeed);
        for (int i = n - 2; i >= 0; i--)
        {
            float ds = points[i + 1].distance - points[i].distance;
            speeds[i] = MathF.Min(speeds[i], MathF.Sqrt(speeds[i + 1] * speeds[i + 1] + 2 * settings.braking * ds));
        }
        return speeds;
    }
}
