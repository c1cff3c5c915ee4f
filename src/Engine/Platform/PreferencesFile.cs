/*
 * Converts preference values to text and back without touching the disk. parse checks the header,
 * the end line and the count before any entry, and the header decides whether values carry a kind
 * letter. The value readers return null for bad text, which parse turns into a message. Entries
 * are stored as they are read, so a failed parse can leave the dictionary partly filled, and
 * Preferences clears it.
 */
using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>The text of prefs.txt: a header, one "key=K:value" line per entry in key order, and "end N".</summary>
static class PreferencesFile
{
    /// <summary>Fills <paramref name="values"/> from the file's lines; returns what is wrong, or null.</summary>
    public static string? parse(string[] lines, Dictionary<string, object> values, string headerV1, string header)
    {
        if (lines.Length < 2 || (lines[0] != header && lines[0] != headerV1)) return "no header";
        bool typed = lines[0] == header;
        string last = lines[^1];
        if (!last.StartsWith("end ", StringComparison.Ordinal) || !int.TryParse(last.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out int count))
            return "cut short";
        // Catches a cut inside the number too: "end 12" shortened to "end 1" still parses, but 12
        // entries are not 1.
        if (count != lines.Length - 2) return $"{lines.Length - 2} entries where {count} were written";
        for (int i = 1; i < lines.Length - 1; i++)
        {
            string line = lines[i];
            int eq = line.IndexOf('=');
            // Only the first '=' splits, so "a=s:x=y" gives key a and text "x=y"; an empty key is
            // refused.
            object? value = eq <= 0 ? null : typed ? typedValue(line.AsSpan(eq + 1)) : wholeNumber(line.AsSpan(eq + 1));
            if (value == null) return $"line {i + 1} is not key=value";
            // A repeated key keeps its last value.
            values[line[..eq]] = value;
        }
        return null;
    }

    static object? wholeNumber(ReadOnlySpan<char> text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v) ? v : null;

    static object? typedValue(ReadOnlySpan<char> text)
    {
        if (text.Length < 2 || text[1] != ':') return null;
        var body = text[2..];
        return text[0] switch
        {
            'i' => wholeNumber(body),
            'f' => float.TryParse(body, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f : null,
            'b' => body is "1" ? true : body is "0" ? false : null,
            's' => unescape(body),
            _ => null,
        };
    }

    public static string write(Dictionary<string, object> values, string header)
    {
        var text = new StringBuilder(header).Append('\n');
        // Ordinal order makes equal contents give identical text.
        foreach (var (k, v) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            text.Append(k).Append('=');
            switch (v)
            {
                case int i: text.Append("i:").Append(i.ToString(CultureInfo.InvariantCulture)); break;
                case float f: text.Append("f:").Append(f.ToString("R", CultureInfo.InvariantCulture)); break;
                case bool b: text.Append(b ? "b:1" : "b:0"); break;
                default: text.Append("s:").Append(escape((string)v)); break;
            }
            text.Append('\n');
        }
        return text.Append("end ").Append(values.Count.ToString(CultureInfo.InvariantCulture)).Append('\n').ToString();
    }

    /// <summary>
    /// Backslashes are doubled first; done last, this would also double the one in a newline's \n,
    /// which would read back as a backslash and an n.
    /// </summary>
    static string escape(string s) => s.Replace("\\", "\\\\").Replace("\n", "\\n").Replace("\r", "\\r");

    static string? unescape(ReadOnlySpan<char> s)
    {
        var text = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            if (s[i] != '\\') { text.Append(s[i]); continue; }
            if (++i == s.Length) return null;
            // The NUL marks an unknown escape. A raw NUL in the text takes the branch above and is
            // kept.
            text.Append(s[i] switch { 'n' => '\n', 'r' => '\r', '\\' => '\\', _ => '\0' });
            if (text[^1] == '\0') return null;
        }
        return text.ToString();
    }
}
