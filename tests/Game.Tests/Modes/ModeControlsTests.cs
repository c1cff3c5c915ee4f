/*
 * Starts each mode from one shared table, once with the Android platform and once without, and
 * checks who drives: the touch controls on the phone, the keys on the desktop. The start helper
 * turns a table name into either a level start or a play page start. Two more phone tests go
 * further into the touch side: one drags the gas slider and measures how far the car moves, the
 * other checks how the controls hint is wrapped at several screen sizes.
 */
using Engine;
using Vehicles;

namespace Game.Tests.Modes;

/// <summary>
/// What each mode hands the player after its start, on a desktop and on an emulated phone: who drives (keys or the
/// touch controls with the mode's motor scheme), the controls part shown, the camera's far clipping distance.
/// </summary>
public class ModeControlsTests
{
    /// <summary>
    /// The first column is a level name or a play page name, which start() tells apart by its
    /// prefix. Parking is the one row with the gas slider and its own controls part. The motor and
    /// part columns describe the phone; on the desktop the part must be hidden.
    /// </summary>
    public static TheoryData<string, GamePlayModes.Mode, VehicleInput.MotorType, UI_GamePlays.Part> modes => new()
    {
        { "LEVEL_001", GamePlayModes.Mode.LEVEL, VehicleInput.MotorType.GAS_SLIDER, UI_GamePlays.Part.VEHICLE_CONTROLS_PARK },
        { "LEVEL_003", GamePlayModes.Mode.DESTINATION_SINGLE_LEVEL, VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS },
        { "LEVEL_005", GamePlayModes.Mode.LEVEL_CAR_BUILD, VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS },
        { "Endless", GamePlayModes.Mode.DESTINATION_ENDLESS, VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS },
        { "Drift", GamePlayModes.Mode.DRIFT, VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS_DRIFT },
        { "FreeRoam", GamePlayModes.Mode.FREE_WORLD, VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS },
        { "TestDrive", GamePlayModes.Mode.TEST_DRIVE, VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS },
    };

    static void start(ModesGame g, string what)
    {
        // "Drift" goes to the play page as it is, while "LEVEL_003" is parsed to a level, unlocked
        // and then started, since a new save may not have it open yet.
        if (!what.StartsWith("LEVEL_")) { g.startFromPlayPage(what); return; }
        var level = Enum.Parse<LevelData.Levels>(what);
        g.levels.unlockLevel(LevelData.Maps.MAP_001, level);
        g.startLevel(LevelData.Maps.MAP_001, level);
    }

    [Theory]
    [MemberData(nameof(modes))]
    public void onAnEmulatedPhoneTheTouchControlsDriveWithTheModesMotorScheme(string what, GamePlayModes.Mode mode, VehicleInput.MotorType motor, UI_GamePlays.Part part)
    {
        using var folder = new SaveFolder();
        using var g = new ModesGame(folder.path, RuntimePlatform.ANDROID);
        start(g, what);
        Assert.Equal(mode, g.mode);
        g.host.runSeconds(3.5f);
        var input = g.gamePlay.vehicleInput!;
        Assert.True(input.isActive);
        Assert.Equal(motor, input.motorType);
        Assert.True(g.game.ui.uiGamePlayManager!.getUIGamePlayPart(part)!.node.activeInHierarchy);
        // Touch and keys exclude each other: with the touch controls active the standard input has
        // to be off, and the desktop test checks the reverse.
        Assert.False(g.game.game.vehicleManagerAdapter!.vehicleManager!.standardInput!.enabled);
        Assert.Contains("GPL_LEVEL: Device is mobile, control is MOBILE", g.game.lines);
        // The expected distance is read from the modes content and not written here, so a change
        // of content needs no change of the test. The phone has its own value, farClipAndroid.
        var look = ModesContent.load(TestGame.content).of(mode);
        Assert.Equal(look.farClipAndroid, g.game.game.cameraManager!.mainCamera!.farClipPlane);
    }

