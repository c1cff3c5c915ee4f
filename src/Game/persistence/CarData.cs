namespace Game;

/// <summary>Which cars are locked. The first car is unlocked after every load.</summary>
public class CarData : DataObjectDictionaryEnum
{
    const string KEY_CAR_LOCKED = "KeyCarLocked_CarData";

    /// <summary>The car identifiers; their names key every car table.</summary>
    public enum Cars
    {
        CAR_001 = 0, CAR_002 = 1, CAR_003 = 2, CAR_004 = 3, CAR_005 = 4,
        CAR_006 = 5, CAR_007 = 6, CAR_008 = 7, CAR_009 = 8, CAR_010 = 9,
        CAR_011 = 10, CAR_012 = 11, CAR_013 = 12, CAR_014 = 13, CAR_015 = 14,
        CAR_016 = 15, CAR_017 = 16, CAR_018 = 17, CAR_019 = 18, CAR_020 = 19,
    }

    public Dictionary<string, bool> carLockedList = new();

    public override void loadData()
    {
        loadDictionaryEnum(KEY_CAR_LOCKED, ref carLockedList, true, EnumNames<Cars>.names);
        setCarLockCondition(Cars.CAR_001, false, false);
    }

    public override void saveData() => DB.saveDataDictionary(KEY_CAR_LOCKED, carLockedList);

    /// <summary>True (locked) for a car missing from the table.</summary>
    public bool getCarLockCondition(Cars car) => getData(carLockedList, EnumNames<Cars>.of(car), true);

    public void setCarLockCondition(Cars car, bool locked, bool saveDatabaseNow) =>
        setData(carLockedList, EnumNames<Cars>.of(car), locked, saveDatabaseNow);
}
