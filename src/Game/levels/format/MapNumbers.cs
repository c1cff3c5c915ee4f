/*
 * Reads a JSON array into a float array of fixed length and writes one back, for the converters of
 * MapXZ (two numbers) and MapXYZ (three).
 */
using System.Text.Json;

namespace Game;

/// <summary>The short number arrays of map files: exactly so many finite numbers, or a read error that says what was expected.</summary>
static class MapNumbers
{
    public static float[] read(ref Utf8JsonReader reader, int count, string shape)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException($"expected {shape}");
        var values = new float[count];
        int n = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // Testing n before the store keeps a surplus number from running past the array: with
            // count 2, [1, 2, 3] throws at the 3, while [1] fails the check after the loop.
            if (reader.TokenType != JsonTokenType.Number || n >= count) throw new JsonException($"expected {shape}: {count} numbers");
            float v = reader.GetSingle();
            if (!float.IsFinite(v)) throw new JsonException($"expected {shape}: finite numbers");
            values[n++] = v;
        }
        if (n != count) throw new JsonException($"expected {shape}: {count} numbers");
        return values;
    }

    public static void write(Utf8JsonWriter writer, params ReadOnlySpan<float> values)
    {
        writer.WriteStartArray();
        foreach (var v in values) writer.WriteNumberValue(v);
        writer.WriteEndArray();
    }
}
