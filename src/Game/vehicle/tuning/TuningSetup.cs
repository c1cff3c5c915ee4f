using System.Globalization;
using Vehicles;

namespace Game;

/// <summary>
/// The settings of a car's vehicle controller that its upgrade lines write: what makes one level of a car differ from
/// another. Read from a car, changed the way a line would change it, and written into a car built for measuring.
/// </summary>
public readonly record struct TuningSetup(
    float maxDriveForce,
    float driveForceToMaxSlip,
    float forceCurveShape,
    float tireFriction,
    float maxBrakeForce,
    float steeringAssistRatio,
    float antiRoll)
{
    public static TuningSetup read(VehicleController c) =>
        new(c.maxDriveForce, c.driveForceToMaxSlip, c.forceCurveShape, c.tireFriction, c.maxBrakeForce, c.steeringAssistRatio, c.antiRoll);

    public void applyTo(VehicleController c)
    {
        c.maxDriveForce = maxDriveForce;
        c.driveForceToMaxSlip = driveForceToMaxSlip;
        c.forceCurveShape = forceCurveShape;
        c.tireFriction = tireFriction;
        c.maxBrakeForce = maxBrakeForce;
        c.steeringAssistRatio = steeringAssistRatio;
        c.antiRoll = antiRoll;
    }

    /// <summary>The settings as text that round-trips exactly: the key of measured figures.</summary>
    public string key()
    {
        var c = CultureInfo.InvariantCulture;
        return string.Join(' ',
            maxDriveForce.ToString("R", c), driveForceToMaxSlip.ToString("R", c), forceCurveShape.ToString("R", c),
            tireFriction.ToString("R", c), maxBrakeForce.ToString("R", c), steeringAssistRatio.ToString("R", c), antiRoll.ToString("R", c));
    }
}
