using System.Numerics;
using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// The garage: its managers (garage, vehicle adapter), the showroom, and every car of the catalogue as a vehicle of
/// the vehicle manager, in catalogue order (the garage order), standing on the showroom's plinth.
/// </summary>
public static class GarageBuilder
{
    /// <summary>The showroom stands far from the maps, so no terrain or prop of a level shows behind its walls.</summary>
    static readonly Vector3 garageOrigin = new(0, 0, -10000);

    public static GarageManager build(SceneBuild build, Management management, Camera mainCamera, CarCatalogue catalogue)
    {
        var game = management.game!;
        var garage = game.garageManager = ManagementBuilder.add<GarageManager>(game);
        var adapter = game.vehicleManagerAdapter = ManagementBuilder.add<VehicleManagerAdapter>(game);

        // The workshop's figures are measured on the same cars.
        var lab = build.scene.system<TuningLab>();
        lab.catalogue = catalogue;
        lab.content = build.content;

        var garageNode = build.root.createChild("Garage");
        garageNode.localPosition = garageOrigin;
        var anchors = GarageShowroom.build(garageNode);
        garage.cameraPoint = anchors.cameraPoint;
        garage.modificationCameraPoint = anchors.modificationCameraPoint;
        garage.vehiclePositionRotation = anchors.vehiclePositionRotation;

        var vehiclesNode = build.root.createChild("Vehicles");
        var vehicleManager = adapter.vehicleManager = vehiclesNode.addComponent<VehicleManager>();
        // The follow camera moves the main camera while it is on; the keyboard drives the current car while the input is on.
        // Both start off: the garage owns the camera, and a play mode switches them on for its game.
        vehicleManager.cameraController = mainCamera.node.addComponent(new VehicleCameraController { vehicleManager = vehicleManager, enabled = false });
        vehicleManager.standardInput = vehiclesNode.addComponent(new VehicleStandardInput { vehicleManager = vehicleManager, enabled = false });
        DrivingKeyBindingsStore.attach(build.scene.system<Preferences>(), vehicleManager.standardInput.bindings, build.scene.log);
        var kit = new CarModelKit();
        garage.carPictures = new CarPictures(catalogue, kit, garageNode);
        foreach (var entry in catalogue.cars)
        {
            var vehicle = CarVehicleFactory.create(vehiclesNode, catalogue, entry, kit, anchors.vehiclePositionRotation.position);
            // The nitro fires on the key the player bound to it, like the other driving keys.
            vehicle.getComponent<Car>()!.vehicleNitro!.bindings = vehicleManager.standardInput.bindings;
            vehicleManager.addVehicle(vehicle);
        }
        return garage;
    }
}
