using System.Numerics;
using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// The scripted driver: it plays a car as a player would, through the controller's steering, throttle, brake and
/// handbrake only. Given a target it reads the world round the car and the goal into an occupancy grid, plans the
/// whole way (<see cref="HybridAStar"/>), follows it (<see cref="PathFollower"/>), and when a manoeuvre ends badly
/// (off the path, stuck against something, stopped in the bay without the sensors covered) plans again from where
/// the car stands. Once parked it stands on the brake. It drives only while the game's clock runs.
///
/// States: planning → following → arrived (judging the park) → holding; back to planning on any failure, with a
/// pause before a repeated plan.
/// </summary>
public sealed partial class AutoDriver : Loggable
{
    public enum Phase { IDLE, PLANNING, FOLLOWING, ARRIVED, HOLDING, GAVE_UP }

    public PlannerSettings planner { get; set; } = new();
    public FollowerSettings follower { get; set; } = new();
    public WorldRaster.Heights heights { get; set; } = new();
    /// <summary>Cell of the grid the plans are made on, metres.</summary>
    public float gridCell { get; set; } = 0.2f;
    /// <summary>Room round the car and the goal that the grid covers, metres.</summary>
    public float gridRoom { get; set; } = 30f;
    /// <summary>The most plans for one target before the driver gives up.</summary>
    public int maxPlans { get; set; } = 12;

    public Phase phase { get; private set; } = Phase.IDLE;
    public DriveTarget? target { get; private set; }
    public AutoDriveCar? car { get; private set; }
    /// <summary>Plans made for the current target, and what the last one came to.</summary>
    public int plans { get; private set; }
    public PlanResult? lastPlan { get; private set; }
    public PlannedPath? path { get; private set; }
    /// <summary>Wall-clock cost of the last plan's search and of reading the world for it, for the log and the bench.</summary>
    public double planMilliseconds { get; private set; }
    public double gridMilliseconds { get; private set; }
    /// <summary>Why the driver stopped trying, once it has.</summary>
    public string? problem { get; private set; }

    OccupancyGrid? grid;
    PathFollower? following;
    float waited;
    float stuckFor;

    public bool isDriving => phase is not (Phase.IDLE or Phase.GAVE_UP);

    /// <summary>Takes the wheel of <paramref name="vehicle"/> and starts for <paramref name="goal"/>.</summary>
    public void drive(VehicleController vehicle, DriveTarget goal)
    {
        if (car?.controller != vehicle) car = new AutoDriveCar(vehicle);
        target = goal;
        plans = 0;
        problem = null;
        grid = null;
        path = null;
        following = null;
        waited = 0;
        phase = Phase.PLANNING;
        log("Driving: " + goal + " from " + car.pose + " outline " + car.outline);
    }

    /// <summary>Lets go of the car and forgets the target.</summary>
    public void stop()
    {
        car?.controller.releaseInputs();
        giveBackTheWheel();
        phase = Phase.IDLE;
        target = null;
        following = null;
    }

    public override void onFrame()
    {
        if (playsTheGame && !followTheGame()) return;
        if (!isDriving || car == null || target == null) return;
        float dt = time.deltaTime;
        // The game's clock stands still (paused, counting in, over): so does the driver, foot on the brake.
        if (dt <= 0) return;
        holdTheWheel();
        if (!mayDrive()) { car.apply(DriverInputs.hold(0)); return; }
        switch (phase)
        {
            case Phase.PLANNING: planNow(); break;
            case Phase.FOLLOWING: follow(dt); break;
            case Phase.ARRIVED: judge(dt); break;
            case Phase.HOLDING: hold(); break;
        }
    }

