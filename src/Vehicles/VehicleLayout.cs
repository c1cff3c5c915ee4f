using System.Numerics;
using Engine;

namespace Vehicles;

/// <summary>
/// The physical make-up of an ordinary four-wheeled car: a chassis body of two boxes (body and cabin) and four
/// wheels. <see cref="build"/> makes the node with its <see cref="Rigidbody"/>, colliders, <see cref="VehicleController"/>
/// and wheel nodes; the caller adds the looks. The node's origin is on the ground under the middle of the car when
/// it stands at rest, +Z forward, +X right.
/// </summary>
public sealed record VehicleLayout
{
    public float mass { get; init; } = 1300f;
    public Vector3 bodySize { get; init; } = new(1.76f, 0.62f, 4.3f);
    public Vector3 bodyCenter { get; init; } = new(0f, 0.62f, 0f);
    public Vector3 cabinSize { get; init; } = new(1.5f, 0.5f, 2.1f);
    public Vector3 cabinCenter { get; init; } = new(0f, 1.18f, -0.25f);
    public float wheelRadius { get; init; } = 0.33f;
    /// <summary>Sideways distance of each wheel centre from the middle of the car.</summary>
    public float halfTrack { get; init; } = 0.78f;
    public float frontAxle { get; init; } = 1.32f;
    public float rearAxle { get; init; } = -1.28f;
    /// <summary>Height of the top of the wheels' travel (the wheel centre fully pressed up).</summary>
    public float mountHeight { get; init; } = 0.44f;
    public float suspensionTravel { get; init; } = 0.2f;
    public float springRate { get; init; } = 35000f;
    public float damperRate { get; init; } = 3800f;
    public VehicleDrive drive { get; init; } = VehicleDrive.REAR_WHEELS;
    /// <summary>Friction of the body against walls and other cars (the tyres have their own).</summary>
    public float bodyFriction { get; init; } = 0.3f;

    public static readonly string[] wheelNames = ["WheelFrontLeft", "WheelFrontRight", "WheelRearLeft", "WheelRearRight"];

    /// <summary>Makes the car under <paramref name="parent"/> (or at the scene root), standing at <paramref name="position"/>.</summary>
    public VehicleController build(Scene scene, string name, Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var car = scene.createNode(name, parent);
        car.setPositionAndRotation(position, rotation);
        var body = car.addComponent<Rigidbody>();
        body.mass = mass;
        body.canSleep = true;
        body.continuousCollision = true;
        body.linearDamping = 0f;
        body.angularDamping = 0.1f;
        var box = car.addComponent<BoxCollider>();
        box.size = bodySize;
        box.center = bodyCenter;
        box.friction = bodyFriction;
        var cabin = car.addComponent<BoxCollider>();
        cabin.size = cabinSize;
        cabin.center = cabinCenter;
        cabin.friction = bodyFriction;

        for (int i = 0; i < 4; i++)
        {
            bool front = i < 2, left = i % 2 == 0;
            var n = car.createChild(wheelNames[i]);
            n.localPosition = new Vector3(left ? -halfTrack : halfTrack, mountHeight, front ? frontAxle : rearAxle);
            var w = n.addComponent<VehicleWheel>();
            w.radius = wheelRadius;
            w.suspension.travel = suspensionTravel;
            w.suspension.spring = springRate;
            w.suspension.damper = damperRate;
            w.isSteered = front;
            w.hasHandbrake = !front;
            w.isDriven = drive == VehicleDrive.ALL_WHEELS || (front ? drive == VehicleDrive.FRONT_WHEELS : drive == VehicleDrive.REAR_WHEELS);
        }
        return car.addComponent<VehicleController>();
    }
}
