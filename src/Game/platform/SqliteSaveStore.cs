using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Game;

/// <summary>
/// The save store on one SQLite file: one row per key with the kind of its value, written through prepared,
/// parameterised statements. The journal is a write-ahead log, so a transaction is all or nothing even when the
/// process dies in the middle of it; <c>synchronous=NORMAL</c> keeps commits cheap (no flush per commit) and still
/// survives a killed process, at the price of possibly losing the last commits on a power cut.
/// A file that is not a readable save is moved aside with a timestamped name and the store starts empty;
/// <see cref="problem"/> says what happened.
/// </summary>
/// <remarks>
/// Save schema versions (PRAGMA user_version), oldest first. A file with a version this build does not know is not
/// read but kept aside, so an older build never damages a newer save.
///   1  2026-12-23  entries(key TEXT PRIMARY KEY, kind TEXT, value): int and bool as INTEGER, float as REAL,
///                  string as TEXT, lists and dictionaries as JSON text.
/// </remarks>
public sealed partial class SqliteSaveStore : IDisposable
{
    const long SchemaVersion = 1;
    /// <summary>"VXMD" in the file header: tells our saves from other SQLite files.</summary>
    const long ApplicationId = 0x56584D44;

    readonly SqliteConnection connection;

    public string filePath { get; }

    /// <summary>Why the file found at open could not be used and where it was kept; null when it was fine.</summary>
    public string? problem { get; }

    public SqliteSaveStore(string filePath)
    {
        this.filePath = Path.GetFullPath(filePath);
        Directory.CreateDirectory(Path.GetDirectoryName(this.filePath)!);
        string? reason = File.Exists(this.filePath) ? unreadableReason(this.filePath) : null;
        if (reason != null) problem = moveAside(this.filePath, reason);
        connection = connect(this.filePath);
        prepareCommands();
    }

    static string connectionString(string path, SqliteOpenMode mode) =>
        // No pooling: closing must really close the file, so it can be moved aside, copied or deleted.
        new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString();

    /// <summary>Null when the file is an empty database or a save this build can read; otherwise the reason.</summary>
    static string? unreadableReason(string path)
    {
        // Decided before SQLite opens the file: opening a file that is not a database can remove the journal
        // beside it, and that journal is kept aside with the file.
        string? header = headerProblem(path);
        if (header != null) return header;
        try
        {
            using var c = new SqliteConnection(connectionString(path, SqliteOpenMode.ReadWrite));
            c.Open();
            string check = Convert.ToString(scalar(c, "PRAGMA quick_check"), CultureInfo.InvariantCulture) ?? "";
            if (check != "ok") return "the file is damaged: " + check;
            long appId = (long)scalar(c, "PRAGMA application_id")!;
            long version = (long)scalar(c, "PRAGMA user_version")!;
            long tables = (long)scalar(c, "SELECT count(*) FROM sqlite_master WHERE type = 'table'")!;
            if (appId == 0 && version == 0 && tables == 0) return null;
            if (appId != ApplicationId) return "it is not a save of this game";
            if (version < 1 || version > SchemaVersion)
                return "it has save schema version " + version + ", this build reads versions 1 to " + SchemaVersion;
            if (!hasEntriesTable(c)) return "its entries table is missing or has other columns";
            return null;
        }
        catch (SqliteException e)
        {
            return e.Message;
        }
    }

    static readonly byte[] sqliteMagic = "SQLite format 3\0"u8.ToArray();

    static string? headerProblem(string path)
    {
        using var f = File.OpenRead(path);
        if (f.Length == 0) return File.Exists(path + "-wal") ? "the file is empty but has a journal beside it" : null;
        var head = new byte[sqliteMagic.Length];
        return f.Length < 512 || f.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length || !head.AsSpan().SequenceEqual(sqliteMagic)
            ? "file is not a database"
            : null;
    }

    static bool hasEntriesTable(SqliteConnection c)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT name FROM pragma_table_info('entries') ORDER BY cid";
        using var r = cmd.ExecuteReader();
        var names = new List<string>();
        while (r.Read()) names.Add(r.GetString(0));
        return names is ["key", "kind", "value"];
    }

    /// <summary>
    /// Keeps an unreadable file (and its journal files) under a timestamped name beside it, deleting nothing, and
    /// returns the line that tells the player. No store may have the file open.
    /// </summary>
    public static string moveAside(string filePath, string reason)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = filePath + ".damaged-" + stamp;
        for (int n = 1; File.Exists(aside); n++) aside = filePath + ".damaged-" + stamp + "-" + n;
        File.Move(filePath, aside);
        // A stale journal left beside a new, empty file would be replayed into it.
        foreach (string suffix in (string[])["-wal", "-shm"])
            if (File.Exists(filePath + suffix)) File.Move(filePath + suffix, aside + suffix);
        return "The save file " + filePath + " could not be read (" + reason + "); it was kept as "
            + Path.GetFileName(aside) + " and the game starts from defaults.";
    }

    static SqliteConnection connect(string path)
    {
        var c = new SqliteConnection(connectionString(path, SqliteOpenMode.ReadWriteCreate));
        c.Open();
        scalar(c, "PRAGMA journal_mode = WAL");
        scalar(c, "PRAGMA synchronous = NORMAL");
        if ((long)scalar(c, "PRAGMA user_version")! == 0)
        {
            using var t = c.BeginTransaction();
            execute(c, t, "CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, kind TEXT NOT NULL, value) WITHOUT ROWID");
            execute(c, t, "PRAGMA application_id = " + ApplicationId.ToString(CultureInfo.InvariantCulture));
            execute(c, t, "PRAGMA user_version = " + SchemaVersion.ToString(CultureInfo.InvariantCulture));
            t.Commit();
        }
        return c;
    }

    static object? scalar(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        return cmd.ExecuteScalar();
    }

    static void execute(SqliteConnection c, SqliteTransaction t, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.Transaction = t;
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    public void Dispose()
    {
        if (transaction != null) finishTransaction(commit: false);
        disposeCommands();
        // Closing the last connection folds the write-ahead log back into the file.
        connection.Dispose();
    }
}
