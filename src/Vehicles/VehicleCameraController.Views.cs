using System.Numerics;
using Engine;

namespace Vehicles;

/// <summary>The views that stand away from the car, and the clear line each keeps to it.</summary>
public sealed partial class VehicleCameraController
{
    /// <summary>How quickly the camera moves back out once an obstacle is passed, metres per second.</summary>
    const float REACH_RECOVERY = 6f;

    /// <summary>Speed (m/s) from which a sliding car is followed along its travel rather than its heading.</summary>
    const float SLIDE_FOLLOW_SPEED = 4f;

    void follow(VehicleController car, float dt, float distance, float height)
    {
        float wantedYaw = followedYaw(car);
        if (snap) followYaw = wantedYaw;
        else
        {
            float turn = wrapAngle(wantedYaw - followYaw) * (1f - MathF.Exp(-followSharpness * dt));
            float most = maxSwingRate * MathF.PI / 180f * dt;
            followYaw = wrapAngle(followYaw + Math.Clamp(turn, -most, most));
        }
        Vector3 behind = new(-MathF.Sin(followYaw), 0f, -MathF.Cos(followYaw));
        Vector3 focus = focusOf(car);
        Vector3 wanted = focus + behind * distance + Vector3.UnitY * (height - lookHeight);
        placeWithClearView(car, focus, wanted, dt);
    }

    /// <summary>
    /// The way the follow views look: the car's heading, turning toward its travel as it slides (fully once the body
    /// is 40° or more off its heading) while it goes forward at speed, so a spin does not whirl the view round.
    /// </summary>
    static float followedYaw(VehicleController car)
    {
        Vector3 heading = car.node.forward;
        float yaw = MathF.Atan2(heading.X, heading.Z);
        Vector3 v = car.body.velocity;
        v.Y = 0f;
        float speed = v.Length();
        if (speed < SLIDE_FOLLOW_SPEED || Vector3.Dot(v, heading) < 0f) return yaw;
        float travel = MathF.Atan2(v.X, v.Z);
        float slip = wrapAngle(travel - yaw);
        float share = Math.Clamp((MathF.Abs(slip) - 0.17f) / 0.52f, 0f, 1f);
        return wrapAngle(yaw + slip * share);
    }

    /// <summary>Straight down from above, turned with the car so its nose points up the screen; kept under any roof.</summary>
    void overhead(VehicleController car, float dt)
    {
        Vector3 heading = car.node.forward;
        float yaw = MathF.Atan2(heading.X, heading.Z);
        if (snap) followYaw = yaw;
        else followYaw = wrapAngle(followYaw + wrapAngle(yaw - followYaw) * (1f - MathF.Exp(-followSharpness * dt)));
        Vector3 focus = car.node.position + Vector3.UnitY * lookHeight;
        Vector3 eye = clearEye(car, focus, car.node.position + Vector3.UnitY * overheadHeight, dt);
        node.setPositionAndRotation(eye, Quaternion.CreateFromYawPitchRoll(followYaw, MathF.PI / 2f, 0f));
    }

    void orbit(VehicleController car, float dt)
    {
        var input = scene.input;
        if (snap) orbitYaw = followYawOf(car) + 180f;
        if (input.isMouseDown(MouseButton.LEFT))
        {
            orbitYaw -= input.mouseDelta.X * 0.3f;
            orbitPitch = Math.Clamp(orbitPitch + input.mouseDelta.Y * 0.3f, 2f, 75f);
        }
        else orbitYaw += orbitSpeed * dt;
        float yaw = orbitYaw * MathF.PI / 180f, pitch = orbitPitch * MathF.PI / 180f;
        Vector3 focus = focusOf(car);
        Vector3 offset = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch)) * orbitDistance;
        placeWithClearView(car, focus, focus + offset, dt);
    }

    void watchFromFixedPoint(VehicleController car)
    {
        Vector3 focus = focusOf(car);
        float away = Vector3.Distance(fixedPoint, focus);
        if ((snap && away < 2f) || away > fixedRange)
        {
            // Like a camera by the roadside: ahead of the car, to one side, so it sees it come and go past.
            Vector3 travel = car.body.velocity;
            travel.Y = 0f;
            Vector3 ahead = travel.LengthSquared() > 4f ? Vector3.Normalize(travel) : car.node.forward;
            Vector3 side = Vector3.Cross(Vector3.UnitY, ahead);
            fixedPoint = clearOf(car, focus, focus + ahead * (fixedRange * 0.6f) + side * 7f + Vector3.UnitY * 2f);
        }
        node.setPositionAndRotation(fixedPoint, OrbitCamera.lookRotation(focus - fixedPoint));
    }

    void placeWithClearView(VehicleController car, Vector3 focus, Vector3 wanted, float dt)
    {
        Vector3 eye = clearEye(car, focus, wanted, dt);
        node.setPositionAndRotation(eye, OrbitCamera.lookRotation(focus - eye));
    }

    /// <summary>The camera's place on the way from the focus to where it wants to be, short of anything in the way.</summary>
    Vector3 clearEye(VehicleController car, Vector3 focus, Vector3 wanted, float dt)
    {
        Vector3 toward = wanted - focus;
        float full = toward.Length();
        float allowed = Vector3.Distance(focus, clearOf(car, focus, wanted));
        // In at once when something is in the way, back out gently when it has gone.
        reach = snap || allowed < reach ? allowed : MathF.Min(allowed, reach + REACH_RECOVERY * dt);
        return full > 1e-4f ? focus + toward * (reach / full) : wanted;
    }

    /// <summary>The point on the way from the car's focus to <paramref name="wanted"/> where the camera's sphere first touches something.</summary>
    Vector3 clearOf(VehicleController car, Vector3 focus, Vector3 wanted)
    {
        Vector3 toward = wanted - focus;
        float length = toward.Length();
        if (length < 1e-4f) return wanted;
        var world = scene.system<PhysicsWorld>();
        if (!world.sphereCast(clearance, focus, toward, length, obstacleLayers, out RaycastHit hit, car.body)) return wanted;
        return focus + toward * (MathF.Max(0.5f, hit.distance) / length);
    }

    Vector3 focusOf(VehicleController car) => car.node.position + car.node.up * lookHeight;

    static float followYawOf(VehicleController car)
    {
        Vector3 f = car.node.forward;
        return MathF.Atan2(f.X, f.Z) * 180f / MathF.PI;
    }

    static float wrapAngle(float a)
    {
        while (a > MathF.PI) a -= MathF.Tau;
        while (a < -MathF.PI) a += MathF.Tau;
        return a;
    }
}
