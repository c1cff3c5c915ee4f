using System.Numerics;
using Engine;
using Vehicles;

namespace Game;

public static partial class GameScene
{
    /// <summary>The showroom stands far from the maps, so no terrain or prop of a level shows behind its walls.</summary>
    static readonly Vector3 garageOrigin = new(0, 0, -10000);

    /// <summary>
    /// The garage and what works with it: its game managers (garage, vehicle adapter, camera, money, purchases) and
    /// play managers (telemetry, drift), the main camera, the showroom, and every car of the catalogue as a vehicle
    /// of the vehicle manager, in catalogue order (the garage order).
    /// </summary>
    static partial void addGarage(SceneBuild build)
    {
        var catalogue = CarCatalogueLoader.load(build.content);
        var management = build.root.getComponentInChildren<Management>(includeInactive: true)!;
        var game = management.game!;
        var gamePlay = management.gamePlay!;
        game.garageManager = addManager<GarageManager>(game);
        game.vehicleManagerAdapter = addManager<VehicleManagerAdapter>(game);
        game.cameraManager = addManager<CameraManager>(game);
        game.moneyMakerManager = addManager<MoneyMakerManager>(game);
        game.purchaseManager = addManager<PurchaseManager>(game);
        game.managersParent!.createChild(nameof(SeletectedVehicleTelemetry)).addComponent<SeletectedVehicleTelemetry>();
        gamePlay.vehicleTelemetryManager = addManager<VehicleTemetryManager>(gamePlay);
        gamePlay.driftManager = addManager<DriftManager>(gamePlay);

        var cameraNode = build.root.createChild("Main Camera");
        game.cameraManager.mainCamera = cameraNode.addComponent(new Camera { fieldOfView = 50, farClipPlane = 500 });

        var garageNode = build.root.createChild("Garage");
        garageNode.localPosition = garageOrigin;
        var anchors = GarageShowroom.build(garageNode);
        game.garageManager.cameraPoint = anchors.cameraPoint;
        game.garageManager.vehiclePositionRotation = anchors.vehiclePositionRotation;

        var vehiclesNode = build.root.createChild("Vehicles");
        var vehicleManager = vehiclesNode.addComponent<VehicleManager>();
        game.vehicleManagerAdapter.vehicleManager = vehicleManager;
        // The follow camera moves the main camera while it is on; the keyboard drives the current car while the input is on.
        // Both start off: the garage owns the camera, and a play mode switches them on for its game.
        vehicleManager.cameraController = cameraNode.addComponent(new VehicleCameraController { vehicleManager = vehicleManager, enabled = false });
        vehicleManager.standardInput = vehiclesNode.addComponent(new VehicleStandardInput { vehicleManager = vehicleManager, enabled = false });
        var kit = new CarModelKit();
        foreach (var entry in catalogue.cars)
            vehicleManager.addVehicle(CarVehicleFactory.create(vehiclesNode, entry, kit, anchors.vehiclePositionRotation.position));
    }

    static T addManager<T>(ManagementBase branch) where T : Manager, new() =>
        branch.managersParent!.createChild(typeof(T).Name).addComponent<T>();
}
