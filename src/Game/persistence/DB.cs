using Engine;

namespace Game;

/// <summary>
/// Typed load and save by key over the running scene's save store; the only code that writes it.
/// A missing key yields the caller's default, stored at once when asked. Every write replaces the whole entry;
/// writes made inside <see cref="inTransaction"/> land together or not at all.
/// Store errors (an entry of another kind, an unreadable entry) are not caught here and reach the caller.
/// </summary>
public static class DB
{
    static SqliteSaveStore store => Scene.current.system<SceneSaveStore>().store;

    public static void saveDataInt(string key, int newValue) => store.write(key, newValue);
    public static void saveDataFloat(string key, float newValue) => store.write(key, newValue);
    public static void saveDataBool(string key, bool newValue) => store.write(key, newValue);
    public static void saveDataString(string key, string newValue) => store.write(key, newValue);
    public static void saveDataList<T>(string key, List<T> newValue) => store.write(key, newValue);
    public static void saveDataDictionary<K, V>(string key, Dictionary<K, V> newValue) where K : notnull => store.write(key, newValue);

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

    public static bool isExist(string key) => store.exists(key);

    /// <summary>Removes every entry of the store; the records in memory keep their values.</summary>
    public static void deleteDatabase() => store.deleteAll();

    /// <summary>Runs <paramref name="body"/> as one transaction; nested calls join the outermost one.</summary>
    public static void inTransaction(Action body) => store.inTransaction(body);

    /// <summary>The problem met opening the save file of the running scene, for the player to be told; null if none.</summary>
    public static string? saveProblem => Scene.current.system<SceneSaveStore>().problem;

    /// <summary>Keeps the running scene's save file aside as damaged; the next use starts an empty store.</summary>
    public static void setAside(string reason) => Scene.current.system<SceneSaveStore>().setAside(reason);

    /// <summary>Closes the running scene's store file; the next use opens it again.</summary>
    public static void close() => Scene.current.system<SceneSaveStore>().close();

    static T load<T>(string key, T defaultValue, bool create, T missing)
    {
        var s = store;
        if (s.tryRead(key, out T value)) return value;
        if (!create) return missing;
        s.write(key, defaultValue);
        return defaultValue;
    }
}
