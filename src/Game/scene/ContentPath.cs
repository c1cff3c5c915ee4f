using System.Text.Json;

namespace Game;

/// <summary>Turns the JSON path of a read error ("$.cars[3].price") into the entry a person looks for ("CAR_004, cars[3].price").</summary>
public static class ContentPath
{
    /// <summary>
    /// Names the element of the top-level array <paramref name="arrayName"/> that <paramref name="jsonPath"/> points into by its
    /// <paramref name="idProperty"/>; any other path comes back as it was.
    /// </summary>
    public static string describe(string file, string jsonPath, string arrayName, string idProperty)
    {
        string prefix = "$." + arrayName + "[";
        if (!jsonPath.StartsWith(prefix, StringComparison.Ordinal)) return jsonPath;
        int close = jsonPath.IndexOf(']', prefix.Length);
        if (close < 0 || !int.TryParse(jsonPath.AsSpan(prefix.Length, close - prefix.Length), out int index)) return jsonPath;
        string where = jsonPath[2..];
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (doc.RootElement.TryGetProperty(arrayName, out var array) && array.ValueKind == JsonValueKind.Array && index < array.GetArrayLength()
                && array[index].ValueKind == JsonValueKind.Object && array[index].TryGetProperty(idProperty, out var id) && id.ValueKind == JsonValueKind.String)
                return id.GetString() + ", " + where;
        }
        catch (JsonException)
        {
            // The file is not even well-formed up to there: the path alone is the best name.
        }
        return where;
    }
}
