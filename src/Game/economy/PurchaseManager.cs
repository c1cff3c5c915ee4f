namespace Game;

/// <summary>
/// The one gate every purchase goes through. A purchase takes the whole price from the balance, hands over the goods
/// and saves the game in one transaction, so a kill cannot leave the money spent and the goods missing; or, when the
/// money is short, it changes nothing, opens the MORE_GOODS pop-up and queues a "Not enough Credits" notification.
/// </summary>
public class PurchaseManager : GameManager
{
    const float NOTIFICATION_FADE = 0.5f, NOTIFICATION_STAY = 3f;

    public bool purchase(int purchaseCost) => makePurchase(purchaseCost, null);

    public bool makePurchase(int purchaseCost) => makePurchase(purchaseCost, null);

    /// <summary>
    /// Takes the whole price or nothing. On success <paramref name="grant"/> (when given) hands over what was bought,
    /// and the money spent and everything the grant changed are saved as one transaction: a kill at any moment leaves
    /// either the purchase complete or no purchase at all. A negative price is refused: it would pay the player.
    /// </summary>
    public bool makePurchase(int purchaseCost, Action? grant)
    {
        var gameData = DataCenter.Instance.gameData;
        if (purchaseCost < 0)
        {
            log("Cannot purchase, the price is negative: " + purchaseCost);
            return false;
        }
        // In 64 bits, so a balance far below zero cannot wrap round into enough money.
        if ((long)gameData.totalMoney - purchaseCost < 0)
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
        DB.inTransaction(() =>
        {
            gameData.totalMoney -= purchaseCost;
            log("Purchase successful");
            log("Total money left: " + gameData.totalMoney);
            log("Item price: " + purchaseCost);
            grant?.Invoke();
            log("Saving game after purchase...");
            DataCenter.Instance.save();
        });
        return true;
    }

    /// <summary>
    /// Buys a locked car: the money, the unlocked car and the car chosen as the player's are saved together.
    /// An unlocked or unknown car costs nothing.
    /// </summary>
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
        return car.carInfo != null && makePurchase(car.carInfo.carCost, () => garage.unlockCar(car.carID, true));
    }

    public bool purchaseTeleport() => makePurchase(Prices.PRICE_TELEPORT);

    /// <summary>Crash allowance is not sold through here.</summary>
    public bool purchaseCrashAllowance() => false;
}
