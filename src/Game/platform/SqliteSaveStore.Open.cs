using System.Globalization;
using Engine;
using Microsoft.Data.Sqlite;

namespace Game;

/// <summary>Opening: judging the file found, keeping aside what cannot be trusted, upgrading and checking the rest.</summary>
public sealed partial class SqliteSaveStore
{
    const int SQLITE_CORRUPT = 11, SQLITE_NOT_A_DATABASE = 26;

    enum Verdict { SOUND, FOREIGN, DAMAGED, CANNOT_OPEN }

    void open()
    {
        string? odd = oddPath();
        if (odd != null)
        {
            runInMemory("The save file " + filePath + " cannot be used: " + odd
                + ". It was left as it is; the game runs on defaults and cannot save until it is moved away.",
                "the save file cannot be used (" + odd + ")");
            return;
        }
        List<SalvagedRow>? salvaged = null;
        if (File.Exists(filePath))
        {
            var (verdict, reason) = judge(filePath);
            if (!maySetAside && verdict is Verdict.FOREIGN or Verdict.DAMAGED)
            {
                leftToSetAside = true;
                return;
            }
            switch (verdict)
            {
                case Verdict.FOREIGN:
                    problem = moveAside(filePath, reason);
                    lostProgress = true;
                    break;
                case Verdict.DAMAGED:
                    lostProgress = true;
                    string aside = moveAsideQuietly(filePath);
                    keptAs = Path.GetFileName(aside);
                    salvaged = salvage(aside);
                    problem = "The save file " + filePath + " is damaged (" + reason + "); it was kept as " + keptAs
                        + " and " + salvaged.Count + " entries that still read were carried over.";
                    break;
                case Verdict.CANNOT_OPEN:
                    if (openReadOnly(reason)) return;
                    runInMemory("The save file " + filePath + " cannot be opened (" + reason
                        + "). It was left as it is; the game runs on defaults and does not save over it.",
                        "the save file cannot be opened (" + reason + ")");
                    return;
            }
        }
        try
        {
            connection = openConnection(filePath, SqliteOpenMode.ReadWriteCreate);
            prepareFile(salvaged);
            // Only a file read whole and checked becomes the day's backup.
            if (problem == null && writeProblem == null && damaged.Count == 0 && missing.Count == 0 && !manifestDamaged && keys.Count > 0)
                SaveBackups.makeDaily(connection, filePath, today);
        }
        catch (SqliteException e)
        {
            connection?.Dispose();
            string why = describe(e);
            if (File.Exists(filePath) && openReadOnly(why)) return;
            runInMemory("The save file " + filePath + " cannot be made (" + why + "). The game runs on defaults.",
                "the save file cannot be made (" + why + ")");
        }
    }

    /// <summary>Null when the save path and its journal paths are absent or regular files in the data folder; else what they are.</summary>
    string? oddPath()
    {
        foreach (string suffix in (string[])["", "-wal", "-shm"])
        {
            var type = FileKind.of(filePath + suffix, folder);
            if (type is not (FileType.MISSING or FileType.REGULAR))
                return (suffix == "" ? "" : "its journal " + Path.GetFileName(filePath + suffix) + ": ") + FileKind.describe(type);
        }
        return null;
    }

