using System.Numerics;

namespace Game;

/// <summary>
/// Drives a car along a planned path through its inputs alone, one segment (one direction) at a time. Steering is
/// pure pursuit on the rear axle: aim at a point a speed-dependent distance along the path and turn onto the circle
/// through it. The circle is measured from where the rear axle is actually going (its velocity), not where the car
/// points, so a car sliding out of a bend steers for the slide. Speed follows the segment's <see cref="SpeedPlan"/>;
/// near the end it creeps and stands on the brake at the mark. At a standstill before each segment the wheels are
/// turned to the first bend's angle first, as a driver does before moving off.
/// </summary>
public sealed partial class PathFollower
{
    readonly PlannedPath path;
    readonly AutoDriveCar car;
    readonly FollowerSettings settings;
    readonly float finalSpeed;
    float[] speeds = [];
    int nearest;
    bool movedOff;
    float speedError;

    public int segmentIndex { get; private set; }
    public bool isFinished => segmentIndex >= path.segments.Count;
    public PathSegment? segment => isFinished ? null : path.segments[segmentIndex];
    /// <summary>Sideways distance of the rear axle from the path (positive: to the path's right) and the heading off it.</summary>
    public float offset { get; private set; }
    public float headingError { get; private set; }
    /// <summary>Distance left to the end of the current segment (negative: past it).</summary>
    public float remaining { get; private set; }
    /// <summary>Whether the car has strayed too far from the path for the plan to be worth finishing.</summary>
    public bool isLost => MathF.Abs(offset) > settings.lostOffset || MathF.Abs(headingError) > settings.lostHeading;

    /// <param name="finalSpeed">Speed to arrive with at the very end: 0 to stop on the mark.</param>
    public PathFollower(PlannedPath path, AutoDriveCar car, FollowerSettings settings, float finalSpeed = 0)
    {
        this.path = path;
        this.car = car;
        this.settings = settings;
        this.finalSpeed = finalSpeed;
        begin(0);
    }

    void begin(int index)
    {
        segmentIndex = index;
        nearest = 0;
        movedOff = false;
        speedError = 0;
        if (isFinished) return;
        bool last = index == path.segments.Count - 1;
        speeds = SpeedPlan.of(path.segments[index], car, settings, last ? finalSpeed : 0);
    }

    /// <summary>The inputs for this moment; advances to the next segment once the car stands at the end of this one.</summary>
    public DriverInputs update(float dt)
    {
        if (isFinished) return DriverInputs.hold(0);
        var seg = path.segments[segmentIndex];
        var pose = car.pose;
        float speed = car.controller.speed;
        locate(seg, pose);

        float steer = steering(seg, pose, speed);
        bool last = segmentIndex == path.segments.Count - 1;
        bool rollingOn = last && finalSpeed > 0;
        if (remaining <= settings.arrival && (rollingOn || MathF.Abs(speed) < 0.1f))
        {
            begin(segmentIndex + 1);
            return isFinished && rollingOn ? new DriverInputs(steer, seg.direction, 0, 0) : DriverInputs.hold(steer);
        }

        // Wheels first: at a standstill at the start, wait for the steering to reach the first bend.
        if (!movedOff)
        {
            float wanted = MathF.Atan(seg.points[Math.Min(nearest + 3, seg.points.Count - 1)].bend * car.outline.wheelbase);
            if (MathF.Abs(car.controller.steerAngle - wanted) > settings.steerReady && MathF.Abs(speed) < 0.3f)
                return DriverInputs.hold(Math.Clamp(wanted / car.lockAt(0), -1, 1));
            movedOff = true;
        }
        return pedals(seg, speed, steer, dt);
    }
}
