using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Game;

/// <summary>
/// What the file holds, checked once at open: every row against its checksum and the key list against the
/// manifest. The values as the file holds them are kept, so a save writes only the rows that changed.
/// </summary>
public sealed partial class SqliteSaveStore
{
    /// <summary>The kind and value (long, double, string or DBNull) of every row as committed to the file.</summary>
    readonly Dictionary<string, (string kind, object value)> committed = new(StringComparer.Ordinal);
    /// <summary>Rows that are in the file but cannot be trusted, with the reason.</summary>
    readonly Dictionary<string, string> damaged = new(StringComparer.Ordinal);
    /// <summary>Keys the manifest lists that are no longer in the file.</summary>
    readonly HashSet<string> missing = new(StringComparer.Ordinal);
    /// <summary>Every key the file holds, damaged rows included: the manifest's list.</summary>
    readonly HashSet<string> keys = new(StringComparer.Ordinal);
    bool hasSums, manifestDamaged, keysChanged;

    /// <summary>Entries found damaged or missing at open; each reads as unreadable until it is written again.</summary>
    public IReadOnlyCollection<string> damagedKeys => damaged.Keys.Concat(missing).ToArray();

    void readRows()
    {
        using (var cmd = connection.CreateCommand())
        {
            cmd.CommandText = hasSums ? "SELECT key, kind, value, sum FROM entries" : "SELECT key, kind, value FROM entries";
            using var r = cmd.ExecuteReader();
            while (r.Read())
            {
                string key = r.GetString(0), kind = r.GetString(1);
                object value = r.GetValue(2);
                keys.Add(key);
                if (hasSums && (r.IsDBNull(3) || r.GetInt64(3) != RowSum.of(key, kind, value)))
                    damaged[key] = "its checksum does not match its value: the file was changed outside the game or damaged";
                else
                    committed[key] = (kind, value);
            }
        }
        if (hasSums) readManifest();
    }

    void readManifest()
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "SELECT keys, sum FROM manifest WHERE id = 1";
        using var r = cmd.ExecuteReader();
        string[]? listed = null;
        bool present = r.Read();
        if (present && !r.IsDBNull(0) && r.GetValue(0) is string text && r.GetInt64(1) == RowSum.ofKeys(text))
        {
            try { listed = SaveJson.read<string[]>(text); }
            catch (JsonException) { }
        }
        if (listed == null)
        {
            // Without the list a vanished row cannot be told from one never saved; keys a record asks for and the
            // file lacks are then reported as reset.
            manifestDamaged = present || keys.Count > 0;
            keysChanged = true;
            return;
        }
        foreach (string key in listed)
            if (!keys.Contains(key)) missing.Add(key);
        keysChanged = missing.Count > 0 || listed.Length != keys.Count;
    }

    static void writeManifest(SqliteConnection c, SqliteTransaction? t, IEnumerable<string> keys)
    {
        var sorted = keys.ToArray();
        Array.Sort(sorted, StringComparer.Ordinal);
        string text = SaveJson.write(sorted);
        using var cmd = c.CreateCommand();
        cmd.Transaction = t;
        cmd.CommandText = "INSERT OR REPLACE INTO manifest (id, keys, sum) VALUES (1, $keys, $sum)";
        cmd.Parameters.Add("$keys", SqliteType.Text).Value = text;
        cmd.Parameters.Add("$sum", SqliteType.Integer).Value = RowSum.ofKeys(text);
        cmd.ExecuteNonQuery();
    }

    /// <summary>A row carried out of a damaged file, or (<see cref="missing"/>) a key its manifest listed that could not be read.</summary>
    sealed record SalvagedRow(string key, string kind, object value, bool missing);

    /// <summary>
    /// Every row of a damaged file that still reads and, where the file has checksums, matches its sum. Rows are
    /// looked up one by one by the keys of the manifest and of a scan, so one broken page costs only its own rows.
    /// </summary>
    static List<SalvagedRow> salvage(string damagedFile)
    {
        var found = new List<SalvagedRow>();
        try
        {
            using var c = openConnection(new Uri(damagedFile).AbsoluteUri + "?immutable=1", SqliteOpenMode.ReadOnly);
            bool sums = tryScalar(c, "PRAGMA user_version") is >= 2L;
            var listed = new List<string>();
            if (sums && tryScalar(c, "SELECT keys FROM manifest WHERE id = 1") is string text)
            {
                try { listed.AddRange(SaveJson.read<string[]>(text) ?? []); }
                catch (JsonException) { }
            }
            var candidates = new HashSet<string>(listed, StringComparer.Ordinal);
            scanKeys(c, candidates);
            using var cmd = c.CreateCommand();
            cmd.CommandText = sums ? "SELECT kind, value, sum FROM entries WHERE key = $key" : "SELECT kind, value FROM entries WHERE key = $key";
            var keyParameter = cmd.Parameters.Add("$key", SqliteType.Text);
            foreach (string key in candidates)
            {
                keyParameter.Value = key;
                SalvagedRow? row = null;
                try
                {
                    using var r = cmd.ExecuteReader();
                    if (r.Read())
                    {
                        string kind = r.GetString(0);
                        object value = r.GetValue(1);
                        if (!sums || r.GetInt64(2) == RowSum.of(key, kind, value)) row = new SalvagedRow(key, kind, value, false);
                    }
                }
                catch (Exception e) when (e is SqliteException or InvalidCastException or InvalidOperationException) { }
                found.Add(row ?? new SalvagedRow(key, "", DBNull.Value, true));
            }
        }
        catch (SqliteException)
        {
            // Not even the schema reads: nothing to carry over.
        }
        return found;
    }

    static object? tryScalar(SqliteConnection c, string sql)
    {
        try { return scalar(c, sql); }
        catch (SqliteException) { return null; }
    }

    /// <summary>Adds the keys a scan of the table reaches before it meets a broken page.</summary>
    static void scanKeys(SqliteConnection c, HashSet<string> into)
    {
        try
        {
            using var cmd = c.CreateCommand();
            cmd.CommandText = "SELECT key FROM entries";
            using var r = cmd.ExecuteReader();
            while (r.Read()) if (r.GetValue(0) is string key) into.Add(key);
        }
        catch (SqliteException) { }
    }

    void insertSalvaged(SqliteTransaction t, List<SalvagedRow> rows)
    {
        using var cmd = connection.CreateCommand();
        cmd.Transaction = t;
        cmd.CommandText = "INSERT OR REPLACE INTO entries (key, kind, value, sum) VALUES ($key, $kind, $value, $sum)";
        var key = cmd.Parameters.Add("$key", SqliteType.Text);
        var kind = cmd.Parameters.Add("$kind", SqliteType.Text);
        var value = cmd.Parameters.Add("$value", SqliteType.Blob);
        var sum = cmd.Parameters.Add("$sum", SqliteType.Integer);
        var kept = rows.Where(r => !r.missing).ToList();
        foreach (var row in kept)
        {
            (key.Value, kind.Value, value.Value, sum.Value) = (row.key, row.kind, row.value, RowSum.of(row.key, row.kind, row.value));
            value.SqliteType = storageTypeOf(row.value);
            cmd.ExecuteNonQuery();
        }
        writeManifest(connection, t, kept.Select(r => r.key));
    }

    static SqliteType storageTypeOf(object value) => value switch
    {
        long => SqliteType.Integer,
        double => SqliteType.Real,
        string => SqliteType.Text,
        _ => SqliteType.Blob,
    };
}