    /// <summary>What the file is and why, decided before SQLite writes to it.</summary>
    static (Verdict, string) judge(string path)
    {
        // The header is read before SQLite opens the file: opening a file that is not a database can remove the
        // journal beside it, and that journal is kept aside with the file.
        string? header;
        try { header = headerProblem(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return (Verdict.CANNOT_OPEN, e.Message); }
        if (header != null) return (Verdict.FOREIGN, header);
        try
        {
            using var c = openConnection(path, SqliteOpenMode.ReadWrite);
            string check = Convert.ToString(scalar(c, "PRAGMA quick_check"), CultureInfo.InvariantCulture) ?? "";
            if (check != "ok") return (Verdict.DAMAGED, "SQLite's check says: " + check);
            long appId = (long)scalar(c, "PRAGMA application_id")!;
            long version = (long)scalar(c, "PRAGMA user_version")!;
            long tables = (long)scalar(c, "SELECT count(*) FROM sqlite_master WHERE type = 'table'")!;
            if (appId == 0 && version == 0 && tables == 0) return (Verdict.SOUND, "");
            if (appId != APPLICATION_ID) return (Verdict.FOREIGN, "it is not a save of this game");
            if (version < 1 || version > SCHEMA_VERSION)
                return (Verdict.FOREIGN, "it has save schema version " + version + ", this build reads versions 1 to " + SCHEMA_VERSION);
            if (!hasEntriesTable(c, version)) return (Verdict.FOREIGN, "its entries table is missing or has other columns");
            return (Verdict.SOUND, "");
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOT_A_DATABASE)
        {
            return (Verdict.DAMAGED, e.Message);
        }
        catch (SqliteException e)
        {
            return (Verdict.CANNOT_OPEN, describe(e));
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

    static bool hasEntriesTable(SqliteConnection c, long version)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT name FROM pragma_table_info('entries') ORDER BY cid";
        using var r = cmd.ExecuteReader();
        var names = new List<string>();
        while (r.Read()) names.Add(r.GetString(0));
        return version == 1 ? names is ["key", "kind", "value"] : names is ["key", "kind", "value", "sum"];
    }

    /// <summary>
    /// Keeps an unreadable file (and its journal files) under a timestamped name beside it, deleting nothing, and
    /// returns the line that tells the player. No store may have the file open.
    /// </summary>
    public static string moveAside(string filePath, string reason)
    {
        string aside = moveAsideQuietly(filePath);
        return "The save file " + filePath + " could not be read (" + reason + "); it was kept as "
            + Path.GetFileName(aside) + " and the game starts from defaults.";
    }

    /// <summary>Moves the file and its journal files to a free timestamped name with <paramref name="label"/>; returns it.</summary>
    public static string moveAsideQuietly(string filePath, string label = "damaged")
    {
        string aside = freeName(filePath, label);
        File.Move(filePath, aside);
        // A stale journal left beside a new, empty file would be replayed into it.
        foreach (string suffix in (string[])["-wal", "-shm"])
            if (File.Exists(filePath + suffix)) File.Move(filePath + suffix, aside + suffix);
        return aside;
    }

    /// <summary>
    /// Copies the file as it is now (with its journal) under a timestamped name, once per store: the entries about to
    /// be reset to defaults are still in it. Nothing has been committed since the store opened when this runs, so
    /// the copy holds the file as the game found it.
    /// </summary>
    public string keepCopyAside()
    {
        if (keptAs != null) return keptAs;
        if (isInMemory || !File.Exists(filePath)) return keptAs = "";
        string aside = freeName(filePath, "damaged");
        try
        {
            File.Copy(filePath, aside);
            if (File.Exists(filePath + "-wal")) File.Copy(filePath + "-wal", aside + "-wal");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // No room for the copy: nothing may be written over the file then, so saving stops with the reason.
            memoryReason = "a copy of the damaged file could not be made (" + e.Message + ")";
            return keptAs = "";
        }
        return keptAs = Path.GetFileName(aside);
    }

    /// <summary>A file that cannot be opened for writing may still be read: immutable, when no journal holds newer commits.</summary>
    bool openReadOnly(string reason)
    {
        if (File.Exists(filePath + "-wal") && new FileInfo(filePath + "-wal").Length > 0) return false;
        try
        {
            var uri = new Uri(filePath).AbsoluteUri + "?immutable=1";
            connection = openConnection(uri, SqliteOpenMode.ReadOnly);
            scalar(connection, "SELECT count(*) FROM entries");
            hasSums = (long)scalar(connection, "PRAGMA user_version")! >= 2;
            readRows();
            writeProblem = reason;
            reopenBeforeNext = true;
            return true;
        }
        catch (SqliteException)
        {
            connection?.Dispose();
            return false;
        }
    }

    /// <summary>Runs on an empty database in memory; the path is left as it is and every commit says it did not reach the disk.</summary>
    void runInMemory(string told, string why)
    {
        problem = told;
        memoryReason = why;
        writeProblem = why;
        isInMemory = true;
        connection = openConnection(":memory:", SqliteOpenMode.Memory);
        createSchema(connection, null);
        hasSums = true;
    }

    void prepareFile(List<SalvagedRow>? salvaged)
    {
        scalar(connection, "PRAGMA journal_mode = WAL");
        scalar(connection, "PRAGMA synchronous = NORMAL");
        long version = (long)scalar(connection, "PRAGMA user_version")!;
        if (version == 0)
        {
            using var t = connection.BeginTransaction();
            createSchema(connection, t);
            if (salvaged != null) insertSalvaged(t, salvaged);
            t.Commit();
        }
        else if (version == 1)
        {
            upgradeFromVersion1();
        }
        hasSums = (long)scalar(connection, "PRAGMA user_version")! >= 2;
        readRows();
        if (salvaged != null) foreach (var row in salvaged.Where(r => r.missing)) missing.Add(row.key);
    }

    static void createSchema(SqliteConnection c, SqliteTransaction? t)
    {
        execute(c, t, "CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, kind TEXT NOT NULL, value, sum INTEGER NOT NULL) WITHOUT ROWID");
        execute(c, t, "CREATE TABLE manifest (id INTEGER PRIMARY KEY CHECK (id = 1), keys TEXT NOT NULL, sum INTEGER NOT NULL)");
        execute(c, t, "PRAGMA application_id = " + APPLICATION_ID.ToString(CultureInfo.InvariantCulture));
        execute(c, t, "PRAGMA user_version = " + SCHEMA_VERSION.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Adds the checksum column and the manifest, computing both from the rows as they are.</summary>
    void upgradeFromVersion1()
    {
        try
        {
            using var t = connection.BeginTransaction();
            execute(connection, t, "ALTER TABLE entries ADD COLUMN sum INTEGER NOT NULL DEFAULT 0");
            execute(connection, t, "CREATE TABLE manifest (id INTEGER PRIMARY KEY CHECK (id = 1), keys TEXT NOT NULL, sum INTEGER NOT NULL)");
            var rows = new List<(string key, long sum)>();
            using (var read = connection.CreateCommand())
            {
                read.Transaction = t;
                read.CommandText = "SELECT key, kind, value FROM entries";
                using var r = read.ExecuteReader();
                while (r.Read()) rows.Add((r.GetString(0), RowSum.of(r.GetString(0), r.GetString(1), r.GetValue(2))));
            }
            using (var update = connection.CreateCommand())
            {
                update.Transaction = t;
                update.CommandText = "UPDATE entries SET sum = $sum WHERE key = $key";
                var key = update.Parameters.Add("$key", SqliteType.Text);
                var sum = update.Parameters.Add("$sum", SqliteType.Integer);
                foreach (var row in rows)
                {
                    (key.Value, sum.Value) = (row.key, row.sum);
                    update.ExecuteNonQuery();
                }
            }
            writeManifest(connection, t, rows.Select(r => r.key));
            execute(connection, t, "PRAGMA user_version = 2");
            t.Commit();
        }
        catch (SqliteException e)
        {
            // Read on as it is: the upgrade runs again at the next start, when the file can be written.
            writeProblem = "the save file cannot be written (" + e.Message + ")";
        }
    }
}
