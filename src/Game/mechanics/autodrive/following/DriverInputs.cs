namespace Game;

/// <summary>What a driver asks of the car for a moment: the controller's four inputs.</summary>
public readonly record struct DriverInputs(float steer, float throttle, float brake, float handbrake)
{
    /// <summary>Standing on the brake, wheels where they are.</summary>
    public static DriverInputs hold(float steer) => new(steer, 0, 1, 0);
}
