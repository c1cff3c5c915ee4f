using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// The one catalogue car of a development start, driven with the keyboard: its vehicle manager, keyboard input and
/// follow camera, the car standing at a place of the world with its sound on.
/// </summary>
public static class DrivenCar
{
    public static VehicleManager add(Node root, CarCatalogue catalogue, CarEntry entry, Node start, float farClip)
    {
        var vehicles = root.createChild("Vehicles");
        var manager = vehicles.addComponent<VehicleManager>();
        manager.standardInput = vehicles.addComponent<VehicleStandardInput>();
        DrivingKeyBindingsStore.attach(root.scene.system<Preferences>(), manager.standardInput.bindings, root.scene.log);
        var car = CarVehicleFactory.create(vehicles, catalogue, entry, new CarModelKit(), start.position);
        car.node.rotation = start.rotation;
        car.node.layer = WorldLayers.VEHICLE;
        car.getComponent<Car>()!.setUpInitials();
        car.getComponent<Car>()!.vehicleNitro!.bindings = manager.standardInput.bindings;
        car.getComponent<VehicleAudio>()!.enabled = true;
        manager.addVehicle(car);
        manager.selectVehicle(0);

        var cameraNode = root.createChild("Camera");
        cameraNode.position = start.position - start.forward * 7 + new System.Numerics.Vector3(0, 3, 0);
        cameraNode.addComponent(new Camera { fieldOfView = 60, farClipPlane = farClip });
        manager.cameraController = cameraNode.addComponent(new VehicleCameraController { vehicleManager = manager });
        return manager;
    }
}
