using System.Numerics;
using Engine;

namespace Game.Tests.Hud;

/// <summary>
/// Where the display is drawn: for the parts each mode asks for, on a phone for either hand and at many window
/// sizes, no part (nor the controls hint of a game's start) covers another, the touch controls, the add-on buttons, the
/// car's parking sensors or the place of the car in the chase view, and the pointer's track stays clear of them all;
/// also with the interface made larger or smaller in the settings.
/// </summary>
public class HudLayoutTests
{
    /// <summary>The display parts each mode asks for, with the controls part it drives with on a phone.</summary>
    public static readonly Dictionary<GamePlayModes.Mode, UI_GamePlays.Part[]> modeParts = new()
    {
        [GamePlayModes.Mode.LEVEL] = [UI_GamePlays.Part.VEHICLE_CONTROLS_PARK, UI_GamePlays.Part.PARK_INDICATOR, UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.CRASH],
        [GamePlayModes.Mode.LEVEL_CAR_BUILD] = [UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.VEHICLE_CONTROLS, UI_GamePlays.Part.TODAY_MISSION, UI_GamePlays.Part.CAR_SETTINGS, UI_GamePlays.Part.DESTINATION_SINGLE],
        [GamePlayModes.Mode.DESTINATION_ENDLESS] = [UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.VEHICLE_CONTROLS, UI_GamePlays.Part.TODAY_MISSION, UI_GamePlays.Part.DESTINATION_ENDLESS, UI_GamePlays.Part.CAR_SETTINGS],
        [GamePlayModes.Mode.DRIFT] = [UI_GamePlays.Part.VEHICLE_CONTROLS_DRIFT, UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.DRIFT],
        [GamePlayModes.Mode.FREE_WORLD] = [UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.VEHICLE_CONTROLS, UI_GamePlays.Part.TODAY_MISSION, UI_GamePlays.Part.CAR_SETTINGS],
    };

    /// <summary>The buttons a thumb presses: the driving controls and the add-on buttons.</summary>
    static readonly UI_GamePlays.Part[] controls = [UI_GamePlays.Part.VEHICLE_CONTROLS, UI_GamePlays.Part.VEHICLE_CONTROLS_DRIFT, UI_GamePlays.Part.VEHICLE_CONTROLS_PARK, UI_GamePlays.Part.CAR_SETTINGS];

    public static TheoryData<GamePlayModes.Mode, SettingsData.HandMain, int, int, float> cases()
    {
        var data = new TheoryData<GamePlayModes.Mode, SettingsData.HandMain, int, int, float>();
        (int, int)[] sizes = [(1280, 720), (1920, 1080), (1024, 768), (2560, 1080), (800, 480), (1366, 1024)];
        // The player's interface size at its ends, on the commonest shapes.
        (int, int, float)[] enlarged = [(1280, 720, 1.5f), (1920, 1080, 1.5f), (800, 480, 1.5f), (1280, 720, 0.8f)];
        foreach (var mode in modeParts.Keys)
        foreach (var hand in new[] { SettingsData.HandMain.RIGHT, SettingsData.HandMain.LEFT })
        {
            foreach (var (w, h) in sizes) data.Add(mode, hand, w, h, 1f);
            foreach (var (w, h, scale) in enlarged) data.Add(mode, hand, w, h, scale);
        }
        return data;
    }

    /// <summary>The drawn pieces of a part: every visible sprite, label and icon under it, in screen pixels.</summary>
    static IEnumerable<(string name, Rect rect)> drawn(Node part)
    {
        foreach (var w in part.getComponentsInChildren<Widget>())
            if (w.isVisible && w is Sprite or Label or Icon && w.screenRect.width > 1 && w.screenRect.height > 1)
                yield return (w.node.name, w.screenRect);
    }

    static bool overlap(Rect a, Rect b) => a.x < b.x + b.width && b.x < a.x + a.width && a.y < b.y + b.height && b.y < a.y + a.height;

    /// <summary>Groups of a part that stand on their own on the screen: its top-level cards and pieces.</summary>
    static IEnumerable<(string name, Rect rect)> blocks(UI_GamePlayPart part)
    {
        foreach (var child in part.node.children)
        {
            if (!child.activeInHierarchy) continue;
            var pieces = drawn(child).Select(p => p.rect).ToList();
            if (child.getComponent<Widget>() is Sprite or Label or Icon && child.getComponent<Widget>()!.isVisible) pieces.Add(child.getComponent<Widget>()!.screenRect);
            if (pieces.Count == 0) continue;
            float x0 = pieces.Min(r => r.x), y0 = pieces.Min(r => r.y), x1 = pieces.Max(r => r.x + r.width), y1 = pieces.Max(r => r.y + r.height);
            yield return (part.uiGamePlayPartType + "/" + child.name, new Rect(x0, y0, x1 - x0, y1 - y0));
        }
    }

