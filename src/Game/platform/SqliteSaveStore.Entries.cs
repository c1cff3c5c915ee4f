using System.Collections;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Game;

/// <summary>
/// Typed reads and writes of single entries. Each entry remembers its kind and is stored in the SQLite storage class
/// of that kind; reading it as another kind, or finding another storage class, NULL or a bad checksum, is an error.
/// A write of the value the file already holds is skipped.
/// </summary>
public sealed partial class SqliteSaveStore
{
    const string KIND_INT = "int", KIND_FLOAT = "float", KIND_BOOL = "bool", KIND_STRING = "string", KIND_LIST = "list", KIND_DICTIONARY = "dictionary";

    SqliteCommand selectEntry = null!, upsertEntry = null!, existsEntry = null!, deleteEntries = null!;
    SqliteParameter selectKey = null!, upsertKey = null!, upsertKind = null!, upsertValue = null!, upsertSum = null!, existsKey = null!;

    void prepareCommands()
    {
        selectEntry = command("SELECT kind, value, typeof(value) FROM entries WHERE key = $key");
        selectKey = selectEntry.Parameters.Add("$key", SqliteType.Text);
        existsEntry = command("SELECT 1 FROM entries WHERE key = $key");
        existsKey = existsEntry.Parameters.Add("$key", SqliteType.Text);
        upsertEntry = command("INSERT OR REPLACE INTO entries (key, kind, value, sum) VALUES ($key, $kind, $value, $sum)");
        upsertKey = upsertEntry.Parameters.Add("$key", SqliteType.Text);
        upsertKind = upsertEntry.Parameters.Add("$kind", SqliteType.Text);
        upsertValue = upsertEntry.Parameters.Add("$value", SqliteType.Blob);
        upsertSum = upsertEntry.Parameters.Add("$sum", SqliteType.Integer);
        deleteEntries = command("DELETE FROM entries");
        commands = [selectEntry, upsertEntry, existsEntry, deleteEntries];
    }

    SqliteCommand command(string sql)
    {
        var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        return cmd;
    }

    SqliteCommand[] commands = [];

    void disposeCommands()
    {
        foreach (var cmd in commands) cmd.Dispose();
        commands = [];
    }

    /// <summary>True when the key has an entry; also for an entry the file lost, which then reads as unreadable.</summary>
    public bool exists(string key)
    {
        if (missing.Contains(key) && !pending.ContainsKey(key)) return true;
        existsKey.Value = key;
        return existsEntry.ExecuteScalar() != null;
    }

    /// <summary>Replaces the entry under <paramref name="key"/> with <paramref name="value"/> and its kind.</summary>
    /// <exception cref="SaveWriteException">Outside a transaction: the file could not be written and is as it was.</exception>
    public void write<T>(string key, T value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (transactionDepth == 0)
        {
            inTransaction(() => write(key, value));
            return;
        }
        if (transactionFailed) return;
        string kind = kindOf<T>();
        object stored = value switch
        {
            int i => (long)i,
            // SQLite has no NaN; NULL stands for it, so one bad figure cannot stop a whole save.
            float f => float.IsNaN(f) ? DBNull.Value : (double)f,
            bool b => b ? 1L : 0L,
            string s => s,
            _ => SaveJson.write(value),
        };
        if (holds(key, kind, stored)) return;
        upsertKey.Value = key;
        upsertKind.Value = kind;
        upsertValue.Value = stored;
        // The declared type only matters for binding; SQLite keeps the value's own storage class.
        upsertValue.SqliteType = kind switch { KIND_INT or KIND_BOOL => SqliteType.Integer, KIND_FLOAT => SqliteType.Real, _ => SqliteType.Text };
        upsertSum.Value = RowSum.of(key, kind, stored);
        run(upsertEntry);
        if (!transactionFailed) pending[key] = (kind, stored);
    }

    /// <summary>Whether the file (with this transaction's writes) already holds exactly this row.</summary>
    bool holds(string key, string kind, object stored)
    {
        if (pending.TryGetValue(key, out var p)) return p.kind == kind && p.value.Equals(stored);
        return !clearPending && committed.TryGetValue(key, out var c) && c.kind == kind && c.value.Equals(stored);
    }

    /// <summary>False when there is no entry under the key; throws when the entry cannot be read as this kind.</summary>
    /// <remarks>Every way an entry can fail to read is an <see cref="InvalidDataException"/> naming the key.</remarks>
    public bool tryRead<T>(string key, out T value)
    {
        value = default!;
        string kind = kindOf<T>();
        if (!pending.ContainsKey(key) && !clearPending)
        {
            if (damaged.TryGetValue(key, out string? why)) throw unreadable(key, kind, why);
            if (missing.Contains(key)) throw unreadable(key, kind, "it is missing from the save file, which lists it: the file is damaged");
        }
        try
        {
            selectKey.Value = key;
            using var r = selectEntry.ExecuteReader();
            if (!r.Read()) return manifestDamaged && !pending.ContainsKey(key) && !clearPending
                ? throw unreadable(key, kind, "the save file's list of entries is damaged, so its absence cannot be trusted")
                : false;
            string stored = r.GetString(0), storage = r.GetString(2);
            if (stored != kind) throw unreadable(key, kind, "it holds a " + stored + ", not a " + kind);
            string expected = kind switch { KIND_INT or KIND_BOOL => "integer", KIND_FLOAT => "real", _ => "text" };
            // NULL stands for NaN in a float entry and for nothing anywhere else.
            if (storage != expected && !(kind == KIND_FLOAT && storage == "null"))
                throw unreadable(key, kind, "its value is stored as " + storage + ", not as " + expected);
            object read = kind switch
            {
                KIND_INT => checked((int)r.GetInt64(1)),
                KIND_FLOAT => storage == "null" ? float.NaN : (float)r.GetDouble(1),
                KIND_BOOL => r.GetInt64(1) switch { 0 => false, 1 => true, var n => throw unreadable(key, kind, "it holds " + n + ", not 0 or 1") },
                KIND_STRING => r.GetString(1),
                _ => SaveJson.read<T>(r.GetString(1)) ?? throw unreadable(key, kind, "it holds no " + kind),
            };
            value = (T)read;
            return true;
        }
        catch (Exception e) when (e is JsonException or OverflowException or InvalidCastException or FormatException or NotSupportedException
                                   || e is SqliteException { SqliteErrorCode: SQLITE_CORRUPT or SQLITE_NOT_A_DATABASE })
        {
            throw unreadable(key, kind, e.Message, e);
        }
    }

    static InvalidDataException unreadable(string key, string kind, string why, Exception? inner = null) =>
        new("save entry '" + key + "' cannot be read as a " + kind + ": " + why, inner);

    /// <summary>Removes every entry at once.</summary>
    public void deleteAll()
    {
        if (transactionDepth == 0)
        {
            inTransaction(deleteAll);
            return;
        }
        run(deleteEntries);
        if (transactionFailed) return;
        pending.Clear();
        clearPending = true;
    }

    static string kindOf<T>()
    {
        var t = typeof(T);
        if (t == typeof(int)) return KIND_INT;
        if (t == typeof(float)) return KIND_FLOAT;
        if (t == typeof(bool)) return KIND_BOOL;
        if (t == typeof(string)) return KIND_STRING;
        if (typeof(IDictionary).IsAssignableFrom(t)) return KIND_DICTIONARY;
        if (typeof(IList).IsAssignableFrom(t)) return KIND_LIST;
        throw new NotSupportedException("the save store keeps int, float, bool, string, lists and dictionaries, not " + t.Name);
    }
}
