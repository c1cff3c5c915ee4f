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

    [Fact]
    public void theRampCanBeDrivenUpOverThePlateauAndDownWithoutAKnock()
    {
        using var scene = new Scene();
        DriveScene.compose(scene);
        var host = new HeadlessHost(scene);
        VehicleManager manager;
        using (scene.makeCurrent()) manager = scene.findFirst<VehicleManager>()!;
        var car = manager.currentVehicle!;
        car.node.position = new Vector3(-46f, 0.05f, -50f);
        host.runSeconds(1f);
        var damage = car.getComponent<VehicleDamage>()!;
        float highest = 0f;
        host.beforeFrame += _ =>
        {
            car.throttleInput = car.speed < 8f ? 0.6f : 0f;
            highest = MathF.Max(highest, car.node.position.Y);
        };
        Assert.True(host.runUntil(() => car.node.position.Z > 20f, 30f), "the car never got over the ramp");
        Assert.InRange(highest, 1.9f, 2.3f);
        Assert.True(car.node.position.Y < 0.1f, "the car should be back down on the pad");
        Assert.True(MathF.Abs(car.node.position.X + 46f) < 1f, "the car should still be on the ramp's line");
        Assert.Equal(0, damage.impactCount);
    }
}
