using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// One wheel of a car model: its node steers about the vertical axis, the child <see cref="spin"/> turns about the
/// axle. Whatever drives the car sets the pose; nothing here runs per frame on its own.
/// </summary>
public sealed class CarWheelVisual : Component
{
    public bool isFront { get; init; }
    public bool isLeft { get; init; }
    public required Node spin { get; init; }
    public float steerDegrees { get; private set; }
    public float spinRadians { get; private set; }

    // Left wheels wear the rim turned round, so their spin runs the other way about their own axle.
    static readonly Quaternion leftTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    /// <summary>Steer (degrees, positive to the right) and roll (radians, positive rolling forward).</summary>
    public void setPose(float steer, float roll)
    {
        steerDegrees = steer;
        spinRadians = roll;
        var steerTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, steer * MathF.PI / 180f);
        node.localRotation = isLeft ? steerTurn * leftTurn : steerTurn;
        spin.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, isLeft ? -roll : roll);
    }
}
