namespace Game;

/// <summary>
/// Per car: the upgrade level of the six tuning lines (1 = not upgraded), the add-ons bought, and the colour and
/// tyre chosen (−1 = never changed).
/// </summary>
public partial class CarSettingsData : DataObjectDictionaryEnum
{
    const string KeyLevelMotor = "KeyCarSettingLevelMotor_CarSettingsData";
    const string KeyLevelGrip = "KeyCarSettingLevelGrip_CarSettingsData";
    const string KeyLevelBrake = "KeyCarSettingLevelBrake_CarSettingsData";
    const string KeyLevelAcceleration = "KeyCarSettingLevelAcceleration_CarSettingsData";
    const string KeyLevelSteeringAssist = "KeyCarSettingLevelSteeringAssist_CarSettingsData";
    const string KeyLevelAntiRoll = "KeyCarSettingLevelAntiroll_CarSettingsData";
    const string KeyAddOnNitro = "KeyCarSettingAddOnNitro_CarSettingsData";
    const string KeyAddOnDamageRepair = "KeyCarSettingAddOnDamageRepair_CarSettingsData";
    const string KeyChangeColor = "KeyCarSettingChangeColor_CarSettingsData";
    const string KeyChangeTyre = "KeyCarSettingChangeTyre_CarSettingsData";

    const int NotUpgraded = 1;
    const int NeverChanged = -1;

    public Dictionary<string, int> carSettingLevelsMotor = new();
    public Dictionary<string, int> carSettingLevelsGrip = new();
    public Dictionary<string, int> carSettingLevelsBrake = new();
    public Dictionary<string, int> carSettingLevelsAcceleration = new();
    public Dictionary<string, int> carSettingLevelsSteeringAssist = new();
    public Dictionary<string, int> carSettingLevelsAntiRoll = new();
    public Dictionary<string, bool> carSettingAddOnNitro = new();
    public Dictionary<string, bool> carSettingAddOnDamageRepair = new();
    public Dictionary<string, int> carSettingChangeColor = new();
    public Dictionary<string, int> carSettingChangeTyre = new();

    public override void loadData()
    {
        var cars = EnumNames<CarData.Cars>.names;
        loadDictionaryEnum(KeyLevelMotor, ref carSettingLevelsMotor, NotUpgraded, cars);
        loadDictionaryEnum(KeyLevelGrip, ref carSettingLevelsGrip, NotUpgraded, cars);
        loadDictionaryEnum(KeyLevelBrake, ref carSettingLevelsBrake, NotUpgraded, cars);
        loadDictionaryEnum(KeyLevelAcceleration, ref carSettingLevelsAcceleration, NotUpgraded, cars);
        loadDictionaryEnum(KeyLevelSteeringAssist, ref carSettingLevelsSteeringAssist, NotUpgraded, cars);
        loadDictionaryEnum(KeyLevelAntiRoll, ref carSettingLevelsAntiRoll, NotUpgraded, cars);
        loadDictionaryEnum(KeyAddOnNitro, ref carSettingAddOnNitro, false, cars);
        loadDictionaryEnum(KeyAddOnDamageRepair, ref carSettingAddOnDamageRepair, false, cars);
        loadDictionaryEnum(KeyChangeColor, ref carSettingChangeColor, NeverChanged, cars);
        loadDictionaryEnum(KeyChangeTyre, ref carSettingChangeTyre, NeverChanged, cars);
    }

    public override void saveData()
    {
        DB.saveDataDictionary(KeyLevelMotor, carSettingLevelsMotor);
        DB.saveDataDictionary(KeyLevelGrip, carSettingLevelsGrip);
        DB.saveDataDictionary(KeyLevelBrake, carSettingLevelsBrake);
        DB.saveDataDictionary(KeyLevelAcceleration, carSettingLevelsAcceleration);
        DB.saveDataDictionary(KeyLevelSteeringAssist, carSettingLevelsSteeringAssist);
        DB.saveDataDictionary(KeyLevelAntiRoll, carSettingLevelsAntiRoll);
        DB.saveDataDictionary(KeyAddOnNitro, carSettingAddOnNitro);
        DB.saveDataDictionary(KeyAddOnDamageRepair, carSettingAddOnDamageRepair);
        DB.saveDataDictionary(KeyChangeColor, carSettingChangeColor);
        DB.saveDataDictionary(KeyChangeTyre, carSettingChangeTyre);
    }
}
