using System.Reflection;
using Game;

namespace SaveKillChild;

/// <summary>
/// Writes one counter into every persisted field of every record, so a save file tells which save it holds and
/// whether all of it comes from that one save. Every value changes from one counter to the next.
/// </summary>
public static class SaveStamp
{
    public static void apply(DataCenter center, int n)
    {
        foreach (var record in center.dataObjectsList)
            foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                field.SetValue(record, stamped(field.FieldType, field.GetValue(record), n));
    }

    /// <summary>The counter of the save held in memory (0 for a save that was never stamped).</summary>
    public static int read(DataCenter center) => center.gameData.totalScore;

    static object? stamped(Type type, object? current, int n)
    {
        if (type == typeof(int)) return n;
        if (type == typeof(float)) return (float)n;
        if (type == typeof(bool)) return n % 2 == 1;
        if (type == typeof(string)) return n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (type.IsEnum) return Enum.ToObject(type, n % Enum.GetValues(type).Length);
        if (current is Dictionary<string, int> counts)
        {
            foreach (var key in counts.Keys.ToArray()) counts[key] = n;
            return counts;
        }
        if (current is Dictionary<string, bool> flags)
        {
            int i = 0;
            foreach (var key in flags.Keys.ToArray()) flags[key] = (n + i++) % 2 == 0;
            return flags;
        }
        throw new NotSupportedException("a record field of type " + type.Name + " has no stamp");
    }
}
