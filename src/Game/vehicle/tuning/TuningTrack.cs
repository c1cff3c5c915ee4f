using System.Numerics;
using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// A proving ground with no window: flat tarmac and the car of one catalogue entry, built as the garage builds it and
/// set to one <see cref="TuningSetup"/>, driven through three short runs. The same car and setup always give the same
/// figures (the physics repeats exactly), so a figure measured once can be kept.
/// </summary>
public sealed class TuningTrack : IDisposable
{
    const float KMH = 3.6f, G = 9.81f;
    /// <summary>The tarmac is long enough for the fastest car to reach its top speed and stop again.</summary>
    const float GROUND_LENGTH = 20000f;
    const float CIRCLE_RADIUS = 40f, ROLL_SPEED = 50f / KMH, SLIDE_SPEED = 72f / KMH;
    /// <summary>The turn the knock gives the body, radians per second.</summary>
    const float KNOCK = 1.6f;

    readonly CarCatalogue catalogue;
    readonly CarEntry entry;
    readonly CarModelKit kit;
    readonly TuningSetup setup;

    Scene scene = null!;
    HeadlessHost host = null!;
    VehicleController car = null!;
    Action? driver;

    public TuningTrack(CarCatalogue catalogue, CarEntry entry, CarModelKit kit, TuningSetup setup)
    {
        this.catalogue = catalogue;
        this.entry = entry;
        this.kit = kit;
        this.setup = setup;
    }

    /// <summary>All six figures: the straight (0–100, top speed and braking), the circle (roll and grip) and the slide.</summary>
    public TuningFigures measure()
    {
        var (accelerate, brake, top) = straight();
        var (roll, cornering) = circle();
        return new TuningFigures(accelerate, top, brake, cornering, roll, slide());
    }

    /// <summary>One run's figures in the run's order: 0–100, braking and top speed; roll and cornering; the slide.</summary>
    public float[] measure(TuningRun run) => run switch
    {
        TuningRun.STRAIGHT => straight() is var (a, b, c) ? [a, b, c] : [],
        TuningRun.CIRCLE => circle() is var (r, c) ? [r, c] : [],
        _ => [slide()],
    };

    /// <summary>
    /// From rest on full throttle: the time to 100 km/h, then on until the car gains less than half a km/h in two
    /// seconds (its top speed), then full brake to a stop, the distance taken from where it passes 100 km/h. Every mark
    /// is found between frames, so the figures do not jump with the frame on which the car passes it.
    /// </summary>
    public (float zeroToHundred, float brakingDistance, float topSpeed) straight()
    {
        start(new Vector3(0, 0, -GROUND_LENGTH / 2 + 100));
        settle();
        float t0 = elapsed, previousSpeed = 0, previousTime = t0;
        driver = () => car.throttleInput = 1f;
        const float HUNDRED = 100f / KMH;
        bool reached = runUntil(() =>
        {
            bool over = car.speed >= HUNDRED;
            if (!over) { previousSpeed = car.speed; previousTime = elapsed; }
            return over;
        }, 60f);
        if (!reached) return (float.NaN, float.NaN, float.NaN);
        float hundred = between(previousTime, elapsed, previousSpeed, car.speed, HUNDRED) - t0;

        const float SETTLED = 0.5f / KMH, OVER = 2f;
        float checkedAt = elapsed, speedThen = car.speed;
        runUntil(() =>
        {
            if (elapsed - checkedAt < OVER) return false;
            bool flat = car.speed - speedThen < SETTLED;
            checkedAt = elapsed;
            speedThen = car.speed;
            return flat;
        }, 120f);
        float top = car.speed * KMH;

        driver = () => { car.throttleInput = 0f; car.brakeInput = 1f; };
        float from = float.NaN, previousZ = car.node.position.Z;
        previousSpeed = car.speed;
        bool stopped = runUntil(() =>
        {
            float z = car.node.position.Z, v = car.speed;
            if (float.IsNaN(from) && v < HUNDRED) from = between(previousZ, z, previousSpeed, v, HUNDRED);
            previousZ = z;
            previousSpeed = v;
            return v < 0.05f;
        }, 40f);
        return (hundred, stopped && !float.IsNaN(from) ? car.node.position.Z - from : float.NaN, top);
    }

    /// <summary>
    /// Round a 40 m circle: first at 50 km/h, where the body's lean is averaged, then faster and faster until the
    /// car can no longer hold the line; the cornering figure is the pull at the best speed held.
    /// </summary>
    public (float roll, float cornering) circle()
    {
        start(Vector3.Zero);
        settle();
        var centre = new Vector3(CIRCLE_RADIUS, 0, 0);
        float target = ROLL_SPEED;
        driver = () => { followCircle(centre); holdSpeed(target); };
        run(12f);
        float rollSum = 0;
        int rollFrames = 0;
        runUntil(() => { rollSum += roll(); rollFrames++; return false; }, 3f);

        float best = 0, sinceBest = 0;
        driver = () =>
        {
            target += 0.3f * host.frameTime;
            followCircle(centre);
            holdSpeed(target);
        };
        runUntil(() =>
        {
            float off = MathF.Abs(distance2D(car.node.position, centre) - CIRCLE_RADIUS);
            if (off > 1f) return true;
            if (car.speed > best) { best = car.speed; sinceBest = 0; }
            else sinceBest += host.frameTime;
            // A car out of power before it runs out of grip: its best is what it can hold.
            return sinceBest > 6f;
        }, 150f);
        return (MathF.Abs(rollSum / rollFrames) * 180f / MathF.PI, best * best / (CIRCLE_RADIUS * G));
    }

