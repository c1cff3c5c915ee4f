namespace Game;

/// <summary>Owned, every car of the garage is unlocked (again at every start); the player's car stays as it is.</summary>
public class StoreItem_UnlockAllCars : StoreItem_Classic
{
    public override void buySuccessful() => setUpFunctionality();

    public override void setUpFunctionality()
    {
        var garage = Management.Instance.game?.garageManager;
        if (garage == null) return;
        foreach (var car in garage.carList) garage.unlockCar(car.carID, false);
    }
}
