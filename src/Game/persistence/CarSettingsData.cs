/*
 * Holds each car's tuning in ten tables keyed by car name: six of levels, two of add-ons and two
 * of chosen indexes. loadData and saveData move every table between its field and its own store
 * key. The accessors in the other half of the class pick a table from the setting kind and fall
 * back to the same defaults that loading uses, so a car without an entry reads like an untouched
 * one.
 */
namespace Game;

/// <summary>
/// Per car: the upgrade level of the six tuning lines (1 = not upgraded), the add-ons bought, and the colour and
/// tyre chosen (−1 = never changed).
/// </summary>
public partial class CarSettingsData : DataObjectDictionaryEnum
{
    const string KEY_LEVEL_MOTOR = "KeyCarSettingLevelMotor_CarSettingsData";
    const string KEY_LEVEL_GRIP = "KeyCarSettingLevelGrip_CarSettingsData";
    const string KEY_LEVEL_BRAKE = "KeyCarSettingLevelBrake_CarSettingsData";
    const string KEY_LEVEL_ACCELERATION = "KeyCarSettingLevelAcceleration_CarSettingsData";
    const string KEY_LEVEL_STEERING_ASSIST = "KeyCarSettingLevelSteeringAssist_CarSettingsData";
    /// <summary>
    /// The spelling "Antiroll" differs from the field's AntiRoll and has to stay: under a corrected
    /// key the stored entry would not be found, and every car would return to level 1.
    /// </summary>
    const string KEY_LEVEL_ANTI_ROLL = "KeyCarSettingLevelAntiroll_CarSettingsData";
    const string KEY_ADD_ON_NITRO = "KeyCarSettingAddOnNitro_CarSettingsData";
    const string KEY_ADD_ON_DAMAGE_REPAIR = "KeyCarSettingAddOnDamageRepair_CarSettingsData";
    const string KEY_CHANGE_COLOR = "KeyCarSettingChangeColor_CarSettingsData";
    const string KEY_CHANGE_TYRE = "KeyCarSettingChangeTyre_CarSettingsData";

    /// <summary>
    /// Serves both as the load default and as the getter's answer for an unknown setting, so levels
    /// count from 1 and not from 0.
    /// </summary>
    const int NOT_UPGRADED = 1;
    /// <summary>
    /// Lies below any valid list index, so a chosen index 0 stays distinct from no choice at all.
    /// </summary>
    const int NEVER_CHANGED = -1;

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
        // The same car names go to all ten loads, so the tables share one set of keys and a car
        // added to the enum is covered in each of them.
        var cars = EnumNames<CarData.Cars>.names;
        loadDictionaryEnum(KEY_LEVEL_MOTOR, ref carSettingLevelsMotor, NOT_UPGRADED, cars);
        loadDictionaryEnum(KEY_LEVEL_GRIP, ref carSettingLevelsGrip, NOT_UPGRADED, cars);
        loadDictionaryEnum(KEY_LEVEL_BRAKE, ref carSettingLevelsBrake, NOT_UPGRADED, cars);
        loadDictionaryEnum(KEY_LEVEL_ACCELERATION, ref carSettingLevelsAcceleration, NOT_UPGRADED, cars);
        loadDictionaryEnum(KEY_LEVEL_STEERING_ASSIST, ref carSettingLevelsSteeringAssist, NOT_UPGRADED, cars);
        loadDictionaryEnum(KEY_LEVEL_ANTI_ROLL, ref carSettingLevelsAntiRoll, NOT_UPGRADED, cars);
        loadDictionaryEnum(KEY_ADD_ON_NITRO, ref carSettingAddOnNitro, false, cars);
        loadDictionaryEnum(KEY_ADD_ON_DAMAGE_REPAIR, ref carSettingAddOnDamageRepair, false, cars);
        loadDictionaryEnum(KEY_CHANGE_COLOR, ref carSettingChangeColor, NEVER_CHANGED, cars);
        loadDictionaryEnum(KEY_CHANGE_TYRE, ref carSettingChangeTyre, NEVER_CHANGED, cars);
    }

    public override void saveData()
    {
        // Meant to run through save(), which opens one transaction around all ten writes. Called
        // directly with none open, each write would be a transaction of its own, and a failure
        // midway could leave new motor levels beside old tyre choices.
        DB.saveDataDictionary(KEY_LEVEL_MOTOR, carSettingLevelsMotor);
        DB.saveDataDictionary(KEY_LEVEL_GRIP, carSettingLevelsGrip);
        DB.saveDataDictionary(KEY_LEVEL_BRAKE, carSettingLevelsBrake);
        DB.saveDataDictionary(KEY_LEVEL_ACCELERATION, carSettingLevelsAcceleration);
        DB.saveDataDictionary(KEY_LEVEL_STEERING_ASSIST, carSettingLevelsSteeringAssist);
        DB.saveDataDictionary(KEY_LEVEL_ANTI_ROLL, carSettingLevelsAntiRoll);
        DB.saveDataDictionary(KEY_ADD_ON_NITRO, carSettingAddOnNitro);
        DB.saveDataDictionary(KEY_ADD_ON_DAMAGE_REPAIR, carSettingAddOnDamageRepair);
        DB.saveDataDictionary(KEY_CHANGE_COLOR, carSettingChangeColor);
        DB.saveDataDictionary(KEY_CHANGE_TYRE, carSettingChangeTyre);
    }
}
