using System.Numerics;
using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// The steps the play modes share, each a call or two on the managers the modes set up: switching play managers on,
/// putting the player's car at a start, arming detectors, game ends and display parts by kind, guiding with the
/// arrow, and the sequence after the start (camera, far clipping distance, which input drives, the count-in).
/// </summary>
public static class ModeSteps
{
    /// <summary>Above the car, where the main camera starts before the follow camera takes it (metres).</summary>
    public const float MAIN_CAMERA_HEIGHT = 70f;

    static ManagementGame game => Management.Instance.game!;
    static ManagementGamePlay gamePlay => Management.Instance.gamePlay!;

    /// <summary>Switches play managers on, in the order given (each is reset and then runs).</summary>
    public static void use(params GamePlayManager?[] managers)
    {
        foreach (var manager in managers)
            if (manager != null) gamePlay.useGamePlayManager(manager);
    }

    /// <summary>The player's car, selected and standing at <paramref name="start"/> (its place and heading), ready to drive.</summary>
    public static void placePlayerCar(Node? start)
    {
        game.garageManager?.setPlayerCarForGamePlay();
        game.vehicleManagerAdapter?.positionVehicle(start, start);
    }

    public static void garagePreviewOff() => game.garageManager?.carSelected?.setAsGaragePreview(false);

    public static Node? playerCarNode => game.vehicleManagerAdapter?.selectedVehicle?.node;

    public static void detectors(params Detectors.DetectorType[] kinds)
    {
        foreach (var kind in kinds) gamePlay.detectorManager?.useDetector(kind);
    }

    public static void gameEnds(params GameEnds.End[] kinds)
    {
        foreach (var kind in kinds) gamePlay.gameEndManager?.setActiveGameEnd(kind, true);
    }

    public static void parts(params UI_GamePlays.Part[] kinds)
    {
        var ui = UI_MainManager.Instance.uiGamePlayManager;
        foreach (var kind in kinds) ui?.useUIGamePlayPart(kind);
    }

    /// <summary>The arrow in the mode's colour over the player's car, pointing at <paramref name="target"/>.</summary>
    public static void guide(ModeLook look, Node? target)
    {
        var gps = gamePlay.gpsManager;
        if (gps == null) return;
        if (look.arrowColour is [var r, var g, var b]) gps.setGpsColor(r, g, b);
        gps.player = playerCarNode;
        gps.startGps(target);
    }

    /// <summary>
    /// After the game runs: the follow camera (the player's view, from high over the car where the mode says so),
    /// the far clipping distance of the mode, the keyboard on a desktop and the touch controls on a phone, and, for a
    /// mode that counts in, the "3-2-1" (with the camera flying in from <paramref name="flyFrom"/> where given).
    /// </summary>
    public static void afterStart(ModeLook look, Vector3? flyFrom = null)
    {
        var vehicles = game.vehicleManagerAdapter?.vehicleManager;
        var cameras = game.cameraManager;
        vehicles?.cameraController?.setMode(VehicleCameraMode.SMOOTH_FOLLOW);
        if (look.placeMainCamera && playerCarNode is { } car)
            cameras?.setMainCameraPosition(car.position, EulerAngles.fromRotation(car.rotation), MAIN_CAMERA_HEIGHT);
        cameras?.setVehicleCameraActive(true);
        cameras?.setFarClipDistance(Device.isDeviceAndroid() ? look.farClipAndroid : look.farClip);
        bool mobile = Device.isDeviceMobile();
        DebugLog.write(mobile ? "GPL_LEVEL: Device is mobile, control is MOBILE" : "GPL_LEVEL: Device is desktop, control is DESKTOP");
        // The touch controls were switched on (or left off) with the mode's managers; the keyboard follows the device.
        if (vehicles?.standardInput != null) vehicles.standardInput.enabled = !mobile;
        if (!look.countIn || gamePlay.countInManager is not { } countIn) return;
        use(countIn);
        countIn.begin(flyFrom);
    }

    /// <summary>The built world of the map a whole-map mode plays on.</summary>
    public static MapWorld? world(Map? map)
    {
        if (map == null || game.mapWorldManager == null) return null;
        return game.mapWorldManager.load(map);
    }

    /// <summary>The current level, as the kind a level mode plays, with its set-up.</summary>
    public static (T? level, TPhysical? physical) currentLevel<T, TPhysical>() where T : Level where TPhysical : LevelPhysical
    {
        var level = game.levelManager?.currentLevel as T;
        return (level, level?.levelPhysical as TPhysical);
    }
}
