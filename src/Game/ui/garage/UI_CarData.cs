using Engine;

namespace Game;

/// <summary>
/// The card of the car on show: name, description, the motor, brake and grip bars, the price (or "Owned"), a LOCKED
/// or IN USE badge, and the one garage button, which buys a locked car, takes an owned one into use, and is not
/// there for the car already in use.
/// </summary>
public class UI_CarData : UI_Part
{
    public Label? lblCarName, lblCarDescription;
    public Label? lblCarCost;
    public ProgressBar? progressBarCarMotor, progressBarCarBrake, progressBarCarGrip;
    public Node? spriteLocked, lblUsingCar;
    public BtnGarage? btnGarage;
    public Label? lblBtnBuyCar;

    public override void onCreated() => GarageManager.onSetCar += setValues;

    public void setValues(Car car, bool preview)
    {
        var info = car.carInfo;
        if (lblCarName != null) lblCarName.text = info?.carName ?? car.ToString();
        if (lblCarDescription != null) lblCarDescription.text = info?.carDescription ?? "";
        if (lblCarCost != null) lblCarCost.text = StringFormatter.getMoneyAsDollars(info?.carCost ?? 0);
        if (progressBarCarMotor != null) progressBarCarMotor.value = bar(info?.getMotorProgressBar());
        if (progressBarCarBrake != null) progressBarCarBrake.value = bar(info?.getBrakeProgressBar());
        if (progressBarCarGrip != null) progressBarCarGrip.value = bar(info?.getGripProgressBar());
        btnGarage?.node.setActive(true);

        // A locked car offers itself for its price: a car built from parts can also be bought outright.
        if (car.isCarLocked)
        {
            spriteLocked?.setActive(true);
            lblUsingCar?.setActive(false);
            if (lblBtnBuyCar != null) lblBtnBuyCar.text = "Buy";
            if (btnGarage != null) btnGarage.actionType = BtnGarage.ActionType.BUY_CAR;
            return;
        }
        spriteLocked?.setActive(false);
        lblUsingCar?.setActive(false);
        if (lblCarCost != null) lblCarCost.text = "Owned";
        if (lblBtnBuyCar != null) lblBtnBuyCar.text = "Use Car";
        if (btnGarage != null) btnGarage.actionType = BtnGarage.ActionType.SELECT_CAR;
        if (car.carID == DataCenter.Instance.playerData.playerCar)
        {
            btnGarage?.node.setActive(false);
            lblUsingCar?.setActive(true);
        }
    }

    static float bar(float? value) => Math.Clamp(value ?? 0f, 0f, 1f);
}
