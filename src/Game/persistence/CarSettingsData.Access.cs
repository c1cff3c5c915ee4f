namespace Game;

/// <summary>The accessors by car and setting kind, and the enums naming the kinds.</summary>
public partial class CarSettingsData
{
    /// <summary>The four kinds of car setting.</summary>
    public enum CarSettings { LEVEL = 0, CHECK = 1, CHANGE = 2, ADD_ON = 3 }
    public enum CarSettingLevels { MOTOR = 0, GRIP = 1, BRAKE = 2, ACCELERATION = 3, STEERING_ASSIST = 4, ANTI_ROLL = 5 }
    /// <summary>The three driving aids.</summary>
    public enum CarSettingChecks { ABS = 0, TC = 1, EBS = 2 }
    public enum CarSettingAddOns { DAMAGE_REPAIR = 0, NITRO = 1 }
    public enum CarSettingChanges { COLOR = 0, TYRE = 1 }

    /// <summary>1 for a car missing from the table and for a setting outside the six.</summary>
    public int getCarSettingLevel(CarData.Cars car, CarSettingLevels carSettingLevelType) =>
        levelTable(carSettingLevelType) is { } table ? getData(table, EnumNames<CarData.Cars>.of(car), NOT_UPGRADED) : NOT_UPGRADED;

    /// <summary>A setting outside the six does nothing.</summary>
    public void setCarSettingLevel(CarData.Cars car, CarSettingLevels carSettingLevelType, int level, bool saveDatabaseNow)
    {
        if (levelTable(carSettingLevelType) is { } table) setData(table, EnumNames<CarData.Cars>.of(car), level, saveDatabaseNow);
    }

    /// <summary>False when missing and for any other type.</summary>
    public bool getCarSettingAddOn(CarData.Cars car, CarSettingAddOns carSettingAddOnType) =>
        addOnTable(carSettingAddOnType) is { } table && getData(table, EnumNames<CarData.Cars>.of(car), false);

    public void setCarSettingAddOn(CarData.Cars car, CarSettingAddOns carSettingAddOnType, bool unlocked, bool saveDatabaseNow)
    {
        if (addOnTable(carSettingAddOnType) is { } table) setData(table, EnumNames<CarData.Cars>.of(car), unlocked, saveDatabaseNow);
    }

    /// <summary>−1 when missing and for any other type.</summary>
    public int getCarSettingChange(CarData.Cars car, CarSettingChanges carSettingChangeType) =>
        changeTable(carSettingChangeType) is { } table ? getData(table, EnumNames<CarData.Cars>.of(car), NEVER_CHANGED) : NEVER_CHANGED;

    public void setCarSettingChange(CarData.Cars car, CarSettingChanges carSettingChangeType, int index, bool saveDatabaseNow)
    {
        if (changeTable(carSettingChangeType) is { } table) setData(table, EnumNames<CarData.Cars>.of(car), index, saveDatabaseNow);
    }

    Dictionary<string, int>? levelTable(CarSettingLevels type) => type switch
    {
        CarSettingLevels.MOTOR => carSettingLevelsMotor,
        CarSettingLevels.GRIP => carSettingLevelsGrip,
        CarSettingLevels.BRAKE => carSettingLevelsBrake,
        CarSettingLevels.ACCELERATION => carSettingLevelsAcceleration,
        CarSettingLevels.STEERING_ASSIST => carSettingLevelsSteeringAssist,
        CarSettingLevels.ANTI_ROLL => carSettingLevelsAntiRoll,
        _ => null,
    };

    Dictionary<string, bool>? addOnTable(CarSettingAddOns type) => type switch
    {
        CarSettingAddOns.NITRO => carSettingAddOnNitro,
        CarSettingAddOns.DAMAGE_REPAIR => carSettingAddOnDamageRepair,
        _ => null,
    };

    Dictionary<string, int>? changeTable(CarSettingChanges type) => type switch
    {
        CarSettingChanges.COLOR => carSettingChangeColor,
        CarSettingChanges.TYRE => carSettingChangeTyre,
        _ => null,
    };
}
