using System.Numerics;

namespace Vehicles;

/// <summary>
/// The tyre solve. Each grounded tyre gets limits from its load and grip; then a few passes hand out impulses at the
/// patches against the chassis' velocity there (what the world's gravity will add this step included), each within
/// its limit. Impulses change the chassis' velocity at once, so each pass sees the others' work: the car at rest is
/// held still (no creeping on a slope with the brake on), and a car past the grip slides with the force its tyres'
/// curves give.
/// </summary>
public sealed partial class VehicleController
{
    const int TYRE_PASSES = 6;
    /// <summary>Speed (m/s) above which the engine's drag acts in full.</summary>
    const float ENGINE_BRAKING_SPEED = 3f;

    /// <summary>The hold brake's force this step: with no throttle, at walking pace, on the ground.</summary>
    float holdBrakeForce()
    {
        isHolding = throttle == 0f && holdBrakeSpeed > 0f && groundedWheelCount > 0 && MathF.Abs(speed) < holdBrakeSpeed;
        return isHolding ? holdBrakeStrength * world!.gravity.Length() / chassis.inverseMass : 0f;
    }

    void solveTyres(float dt)
    {
        float totalDrive = driveForce;
        float totalBrake = MathF.Max(brake * maxBrakeForce, holdBrakeForce()), totalHandbrake = handbrake * maxHandbrakeForce;
        float engineDrag = throttle == 0f ? engineBraking * maxDriveForce * MathF.Min(1f, MathF.Abs(speed) / ENGINE_BRAKING_SPEED) : 0f;
        Vector3 gravityStep = gravityDuringStep(dt);
        Vector3 forward = node.forward, right = node.right;
        float nominalLoad = world!.gravity.Length() / (chassis.inverseMass * wheelArray.Length);

        foreach (var w in wheelArray)
        {
            if (!w.isGrounded || w.load <= 0f)
            {
                spinInAir(w, totalDrive, totalBrake, totalHandbrake, dt);
                w.frictionLimit = 0f;
                continue;
            }
            Vector3 n = w.contactNormal;
            float sin = MathF.Sin(w.steerAngle), cos = MathF.Cos(w.steerAngle);
            Vector3 heading = forward * cos + right * sin;
            Vector3 along = heading - n * Vector3.Dot(heading, n);
            along = along.LengthSquared() > 1e-8f ? Vector3.Normalize(along) : forward;
            w.alongAxis = along;
            w.acrossAxis = Vector3.Cross(n, along);

            w.massAlong = chassis.effectiveMass(w.patch, along);
            w.massAcross = chassis.effectiveMass(w.patch, w.acrossAxis);

            Vector3 vp = chassis.pointVelocity(w.patch) + gravityStep;
            float vf = Vector3.Dot(vp, along), vs = Vector3.Dot(vp, w.acrossAxis);
            w.slipAngle = TyreModel.slipAngle(vf, vs);

            float grip = tireFriction * tyre.loadFactor(w.load, nominalLoad) * w.load;
            float braking = totalBrake * w.brakeShare + totalHandbrake * w.handbrakeShare;
            float drive = w.isDriven ? totalDrive * w.driveShare : 0f;
            float resisting = w.isDriven ? engineDrag * w.driveShare : 0f;
            w.isLocked = braking > 0f && braking > grip;
            w.isSpinning = !w.isLocked && !tractionControl && MathF.Abs(drive) > grip;
            w.sideFirst = !w.isLocked && tractionControl && drive != 0f;
            w.spinExcess = 0f;

            if (w.isLocked)
            {
                w.frictionLimit = grip * tyre.slideRatio;
                w.driveForce = w.driveImpulse = 0f;
            }
            else if (w.isSpinning)
            {
                // The surplus spins the wheel up; the sliding grip then acts against the patch's slip, which is
                // mostly along the wheel while it spins hard and leaves little to hold the car sideways.
                float surplus = MathF.Abs(drive) - grip;
                w.spinExcess = maxDriveSlipSpeed * MathF.Min(1f, surplus / MathF.Max(1f, driveForceToMaxSlip));
                float slip = MathF.Sqrt(w.spinExcess * w.spinExcess + vs * vs);
                float sliding = grip * tyre.slideRatio;
                w.driveForce = slip > 1e-4f ? MathF.CopySign(sliding * w.spinExcess / slip, drive) : MathF.CopySign(sliding, drive);
                w.lateralLimit = slip > 1e-4f ? sliding * MathF.Abs(vs) / slip : 0f;
                w.resistLimit = rollingResistance * w.load;
                w.frictionLimit = sliding;
            }
            else
            {
                w.driveForce = drive;
                w.resistLimit = braking + resisting + rollingResistance * w.load;
                w.lateralLimit = grip * tyre.lateralGrip(w.slipAngle);
                w.frictionLimit = grip;
            }
            // Warm start: last step's tyre impulses, within this step's limits, are the first guess. A car standing
            // still needs the same impulses step after step, so the passes only have to correct the difference.
            float warmAlong = w.impulseAlong, warmAcross = w.impulseAcross;
            clampImpulses(w, ref warmAlong, ref warmAcross, dt);
            w.impulseAlong = warmAlong;
            w.impulseAcross = warmAcross;
            Vector3 push = along * (w.driveImpulse + warmAlong) + w.acrossAxis * warmAcross;
            if (push != Vector3.Zero) chassis.applyImpulse(push, w.patch);
        }

        for (int pass = 0; pass < TYRE_PASSES; pass++)
            foreach (var w in wheelArray)
                if (w.frictionLimit > 0f) solveTyre(w, gravityStep, dt);

        foreach (var w in wheelArray)
            if (w.frictionLimit > 0f) finishTyre(w, gravityStep, dt);
    }

