namespace Game;

/// <summary>Putting cars on show and choosing the player's car.</summary>
public partial class GarageManager
{
    public override void onActivated()
    {
        UI_Menu.onUIMenuOpened += enterGarageScene;
        UI_Menu.onUIMenuClosed += exitGarageScene;
    }

    public override void onDeactivated()
    {
        UI_Menu.onUIMenuOpened -= enterGarageScene;
        UI_Menu.onUIMenuClosed -= exitGarageScene;
    }

    public void enterGarageScene(UI_Menus.Menu menuType)
    {
        if (menuType != UI_Menus.Menu.HOME) return;
        var cameras = Management.Instance.game?.cameraManager;
        cameras?.setVehicleCameraActive(false);
        if (cameraPoint != null) cameras?.setMainCameraPosition(cameraPoint.position, EulerAngles.fromRotation(cameraPoint.rotation), 0);
        setCurrentPlayerCarPreview();
        UI_MainManager.Instance.uiMenuManager?.showMenuBackground(false);
    }

    public void exitGarageScene(UI_Menus.Menu menuType)
    {
        if (menuType != UI_Menus.Menu.HOME) return;
        UI_MainManager.Instance.uiMenuManager?.showMenuBackground(true);
    }

    public void setCurrentPlayerCarPreview()
    {
        adapter?.selectVehicle(DataCenter.Instance.playerData.playerCar);
        prepareVehicleForGarage();
    }

    public void showNextCar()
    {
        adapter?.selectNextVehicle();
        prepareVehicleForGarage();
    }

    public void showPreviousCar()
    {
        adapter?.selectPreviousVehicle();
        prepareVehicleForGarage();
    }

    /// <summary>Makes the car the player's car (saved with the next full save) and puts it on show.</summary>
    public void setCar(CarData.Cars carID)
    {
        adapter?.selectVehicle(carID);
        DataCenter.Instance.playerData.playerCar = carID;
        prepareVehicleForGarage();
    }

    public void useCar()
    {
        if (carSelected == null) return;
        if (carSelected.isCarLocked)
        {
            log("Cannot use car, it is locked: " + carSelected);
            return;
        }
        setCar(carSelected.carID);
    }

    /// <summary>Selects the player's car for driving and lets it sound and sense; the play mode places it afterwards.</summary>
    public void setPlayerCarForGamePlay()
    {
        var vehicles = adapter;
        if (vehicles == null) return;
        vehicles.selectVehicle(DataCenter.Instance.playerData.playerCar);
        if (vehicles.selectedVehicleAudio != null) vehicles.selectedVehicleAudio.enabled = true;
        var sensors = vehicles.selectedVehicle?.node.getComponent<ParkingSensors>();
        if (sensors != null) sensors.enabled = true;
    }

    /// <summary>
    /// Shows <see cref="carSelected"/> on the plinth: frozen and turning, its build checked first so a car whose
    /// parts are complete is already unlocked when the panels hear about it.
    /// </summary>
    public void prepareVehicleForGarage()
    {
        if (carSelected == null) return;
        carSelected.setAsGaragePreview(true);
        carSelected.checkCarBuild();
        adapter?.positionVehicle(vehiclePositionRotation, vehiclePositionRotation);
        setCarEvent.handlers?.Invoke(carSelected, false);
    }
}
