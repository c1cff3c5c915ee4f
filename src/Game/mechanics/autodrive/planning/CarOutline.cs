using System.Numerics;
using Vehicles;
using Engine;

namespace Game;

/// <summary>
/// A car as the planner sees it: the rectangle its body covers on the ground, measured from the middle of its rear
/// axle (the point that follows the path: a car turns about its rear axle line), its wheelbase and the tightest
/// circle it is planned on.
/// </summary>
public readonly record struct CarOutline(float ahead, float behind, float halfWidth, float wheelbase, float turningRadius)
{
    /// <summary>Share of the full lock the plans use, so the follower has lock to spare for corrections.</summary>
    public const float PLANNED_LOCK = 0.8f;

    public float length => ahead + behind;
    /// <summary>How far the middle of the rectangle is ahead of the rear axle.</summary>
    public float centerAhead => (ahead - behind) / 2;
    public float maxCurvature => 1f / turningRadius;

    /// <summary>The rear-axle pose of a car whose rectangle is centred on <paramref name="middle"/>, facing <paramref name="heading"/>.</summary>
    public Pose rearAxleFor(Vector2 middle, float heading)
    {
        var facing = new Pose(middle.X, middle.Y, heading);
        var axle = facing.toWorld(-centerAhead, 0);
        return new Pose(axle.X, axle.Y, heading);
    }

    /// <summary>The middle of the rectangle of a car whose rear axle stands at <paramref name="rearAxle"/>.</summary>
    public Vector2 middleOf(Pose rearAxle) => rearAxle.toWorld(centerAhead, 0);

    /// <summary>
    /// The outline of a built car: its solid colliders' extent in its own frame (mirrors included: they touch what
    /// they pass), the rear axle from its wheels, and the circle it turns on at <see cref="PLANNED_LOCK"/> of its lock.
    /// </summary>
    public static CarOutline of(VehicleController car) => of(car, out _);

    /// <summary>The same, with the middle of the rear axle in the car's own frame.</summary>
    public static CarOutline of(VehicleController car, out Vector3 rearAxle)
    {
        var toCar = Matrix4x4.Identity;
        Matrix4x4.Invert(car.node.worldMatrix, out toCar);
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var box in car.node.getComponentsInChildren<BoxCollider>())
        {
            if (box.isTrigger) continue;
            var toLocal = box.node.worldMatrix * toCar;
            var h = box.size / 2;
            for (int corner = 0; corner < 8; corner++)
            {
                var p = Vector3.Transform(box.center + new Vector3((corner & 1) == 0 ? -h.X : h.X, (corner & 2) == 0 ? -h.Y : h.Y, (corner & 4) == 0 ? -h.Z : h.Z), toLocal);
                min = Vector2.Min(min, new Vector2(p.X, p.Z));
                max = Vector2.Max(max, new Vector2(p.X, p.Z));
            }
        }
        float rear = float.PositiveInfinity, front = float.NegativeInfinity;
        // The wheels themselves, not the controller's list, which fills only once the car has started.
        foreach (var wheel in car.node.getComponentsInChildren<VehicleWheel>(includeInactive: true))
        {
            float z = car.node.inverseTransformPoint(wheel.node.position).Z;
            rear = MathF.Min(rear, z);
            front = MathF.Max(front, z);
        }
        float wheelbase = MathF.Max(front - rear, 0.5f);
        rearAxle = new Vector3(0, 0, rear);
        float lock_ = car.maxSteerAngle * MathF.PI / 180 * PLANNED_LOCK;
        return new CarOutline(max.Y - rear, rear - min.Y, MathF.Max(-min.X, max.X), wheelbase, wheelbase / MathF.Tan(lock_));
    }
}
