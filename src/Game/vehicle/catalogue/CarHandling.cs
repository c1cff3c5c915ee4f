using System.Text.Json.Serialization;
using Vehicles;

namespace Game;

/// <summary>
/// The car's settings for the vehicle package before any upgrade. The six tuned settings are overwritten by the
/// upgrade lines at start-up; a line with an empty table leaves the value here in force.
/// </summary>
public sealed record CarHandling
{
    /// <summary>Kilograms.</summary>
    public required float mass { get; init; }
    /// <summary>Newtons at the driven wheels.</summary>
    public required float maxDriveForce { get; init; }
    /// <summary>Drive force left when the driven tyres spin at full slip, newtons.</summary>
    public required float driveForceAtMaxSlip { get; init; }
    /// <summary>Shape of the drive-force curve over speed (0 … 0.99: higher pulls harder at the top end).</summary>
    public required float forceCurveShape { get; init; }
    public required float tireFriction { get; init; }
    public required float maxBrakeForce { get; init; }
    /// <summary>Largest steering angle of the front wheels, degrees.</summary>
    public required float maxSteerAngle { get; init; }
    public required float steeringAssist { get; init; }
    public required float antiRoll { get; init; }
    /// <summary>Kilometres per hour.</summary>
    public required float maxSpeed { get; init; }
    /// <summary>Which wheels the engine drives.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter<VehicleDrive>))]
    public required VehicleDrive drive { get; init; }
    /// <summary>The car's own suspension; without one it has the catalogue's (<see cref="CarCatalogue.suspensionOf"/>).</summary>
    public CarSuspension? suspension { get; init; }
}