    void solveTyre(VehicleWheel w, Vector3 gravityStep, float dt)
    {
        Vector3 vp = chassis.pointVelocity(w.patch) + gravityStep;
        float vf = Vector3.Dot(vp, w.alongAxis), vs = Vector3.Dot(vp, w.acrossAxis);
        float along = w.impulseAlong - vf * w.massAlong;
        float across = w.impulseAcross - vs * w.massAcross;
        float driveBefore = w.driveImpulse;
        clampImpulses(w, ref along, ref across, dt);
        float dAlong = along - w.impulseAlong + w.driveImpulse - driveBefore, dAcross = across - w.impulseAcross;
        if (dAlong != 0f || dAcross != 0f)
            chassis.applyImpulse(w.alongAxis * dAlong + w.acrossAxis * dAcross, w.patch);
        w.impulseAlong = along;
        w.impulseAcross = across;
    }

    /// <summary>Keeps a tyre's total impulses of this step within what its grip and brakes allow.</summary>
    static void clampImpulses(VehicleWheel w, ref float along, ref float across, float dt)
    {
        float limit = w.frictionLimit * dt;
        if (w.isLocked)
        {
            // A locked tyre slides against whatever way its patch moves, with one limit for both directions.
            float length = MathF.Sqrt(along * along + across * across);
            if (length > limit) { float k = limit / length; along *= k; across *= k; }
            return;
        }
        along = Math.Clamp(along, -w.resistLimit * dt, w.resistLimit * dt);
        across = Math.Clamp(across, -w.lateralLimit * dt, w.lateralLimit * dt);
        if (w.sideFirst)
        {
            // Traction control: the tyre holds the car sideways first, and the drive gets what the friction circle
            // leaves; so full throttle in a bend cannot take the side grip the car is cornering on.
            float room = MathF.Sqrt(MathF.Max(0f, limit * limit - along * along));
            across = Math.Clamp(across, -room, room);
            float driveRoom = MathF.Max(0f, MathF.Sqrt(MathF.Max(0f, limit * limit - across * across)) - MathF.Abs(along));
            w.driveImpulse = MathF.CopySign(MathF.Min(MathF.Abs(w.driveForce) * dt, driveRoom), w.driveForce);
            return;
        }
        // The friction circle: what the drive and the brakes use along the wheel is not there to hold it sideways.
        w.driveImpulse = w.driveForce * dt;
        float used = w.driveImpulse + along;
        float sideRoom = MathF.Sqrt(MathF.Max(0f, limit * limit - used * used));
        across = Math.Clamp(across, -sideRoom, sideRoom);
    }

