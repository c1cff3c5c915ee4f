namespace Game.Tests.Hud;

/// <summary>The on-screen driving controls on a phone: the steering the settings chose, in each of the three control groups.</summary>
public class VehicleControlsPartTests
{
    [Theory]
    [InlineData(UI_GamePlays.Part.VEHICLE_CONTROLS, SettingsData.VehicleControl.ARROW)]
    [InlineData(UI_GamePlays.Part.VEHICLE_CONTROLS_DRIFT, SettingsData.VehicleControl.ARROW)]
    [InlineData(UI_GamePlays.Part.VEHICLE_CONTROLS_PARK, SettingsData.VehicleControl.ARROW)]
    [InlineData(UI_GamePlays.Part.VEHICLE_CONTROLS_PARK, SettingsData.VehicleControl.WHEEL)]
    public void theSteeringShownIsTheOneTheSettingsChose(UI_GamePlays.Part kind, SettingsData.VehicleControl steering)
    {
        using var g = new HudGame(GamePlayModes.Mode.LEVEL, platform: Engine.RuntimePlatform.ANDROID);
        DataCenter.Instance.settingData.setVehicleControl(steering, false);
        g.start(kind, UI_GamePlays.Part.TELEMETRY);
        var controls = g.part<UI_GamePlay_VehicleControls>(kind);
        bool wheel = steering == SettingsData.VehicleControl.WHEEL;
        Assert.Equal((wheel, !wheel), (controls.wheel!.activeInHierarchy, controls.arrows!.activeInHierarchy));
    }
}
