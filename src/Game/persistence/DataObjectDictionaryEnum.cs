namespace Game;

/// <summary>
/// A record that keeps enum tables: one value per member name of an enum, stored as one dictionary per key and
/// reconciled with the current members on every load. Members added since the table was stored get the default
/// (in memory, stored with the next save); entries of members that no longer exist are carried along unread.
/// </summary>
public class DataObjectDictionaryEnum : DataObject
{
    /// <summary>Bookkeeping of the last <see cref="loadDictionaryEnum"/>: members, entries after reconciling, entries added.</summary>
    public int countEnum, countList, newItemAdded;

    protected void loadDictionaryEnum<K, V>(string keyDictionary, ref Dictionary<K, V> dictionaryList, V defaultValue, K[] enumNames)
        where K : notnull
    {
        newItemAdded = 0;
        // Every member at its default: what a first run stores, and what stands in for a stored table that cannot be read.
        var defaults = new Dictionary<K, V>(enumNames.Length);
        foreach (var name in enumNames) defaults[name] = defaultValue;
        if (!DB.isExist(keyDictionary))
        {
            dictionaryList = DB.loadDataDictionary(keyDictionary, defaults, true)!;
            countEnum = enumNames.Length;
            countList = dictionaryList.Count;
            return;
        }

        dictionaryList = DB.loadDataDictionary(keyDictionary, defaults, true)!;
        foreach (var name in enumNames)
        {
            if (dictionaryList.ContainsKey(name)) continue;
            dictionaryList.Add(name, defaultValue);
            newItemAdded++;
            if (isLogDetailed) log("New item added: " + name + ", with value: " + defaultValue + ", in dictionary " + keyDictionary);
        }
        countEnum = enumNames.Length;
        countList = dictionaryList.Count;
        if (countList > countEnum && isLogDetailed)
            log(" Items removed from enum, amount: " + (countList - countEnum) + ", in dictionary " + keyDictionary);
        if (newItemAdded > 0 && isLogDetailed)
            log("Total added new items: " + newItemAdded + ", in dictionary " + keyDictionary);
    }

    protected V getData<K, V>(Dictionary<K, V> dictionaryList, K key, V notFoundDefaultValue) where K : notnull
    {
        if (dictionaryList.TryGetValue(key, out var value))
        {
            if (isLogDetailed) log("Found key " + key);
            return value;
        }
        if (isLogDetailed) log("Cannot find key " + key);
        return notFoundDefaultValue;
    }

    /// <summary>Changes the value of a key the table already has (keys are never added here), saving the record when asked.</summary>
    protected void setData<K, V>(Dictionary<K, V> dictionaryList, K key, V valueChanged, bool saveNow) where K : notnull
    {
        if (!dictionaryList.TryGetValue(key, out var old))
        {
            if (isLogDetailed) log("Cannot find key " + key + ", in dictionary " + dictionaryList.GetType());
            return;
        }
        string? change = isLogDetailed ? "Key ( " + key + " ) value changed from " + old + " to " + valueChanged : null;
        dictionaryList[key] = valueChanged;
        saveOrNote(saveNow, key);
        if (change != null) log(change);
    }

    /// <summary>Sets an enum field from a member name; an unknown name leaves it as it was (and still saves when asked).</summary>
    protected void setEnum<T>(string enumElementName, ref T enumReference, bool saveNow) where T : struct, Enum
    {
        if (EnumNames<T>.tryParse(enumElementName, out var found))
        {
            if (isLogDetailed) log("Found matching enum for " + enumElementName);
            enumReference = found;
        }
        saveOrNote(saveNow, enumElementName);
    }

    void saveOrNote<K>(bool saveNow, K key)
    {
        if (saveNow) save();
        else if (isLogDetailed) log("Not saving to database now! Key: " + key);
    }
}
