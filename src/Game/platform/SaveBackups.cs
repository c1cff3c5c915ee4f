using System.Globalization;
using Engine;
using Microsoft.Data.Sqlite;

namespace Game;

/// <summary>
/// The last good saves, one per day of play: <c>save.db.backup-YYYYMMDD</c> beside the save, made at the first
/// start of a day from a file that was read whole and checked, through SQLite's own backup (a consistent copy
/// with the journal folded in). The newest <see cref="KEEP"/> are kept; when the save is found damaged, the newest
/// is offered to the player.
/// </summary>
public static class SaveBackups
{
    public const int KEEP = 3;
    const string LABEL = ".backup-", DAY = "yyyyMMdd";

    public static string pathFor(string filePath, DateTime day) => filePath + LABEL + day.ToString(DAY, CultureInfo.InvariantCulture);

    /// <summary>The backups of <paramref name="filePath"/>, newest first.</summary>
    public static IReadOnlyList<(string path, DateTime day)> list(string filePath)
    {
        string folder = Path.GetDirectoryName(filePath)!;
        if (!Directory.Exists(folder)) return [];
        var found = new List<(string, DateTime)>();
        foreach (string path in Directory.EnumerateFiles(folder, Path.GetFileName(filePath) + LABEL + "*"))
        {
            string suffix = path[(filePath.Length + LABEL.Length)..];
            if (DateTime.TryParseExact(suffix, DAY, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
                && FileKind.of(path, folder) == FileType.REGULAR)
                found.Add((path, day));
        }
        return found.OrderByDescending(b => b.Item2).ToList();
    }

    /// <summary>
    /// Copies the open save into today's backup unless one exists, then drops all but the newest <see cref="KEEP"/>.
    /// A backup that cannot be written is skipped: it never stands in the way of playing. Returns the new backup, or null.
    /// </summary>
    public static string? makeDaily(SqliteConnection source, string filePath, DateTime today)
    {
        string path = pathFor(filePath, today);
        if (File.Exists(path) || Directory.Exists(path)) return null;
        string temp = path + ".tmp";
        try
        {
            if (File.Exists(temp)) File.Delete(temp);
            using (var target = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = temp, Pooling = false }.ToString()))
            {
                target.Open();
                source.BackupDatabase(target);
            }
            File.Move(temp, path);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            try { if (File.Exists(temp)) File.Delete(temp); }
            catch (IOException) { }
            return null;
        }
        foreach (var (old, _) in list(filePath).Skip(KEEP))
        {
            try { File.Delete(old); }
            catch (IOException) { }
        }
        return path;
    }

    /// <summary>The day of a backup in the player's words, e.g. "23 December 2026".</summary>
    public static string describe(DateTime day) => day.ToString("d MMMM yyyy", CultureInfo.InvariantCulture);
}
