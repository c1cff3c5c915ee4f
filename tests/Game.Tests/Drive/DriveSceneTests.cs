using System.Numerics;
using Engine;
using Vehicles;

namespace Game.Tests.Drive;

/// <summary>The drive sandbox on the headless host, driven through the keyboard as a player would.</summary>
public class DriveSceneTests
{
    [Fact]
    public void holdingUpDrivesTheCarDownTheRunwayWithTheCameraBehind()
    {
        using var scene = new Scene();
        DriveScene.compose(scene);
        var host = new HeadlessHost(scene);
        host.runSeconds(1f);
        VehicleManager manager;
        using (scene.makeCurrent()) manager = scene.findFirst<VehicleManager>()!;
        var car = manager.currentVehicle!;
        Assert.True(Vector3.Distance(car.node.position, DriveScene.startPoint) < 0.05f, "the car should stand still where it started");

        scene.input.setKey(Key.UP, true);
        host.runSeconds(4f);
        Assert.True(car.node.position.Z - DriveScene.startPoint.Z > 20f);
        Assert.True(MathF.Abs(car.node.position.X) < 0.5f, "the car should drive straight");
        var camera = manager.cameraController!.node.position;
        Assert.True(camera.Z < car.node.position.Z - 4f && camera.Y > car.node.position.Y + 1f, "the camera should follow behind and above");
    }
}
