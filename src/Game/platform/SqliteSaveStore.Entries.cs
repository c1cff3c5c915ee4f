using System.Collections;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Game;

/// <summary>Typed reads and writes of single entries. Each entry remembers its kind, and reading it as another kind is an error.</summary>
public sealed partial class SqliteSaveStore
{
    const string KindInt = "int", KindFloat = "float", KindBool = "bool", KindString = "string", KindList = "list", KindDictionary = "dictionary";

    SqliteCommand selectEntry = null!, upsertEntry = null!, existsEntry = null!, deleteEntries = null!;
    SqliteParameter selectKey = null!, upsertKey = null!, upsertKind = null!, upsertValue = null!, existsKey = null!;

    void prepareCommands()
    {
        selectEntry = command("SELECT kind, value FROM entries WHERE key = $key");
        selectKey = selectEntry.Parameters.Add("$key", SqliteType.Text);
        existsEntry = command("SELECT 1 FROM entries WHERE key = $key");
        existsKey = existsEntry.Parameters.Add("$key", SqliteType.Text);
        upsertEntry = command("INSERT OR REPLACE INTO entries (key, kind, value) VALUES ($key, $kind, $value)");
        upsertKey = upsertEntry.Parameters.Add("$key", SqliteType.Text);
        upsertKind = upsertEntry.Parameters.Add("$kind", SqliteType.Text);
        upsertValue = upsertEntry.Parameters.Add("$value", SqliteType.Blob);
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
    }

    public bool exists(string key)
    {
        existsKey.Value = key;
        return existsEntry.ExecuteScalar() != null;
    }

    /// <summary>Replaces the entry under <paramref name="key"/> with <paramref name="value"/> and its kind.</summary>
    public void write<T>(string key, T value)
    {
        ArgumentNullException.ThrowIfNull(value);
        string kind = kindOf<T>();
        upsertKey.Value = key;
        upsertKind.Value = kind;
        upsertValue.Value = value switch
        {
            int i => (long)i,
            // SQLite has no NaN; NULL stands for it, so one bad figure cannot stop a whole save.
            float f => float.IsNaN(f) ? DBNull.Value : (double)f,
            bool b => b ? 1L : 0L,
            string s => s,
            _ => JsonSerializer.Serialize(value),
        };
        // The declared type only matters for binding; SQLite keeps the value's own storage class.
        upsertValue.SqliteType = kind switch { KindInt or KindBool => SqliteType.Integer, KindFloat => SqliteType.Real, _ => SqliteType.Text };
        upsertEntry.ExecuteNonQuery();
    }

    /// <summary>False when there is no entry under the key; throws when the entry holds another kind or cannot be read.</summary>
    /// <remarks>Every way an entry can fail to read is an <see cref="InvalidDataException"/> naming the key.</remarks>
    public bool tryRead<T>(string key, out T value)
    {
        value = default!;
        string kind = kindOf<T>();
        try
        {
            selectKey.Value = key;
            using var r = selectEntry.ExecuteReader();
            if (!r.Read()) return false;
            string stored = r.GetString(0);
            if (stored != kind) throw new InvalidDataException("save entry '" + key + "' holds a " + stored + ", not a " + kind);
            object read = kind switch
            {
                KindInt => checked((int)r.GetInt64(1)),
                KindFloat => r.IsDBNull(1) ? float.NaN : (float)r.GetDouble(1),
                KindBool => r.GetInt64(1) != 0,
                KindString => r.GetString(1),
                _ => JsonSerializer.Deserialize<T>(r.GetString(1))
                     ?? throw new InvalidDataException("save entry '" + key + "' holds no " + kind),
            };
            value = (T)read;
            return true;
        }
        catch (Exception e) when (e is JsonException or OverflowException or InvalidCastException or FormatException
                                   || e is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase })
        {
            throw new InvalidDataException("save entry '" + key + "' cannot be read as a " + kind + ": " + e.Message, e);
        }
    }

    const int SqliteCorrupt = 11, SqliteNotADatabase = 26;

    /// <summary>Removes every entry at once.</summary>
    public void deleteAll() => deleteEntries.ExecuteNonQuery();

    static string kindOf<T>()
    {
        var t = typeof(T);
        if (t == typeof(int)) return KindInt;
        if (t == typeof(float)) return KindFloat;
        if (t == typeof(bool)) return KindBool;
        if (t == typeof(string)) return KindString;
        if (typeof(IDictionary).IsAssignableFrom(t)) return KindDictionary;
        if (typeof(IList).IsAssignableFrom(t)) return KindList;
        throw new NotSupportedException("the save store keeps int, float, bool, string, lists and dictionaries, not " + t.Name);
    }
}
