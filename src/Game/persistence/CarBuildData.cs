/*
 * Remembers which build parts were collected, with one table per part and one bool per car name in
 * it. The position in keys, the numeric value of CarBuildParts and the case in partTable together
 * tie a part to its store entry and its field. Loading and saving walk that shared index, while
 * the public getter and setter check the part with isPart before choosing a table.
 */
namespace Game;

/// <summary>Per car and per build part: whether the part has been collected in the car-build levels.</summary>
public class CarBuildData : DataObjectDictionaryEnum
{
    /// <summary>
    /// Values must run from 0 without gaps, because loadData and saveData cast a position in keys
    /// straight to this enum: index 3 pairs the fourth key with PART_04.
    /// </summary>
    public enum CarBuildParts
    {
        PART_01 = 0, PART_02 = 1, PART_03 = 2, PART_04 = 3, PART_05 = 4,
        PART_06 = 5, PART_07 = 6, PART_08 = 7, PART_09 = 8, PART_10 = 9,
    }

    /// <summary>The store key of each part's table, in part order.</summary>
    static readonly string[] keys =
    [
        "KeyCarBuildPart_01_a_CarBuildData", "KeyCarBuildPart_02_b_CarBuildData", "KeyCarBuildPart_03_c_CarBuildData",
        "KeyCarBuildPart_04_d_CarBuildData", "KeyCarBuildPart_05_e_CarBuildData", "KeyCarBuildPart_06_f_CarBuildData",
        "KeyCarBuildPart_07_g_CarBuildData", "KeyCarBuildPart_08_h_CarBuildData", "KeyCarBuildPart_09_i_CarBuildData",
        "KeyCarBuildPart_10_j_CarBuildData",
    ];

    public Dictionary<string, bool> carBuildParts_01 = new();
    public Dictionary<string, bool> carBuildParts_02 = new();
    public Dictionary<string, bool> carBuildParts_03 = new();
    public Dictionary<string, bool> carBuildParts_04 = new();
    public Dictionary<string, bool> carBuildParts_05 = new();
    public Dictionary<string, bool> carBuildParts_06 = new();
    public Dictionary<string, bool> carBuildParts_07 = new();
    public Dictionary<string, bool> carBuildParts_08 = new();
    public Dictionary<string, bool> carBuildParts_09 = new();
    public Dictionary<string, bool> carBuildParts_10 = new();

    public override void loadData()
    {
        for (int i = 0; i < keys.Length; i++)
        {
            // The local is a reference to the field itself. With a plain local, a dictionary
            // assigned by the loader would be lost and the field would keep its old one.
            ref var table = ref partTable((CarBuildParts)i);
            loadDictionaryEnum(keys[i], ref table, false, EnumNames<CarData.Cars>.names);
        }
    }

    public override void saveData()
    {
        for (int i = 0; i < keys.Length; i++) DB.saveDataDictionary(keys[i], partTable((CarBuildParts)i));
    }

    /// <summary>False when missing and for a part outside the ten.</summary>
    public bool getCarBuildPartCondition(CarData.Cars car, CarBuildParts part) =>
        isPart(part) && getData(partTable(part), EnumNames<CarData.Cars>.of(car), false);

    /// <summary>A part outside the ten does nothing.</summary>
    public void setCarBuildPartCondition(CarData.Cars car, CarBuildParts part, bool active, bool saveDatabaseNow)
    {
        if (isPart(part)) setData(partTable(part), EnumNames<CarData.Cars>.of(car), active, saveDatabaseNow);
    }

    /// <summary>
    /// One unsigned comparison covers both ends of the range: 9 passes, 10 fails, and -1 turns into
    /// 4294967295 and fails too.
    /// </summary>
    static bool isPart(CarBuildParts part) => (uint)part < (uint)keys.Length;

    /// <summary>
    /// Returns the field by reference so that loadData can replace the dictionary; other callers
    /// just use its current value. A new part needs a case here as well as a key, or loading would
    /// throw on reaching it.
    /// </summary>
    ref Dictionary<string, bool> partTable(CarBuildParts part)
    {
        switch (part)
        {
            case CarBuildParts.PART_01: return ref carBuildParts_01;
            case CarBuildParts.PART_02: return ref carBuildParts_02;
            case CarBuildParts.PART_03: return ref carBuildParts_03;
            case CarBuildParts.PART_04: return ref carBuildParts_04;
            case CarBuildParts.PART_05: return ref carBuildParts_05;
            case CarBuildParts.PART_06: return ref carBuildParts_06;
            case CarBuildParts.PART_07: return ref carBuildParts_07;
            case CarBuildParts.PART_08: return ref carBuildParts_08;
            case CarBuildParts.PART_09: return ref carBuildParts_09;
            case CarBuildParts.PART_10: return ref carBuildParts_10;
            // The public accessors test isPart first and so do not get here with a bad value; this
            // stops a key that was added without its case.
            default: throw new ArgumentOutOfRangeException(nameof(part), part, "not one of the ten build parts");
        }
    }
}
