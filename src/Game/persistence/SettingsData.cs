namespace Game;

/// <summary>The player's settings: draw distance, steering scheme and main hand, stored as their enum numbers.</summary>
public class SettingsData : DataObjectDictionaryEnum
{
    const string KEY_WORLD_DRAW_DISTANCE = "KeyWorldDrawDistance_SettingsData";
    const string KEY_VEHICLE_CONTROL = "KeyVehicleControl_SettingsData";
    const string KEY_HAND_MAIN = "KeyHandMain_SettingsData";

    /// <summary>The three settings, as the settings menu names them.</summary>
    public enum Settings { WORLD_DRAW_DISTANCE = 0, VEHICLE_CONTROL = 1, HAND_MAIND = 2 }
    public enum WorldDrawDistance { OLD_GENERATION = 0, OPTIMUM = 1, EXTREME = 2 }
    public enum VehicleControl { WHEEL = 0, ARROW = 1 }
    public enum HandMain { RIGHT = 0, LEFT = 1 }

    public WorldDrawDistance worldDrawDistance = WorldDrawDistance.OPTIMUM;
    public VehicleControl vehicleControl = VehicleControl.WHEEL;
    public HandMain handMain = HandMain.RIGHT;

    public override void loadData()
    {
        // Through the setters: a stored number that names no member leaves the setting as it is.
        setWorldDrawDistance((WorldDrawDistance)DB.loadDataInt(KEY_WORLD_DRAW_DISTANCE, 1, true), false);
        setVehicleControl((VehicleControl)DB.loadDataInt(KEY_VEHICLE_CONTROL, 0, true), false);
        setHandMain((HandMain)DB.loadDataInt(KEY_HAND_MAIN, 0, true), false);
    }

    public override void saveData()
    {
        DB.saveDataInt(KEY_WORLD_DRAW_DISTANCE, (int)worldDrawDistance);
        DB.saveDataInt(KEY_VEHICLE_CONTROL, (int)vehicleControl);
        DB.saveDataInt(KEY_HAND_MAIN, (int)handMain);
    }

    public void setWorldDrawDistance(WorldDrawDistance wdd, bool saveDatabaseNow) =>
        setWorldDrawDistanceFromUI(EnumNames<WorldDrawDistance>.of(wdd), saveDatabaseNow);

    public void setVehicleControl(VehicleControl vc, bool saveDatabaseNow) =>
        setVehicleControlFromUI(EnumNames<VehicleControl>.of(vc), saveDatabaseNow);

    public void setHandMain(HandMain hm, bool saveDatabaseNow) =>
        setHandMainFromUI(EnumNames<HandMain>.of(hm), saveDatabaseNow);

    /// <summary>From the text chosen in a pop-up list; a name that matches no member (case-sensitive) changes nothing.</summary>
    public void setWorldDrawDistanceFromUI(string wdd, bool saveDatabaseNow) => setEnum(wdd, ref worldDrawDistance, saveDatabaseNow);
    public void setVehicleControlFromUI(string vc, bool saveDatabaseNow) => setEnum(vc, ref vehicleControl, saveDatabaseNow);
    public void setHandMainFromUI(string hm, bool saveDatabaseNow) => setEnum(hm, ref handMain, saveDatabaseNow);

    /// <summary>The member names in declaration order: the entries of the pop-up lists.</summary>
    public string[] getWorldDrawDistanceOptions() => Enum.GetNames<WorldDrawDistance>();
    public string[] getVehicleControlOptions() => Enum.GetNames<VehicleControl>();
    public string[] getHandMainOptions() => Enum.GetNames<HandMain>();
}
