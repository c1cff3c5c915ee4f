using Engine;

namespace Game;

/// <summary>The three lists of the settings record as the page shows them: the choices in words, in enum order.</summary>
public static class SettingsLists
{
    static readonly string[] drawDistance = ["Short", "Normal", "Far"];
    static readonly string[] vehicleControl = ["Steering wheel", "Arrows"];
    static readonly string[] handMain = ["Right", "Left"];

    /// <summary>What the list shows, one entry per member of the setting's enum.</summary>
    public static string[] words(SettingsData.Settings setting) => setting switch
    {
        SettingsData.Settings.WORLD_DRAW_DISTANCE => drawDistance,
        SettingsData.Settings.VEHICLE_CONTROL => vehicleControl,
        _ => handMain,
    };

    /// <summary>The member names the record takes, in the same order.</summary>
    public static string[] memberNames(SettingsData.Settings setting)
    {
        var data = DataCenter.Instance.settingData;
        return setting switch
        {
            SettingsData.Settings.WORLD_DRAW_DISTANCE => data.getWorldDrawDistanceOptions(),
            SettingsData.Settings.VEHICLE_CONTROL => data.getVehicleControlOptions(),
            _ => data.getHandMainOptions(),
        };
    }

    /// <summary>Where the stored value stands in the list.</summary>
    public static int storedIndex(SettingsData.Settings setting)
    {
        var data = DataCenter.Instance.settingData;
        return setting switch
        {
            SettingsData.Settings.WORLD_DRAW_DISTANCE => (int)data.worldDrawDistance,
            SettingsData.Settings.VEHICLE_CONTROL => (int)data.vehicleControl,
            _ => (int)data.handMain,
        };
    }

    /// <summary>The on-screen controls of a game under way take a new steering scheme or hand at once.</summary>
    public static void refreshDrivingControls()
    {
        var parts = UI_MainManager.Instance.uiGamePlayManager?.activeUIGamePlayPartList;
        if (parts == null) return;
        foreach (var part in parts)
            if (part is UI_GamePlay_VehicleControls controls) controls.setUp();
    }
}
