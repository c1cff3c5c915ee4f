using System.Text.Json.Serialization;

namespace Game;

/// <summary>The nitro every car can be fitted with: how its key pushes, how hard, up to what speed, and how often.</summary>
public sealed record CarNitro
{
    [JsonConverter(typeof(JsonStringEnumConverter<VehicleNitro.Mode>))]
    public required VehicleNitro.Mode mode { get; init; }
    /// <summary>The kick in m/s (a press of the button, or of the key in IMPULSE), or the push in m/s per second while the key is held.</summary>
    public required float value { get; init; }
    /// <summary>Kilometres per hour; the key pushes only below it.</summary>
    public required float maxSpeed { get; init; }
    /// <summary>Seconds one hold of the key can push for (ACCELERATION).</summary>
    public required float burst { get; init; }
    /// <summary>Seconds after a boost before the nitro can fire again.</summary>
    public required float coolDown { get; init; }
}
