using Engine;
using Microsoft.Data.Sqlite;

namespace Game;

/// <summary>
/// All-or-nothing groups of writes. Groups nest: writes inside an inner group join the outermost one, which alone
/// commits, and a failure anywhere inside rolls the whole outermost group back. A group that cannot reach the file
/// ends in a <see cref="SaveWriteException"/>; the next group tries the file again.
/// </summary>
public sealed partial class SqliteSaveStore
{
    SqliteTransaction? transaction;
    int transactionDepth;
    bool transactionFailed;
    /// <summary>This transaction's writes, made part of <see cref="committed"/> when it commits.</summary>
    readonly Dictionary<string, (string kind, object value)> pending = new(StringComparer.Ordinal);
    bool clearPending;
    /// <summary>A write failed: the connection is opened again before the next transaction.</summary>
    bool reopenBeforeNext;

    public bool isInTransaction => transactionDepth > 0;

    /// <summary>Why a write of the open transaction failed; the writes after it are skipped and the whole group rolls back.</summary>
    string? writeFailure;

    /// <summary>
    /// Runs <paramref name="body"/> as one transaction. A failure to write does not stop the body (a load still
    /// reads every record); its later writes are skipped, the group rolls back and the outermost group throws.
    /// </summary>
    /// <exception cref="SaveWriteException">The group did not reach the file; the file is as it was.</exception>
    public void inTransaction(Action body)
    {
        if (transactionDepth == 0) startTransaction();
        transactionDepth++;
        bool done = false;
        try
        {
            body();
            done = true;
        }
        finally
        {
            if (!done) transactionFailed = true;
            if (--transactionDepth == 0) finishTransaction(commit: !transactionFailed, reportFailure: done);
        }
    }

    void startTransaction()
    {
        transactionFailed = false;
        writeFailure = null;
        pending.Clear();
        clearPending = false;
        try
        {
            if (isInMemory) tryLeaveMemory();
            else if (reopenBeforeNext) reopen();
            if (!isInMemory && keptAs == "" && damagedKeys.Count > 0 && keepCopyAside() == "")
            {
                failWrites(memoryReason ?? "a copy of the damaged file could not be made");
                return;
            }
            transaction = connection.BeginTransaction();
            foreach (var cmd in commands) cmd.Transaction = transaction;
        }
        catch (SqliteException e)
        {
            failWrites(describe(e));
        }
    }

    void failWrites(string reason)
    {
        transactionFailed = true;
        writeFailure ??= reason;
        reopenBeforeNext = !isInMemory;
    }

    void finishTransaction(bool commit, bool reportFailure)
    {
        var t = transaction;
        transaction = null;
        transactionDepth = 0;
        foreach (var cmd in commands) cmd.Transaction = null;
        try
        {
            if (t != null && commit)
            {
                writeManifestIfChanged(t);
                t.Commit();
                applyCommitted();
            }
            else if (t != null)
            {
                rollBack(t);
            }
        }
        catch (SqliteException e)
        {
            rollBack(t!);
            failWrites(describe(e));
        }
        finally
        {
            pending.Clear();
            clearPending = false;
            t?.Dispose();
        }
        if (!reportFailure) return;
        if (writeFailure != null) throw failed(writeFailure);
        if (isInMemory) throw failed(memoryReason!);
        writeProblem = null;
    }

    static void rollBack(SqliteTransaction t)
    {
        // After a full disk SQLite may already have rolled the transaction back itself.
        try { t.Rollback(); }
        catch (SqliteException) { }
        catch (InvalidOperationException) { }
    }

    void writeManifestIfChanged(SqliteTransaction t)
    {
        var after = clearPending ? new HashSet<string>(StringComparer.Ordinal) : new HashSet<string>(keys, StringComparer.Ordinal);
        int before = after.Count;
        foreach (string key in pending.Keys) after.Add(key);
        if (!keysChanged && !clearPending && after.Count == before) return;
        writeManifest(connection, t, after);
    }

    void applyCommitted()
    {
        if (clearPending)
        {
            committed.Clear();
            keys.Clear();
            damaged.Clear();
            missing.Clear();
            manifestDamaged = false;
        }
        foreach (var (key, row) in pending)
        {
            committed[key] = row;
            keys.Add(key);
            damaged.Remove(key);
            missing.Remove(key);
        }
        keysChanged = false;
    }

    /// <summary>Runs one statement of the open transaction; after a failure to write, the rest are skipped.</summary>
    void run(SqliteCommand cmd)
    {
        if (transactionFailed) return;
        try
        {
            cmd.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            failWrites(describe(e));
        }
    }

    /// <summary>Opens the file again after a failed write, so a disk with room again or a writable file is used at once.</summary>
    void reopen()
    {
        disposeCommands();
        connection.Dispose();
        try
        {
            connection = openConnection(filePath, SqliteOpenMode.ReadWrite);
            scalar(connection, "PRAGMA journal_mode = WAL");
            scalar(connection, "PRAGMA synchronous = NORMAL");
            if ((long)scalar(connection, "PRAGMA user_version")! == 1) upgradeFromVersion1();
            hasSums = (long)scalar(connection, "PRAGMA user_version")! >= 2;
            reopenBeforeNext = false;
        }
        catch (SqliteException e)
        {
            connection.Dispose();
            connection = openConnection(":memory:", SqliteOpenMode.Memory);
            createSchema(connection, null);
            prepareCommands();
            failWrites(describe(e));
            return;
        }
        prepareCommands();
    }

    /// <summary>
    /// A store in memory moves to the file once the path is free: what the game holds is copied into a new file
    /// there. A path that holds anything (even a file it could not read) is never written over.
    /// </summary>
    void tryLeaveMemory()
    {
        if (oddPath() != null || File.Exists(filePath)) return;
        SqliteConnection? file = null;
        try
        {
            Directory.CreateDirectory(folder);
            file = openConnection(filePath, SqliteOpenMode.ReadWriteCreate);
            scalar(file, "PRAGMA journal_mode = WAL");
            scalar(file, "PRAGMA synchronous = NORMAL");
            connection.BackupDatabase(file);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            return;
        }
        disposeCommands();
        connection.Dispose();
        connection = file;
        prepareCommands();
        isInMemory = false;
        memoryReason = null;
    }

    SaveWriteException failed(string reason, Exception? inner = null)
    {
        writeProblem = reason;
        return new SaveWriteException(reason, inner);
    }

    /// <summary>The reason a write failed, in words a player can act on.</summary>
    static string describe(SqliteException e) => e.SqliteErrorCode switch
    {
        13 => "the disk is full",
        10 => "the disk refused to write (" + e.Message.Replace("SQLite Error 10: ", "").Trim('\'', '.') + ")",
        8 => "the save file is read-only",
        14 => "the save file cannot be opened for writing",
        23 => "the save file may not be written",
        5 or 6 => "another program holds the save file",
        _ => e.Message,
    };
}
