using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// The engine's small store of preferences (a screenshot counter, key bindings, a first-run flag): whole numbers,
/// numbers, flags and texts under string keys, kept in <c>prefs.txt</c> in the data folder and written on every
/// change. A write goes to a temporary file that then replaces the old one, so a crash mid-write leaves the
/// previous file whole; the file ends with its entry count, so a cut-off file is recognised.
/// The same rules as the save: a file that cannot be read is kept aside under a new name and the store starts
/// from defaults; a path that is no regular file of the data folder (a folder, a pipe, a link out of it) or a
/// file that cannot be opened is left exactly as it is and the values live in memory only; a write that fails
/// (a read-only folder, a full disk) keeps the values in memory and is tried again at the next change. Each is
/// said once in the log and kept in <see cref="problem"/> for the player.
/// </summary>
/// <remarks>
/// File formats, oldest first:
///   prefs 1  2026-12-23  "key=number" lines, whole numbers only.
///   prefs 2  2026-12-24  "key=K:value" with K = i (whole number), f (number), b (0 or 1), s (text with \\, \n, \r
///                        escaped). A prefs 1 file is read as whole numbers and written back as prefs 2.
/// </remarks>
public sealed class Preferences : SceneSystem
{
    public const string FILE_NAME = "prefs.txt";
    const string HEADER_V1 = "prefs 1", HEADER = "prefs 2";

    readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    bool loaded;
    /// <summary>The path holds something the store must not write over; values stay in memory.</summary>
    bool mayNotWrite;

    /// <summary>Where the preferences live; set before first use to keep them elsewhere than the data folder.</summary>
    public string? folder { get; set; }

    /// <summary>What went wrong with the file (found at load, or at the last write); null once a write succeeds.</summary>
    public string? problem { get; private set; }

    string dataFolder => folder ?? scene.platform.dataFolder;
    string filePath => Path.Combine(dataFolder, FILE_NAME);

    public int getInt(string key, int defaultValue = 0) => get(key, defaultValue);
    public float getFloat(string key, float defaultValue = 0) => get(key, defaultValue);
    public bool getBool(string key, bool defaultValue = false) => get(key, defaultValue);
    public string getString(string key, string defaultValue = "") => get(key, defaultValue);

    public void setInt(string key, int value) => set(key, value);
    public void setFloat(string key, float value) => set(key, value);
    public void setBool(string key, bool value) => set(key, value);
    public void setString(string key, string value) => set(key, value ?? throw new ArgumentNullException(nameof(value)));

    public bool hasKey(string key)
    {
        ensureLoaded();
        return values.ContainsKey(key);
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

    /// <summary>Reads the file now (it is otherwise read on first use), so a problem with it is known at start.</summary>
    public void load() => ensureLoaded();

    /// <summary>The value under the key when it holds that kind; otherwise the default.</summary>
    T get<T>(string key, T defaultValue)
    {
        ensureLoaded();
        return values.TryGetValue(key, out var v) && v is T typed ? typed : defaultValue;
    }

    void set(string key, object value)
    {
        checkKey(key);
        ensureLoaded();
        values[key] = value;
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
        var type = FileKind.of(path, dataFolder);
        if (type == FileType.MISSING) return;
        if (type != FileType.REGULAR)
        {
            leaveAlone($"Preferences file {path} cannot be used: {FileKind.describe(type)}. It was left as it is; preferences are kept for this run only");
            return;
        }
        string[] lines;
        try { lines = File.ReadAllLines(path, Encoding.UTF8); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            leaveAlone($"Preferences file {path} cannot be read ({e.Message}). It was left as it is; preferences are kept for this run only");
            return;
        }
        string? unreadable = PreferencesFile.parse(lines, values, HEADER_V1, HEADER);
        if (unreadable == null) return;
        values.Clear();
        string kept;
        try { kept = keepAside(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            leaveAlone($"Preferences file {path} is unreadable ({unreadable}) and could not be kept aside ({e.Message}). It was left as it is; preferences are kept for this run only");
            return;
        }
        report($"Preferences file {path} is unreadable ({unreadable}); kept as {kept}, starting from defaults");
    }

    void leaveAlone(string message)
    {
        mayNotWrite = true;
        report(message);
    }

    void report(string message)
    {
        if (message == problem) return;
        problem = message;
        scene.log.warning(message);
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
        string path = filePath, temp = path + ".tmp";
        // A path that held something unreadable is written again only once it is free.
        if (mayNotWrite && FileKind.of(path, dataFolder) != FileType.MISSING) return;
        var tempType = FileKind.of(temp, dataFolder);
        if (tempType is not (FileType.MISSING or FileType.REGULAR))
        {
            report($"Preferences cannot be saved: {temp} {FileKind.describe(tempType)}; they are kept for this run and saved at the next change");
            return;
        }
        try
        {
            Directory.CreateDirectory(dataFolder);
            using (var f = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                f.Write(Encoding.UTF8.GetBytes(PreferencesFile.write(values, HEADER)));
                f.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            try { File.Delete(temp); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
            report($"Preferences cannot be saved ({e.Message}); they are kept for this run and saved at the next change");
            return;
        }
        mayNotWrite = false;
        if (problem != null)
        {
            problem = null;
            scene.log.write("Preferences are saved again.");
        }
    }
}
