using Engine;

namespace Game;

/// <summary>
/// The garage behind the home menu: the list of cars (in the vehicle manager's order), their lock states, the car on
/// show (<see cref="carSelected"/>), unlocking, and switching the player's car. Opening the home menu brings the
/// camera to the showroom and the player's car onto the plinth.
/// </summary>
public partial class GarageManager : GameManager
{
    public delegate void SetCarEventHandler(Car carSelected, bool asPreview);

    static readonly SceneEvent<SetCarEventHandler> setCarEvent = new();

    /// <summary>Raised after a car has been put on show (the panels redraw on it).</summary>
    public static event SetCarEventHandler? onSetCar { add => setCarEvent.add(value); remove => setCarEvent.remove(value); }

    public Node? cameraPoint;
    /// <summary>The cars' pictures for the cards, drawn when first shown.</summary>
    public CarPictures? carPictures;
    /// <summary>Where the main camera stands while the modification page is open over the garage.</summary>
    public Node? modificationCameraPoint;
    public Node? vehiclePositionRotation;
    public Car[] carList = [];
    public Car? carSelected;

    static VehicleManagerAdapter? adapter => Management.Instance.game?.vehicleManagerAdapter;

    public override void setUpInitials()
    {
        setFromVehicleManager();
        setFromDatabase();
        keepPlayerCarInGarage();
        setVehicleInitials();
    }

    public void setFromVehicleManager()
    {
        var vehicles = adapter?.vehicleManager?.vehicles;
        if (vehicles == null) { carList = []; return; }
        var cars = new List<Car>(vehicles.Count);
        foreach (var vehicle in vehicles)
        {
            var car = vehicle.node.getComponent<Car>();
            if (car != null) cars.Add(car);
        }
        carList = cars.ToArray();
    }

    public void setFromDatabase()
    {
        var carData = DataCenter.Instance.carData;
        foreach (var car in carList)
        {
            log(car.ToString());
            car.isCarLocked = carData.getCarLockCondition(car.carID);
        }
    }

    /// <summary>
    /// A stored player's car that the garage does not have (a save from a build with more cars) would leave nothing
    /// to show or drive: the first unlocked car takes its place, in memory until the next save.
    /// </summary>
    void keepPlayerCarInGarage()
    {
        var playerData = DataCenter.Instance.playerData;
        foreach (var car in carList) if (car.carID == playerData.playerCar) return;
        foreach (var car in carList)
        {
            if (car.isCarLocked) continue;
            log("Player car " + playerData.playerCar + " is not in the garage, using " + car.carID + " instead");
            playerData.setPlayerCar(car.carID, false);
            return;
        }
    }

    public void setVehicleInitials()
    {
        foreach (var car in carList) car.setUpInitials();
    }

    public Car? getCarByID(CarData.Cars carID)
    {
        foreach (var car in carList)
            if (car.carID == carID) return car;
        log("Cannot find the car with ID: " + carID);
        return null;
    }

    /// <summary>Clears the lock in memory and in the save (saved at once); with <paramref name="setAsPlayerCar"/> the car also becomes the player's.</summary>
    public void unlockCar(CarData.Cars carID, bool setAsPlayerCar)
    {
        var car = getCarByID(carID);
        if (car == null) return;
        car.isCarLocked = false;
        if (setAsPlayerCar) setCar(carID);
        DataCenter.Instance.carData.setCarLockCondition(carID, false, true);
    }
}
