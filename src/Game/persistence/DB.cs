using Engine;

namespace Game;

/// <summary>
/// Typed load and save by key over the running scene's save store; the only code that writes it.
/// A missing key yields the caller's default, stored at once when asked. Every write replaces the whole entry;
/// writes made inside <see cref="inTransaction"/> land together or not at all.
/// An entry that cannot be read is treated as missing (its default is used, and stored when asked) after the file
/// was copied aside, and is reported; a save that does not reach the disk is reported and the game goes on.
/// </summary>
public static class DB
{
    static SceneSaveStore saves => Scene.current.system<SceneSaveStore>();

    public static void saveDataInt(string key, int newValue) => save(key, newValue);
    public static void saveDataFloat(string key, float newValue) => save(key, newValue);
    public static void saveDataBool(string key, bool newValue) => save(key, newValue);
    public static void saveDataString(string key, string newValue) => save(key, newValue);
    public static void saveDataList<T>(string key, List<T> newValue) => save(key, newValue);
    public static void saveDataDictionary<K, V>(string key, Dictionary<K, V> newValue) where K : notnull => save(key, newValue);

    public static int loadDataInt(string key, int defaultValue, bool createAndSaveWithDefaultIfNotExist) =>
        load(key, defaultValue, createAndSaveWithDefaultIfNotExist, defaultValue);

    public static float loadDataFloat(string key, float defaultValue, bool createAndSaveWithDefaultIfNotExist) =>
        load(key, defaultValue, createAndSaveWithDefaultIfNotExist, defaultValue);

    public static bool loadDataBool(string key, bool defaultValue, bool createAndSaveWithDefaultIfNotExist) =>
        load(key, defaultValue, createAndSaveWithDefaultIfNotExist, defaultValue);

    public static string loadDataString(string key, string defaultValue, bool createAndSaveWithDefaultIfNotExist) =>
        load(key, defaultValue, createAndSaveWithDefaultIfNotExist, defaultValue);

    /// <summary>The stored list; a missing key gives the default when created, else null.</summary>
    public static List<T>? loadDataList<T>(string key, List<T> defaultValue, bool createAndSaveWithDefaultIfNotExist) =>
        load<List<T>?>(key, defaultValue, createAndSaveWithDefaultIfNotExist, null);

    /// <summary>The stored dictionary; a missing key gives the very default passed in when created, else null.</summary>
    public static Dictionary<KT, VT>? loadDataDictionary<KT, VT>(string key, Dictionary<KT, VT> defaultValue, bool createAndSaveWithDefaultIfNotExist)
        where KT : notnull =>
        load<Dictionary<KT, VT>?>(key, defaultValue, createAndSaveWithDefaultIfNotExist, null);

    public static bool isExist(string key) => saves.store.exists(key);

    /// <summary>Removes every entry of the store; the records in memory keep their values.</summary>
    public static void deleteDatabase()
    {
        if (saves.isHeld) return;
        inTransaction(() => saves.store.deleteAll());
    }

    /// <summary>
    /// Runs <paramref name="body"/> as one transaction; nested calls join the outermost one. False when the
    /// outermost one did not reach the disk (the reason is kept for the player and the next save tries again).
    /// </summary>
    public static bool inTransaction(Action body)
    {
        var s = saves;
        // Held: the body runs, and each of its writes is dropped (save, below).
        if (s.isHeld)
        {
            body();
            return true;
        }
        var store = s.store;
        if (store.isInTransaction)
        {
            store.inTransaction(body);
            return true;
        }
        try
        {
            store.inTransaction(body);
        }
        catch (SaveWriteException e)
        {
            s.saveFailed(e.reason);
            return false;
        }
        s.saveSucceeded();
        return true;
    }

    /// <summary>What was wrong with the save file at open, for the player to be told; null if nothing.</summary>
    public static string? saveProblem => saves.problem;

    /// <summary>Closes the running scene's store file; the next use opens it again.</summary>
    public static void close() => saves.close();

    static void save<T>(string key, T value)
    {
        if (saves.isHeld) return;
        var store = saves.store;
        if (store.isInTransaction) store.write(key, value);
        else inTransaction(() => store.write(key, value));
    }

    static T load<T>(string key, T defaultValue, bool create, T missing)
    {
        var s = saves;
        try
        {
            if (s.store.tryRead(key, out T value)) return value;
        }
        catch (InvalidDataException e)
        {
            s.entryUnreadable(key, e.Message);
        }
        if (!create) return missing;
        save(key, defaultValue);
        return defaultValue;
    }
}
