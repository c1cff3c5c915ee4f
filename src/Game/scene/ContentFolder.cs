using System.Text.Json;

namespace Game;

/// <summary>The folder of the game's content files, shipped beside the program.</summary>
public sealed class ContentFolder(string path)
{
    public string path { get; } = path;

    public static ContentFolder locate() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    static readonly JsonSerializerOptions json = new()
    {
        PropertyNameCaseInsensitive = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
        // A null where the record has no room for one is a broken file, not a crash later on.
        RespectNullableAnnotations = true,
    };

    /// <summary>Reads one JSON file into a typed record; a missing, unreadable or malformed file is a <see cref="ContentException"/>.</summary>
    public T read<T>(string fileName)
    {
        string full = Path.Combine(path, fileName);
        if (!File.Exists(full)) throw new ContentException(fileName, "(file)", "the file is missing from " + path);
        try
        {
            using var stream = File.OpenRead(full);
            return JsonSerializer.Deserialize<T>(stream, json) ?? throw new ContentException(fileName, "(file)", "the file is empty");
        }
        catch (JsonException e)
        {
            throw new ContentException(fileName, e.Path ?? "(file)", e.Message.Split(" Path:")[0]);
        }
    }
}
