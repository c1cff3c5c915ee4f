using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game;

/// <summary>
/// The readers of the content records, generated at compile time: the first file read at start costs no reflection
/// over the record types, which took about a tenth of a second. A record read with <see cref="ContentFolder.read{T}"/>
/// is listed here. The rules are strict: comments and trailing commas are allowed, an unknown property or a null
/// where the record has no room for one is a broken file.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = false,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AppInfoContent))]
[JsonSerializable(typeof(CarCatalogue))]
[JsonSerializable(typeof(ModesContent))]
[JsonSerializable(typeof(MapContent))]
[JsonSerializable(typeof(SettingsContent))]
[JsonSerializable(typeof(HelpContent))]
[JsonSerializable(typeof(AdsContent))]
[JsonSerializable(typeof(EconomyContent))]
internal sealed partial class ContentJson : JsonSerializerContext;
