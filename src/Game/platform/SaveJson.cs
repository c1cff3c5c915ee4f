using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Game;

/// <summary>
/// The save store's writers and readers of its lists and dictionaries, generated at compile time: the kinds the game
/// saves cost no reflection at start (the first reflected one took about 15 ms). A kind not listed here is read and
/// written the same way through reflection.
/// </summary>
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(Dictionary<string, bool>))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(Dictionary<string, float>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(List<float>))]
[JsonSerializable(typeof(List<bool>))]
[JsonSerializable(typeof(List<string>))]
internal sealed partial class SaveJson : JsonSerializerContext
{
    public static string write<T>(T value) =>
        Default.GetTypeInfo(typeof(T)) is JsonTypeInfo<T> info ? JsonSerializer.Serialize(value, info) : JsonSerializer.Serialize(value);

    public static T? read<T>(string text) =>
        Default.GetTypeInfo(typeof(T)) is JsonTypeInfo<T> info ? JsonSerializer.Deserialize(text, info) : JsonSerializer.Deserialize<T>(text);
}
