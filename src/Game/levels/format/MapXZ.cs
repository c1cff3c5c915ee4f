using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game;

/// <summary>Two numbers across the ground, written <c>[x, z]</c> in map files: a place, or an extent along x and z, in metres.</summary>
[JsonConverter(typeof(MapXZConverter))]
public readonly record struct MapXZ(float x, float z)
{
    public Vector2 vector => new(x, z);

    public override string ToString() => FormattableString.Invariant($"[{x}, {z}]");
}

/// <summary>Reads and writes <see cref="MapXZ"/> as a two-number array.</summary>
public sealed class MapXZConverter : JsonConverter<MapXZ>
{
    public override MapXZ Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var v = MapNumbers.read(ref reader, 2, "[x, z]");
        return new MapXZ(v[0], v[1]);
    }

    public override void Write(Utf8JsonWriter writer, MapXZ value, JsonSerializerOptions options) =>
        MapNumbers.write(writer, value.x, value.z);
}
