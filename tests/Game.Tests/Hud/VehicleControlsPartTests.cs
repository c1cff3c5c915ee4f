/*
 * Starts games on the Android platform and checks which steering is shown and where the buttons
 * lie. The first test writes the steering into the settings before the start and reads the groups
 * afterwards; the second changes the interface scale in a running game and compares the gas
 * button's rectangle before and after.
 */
using Engine;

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
        using var g = new HudGame(GamePlayModes.Mode.LEVEL, platform: RuntimePlatform.ANDROID);
        DataCenter.Instance.settingData.setVehicleControl(steering, false);
        g.start(kind, UI_GamePlays.Part.TELEMETRY);
        var controls = g.part<UI_GamePlay_VehicleControls>(kind);
        bool wheel = steering == SettingsData.VehicleControl.WHEEL;
        // Comparing both at once catches wheel and arrows showing together, or neither of them.
        Assert.Equal((wheel, !wheel), (controls.wheel!.activeInHierarchy, controls.arrows!.activeInHierarchy));
    }

    [Fact]
    public void aLargerInterfaceLeavesTheControlsWhereTheyAreAndStillPressable()
    {
        using var g = new HudGame(GamePlayModes.Mode.DRIFT, platform: RuntimePlatform.ANDROID);
        g.game.scene.input.setScreenSize(1280, 720);
        g.start(UI_GamePlays.Part.VEHICLE_CONTROLS_DRIFT, UI_GamePlays.Part.TELEMETRY);
        var gas = g.part<UI_GamePlay_VehicleControlsDrift>(UI_GamePlays.Part.VEHICLE_CONTROLS_DRIFT).btnGas!.getComponent<Widget>()!;
        var fitted = gas.screenRect;

        var widgets = g.game.scene.system<WidgetSystem>();
        // Frames must run after the change, or the old rectangle would be read again and the
        // comparison would prove nothing.
        widgets.interfaceScale = 1.5f;
        g.game.host.runFrames(3);
        var now = gas.screenRect;
        Assert.True(MathF.Abs(now.x - fitted.x) < 0.5f && MathF.Abs(now.y - fitted.y) < 0.5f && MathF.Abs(now.width - fitted.width) < 0.5f,
            $"the gas button moved from {fitted} to {now}");
        // The hit test must find the button at its drawn centre, so another widget grown over it
        // would fail here.
        Assert.Same(gas, widgets.hitTest(gas.screenCenter));
    }
}