    void planNow()
    {
        var c = car!;
        if (plans >= maxPlans) { giveUp("no plan worked after " + plans + " tries"); return; }
        // A repeated plan waits a moment, for the car to settle and the sensors to tell; any plan waits for the car
        // to stand on its wheels (a car just placed may still be dropping onto the ground).
        waited += time.deltaTime;
        bool settled = c.controller.groundedWheelCount >= 3 && MathF.Abs(c.controller.speed) < 0.5f;
        if ((plans > 0 && waited < 0.4f) || (!settled && waited < 3f)) { c.apply(DriverInputs.hold(0)); return; }
        waited = 0;
        plans++;
        var start = c.pose;
        var goal = target!.goalFor(c.outline);
        var watch = new System.Diagnostics.Stopwatch();
        PlanResult result = default!;
        gridMilliseconds = planMilliseconds = 0;
        foreach (float room in roomsToTry)
        {
            watch.Restart();
            // The grid is kept while the car and the goal stay well inside it: a plan again reads the world only when it must.
            if (room != gridRoom || grid == null || !covers(grid, start, goal)) grid = readWorld(c, start, goal, target.kind, room);
            gridMilliseconds += watch.Elapsed.TotalMilliseconds;
            watch.Restart();
            result = plan(grid, c, start, goal, target.kind);
            planMilliseconds += watch.Elapsed.TotalMilliseconds;
            if (result.outcome != PlanResult.Outcome.UNREACHABLE) break;
        }
        lastPlan = result;
        if (!result.found)
        {
            log("Plan " + plans + " found no way: " + result.outcome + " after " + result.expansions + " expansions");
            c.apply(DriverInputs.hold(0));
            return;
        }
        path = result.path!;
        bool drive = target.kind == DriveTarget.Kind.REACH;
        following = new PathFollower(path, c, drive ? follower with { cruiseSpeed = follower.openRoadSpeed } : follower, drive ? follower.creepSpeed * 4 : 0);
        stuckFor = 0;
        phase = Phase.FOLLOWING;
        log(FormattableString.Invariant($"Plan {plans}: {path.length:0.0} m in {path.segments.Count} moves ({result.expansions} expansions, {planMilliseconds:0.0} ms; grid {gridMilliseconds:0.0} ms)"));
    }

    void follow(float dt)
    {
        var c = car!;
        var f = following!;
        var inputs = f.update(dt);
        c.apply(inputs);
        if (f.isFinished)
        {
            phase = Phase.ARRIVED;
            waited = 0;
            return;
        }
        if (f.isLost) { replan("the car left the path"); return; }
        // Pressing on without moving: against something the plan did not know of.
        stuckFor = MathF.Abs(c.controller.speed) < 0.05f && MathF.Abs(inputs.throttle) > 0.3f ? stuckFor + dt : 0;
        if (stuckFor > 1.5f) replan("the car is stuck");
    }

    void judge(float dt)
    {
        var c = car!;
        c.apply(DriverInputs.hold(c.controller.steerInput));
        if (target!.kind == DriveTarget.Kind.REACH)
        {
            // Driven through: the game ends or moves the destination; if neither happens, the car missed it.
            if ((waited += dt) > 1f) replan("the destination did not take the car");
            return;
        }
        if (target.isParked || (target.bay == null && isInBay()))
        {
            phase = Phase.HOLDING;
            log("Parked");
            return;
        }
        if ((waited += dt) > 0.3f) replan("the car stopped outside the lines, " + offBay());
    }

    void hold()
    {
        var c = car!;
        c.apply(DriverInputs.hold(0));
        if (target!.bay != null && !target.isParked && MathF.Abs(c.controller.speed) < 0.05f) replan("the car left the bay");
    }

    void replan(string why)
    {
        log("Again: " + why + " at " + car!.pose);
        following = null;
        phase = Phase.PLANNING;
        waited = 0;
    }

    void giveUp(string why)
    {
        problem = why;
        phase = Phase.GAVE_UP;
        car?.apply(DriverInputs.hold(0));
        log("WARNING!: gave up: " + why);
    }

    /// <summary>How far the outline's middle stands from the bay's, along and across it, and how much it is turned.</summary>
    string offBay()
    {
        var c = car!;
        var bay = new Pose(target!.point.X, target.point.Y, target.heading);
        var off = bay.toLocal(c.outline.middleOf(c.pose));
        float turn = Pose.wrap(c.pose.heading - target.heading);
        if (MathF.Abs(turn) > MathF.PI / 2) turn = Pose.wrap(turn + MathF.PI);
        return FormattableString.Invariant($"{off.X:0.00} m along, {off.Y:0.00} m across, turned {turn * 180 / MathF.PI:0.0}°");
    }

    /// <summary>Without sensors, a park is judged by the outline's middle and heading against the bay's.</summary>
    bool isInBay()
    {
        var c = car!;
        var middle = c.outline.middleOf(c.pose);
        float turn = MathF.Abs(Pose.wrap(c.pose.heading - target!.heading));
        turn = MathF.Min(turn, MathF.PI - turn);
        return Vector2.Distance(middle, target.point) < 0.25f && turn < 0.06f;
    }
}
