using System.Collections;
using System.Reflection;

namespace Game;

/// <summary>
/// Finds a null element in the lists of a content record ("cars": [null]). The reader refuses a null property
/// where the record has no room for one, but not a null inside a list, which every check would then trip over.
/// </summary>
public static class ContentNulls
{
    /// <summary>The JSON path of the first null list element under <paramref name="root"/> ("$.cars[2]"), or null.</summary>
    public static string? find(object root) => find(root, "$", 0);

    static string? find(object value, string path, int depth)
    {
        if (depth > 16) return null;
        if (value is string) return null;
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
        foreach (var property in value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length > 0 || property.GetMethod == null || property.SetMethod == null) continue;
            var t = property.PropertyType;
            if (t.IsValueType || t == typeof(string)) continue;
            if (property.GetValue(value) is { } child && find(child, path + "." + property.Name, depth + 1) is { } found) return found;
        }
        return null;
    }

    static bool isRecord(Type t) => !t.IsValueType && t != typeof(string) && t.Assembly == typeof(ContentNulls).Assembly;
}
