using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// The engine's small store of whole-number preferences (a screenshot counter, a first-run flag), kept in
/// <c>prefs.txt</c> in the data folder and written on every change. A write goes to a temporary file that then
/// replaces the old one, so a crash mid-write leaves the previous file whole. A file that cannot be read is
/// reported in one line, kept aside under a new name, and the store starts from defaults.
/// </summary>
public sealed class Preferences : SceneSystem
{
    public const string FILE_NAME = "prefs.txt";
    const string HEADER = "prefs 1";

    readonly Dictionary<string, int> values = new(StringComparer.Ordinal);
    bool loaded;

    /// <summary>Where the preferences live; set before first use to keep them elsewhere than the data folder.</summary>
    public string? folder { get; set; }

    string filePath => Path.Combine(folder ?? scene.platform.dataFolder, FILE_NAME);

    public int getInt(string key, int defaultValue = 0)
    {
        ensureLoaded();
        return values.TryGetValue(key, out int v) ? v : defaultValue;
    }

    public bool hasKey(string key)
    {
        ensureLoaded();
        return values.ContainsKey(key);
    }

    public void setInt(string key, int value)
    {
        checkKey(key);
        ensureLoaded();
        values[key] = value;
        save();
    }

    public void deleteKey(string key)
    {
        ensureLoaded();
        if (values.Remove(key)) save();
    }

    public void deleteAll()
    {
        ensureLoaded();
        values.Clear();
        save();
    }

    static void checkKey(string key)
    {
        // One key per line, "key=value": a key that could break the line format is refused outright.
        if (string.IsNullOrEmpty(key) || key.AsSpan().IndexOfAny("=\r\n") >= 0 || key.Trim() != key)
            throw new ArgumentException("a preference key is a non-empty name without '=', line breaks or outer spaces", nameof(key));
    }

    void ensureLoaded()
    {
        if (loaded) return;
        loaded = true;
        string path = filePath;
        if (!File.Exists(path)) return;
        string? problem;
        try { problem = parse(File.ReadAllLines(path, Encoding.UTF8)); }
        catch (IOException e) { problem = e.Message; }
        catch (UnauthorizedAccessException e) { problem = e.Message; }
        if (problem == null) return;
        values.Clear();
        string kept = keepAside(path);
        scene.log.warning($"Preferences file {path} is unreadable ({problem}); kept as {kept}, starting from defaults");
    }

    /// <summary>Fills the values from the file's lines; returns what is wrong, or null.</summary>
    string? parse(string[] lines)
    {
        if (lines.Length < 2 || lines[0] != HEADER) return "no header";
        string last = lines[^1];
        if (!last.StartsWith("end ", StringComparison.Ordinal) || !int.TryParse(last.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out int count))
            return "cut short";
        if (count != lines.Length - 2) return $"{lines.Length - 2} entries where {count} were written";
        for (int i = 1; i < lines.Length - 1; i++)
        {
            int eq = lines[i].IndexOf('=');
            if (eq <= 0 || !int.TryParse(lines[i].AsSpan(eq + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v))
                return $"line {i + 1} is not key=number";
            values[lines[i][..eq]] = v;
        }
        return null;
    }

    static string keepAside(string path)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = path + ".corrupt-" + stamp;
        for (int n = 2; File.Exists(target); n++) target = path + ".corrupt-" + stamp + "-" + n;
        File.Move(path, target);
        return target;
    }

    void save()
    {
        string path = filePath;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var text = new StringBuilder(HEADER).Append('\n');
        foreach (var (k, v) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            text.Append(k).Append('=').Append(v.ToString(CultureInfo.InvariantCulture)).Append('\n');
        text.Append("end ").Append(values.Count.ToString(CultureInfo.InvariantCulture)).Append('\n');
        string temp = path + ".tmp";
        using (var f = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            f.Write(Encoding.UTF8.GetBytes(text.ToString()));
            f.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }
}
