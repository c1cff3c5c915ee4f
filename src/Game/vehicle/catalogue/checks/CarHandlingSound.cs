/*
 * Goes through all of a car's handling values without stopping at the first problem, so one run
 * lists everything that is wrong. Mass, forces, friction and top speed only need to be finite and
 * above 0. The rest have bounded ranges, written as negated comparisons so that NaN is reported
 * too.
 */
namespace Game;

/// <summary>The vehicle package needs a real mass, forces that push, grip that holds and a steering angle a wheel can take.</summary>
public sealed class CarHandlingSound : CarEntryCheck
{
    protected override void checkCar(CarEntry car, Action<string> problem)
    {
        var h = car.handling;
        positive("mass", h.mass);
        positive("maxDriveForce", h.maxDriveForce);
        positive("tireFriction", h.tireFriction);
        positive("maxBrakeForce", h.maxBrakeForce);
        positive("maxSpeed", h.maxSpeed);
        // The upper bound is the car's own maxDriveForce: with 8000 there, 8000 passes and 8001 is
        // reported.
        if (!(h.driveForceAtMaxSlip >= 0 && h.driveForceAtMaxSlip <= h.maxDriveForce))
            problem($"handling.driveForceAtMaxSlip {h.driveForceAtMaxSlip} must be between 0 and maxDriveForce {h.maxDriveForce}");
        if (!(h.forceCurveShape >= 0 && h.forceCurveShape <= 0.99f)) problem($"handling.forceCurveShape {h.forceCurveShape} is outside 0 … 0.99");
        // Here 0 is refused, since the wheels could not steer, while exactly 60 passes.
        if (!(h.maxSteerAngle > 0 && h.maxSteerAngle <= 60)) problem($"handling.maxSteerAngle {h.maxSteerAngle} is outside 0 … 60 degrees");
        if (!(h.steeringAssist >= 0 && h.steeringAssist <= 1)) problem($"handling.steeringAssist {h.steeringAssist} is outside 0 … 1");
        if (!(h.antiRoll >= 0 && h.antiRoll <= 1)) problem($"handling.antiRoll {h.antiRoll} is outside 0 … 1");

        void positive(string name, float value) => mustBePositive("handling." + name, value, problem);
    }
}
