using Engine;
using Vehicles;

namespace Game.Tests.Drive;

/// <summary>The `--drive` start on the headless host in a fresh data folder: the ground, its car and the keyboard.</summary>
sealed class DriveGround : IDisposable
{
    public readonly TestGame game;
    public readonly VehicleManager manager;
    public Scene scene => game.scene;
    public HeadlessHost host => game.host;
    public VehicleController car => manager.currentVehicle!;
    public float kmh => car.speed * 3.6f;

    public DriveGround(string? carId = null, Action<TestGame>? beforeCompose = null, RuntimePlatform platform = RuntimePlatform.DESKTOP)
    {
        game = new TestGame(platform, compose: false);
        beforeCompose?.Invoke(game);
        DriveScene.compose(game.scene, ContentFolder.locate(), carId);
        using (scene.makeCurrent()) manager = scene.findFirst<VehicleManager>()!;
    }

    public void Dispose() => game.Dispose();
}
