namespace Game;

/// <summary>
/// The one gate every purchase goes through. A purchase takes the whole price from the balance and saves the game
/// at once, so it cannot be lost to a kill right after; or, when the money is short, it changes nothing, opens the
/// MORE_GOODS pop-up and queues a "Not enough Credits" notification.
/// </summary>
public class PurchaseManager : GameManager
{
    const float NOTIFICATION_FADE = 0.5f, NOTIFICATION_STAY = 3f;
    const int TELEPORT_PRICE = 250;

    public bool purchase(int purchaseCost) => makePurchase(purchaseCost);

    public bool makePurchase(int purchaseCost)
    {
        var gameData = DataCenter.Instance.gameData;
        if (gameData.totalMoney - purchaseCost < 0)
        {
            log("Cannot purchase, not enough money!");
            log("Total money : " + gameData.totalMoney);
            log("Item price: " + purchaseCost);
            var ui = UI_MainManager.Instance;
            ui.uiPopUpManager?.setPopUp(UI_PopUps.PopUp.MORE_GOODS);
            ui.uiNotificationManager?.showNotificationGeneral("Not enough Credits",
                "Cost: " + StringFormatter.getMoneyAsDollars(purchaseCost) + " - Total Money: " + StringFormatter.getMoneyAsDollars(gameData.totalMoney),
                NOTIFICATION_FADE, NOTIFICATION_STAY);
            return false;
        }
        gameData.totalMoney -= purchaseCost;
        log("Purchase successful");
        log("Total money left: " + gameData.totalMoney);
        log("Item price: " + purchaseCost);
        log("Saving game after purchase...");
        DataCenter.Instance.save();
        return true;
    }

    /// <summary>Buys a locked car and makes it the player's car; an unlocked or unknown car costs nothing.</summary>
    public bool purchaseCar(CarData.Cars carID)
    {
        var garage = Management.Instance.game?.garageManager;
        var car = garage?.getCarByID(carID);
        if (garage == null || car == null) return false;
        if (!car.isCarLocked)
        {
            log("This item is already purchased");
            return false;
        }
        if (car.carInfo == null || !makePurchase(car.carInfo.carCost)) return false;
        garage.unlockCar(car.carID, true);
        return true;
    }

    public bool purchaseTeleport() => makePurchase(TELEPORT_PRICE);

    /// <summary>Crash allowance is not sold through here.</summary>
    public bool purchaseCrashAllowance() => false;
}
