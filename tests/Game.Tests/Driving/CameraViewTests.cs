using Vehicles;

namespace Game.Tests.Driving;

/// <summary>The camera view the player picks is the view of the next game, also after the game is started again.</summary>
public class CameraViewTests
{
    [Fact]
    public void theChosenViewIsKeptForTheNextGameAndTheNextRun()
    {
        var folder = Directory.CreateTempSubdirectory("vexamond-test-").FullName;
        try
        {
            using (var first = new Flow.GameFixture(folder, keepData: true))
            {
                first.host.runFrame();
                first.run(() =>
                {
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
                });
            }
            using var second = new Flow.GameFixture(folder, keepData: true);
            second.host.runFrame();
            second.run(() =>
            {
                var camera = second.game.vehicleManagerAdapter!.vehicleManager!.cameraController!;
                Assert.Equal(VehicleCameraMode.SMOOTH_FOLLOW, camera.mode);
                second.game.cameraManager!.setVehicleCameraActive(true);
                Assert.Equal(VehicleCameraMode.BONNET, camera.mode);
            });
        }
        finally { Directory.Delete(folder, true); }
    }
}
