using System.Numerics;
using Engine;
using Vehicles;

namespace Game.Tests.Hud;

/// <summary>
/// The real game with its real play modes on MAP_001, for the display and results tests: a level started as its
/// button does (the level chosen, then the mode of its kind), or a whole-map mode started from the play page's call,
/// optionally with the car moved to another part of the map. A level is won through its mode's own winning end.
/// </summary>
sealed class LevelGame : IDisposable
{
    public readonly TestGame game;

    public LevelGame(string? dataDir = null, RuntimePlatform platform = RuntimePlatform.DESKTOP)
    {
        game = new TestGame(dataDir, platform);
        game.host.runFrame();
    }

    public ManagementGamePlay gamePlay => Management.Instance.gamePlay!;
    public LevelManager levels => Management.Instance.game!.levelManager!;
    public Map map => levels.getMap(LevelData.Maps.MAP_001)!;
    public UI_GamePlayManager parts => UI_MainManager.Instance.uiGamePlayManager!;
    public T part<T>(UI_GamePlays.Part kind) where T : UI_GamePlayPart => (T)parts.getUIGamePlayPart(kind)!;
    public VehicleController car => Management.Instance.game!.vehicleManagerAdapter!.selectedVehicle!;
    public GameStates.State state => Management.Instance.game!.gameStartManager!.gameStateManager!.currentState;
    public UI_Menus.Menu menu => UI_MainManager.Instance.uiMenuManager!.currentMenu;
    public UI_Menu_GameEnd results => (UI_Menu_GameEnd)UI_MainManager.Instance.uiMenuManager!.getUIMenu(UI_Menus.Menu.GAME_END)!;
    public Detector_Crash crashDetector => (Detector_Crash)gamePlay.detectorManager!.getDetector(Detectors.DetectorType.CRASH)!;

    /// <summary>Plays a level of MAP_001 in the mode of its kind.</summary>
    public void start(LevelData.Levels level)
    {
        LevelModes.play(map, map.getLevel(level)!);
        game.host.runFrames(3);
    }

    /// <summary>Plays a whole-map mode; with <paramref name="at"/>, the car is put there, on the ground, facing <paramref name="yaw"/> degrees.</summary>
    public void start(GamePlayModes.Mode mode, Vector3? at = null, float yaw = 0)
    {
        Management.Instance.game!.gameStartManager!.startGame(mode);
        if (at is { } place && Management.Instance.game.mapWorldManager!.currentWorld is { } world)
        {
            var spot = game.scene.createNode("Spot");
            spot.setPositionAndRotation(place with { Y = world.heightAt(place.X, place.Z) }, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180));
            Management.Instance.game.vehicleManagerAdapter!.positionVehicle(spot, spot);
        }
        game.host.runFrames(3);
    }

    /// <summary>Wins the level now through its mode's winning end, which settles the level first.</summary>
    public void win()
    {
        var ends = gamePlay.gameEndManager!;
        if (ends.getGameEnd(GameEnds.End.PARKED) is GameEnd_Parked parked && parked.node.activeSelf) parked.parked();
        else if (ends.getGameEnd(GameEnds.End.CAR_PART_COLLECTED) is GameEnd_CarPartCollected part && part.node.activeSelf) part.carPartCollected();
        else ((GameEnd_DestinationSingleLevelReached)ends.getGameEnd(GameEnds.End.DESTINATION_SINGLE_LEVEL_REACHED)!).destinationReached();
        game.host.runFrames(2);
    }

    /// <summary>Runs until the game has ended; false if it had not within the time.</summary>
    public bool runToEnd(float seconds) => game.host.runUntil(() => state == GameStates.State.STOP, seconds);

    public void Dispose() => game.Dispose();
}
