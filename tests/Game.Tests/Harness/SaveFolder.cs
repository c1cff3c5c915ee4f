using Microsoft.Data.Sqlite;

namespace Game.Tests;

/// <summary>A fresh data folder for one test, removed afterwards; reads the save file without going through the game.</summary>
public sealed class SaveFolder : IDisposable
{
    public string path { get; } = Directory.CreateTempSubdirectory("vexamond-save-").FullName;
    public string saveFile => Path.Combine(path, SceneSaveStore.FILE_NAME);

    public void Dispose() => Directory.Delete(path, true);

    /// <summary>Every stored entry as key → (kind, value as text), read straight from the file.</summary>
    public SortedDictionary<string, (string kind, string value)> readEntries() => readEntries(saveFile);

    public static SortedDictionary<string, (string kind, string value)> readEntries(string file)
    {
        var result = new SortedDictionary<string, (string, string)>(StringComparer.Ordinal);
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, Mode = SqliteOpenMode.ReadWrite }.ToString());
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT key, kind, value FROM entries";
        using var r = cmd.ExecuteReader();
        while (r.Read()) result[r.GetString(0)] = (r.GetString(1), Convert.ToString(r.GetValue(2), System.Globalization.CultureInfo.InvariantCulture) ?? "");
        return result;
    }
}
