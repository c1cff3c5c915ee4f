using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using Engine;

namespace Game;

/// <summary>
/// The measured tuning figures kept in the data folder, one entry per car, setup and run. They are only a store of
/// work done: the file carries a stamp of what measured them (the way the runs are driven, the builds of the game and
/// of the vehicle package, the car catalogue), and figures from any other stamp, or from a file that cannot be read,
/// are measured again rather than shown. The file is replaced whole, never left half-written.
/// </summary>
public sealed class TuningFigureFile(string path, ContentFolder? content)
{
    public const string FILE_NAME = "tuning-figures.json";
    /// <summary>Raise when the runs are driven differently: figures measured the old way are then not kept.</summary>
    const int PROCEDURE = 2;

    public string path { get; } = path;

    public static string keyOf(CarData.Cars car, TuningSetup setup, TuningRun run) => car + " " + setup.key() + " " + run;

    string? stampText;

    /// <summary>What the kept figures must have been measured by.</summary>
    public string stamp => stampText ??= string.Join(' ',
        PROCEDURE.ToString(CultureInfo.InvariantCulture),
        typeof(Vehicles.VehicleController).Assembly.ManifestModule.ModuleVersionId.ToString("N"),
        typeof(TuningLab).Assembly.ManifestModule.ModuleVersionId.ToString("N"),
        catalogueHash());

    string catalogueHash()
    {
        string? file = content == null ? null : Path.Combine(content.path, CarCatalogue.FILE_NAME);
        return file != null && File.Exists(file) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))) : "-";
    }

    /// <summary>The figures kept under this stamp; none when there is no file, another stamp, or a file that cannot be read.</summary>
    public List<(string key, float[] values)> load(LogSink log)
    {
        var found = new List<(string, float[])>();
        if (!File.Exists(path)) return found;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = doc.RootElement;
            if (root.GetProperty("stamp").GetString() != stamp) return found;
            foreach (var entry in root.GetProperty("figures").EnumerateObject())
            {
                var values = new float[entry.Value.GetArrayLength()];
                int i = 0;
                foreach (var v in entry.Value.EnumerateArray()) values[i++] = v.ValueKind == JsonValueKind.Null ? float.NaN : v.GetSingle();
                found.Add((entry.Name, values));
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException or IOException or UnauthorizedAccessException)
        {
            log.write("WARNING: the kept tuning figures in " + path + " cannot be read (" + e.Message + "); they are measured again");
            found.Clear();
        }
        return found;
    }

    /// <summary>Writes every figure to a new file beside the old one, then puts it in the old one's place.</summary>
    public void save(IReadOnlyDictionary<string, float[]> figures, LogSink log)
    {
        string temporary = path + ".new";
        try
        {
            using (var stream = File.Create(temporary))
            using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                json.WriteStartObject();
                json.WriteString("stamp", stamp);
                json.WriteStartObject("figures");
                foreach (var (key, values) in figures)
                {
                    json.WriteStartArray(key);
                    // JSON has no NaN: a figure the car never reached is written as null.
                    foreach (float v in values) { if (float.IsFinite(v)) json.WriteNumberValue(v); else json.WriteNullValue(); }
                    json.WriteEndArray();
                }
                json.WriteEndObject();
                json.WriteEndObject();
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.write("WARNING: the tuning figures cannot be kept in " + path + " (" + e.Message + "); they are measured again next time");
        }
    }
}
