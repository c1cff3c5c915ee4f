using System.Text.Json.Serialization;

namespace Game;

/// <summary>Add-on pieces of a car model that are built separately, so a car built from parts can show which it still lacks.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<CarModelPiece>))]
public enum CarModelPiece
{
    BULL_BAR,
    ROOF_RACK,
    SPARE_WHEEL,
    SIDE_SKIRTS,
    REAR_WING,
    LIGHT_BAR,
}
