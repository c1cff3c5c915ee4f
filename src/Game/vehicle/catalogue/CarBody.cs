namespace Game;

/// <summary>
/// Body shape of a car, in metres, measured from the ground with the car facing +Z and centred on the origin.
/// The lower body runs from <see cref="rideHeight"/> up to <see cref="beltHeight"/>; the cabin (glasshouse) sits on
/// it from the belt line up to <see cref="height"/>.
/// </summary>
public sealed record CarBody
{
    public required CarBodyStyle style { get; init; }
    public required float length { get; init; }
    public required float width { get; init; }
    /// <summary>Ground to roof.</summary>
    public required float height { get; init; }
    /// <summary>Ground to the top of the lower body (bonnet, doors, boot lid).</summary>
    public required float beltHeight { get; init; }
    /// <summary>Ground to the underside of the body.</summary>
    public required float rideHeight { get; init; }
    public required float wheelbase { get; init; }
    public required float wheelRadius { get; init; }
    public required float wheelWidth { get; init; }
    public required CarCabin cabin { get; init; }
    /// <summary>Paint the car wears until the player repaints it, "#RRGGBB".</summary>
    public required string color { get; init; }
}
