namespace Game.Tests.Persistence;

/// <summary>
/// A small record with one int table over member names given by the test, so a test can play an enum that has
/// gained or lost members since the table was stored.
/// </summary>
public sealed class FruitRecord : DataObjectDictionaryEnum
{
    public const string KEY = "KeyFruits_FruitRecord";
    public enum Fruit { APPLE = 0, PEAR = 1, PLUM = 2 }

    public string[] members = EnumNames<Fruit>.names;
    public Dictionary<string, int> fruits = new();
    public Fruit favourite = Fruit.APPLE;

    public override void loadData() => loadDictionaryEnum(KEY, ref fruits, 7, members);
    public override void saveData() => DB.saveDataDictionary(KEY, fruits);

    public int get(string name) => getData(fruits, name, -1);
    public void set(string name, int value, bool saveNow) => setData(fruits, name, value, saveNow);
    public void setFavourite(string name, bool saveNow) => setEnum(name, ref favourite, saveNow);
}
