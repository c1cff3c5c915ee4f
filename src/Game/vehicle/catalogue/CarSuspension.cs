namespace Game;

/// <summary>
/// How a car's wheels hang: the travel of each wheel and the spring and damper rates per kilogram of the car, so a
/// heavier car gets stiffer springs and sits and settles like a light one.
/// </summary>
public sealed record CarSuspension
{
    /// <summary>Metres a wheel moves between full droop and the bump stop.</summary>
    public required float travel { get; init; }
    /// <summary>Spring rate of each wheel per kilogram of the car, newtons per metre per kilogram.</summary>
    public required float springPerKg { get; init; }
    /// <summary>Damper rate of each wheel per kilogram of the car, newton-seconds per metre per kilogram.</summary>
    public required float damperPerKg { get; init; }

    /// <summary>How far the car's own weight presses each of its <paramref name="wheels"/> wheels into its travel.</summary>
    public float sag(float gravity, int wheels) => gravity / (wheels * springPerKg);
}
