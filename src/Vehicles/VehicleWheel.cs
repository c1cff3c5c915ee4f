using System.Numerics;
using Engine;

namespace Vehicles;

/// <summary>
/// One wheel of a <see cref="VehicleController"/>, on a node below the chassis. The node's position is the top of
/// the wheel's travel: the wheel centre with the suspension pressed up to its stop; the wheel hangs up to
/// <see cref="Suspension.travel"/> below it along the chassis' down axis. The wheel has no body of its own: the
/// controller casts it against the world every physics step and pushes the chassis.
/// <see cref="visual"/>, when set, is moved to show the wheel: it sits at the wheel centre, turns with the steering
/// about the chassis' up axis and spins about its own X axis (the axle).
/// </summary>
public sealed class VehicleWheel : Component
{
    float wheelRadius = 0.33f;

    public float radius
    {
        get => wheelRadius;
        set => wheelRadius = value > 0.05f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "a wheel radius is above 5 cm");
    }

    public Suspension suspension { get; } = new();
    public bool isSteered { get; set; }
    public bool isDriven { get; set; }
    public bool hasHandbrake { get; set; }
    /// <summary>The node that shows the wheel (may be null: a wheel that is not drawn).</summary>
    public Node? visual { get; set; }

    // What the last physics step found, for the game, the sound and the model.
    public bool isGrounded { get; internal set; }
    /// <summary>How far the suspension is pressed in from full droop, metres.</summary>
    public float compression { get; internal set; }
    /// <summary>Suspension force pressing the tyre on the ground, newtons.</summary>
    public float load { get; internal set; }
    public Vector3 contactPoint { get; internal set; }
    public Vector3 contactNormal { get; internal set; }
    /// <summary>The node of what the wheel stands on, or null in the air.</summary>
    public Node? ground { get; internal set; }
    /// <summary>Steering angle of this wheel in radians, positive to the right.</summary>
    public float steerAngle { get; internal set; }
    /// <summary>Sideways slip angle of the tyre in radians.</summary>
    public float slipAngle { get; internal set; }
    /// <summary>0 rolling freely, 1 at full wheelspin or locked.</summary>
    public float longitudinalSlip { get; internal set; }
    /// <summary>Speed in m/s at which the tyre's patch scrubs over the ground: what a squeal is made of.</summary>
    public float skidSpeed { get; internal set; }
    /// <summary>Spin of the wheel about its axle in rad/s, positive rolling forward.</summary>
    public float angularVelocity { get; internal set; }
    /// <summary>Accumulated spin angle in radians, kept within one turn.</summary>
    public float spinAngle { get; internal set; }

    // Set up by the controller from the wheel's place on the chassis.
    internal Vector3 mountLocal;
    internal int partner = -1;
    internal float brakeShare, handbrakeShare, driveShare;
    internal float ackermannBase;

    // Per-step working values of the tyre solve.
    internal float previousCompression;
    internal Vector3 patch, alongAxis, acrossAxis;
    internal float suspensionForce, frictionLimit, driveForce, resistLimit, lateralLimit;
    internal float massAlong, massAcross, impulseAlong, impulseAcross;
    internal bool isLocked, isSpinning, sideFirst;
    internal float spinExcess, driveImpulse;

    /// <summary>Forgets the suspension's history and the wheel's spin, as after a reset.</summary>
    internal void clearState()
    {
        previousCompression = compression = load = 0f;
        isGrounded = false;
        ground = null;
        angularVelocity = slipAngle = longitudinalSlip = skidSpeed = 0f;
        impulseAlong = impulseAcross = 0f;
        driveImpulse = 0f;
        isLocked = isSpinning = sideFirst = false;
    }
}
