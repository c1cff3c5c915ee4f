/*
 * Turns a click into the garage action chosen by actionType. Browsing and selecting go straight to
 * the garage manager, while buying takes the shown car from it and passes that car's ID to the
 * purchase manager. With no game present, each action does nothing.
 */
using Engine;

namespace Game;

/// <summary>The garage's buttons: next and previous car, buy the car on show, use it as the player's car.</summary>
public class BtnGarage : Component
{
    public enum ActionType { NEXT_CAR = 0, PREVIOUS_CAR = 1, BUY_CAR = 2, SELECT_CAR = 3 }

    public ActionType actionType;

    /// <summary>
    /// Looked up on each use, so no reference to an earlier game's manager is held.
    /// </summary>
    static GarageManager? garage => Management.Instance.game?.garageManager;

    public override void onClicked()
    {
        switch (actionType)
        {
            case ActionType.NEXT_CAR: doNextCar(); break;
            case ActionType.PREVIOUS_CAR: doPreviousCar(); break;
            case ActionType.BUY_CAR: doBuyCar(); break;
            case ActionType.SELECT_CAR: doSelectCar(); break;
        }
    }

    public void doNextCar() => garage?.showNextCar();

    public void doPreviousCar() => garage?.showPreviousCar();

    /// <summary>
    /// No price or ownership check happens here; only the ID is handed on.
    /// </summary>
    public void doBuyCar()
    {
        var car = garage?.carSelected;
        if (car != null) Management.Instance.game?.purchaseManager?.purchaseCar(car.carID);
    }

    public void doSelectCar() => garage?.useCar();
}
