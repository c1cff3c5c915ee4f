using System.Numerics;
using Engine;

namespace Vehicles;

/// <summary>
/// A ray-cast car: the chassis is this node's <see cref="Rigidbody"/>, the wheels are <see cref="VehicleWheel"/>s on
/// nodes below it. Every physics step, before the world steps, each wheel is cast down against the world; its
/// spring-damper pushes the chassis up, and its tyre pushes it along and across the ground within the tyre's grip.
///
/// The settings are plain properties that take effect on the next step, so a tuning upgrade bought in the garage
/// shows at once. Inputs are held until changed: steer −1..1 (right positive), throttle −1..1 (negative drives
/// backwards), brake 0..1, handbrake 0..1.
///
/// Step order: steering, suspension (with anti-roll bars), drive and resistance forces, then a few passes of the tyre
/// solve, which hands out each tyre's impulse against the chassis' velocity at the patch so that a car at rest stays at
/// rest and a sliding car slides with the grip its tyre curve gives.
/// </summary>
public sealed partial class VehicleController : Component
{
    // The tuning lines' settings.

    /// <summary>Drive force of the whole car at standstill and full throttle, newtons.</summary>
    public float maxDriveForce { get; set; } = 4500f;
    /// <summary>Grip of the tyres: the friction coefficient against the ground (1 a good road tyre on tarmac).</summary>
    public float tireFriction { get; set; } = 1f;
    /// <summary>Brake force of the whole car at full brake, newtons.</summary>
    public float maxBrakeForce { get; set; } = 10000f;
    /// <summary>Shape of the drive force over speed (see <see cref="DriveForceCurve"/>), 0..0.99.</summary>
    public float forceCurveShape { get; set; } = 0.5f;
    /// <summary>
    /// How much drive force beyond a tyre's grip takes it to its maximum slip, newtons: when the engine asks a driven
    /// wheel for more than it can hold, the surplus spins it up, fully at this much. A spinning tyre keeps only its
    /// sliding grip and gives up side grip to the spin, so low values make a car lively under power in a bend.
    /// </summary>
    public float driveForceToMaxSlip { get; set; } = 1500f;
    /// <summary>Share of the body's slip angle the front wheels counter-steer on their own, 0..1.</summary>
    public float steeringAssistRatio { get; set; } = 0.3f;
    /// <summary>Stiffness of the anti-roll bars as a fraction of the spring rate, 0 (none) and up.</summary>
    public float antiRoll { get; set; } = 0.2f;
    /// <summary>
    /// How the anti-roll is shared between the axles: the front bar gets this times <see cref="antiRoll"/>, the rear
    /// bar (2 − this) times it. Above 1 the front takes more of the load moving across in a bend, which with the
    /// tyres' load sensitivity keeps the car on the safe side of the limit (running wide, not spinning).
    /// </summary>
    public float antiRollFrontBias { get; set; } = 1.3f;

    // The car's other settings.

    /// <summary>Speed at which the drive force has faded to nothing, forwards and backwards, m/s.</summary>
    public float maxSpeedForward { get; set; } = 55f;
    public float maxSpeedReverse { get; set; } = 12f;
    /// <summary>Share of the brake force on the wheels ahead of the centre of mass.</summary>
    public float brakeBalance { get; set; } = 0.68f;
    /// <summary>Handbrake force shared by the wheels that have one, newtons: enough to lock them.</summary>
    public float maxHandbrakeForce { get; set; } = 10000f;
    /// <summary>Steering lock at standstill and at <see cref="highSpeedSteerSpeed"/>, degrees.</summary>
    public float maxSteerAngle { get; set; } = 35f;
    public float highSpeedSteerAngle { get; set; } = 4f;
    public float highSpeedSteerSpeed { get; set; } = 30f;
    /// <summary>How fast the wheels follow the steer input, in full locks per second.</summary>
    public float steerSpeed { get; set; } = 3f;
    /// <summary>
    /// Drag of the engine on the driven wheels with the throttle closed, as a share of <see cref="maxDriveForce"/>;
    /// it fades out below walking pace, where the clutch would be down, so a car still rolls freely when parking.
    /// </summary>
    public float engineBraking { get; set; } = 0.12f;
    /// <summary>Air drag: force = this × speed², newtons per (m/s)² (½ · air density · drag coefficient · frontal area).</summary>
    public float aerodynamicDrag { get; set; } = 0.42f;
    /// <summary>Rolling resistance as a fraction of each tyre's load.</summary>
    public float rollingResistance { get; set; } = 0.015f;
    /// <summary>Speed at which a fully spinning tyre's patch slides over the ground, m/s.</summary>
    public float maxDriveSlipSpeed { get; set; } = 8f;
    /// <summary>
    /// Traction control: a driven tyre holds the car sideways first and the engine gets only the grip that leaves, so
    /// no wheel spins and full throttle in a bend keeps the car on its circle. Off, the drive takes its grip first, a
    /// driven wheel spins up past its grip (see <see cref="driveForceToMaxSlip"/>), and power in a bend swings the
    /// tail of a rear-driven car round: a power slide.
    /// </summary>
    public bool tractionControl { get; set; } = true;
    /// <summary>
    /// The hold brake: with no throttle below this speed (m/s, walking pace) the brakes hold the car still, so it
    /// does not roll away on a slope; any throttle lets go at once. 0 switches it off.
    /// </summary>
    public float holdBrakeSpeed { get; set; } = 1.5f;
    /// <summary>Force of the hold brake as a share of the car's weight: 0.35 holds it on slopes up to about 35 %.</summary>
    public float holdBrakeStrength { get; set; } = 0.35f;
    /// <summary>Layers the wheels stand on.</summary>
    public int groundLayers { get; set; } = PhysicsWorld.ALL_LAYERS;
    /// <summary>
    /// Centre of mass in the chassis node's space; null puts it between the axles at the height of the wheel
    /// centres, low enough that hard cornering leans the car instead of rolling it over.
    /// </summary>
    public Vector3? centerOfMass { get; set; }
    public TyreModel tyre { get; } = new();
    /// <summary>The gear the car is in, for the read-out, the engine note and the reversing lamps.</summary>
    public VehicleGearbox gearbox { get; } = new();

