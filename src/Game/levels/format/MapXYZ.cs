using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game;

/// <summary>Three numbers, written <c>[x, y, z]</c> in map files: a size in metres (width, height, depth) or a scale.</summary>
[JsonConverter(typeof(MapXYZConverter))]
public readonly record struct MapXYZ(float x, float y, float z)
{
    public Vector3 vector => new(x, y, z);

    public override string ToString() => FormattableString.Invariant($"[{x}, {y}, {z}]");
}

/// <summary>Reads and writes <see cref="MapXYZ"/> as a three-number array.</summary>
public sealed class MapXYZConverter : JsonConverter<MapXYZ>
{
    public override MapXYZ Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var v = MapNumbers.read(ref reader, 3, "[x, y, z]");
        return new MapXYZ(v[0], v[1], v[2]);
    }

    public override void Write(Utf8JsonWriter writer, MapXYZ value, JsonSerializerOptions options) =>
        MapNumbers.write(writer, value.x, value.y, value.z);
}