    /// <summary>The pointer's disc and distance at bearings all round, in screen pixels, measured from the pointer as drawn.</summary>
    static IEnumerable<(string name, Rect rect)> pointerTrack(HudGame g, UI_TargetPointer pointer)
    {
        // A target behind the camera shows the pointer; its drawn extent round its middle gives the size at every point.
        var camera = Camera.main!;
        var target = g.game.scene.createNode("Behind");
        target.position = camera.node.position - camera.node.forward * 50;
        var gps = Management.Instance.gamePlay!.gpsManager!;
        if (!gps.isActive) Management.Instance.gamePlay.useGamePlayManager(gps);
        gps.startGps(target);
        g.game.host.runFrames(2);
        Assert.True(pointer.pointer!.isVisible, "a target behind the camera shows the pointer");
        var pieces = drawn(pointer.pointer.node).Select(d => d.rect).ToList();
        var middle = pointer.pointer.screenCenter;
        var from = new Vector2(pieces.Min(r => r.x), pieces.Min(r => r.y)) - middle;
        var to = new Vector2(pieces.Max(r => r.x + r.width), pieces.Max(r => r.y + r.height)) - middle;
        for (int degrees = -180; degrees <= 180; degrees += 5)
        {
            var at = Vector2.Transform(pointer.trackPoint(degrees * MathF.PI / 180), pointer.frame!.toScreen);
            yield return ("POINTER/" + degrees, new Rect(at.X + from.X, at.Y + from.Y, to.X - from.X, to.Y - from.Y));
        }
    }

    [Theory]
    [MemberData(nameof(cases))]
    public void noPartCoversAnotherTheControlsOrTheCarNorLeavesTheScreen(GamePlayModes.Mode mode, SettingsData.HandMain hand, int width, int height, float interfaceScale)
    {
        using var g = new HudGame(mode, platform: RuntimePlatform.ANDROID);
        DataCenter.Instance.settingData.setHandMain(hand, false);
        g.game.scene.input.setScreenSize(width, height);
        g.game.scene.system<WidgetSystem>().interfaceScale = interfaceScale;
        g.mode.parking = mode == GamePlayModes.Mode.LEVEL;
        g.mode.endless = mode == GamePlayModes.Mode.DESTINATION_ENDLESS;
        g.start(modeParts[mode]);
        // Whatever a part shows only at times, shown: the mission's card, the reach flash, the parked mark.
        if (g.parts.getUIGamePlayPart(UI_GamePlays.Part.TODAY_MISSION) is UI_GamePlay_TodayMission mission && mission.node.activeSelf)
            mission.showMission("Find the chest", "Somewhere near the harbour, behind the cranes", 5000);
        if (g.parts.getUIGamePlayPart(UI_GamePlays.Part.DESTINATION_ENDLESS) is UI_GamePlay_DestinationEndless endless && endless.node.activeSelf)
            endless.animate();
        if (g.parts.getUIGamePlayPart(UI_GamePlays.Part.CAR_SETTINGS) is UI_GamePlay_CarSettings addOns && addOns.node.activeSelf)
        {
            addOns.nitro!.setActive(true);
            addOns.damageRepair!.setActive(true);
        }
        g.parts.controlsHint!.show(DrivingControlsHint.text(g.game.scene, null));
        g.game.host.runFrames(2);
        // The car's parking sensors show at the right edge when something is near; lit for the look here.
        var sensors = g.game.scene.findFirst<ParkingSensorsDisplay>()!;
        sensors.panel!.setActive(true);

        var shownParts = g.parts.activeUIGamePlayPartList;
        var controlPieces = shownParts.Where(p => controls.Contains(p.uiGamePlayPartType))
            .SelectMany(p => drawn(p.node).Select(d => (name: p.uiGamePlayPartType + "/" + d.name, d.rect))).ToList();
        Assert.NotEmpty(controlPieces);
        var sensorPieces = drawn(sensors.node).Select(d => (name: "PARKING_SENSORS/" + d.name, d.rect)).ToList();
        var obstacles = controlPieces.Concat(sensorPieces).ToList();
        var display = shownParts.Where(p => !controls.Contains(p.uiGamePlayPartType)).SelectMany(blocks).ToList();
        display.Add(("CONTROLS_HINT/strip", g.parts.controlsHint.node.getComponent<Widget>()!.screenRect));
        // The pointer's track: where it would stand for targets all round.
        var pointer = g.game.scene.findFirst<UI_TargetPointer>(includeInactive: true)!;
        if (pointer.frame!.isActiveAndEnabled) display.AddRange(pointerTrack(g, pointer));
        float unit = MathF.Min(width / 1280f, height / 720f);
        // Where the car stands in the chase view: the middle of the lower half.
        var car = new Rect(width * 0.5f - 150 * unit, height * 0.42f, 300 * unit, height * 0.4f);

        // A thumb control or a read-out cut by the screen's edge is one the player cannot fully see or press.
        foreach (var (name, rect) in display.Concat(obstacles))
            Assert.True(rect.x >= -0.5f && rect.y >= -0.5f && rect.right <= width + 0.5f && rect.bottom <= height + 0.5f,
                $"{name} {rect} reaches off the {width}x{height} screen");
        foreach (var (name, rect) in display)
        {
            Assert.False(overlap(rect, car), $"{name} {rect} covers the car's place {car}");
            foreach (var obstacle in obstacles)
                Assert.False(overlap(rect, obstacle.rect), $"{name} {rect} covers {obstacle.name} {obstacle.rect}");
            foreach (var other in display)
                if (other.name.Split('/')[0] != name.Split('/')[0])
                    Assert.False(overlap(rect, other.rect), $"{name} {rect} covers {other.name} {other.rect}");
        }
        Assert.True(display.Count >= 3, $"only {display.Count} pieces of the display were found");
    }
}
