using System.Text.Json.Serialization;

namespace Game;

/// <summary>The silhouette family a car model is built in; each has its own rear end and details.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<CarBodyStyle>))]
public enum CarBodyStyle
{
    HATCH,
    SALOON,
    ESTATE,
    COUPE,
    ROADSTER,
    PICKUP,
    SUV,
    VAN,
}
