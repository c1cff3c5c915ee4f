using Vehicles;

namespace Game.Tests.Driving;

/// <summary>The camera view the player picks is the view of the next game, also after the game is started again.</summary>
public class CameraViewTests
{
    [Fact]
    public void theChosenViewIsKeptForTheNextGameAndTheNextRun()
    {
        using var folder = new SaveFolder();
        using (var first = new TestGame(folder.path))
        {
            first.host.runFrame();
            var cameras = first.game.cameraManager!;
            cameras.setVehicleCameraActive(true);
            var camera = first.game.vehicleManagerAdapter!.vehicleManager!.cameraController!;
            camera.nextMode();
            camera.nextMode();
            Assert.Equal(VehicleCameraMode.BONNET, camera.mode);
            // The next game of the same run starts in the view too.
            cameras.reset();
            camera.setMode(VehicleCameraMode.ORBIT);
            cameras.setVehicleCameraActive(true);
            Assert.Equal(VehicleCameraMode.BONNET, camera.mode);
        }
        using var second = new TestGame(folder.path);
        second.host.runFrame();
        var chase = second.game.vehicleManagerAdapter!.vehicleManager!.cameraController!;
        Assert.Equal(VehicleCameraMode.SMOOTH_FOLLOW, chase.mode);
        second.game.cameraManager!.setVehicleCameraActive(true);
        Assert.Equal(VehicleCameraMode.BONNET, chase.mode);
    }
}