    /// <summary>The wheel's spin, slip and scrub after the solve, for the model and the sound.</summary>
    void finishTyre(VehicleWheel w, Vector3 gravityStep, float dt)
    {
        Vector3 vp = chassis.pointVelocity(w.patch) + gravityStep;
        float vf = Vector3.Dot(vp, w.alongAxis), vs = Vector3.Dot(vp, w.acrossAxis);
        if (w.isLocked)
        {
            w.angularVelocity = 0f;
            w.longitudinalSlip = 1f;
            w.skidSpeed = MathF.Sqrt(vf * vf + vs * vs);
        }
        else if (w.isSpinning)
        {
            w.angularVelocity = (vf + MathF.CopySign(w.spinExcess, w.driveForce)) / w.radius;
            w.longitudinalSlip = w.spinExcess / MathF.Max(0.01f, maxDriveSlipSpeed);
            w.skidSpeed = MathF.Sqrt(w.spinExcess * w.spinExcess + vs * vs);
        }
        else
        {
            w.angularVelocity = vf / w.radius;
            w.longitudinalSlip = 0f;
            // Sliding sideways shows as the tyre holding all it can and the patch still moving across.
            bool saturated = w.lateralLimit > 0f && MathF.Abs(w.impulseAcross) >= 0.98f * w.lateralLimit * dt;
            w.skidSpeed = saturated ? MathF.Abs(vs) : 0f;
        }
        advanceSpin(w, dt);
    }

    void spinInAir(VehicleWheel w, float totalDrive, float totalBrake, float totalHandbrake, float dt)
    {
        w.impulseAlong = w.impulseAcross = w.driveImpulse = 0f;
        w.slipAngle = w.longitudinalSlip = w.skidSpeed = 0f;
        w.isLocked = w.isSpinning = w.sideFirst = false;
        if (totalBrake * w.brakeShare + totalHandbrake * w.handbrakeShare > 0f) w.angularVelocity = 0f;
        else if (w.isDriven && totalDrive != 0f)
        {
            // An unloaded driven wheel runs up toward the speed the engine would reach, quickly.
            float target = MathF.Sign(totalDrive) * (totalDrive > 0 ? maxSpeedForward : maxSpeedReverse) / w.radius;
            w.angularVelocity += (target - w.angularVelocity) * MathF.Min(1f, 3f * dt);
        }
        else w.angularVelocity *= MathF.Max(0f, 1f - 0.5f * dt);
        advanceSpin(w, dt);
    }

    /// <summary>
    /// The velocity the world's gravity adds over this step as far as the car's position sees it. The world steps in
    /// n substeps, each adding gravity before moving the body, so a body that is to end the step where it started
    /// must begin it moving against gravity by (n + 1) / 2n of a whole step's worth, not by all of it; cancelling the
    /// whole of it would walk a braked car up a hill and none of it down.
    /// </summary>
    Vector3 gravityDuringStep(float dt)
    {
        int n = world!.substeps;
        return world.gravity * (dt * (n + 1) / (2f * n));
    }

    static void advanceSpin(VehicleWheel w, float dt)
    {
        float a = w.spinAngle + w.angularVelocity * dt;
        w.spinAngle = a - MathF.Floor(a / MathF.Tau) * MathF.Tau;
    }
}
