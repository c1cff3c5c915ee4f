using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Game;

/// <summary>
/// The save store on one SQLite file: one row per key with the kind of its value and a checksum of the row, written
/// through prepared, parameterised statements. The journal is a write-ahead log, so a transaction is all or nothing
/// even when the process dies in the middle of it; <c>synchronous=NORMAL</c> keeps commits cheap (no flush per
/// commit) and still survives a killed process, at the price of possibly losing the last commits on a power cut.
/// </summary>
/// <remarks>
/// What the store does with a file it cannot fully trust, so that progress is never written over unread:
/// - not a save of this game, or of a schema this build does not know: moved aside whole, the store starts empty;
/// - damaged (fails SQLite's check): moved aside, and every row that still reads with a good checksum is carried
///   into a fresh file;
/// - a row whose checksum fails, or a row the manifest lists that is gone: that entry reads as unreadable, so the
///   caller falls back to its default, and the file is copied aside first (<see cref="keepCopyAside"/>);
/// - not a regular file (a folder, a pipe, a link out of the data folder), or a file that cannot be opened: left
///   exactly as it is; the store runs in memory and every save reports that it did not reach the disk, until the
///   path is free and a new file can be made there;
/// - a failure to write (disk full, read-only file or folder): the file stays where it is, the failed transaction is
///   rolled back, and the next transaction tries again.
///
/// Save schema versions (PRAGMA user_version), oldest first. A file with a version this build does not know is not
/// read but kept aside, so an older build never damages a newer save.
///   1  2026-12-23  entries(key TEXT PRIMARY KEY, kind TEXT, value): int and bool as INTEGER, float as REAL,
///                  string as TEXT, lists and dictionaries as JSON text.
///   2  2026-12-24  entries gains sum (64-bit checksum of key, kind and value); manifest(keys, sum) lists every
///                  key the file holds. A version 1 file is upgraded in place when it is opened.
/// </remarks>
public sealed partial class SqliteSaveStore : IDisposable
{
    const long SCHEMA_VERSION = 2;
    /// <summary>"VXMD" in the file header: tells our saves from other SQLite files.</summary>
    const long APPLICATION_ID = 0x56584D44;

    SqliteConnection connection = null!;

    public string filePath { get; }
    string folder => Path.GetDirectoryName(filePath)!;

    /// <summary>What was wrong with the file found at open and what was done about it; null when it was sound.</summary>
    public string? problem { get; private set; }

    /// <summary>The copy of the file as it was when damage was found in it; null when none was needed.</summary>
    public string? keptAs { get; private set; }

    /// <summary>Why the last transaction did not reach the file; null once one has.</summary>
    public string? writeProblem { get; private set; }

    /// <summary>True while the store runs in memory because the path does not hold a file it may use.</summary>
    public bool isInMemory { get; private set; }

    /// <summary>Why the path cannot be used; null when it can.</summary>
    string? memoryReason;

    /// <summary>True when the file found at open was set aside, whole or damaged: a backup may hold what was lost.</summary>
    public bool lostProgress { get; private set; }

    /// <summary>The day of play, for the daily backup.</summary>
    readonly DateTime today;

    /// <summary>False while opening only when that moves nothing aside (<see cref="openUnlessSetAside"/>).</summary>
    readonly bool maySetAside;
    /// <summary>Set when <see cref="maySetAside"/> was false and the file must be set aside: nothing was opened.</summary>
    bool leftToSetAside;

    public SqliteSaveStore(string filePath) : this(filePath, DateTime.Now.Date) { }

    /// <param name="today">The day of play, which names the day's backup.</param>
    public SqliteSaveStore(string filePath, DateTime today) : this(filePath, today, maySetAside: true) { }

    SqliteSaveStore(string filePath, DateTime today, bool maySetAside)
    {
        this.filePath = Path.GetFullPath(filePath);
        this.today = today;
        this.maySetAside = maySetAside;
        open();
        if (!leftToSetAside) prepareCommands();
    }

    /// <summary>
    /// The store on the file, opened as the constructor opens it, unless the file must first be set aside (not a
    /// save of this game, or damaged): then null, and nothing was moved, salvaged or written, so the caller may open
    /// it later with the constructor, which does that and says so. A start opens its save this way on a worker
    /// thread, so a start that then stops (a broken content file) leaves a damaged save where the player's next
    /// start finds and reports it.
    /// </summary>
    public static SqliteSaveStore? openUnlessSetAside(string filePath, DateTime today)
    {
        var store = new SqliteSaveStore(filePath, today, maySetAside: false);
        return store.leftToSetAside ? null : store;
    }

    static string connectionString(string path, SqliteOpenMode mode) =>
        // No pooling: closing must really close the file, so it can be moved aside, copied or deleted.
        new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 2 }.ToString();

    static SqliteConnection openConnection(string path, SqliteOpenMode mode)
    {
        var c = new SqliteConnection(connectionString(path, mode));
        try
        {
            c.Open();
            return c;
        }
        catch
        {
            c.Dispose();
            throw;
        }
    }

    static object? scalar(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        return cmd.ExecuteScalar();
    }

    static void execute(SqliteConnection c, SqliteTransaction? t, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.Transaction = t;
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    static string stamp() => DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);

    /// <summary>A name beside <paramref name="filePath"/> that nothing holds yet, for a file kept aside.</summary>
    static string freeName(string filePath, string label)
    {
        string aside = filePath + "." + label + "-" + stamp();
        for (int n = 1; File.Exists(aside) || File.Exists(aside + "-wal"); n++) aside = filePath + "." + label + "-" + stamp() + "-" + n;
        return aside;
    }

    public void Dispose()
    {
        if (transactionDepth > 0) finishTransaction(commit: false, reportFailure: false);
        disposeCommands();
        // Closing the last connection folds the write-ahead log back into the file.
        connection.Dispose();
    }
}
