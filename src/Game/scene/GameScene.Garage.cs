using System.Numerics;
using Engine;
using Vehicles;

namespace Game;

public static partial class GameScene
{
    /// <summary>The showroom stands far from the maps, so no terrain or prop of a level shows behind its walls.</summary>
    static readonly Vector3 garageOrigin = new(0, 0, -10000);

    /// <summary>
    /// The garage: the main camera, the showroom with its plinth, and every car of the catalogue as a vehicle of the
    /// vehicle manager (in catalogue order, which is the garage order). Wires the garage's managers to them.
    /// </summary>
    static void addGarage(SceneBuild build, ManagementGame game, ManagementGamePlay gamePlay)
    {
        var catalogue = CarCatalogueLoader.load(build.content);
        var camera = build.root.createChild("Main Camera").addComponent(new Camera { fieldOfView = 50, farClipPlane = 500 });
        game.cameraManager!.mainCamera = camera;

        var garageNode = build.root.createChild("Garage");
        garageNode.localPosition = garageOrigin;
        var anchors = GarageShowroom.build(garageNode);
        game.garageManager!.cameraPoint = anchors.cameraPoint;
        game.garageManager.vehiclePositionRotation = anchors.vehiclePositionRotation;

        var vehiclesNode = build.root.createChild("Vehicles");
        var vehicleManager = vehiclesNode.addComponent<VehicleManager>();
        game.vehicleManagerAdapter!.vehicleManager = vehicleManager;
        var kit = new CarModelKit();
        foreach (var entry in catalogue.cars)
            vehicleManager.addVehicle(CarVehicleFactory.create(vehiclesNode, entry, kit, anchors.vehiclePositionRotation.position));
        _ = gamePlay;
    }
}