    // Inputs.
    float steer, throttle, brake, handbrake;
    public float steerInput { get => steer; set => steer = clampInput(value, -1f); }
    public float throttleInput { get => throttle; set => throttle = clampInput(value, -1f); }
    public float brakeInput { get => brake; set => brake = clampInput(value, 0f); }
    public float handbrakeInput { get => handbrake; set => handbrake = clampInput(value, 0f); }

    static float clampInput(float v, float min) => float.IsFinite(v) ? Math.Clamp(v, min, 1f) : 0f;

    /// <summary>All four inputs back to zero: the driver has let go.</summary>
    public void releaseInputs() => steer = throttle = brake = handbrake = 0f;

    /// <summary>
    /// Whether the car takes part in the physics. Off, its body and colliders leave the world (nothing hits a car
    /// that is not there) and the controller stops; on again, it carries on from where it stood.
    /// </summary>
    public bool isSimulated
    {
        get => enabled && body.enabled;
        set
        {
            foreach (var c in node.getComponentsInChildren<Collider>(includeInactive: true)) c.enabled = value;
            body.enabled = value;
            enabled = value;
        }
    }

    VehicleWheel[] wheelArray = [];
    Rigidbody? rigidbody;
    PhysicsWorld? world;
    ChassisState chassis;

    public IReadOnlyList<VehicleWheel> wheels => wheelArray;

    /// <summary>The chassis body (on this node).</summary>
    public Rigidbody body => rigidbody ??= node.getComponent<Rigidbody>() ?? throw new InvalidOperationException($"vehicle '{node.name}' needs a Rigidbody on its node");

    /// <summary>Signed speed along the car's heading, m/s: negative when reversing.</summary>
    public float speed => Vector3.Dot(body.velocity, node.forward);

    /// <summary>Steering angle at the middle of the front axle in radians, assist included.</summary>
    public float steerAngle { get; private set; }

    public int groundedWheelCount { get; private set; }

    /// <summary>Whether the hold brake held the car in the last step.</summary>
    public bool isHolding { get; private set; }

    public override void onStarted() => setUpWheels();

    /// <summary>
    /// Collects the wheels below this node (in depth-first order) and works out axles, brake shares and the steering
    /// geometry. Runs on start; call it again after adding or moving wheels.
    /// </summary>
    public void setUpWheels()
    {
        var found = node.getComponentsInChildren<VehicleWheel>(includeInactive: true);
        wheelArray = found.ToArray();
        foreach (var w in wheelArray)
        {
            w.mountLocal = node.inverseTransformPoint(w.node.position);
            w.clearState();
        }
        pairAxles();
        shareForces();
        body.centerOfMass = centerOfMass ?? defaultCenterOfMass();
    }

    public override void onPhysicsStep()
    {
        var b = body;
        // A body held still or moved by hand (a car on show in a garage) is not driven.
        if (wheelArray.Length == 0 || b.motionType != RigidbodyMotion.DYNAMIC) return;
        gearbox.update(speed, throttle, maxSpeedForward, time.fixedDeltaTime);
        bool anyInput = throttle != 0f || brake != 0f || handbrake != 0f || steer != 0f;
        // A parked car that the physics has put to sleep costs nothing until someone drives it.
        if (b.isSleeping && !anyInput) return;
        if (anyInput && b.isSleeping) b.wakeUp();
        world ??= scene.system<PhysicsWorld>();

        float dt = time.fixedDeltaTime;
        chassis.read(b, node.rotation);
        updateSteering(dt);
        updateSuspension(dt);
        applyResistance(dt);
        solveTyres(dt);
        chassis.write(b);
    }

    public override void onLateFrame() => updateModel();
}
