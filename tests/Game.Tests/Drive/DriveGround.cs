using Engine;
using Vehicles;

namespace Game.Tests.Drive;

/// <summary>The `--drive` start built into a test's empty game (<c>TestGame.empty()</c>): the ground, its car and the keyboard.</summary>
sealed class DriveGround
{
    public readonly VehicleManager manager;
    public VehicleController car => manager.currentVehicle!;
    public float kmh => car.speed * 3.6f;
    /// <summary>Where the car started: the ground's free-driving start.</summary>
    public readonly System.Numerics.Vector3 startPoint;

    public DriveGround(TestGame game, string? carId = null)
    {
        DriveScene.compose(game.scene, TestGame.content, carId);
        manager = game.scene.findFirst<VehicleManager>()!;
        startPoint = game.scene.findFirst<MapWorld>()!.freeWorldStart!.position;
    }
}