    /// <summary>
    /// At 72 km/h in a straight line, the tail knocked sideways (a sudden turn of the body), the wheel let go and a
    /// little throttle on: the seconds until the car points where it goes again (its slip back under a degree).
    /// </summary>
    public float slide()
    {
        start(Vector3.Zero);
        settle(1f);
        car.body.velocity = new Vector3(0, 0, SLIDE_SPEED);
        driver = () => holdSpeed(SLIDE_SPEED);
        run(1f);
        car.body.angularVelocity += car.node.up * KNOCK;
        float t0 = elapsed, peak = 0, previous = 0, previousTime = t0;
        driver = () =>
        {
            car.steerInput = 0f;
            car.throttleInput = 0.3f;
            car.brakeInput = 0f;
        };
        const float CAUGHT = MathF.PI / 180f;
        bool straight = runUntil(() =>
        {
            float slip = MathF.Abs(bodySlip());
            peak = MathF.Max(peak, slip);
            bool done = peak > 2 * CAUGHT && slip < CAUGHT;
            if (!done) { previous = slip; previousTime = elapsed; }
            return done;
        }, 5f);
        return straight ? between(previousTime, elapsed, previous, MathF.Abs(bodySlip()), CAUGHT) - t0 : float.NaN;
    }

    void start(Vector3 at)
    {
        scene?.Dispose();
        scene = new Scene();
        host = new HeadlessHost(scene);
        using (scene.makeCurrent())
        {
            var ground = scene.createNode("Ground");
            ground.position = new Vector3(0, -0.5f, 0);
            var box = ground.addComponent<BoxCollider>();
            box.size = new Vector3(2000, 1, GROUND_LENGTH);
            box.friction = 0.8f;
            car = CarVehicleFactory.create(scene.createNode("Vehicles"), catalogue, entry, kit, at);
            setup.applyTo(car);
        }
        driver = null;
        host.beforeFrame += _ => driver?.Invoke();
    }

    void settle(float seconds = 2f)
    {
        driver = null;
        run(seconds);
    }

    void run(float seconds) => host.runSeconds(seconds);

    bool runUntil(Func<bool> condition, float timeout) => host.runUntil(condition, timeout);

    float elapsed => (float)scene.time.timeSinceStart;

    /// <summary>Where between two samples a value passed <paramref name="at"/>, found by straight-line interpolation.</summary>
    static float between(float x0, float x1, float v0, float v1, float at) =>
        v1 == v0 ? x1 : x0 + (x1 - x0) * (at - v0) / (v1 - v0);

    /// <summary>Throttle or brake toward a target speed, in proportion to the error.</summary>
    void holdSpeed(float target)
    {
        float push = Math.Clamp((target - car.speed) * 0.6f, -1f, 1f);
        if (push < 0 && car.speed > 0.05f) { car.throttleInput = 0f; car.brakeInput = -push; }
        else { car.throttleInput = push; car.brakeInput = 0f; }
    }

    /// <summary>Clockwise round a centre on the car's right: steer for the point of the circle 8 m ahead.</summary>
    void followCircle(Vector3 centre)
    {
        Vector3 p = car.node.position;
        float angle = MathF.Atan2(p.X - centre.X, p.Z - centre.Z) + 8f / CIRCLE_RADIUS;
        Vector3 aim = centre + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * CIRCLE_RADIUS;
        Vector3 local = car.node.inverseTransformPoint(aim);
        float distance = MathF.Max(1f, MathF.Sqrt(local.X * local.X + local.Z * local.Z));
        float wheelbase = entry.body.wheelbase;
        float wanted = MathF.Atan(2f * wheelbase * MathF.Sin(MathF.Atan2(local.X, local.Z)) / distance);
        const float TO_RADIANS = MathF.PI / 180f;
        float lockNow = SteeringGeometry.speedLimitedAngle(car.maxSteerAngle * TO_RADIANS, car.highSpeedSteerAngle * TO_RADIANS, car.highSpeedSteerSpeed, car.speed);
        car.steerInput = Math.Clamp(wanted / lockNow, -1f, 1f);
    }

    /// <summary>How far the body leans, in radians: its right side below level is positive.</summary>
    float roll() => -MathF.Asin(Math.Clamp(car.node.right.Y, -1f, 1f));

    float bodySlip() => MathF.Atan2(Vector3.Dot(car.body.velocity, car.node.right), MathF.Max(0.1f, Vector3.Dot(car.body.velocity, car.node.forward)));

    static float distance2D(Vector3 a, Vector3 b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z));

    public void Dispose() => scene?.Dispose();
}