    [Theory]
    [MemberData(nameof(modes))]
    public void onADesktopTheKeysDriveAndNoTouchControlsShow(string what, GamePlayModes.Mode mode, VehicleInput.MotorType motor, UI_GamePlays.Part part)
    {
        using var folder = new SaveFolder();
        using var g = new ModesGame(folder.path);
        start(g, what);
        g.host.runSeconds(3.5f);
        // The motor type appears just in the failure message here, because the shared table passes
        // it to both tests and the desktop has no use for it.
        Assert.False(g.gamePlay.vehicleInput!.isActive, $"{motor} is for the touch controls");
        Assert.False(g.game.ui.uiGamePlayManager!.getUIGamePlayPart(part)!.node.activeInHierarchy);
        Assert.True(g.game.game.vehicleManagerAdapter!.vehicleManager!.standardInput!.enabled);
        Assert.Contains("GPL_LEVEL: Device is desktop, control is DESKTOP", g.game.lines);
        Assert.Equal(ModesContent.load(TestGame.content).of(mode).farClip, g.game.game.cameraManager!.mainCamera!.farClipPlane);
        Assert.Equal(VehicleCameraMode.SMOOTH_FOLLOW, g.game.game.vehicleManagerAdapter.vehicleManager.cameraController!.mode);
    }

    [Fact]
    public void onAPhoneTheParkingGasSliderDrivesTheCar()
    {
        using var folder = new SaveFolder();
        using var g = new ModesGame(folder.path, RuntimePlatform.ANDROID);
        start(g, "LEVEL_001");
        g.host.runSeconds(3.5f);
        var slider = g.game.ui.uiGamePlayManager!.getUIGamePlayPart(UI_GamePlays.Part.VEHICLE_CONTROLS_PARK)!.node.findDescendant("BtnGasSlider")!;
        // The position before the touch, from which the distance driven is measured at the end.
        var from = g.carAt;
        // A thumb on the slider, pushed up to the top and held there.
        var at = HeadlessWidgetInput.clickPoint(g.host, slider);
        var input = g.game.scene.input;
        // Moves the pressed pointer from 0 to 400 pixels up in steps of 20, one frame each. Screen
        // y grows downwards, hence the subtraction. The steps make it a drag that the slider can
        // follow frame by frame.
        for (int i = 0; i <= 20; i++)
        {
            input.setMouse(at - new System.Numerics.Vector2(0, i * 20), true);
            g.host.runFrame();
        }
        // The last pointer state was pressed at the top, so the slider stays pushed for this time
        // and the car gathers way.
        g.host.runSeconds(1.5f);
        // Lifts the thumb, and the next frame lets the interface take in the release.
        input.setMouse(at, false);
        g.host.runFrame();
        Assert.True(System.Numerics.Vector3.Distance(from, g.carAt) > 2f, $"the slider pushed the car on ({System.Numerics.Vector3.Distance(from, g.carAt):F2} m)");
    }

    /// <summary>The controls hint between a phone's thumbs breaks its lines between phrases, never inside one (the reset sign stays with its words).</summary>
    [Theory]
    [InlineData(SettingsData.HandMain.RIGHT, 960, 540)]
    [InlineData(SettingsData.HandMain.LEFT, 960, 540)]
    [InlineData(SettingsData.HandMain.RIGHT, 1280, 720)]
    public void onAPhoneTheControlsHintKeepsEachPhraseOnOneLine(SettingsData.HandMain hand, int width, int height)
    {
        using var folder = new SaveFolder();
        using var g = new ModesGame(folder.path, RuntimePlatform.ANDROID);
        g.game.data.settingData.setHandMain(hand, true);
        // Hand and screen size are set before the game starts, so the hint is laid out for them;
        // the width decides where its lines wrap.
        g.game.scene.input.setScreenSize(width, height);
        g.startFromPlayPage("FreeRoam");
        g.host.runFrames(2);

        var label = g.game.ui.uiGamePlayManager!.controlsHint!.label!;
        Assert.True(label.node.activeInHierarchy);
        // wrappedText holds the lines as they are shown, while text holds the hint with its own
        // line breaks alone.
        var lines = label.wrappedText.Split('\n');
        // The hint is cut at its own line breaks and then at the separator, which gives the
        // phrases. Each must be found whole in one shown line: if "B C" were wrapped after B, no
        // line would contain it and the check would fail.
        var phrases = label.text.Split('\n').SelectMany(l => l.Split(DrivingControlsHint.SEPARATOR));
        Assert.All(phrases, p => Assert.True(lines.Any(l => l.Contains(p)), $"'{p}' is broken over the lines '{string.Join(" | ", lines)}'"));
    }
}
