using System.Collections;
using System.Text.Json.Serialization.Metadata;

namespace Game;

/// <summary>
/// Finds a null element in the lists of a content record ("cars": [null]). The reader refuses a null property
/// where the record has no room for one, but not a null inside a list, which every check would then trip over.
/// The walk reads the records through the generated readers' own accessors, so it costs no reflection at start.
/// </summary>
public static class ContentNulls
{
    /// <summary>The JSON path of the first null list element under <paramref name="root"/> ("$.cars[2]"), or null.</summary>
    public static string? find(object root) => find(root, "$", 0);

    static string? find(object value, string path, int depth)
    {
        if (depth > 16 || value is string) return null;
        if (value is IEnumerable list)
        {
            int i = 0;
            foreach (var element in list)
            {
                string at = path + "[" + i++ + "]";
                if (element == null) return at;
                if (isRecord(element.GetType()) && find(element, at, depth + 1) is { } inner) return inner;
            }
            return null;
        }
        if (ContentJson.Default.GetTypeInfo(value.GetType()) is not { Kind: JsonTypeInfoKind.Object } info) return null;
        foreach (var property in info.Properties)
        {
            var t = property.PropertyType;
            if (property.Get == null || t.IsValueType || t == typeof(string)) continue;
            if (property.Get(value) is { } child && find(child, path + "." + property.Name, depth + 1) is { } found) return found;
        }
        return null;
    }

    static bool isRecord(Type t) => !t.IsValueType && t != typeof(string) && t.Assembly == typeof(ContentNulls).Assembly;
}
