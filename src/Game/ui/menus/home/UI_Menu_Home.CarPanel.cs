using Engine;

namespace Game;

/// <summary>The car panel of the home menu: what the car on show is, what it does and what it costs.</summary>
public partial class UI_Menu_Home
{
    public Label? lblCarName;
    public Label? lblCarDescription;
    public Label? lblCarCost;
    public Label? lblCarParts;
    public ProgressBar? progressBarCarMotor;
    public ProgressBar? progressBarCarBrake;
    public ProgressBar? progressBarCarGrip;
    public Node? spriteLocked;
    public Node? lblUsingCar;
    public BtnGarage? btnGarage;
    public Label? lblBtnBuyCar;

    /// <summary>A locked car offers itself for its price; an owned one can be taken into use, unless it already is the player's car.</summary>
    void showCar(Car car)
    {
        var info = car.carInfo;
        if (lblCarName != null) lblCarName.text = info?.carName ?? car.ToString();
        if (lblCarDescription != null) lblCarDescription.text = info?.carDescription ?? "";
        if (progressBarCarMotor != null) progressBarCarMotor.value = bar(info?.getMotorProgressBar());
        if (progressBarCarBrake != null) progressBarCarBrake.value = bar(info?.getBrakeProgressBar());
        if (progressBarCarGrip != null) progressBarCarGrip.value = bar(info?.getGripProgressBar());
        btnGarage?.node.setActive(true);

        bool isPlayerCar = car.carID == DataCenter.Instance.playerData.playerCar;
        spriteLocked?.setActive(car.isCarLocked);
        lblUsingCar?.setActive(!car.isCarLocked && isPlayerCar);
        if (car.isCarLocked)
        {
            if (lblCarCost != null) lblCarCost.text = StringFormatter.getMoneyAsDollars(info?.carCost ?? 0);
            if (lblBtnBuyCar != null) lblBtnBuyCar.text = "Buy";
            if (btnGarage != null) btnGarage.actionType = BtnGarage.ActionType.BUY_CAR;
        }
        else
        {
            if (lblCarCost != null) lblCarCost.text = "Owned";
            if (lblBtnBuyCar != null) lblBtnBuyCar.text = "Use Car";
            if (btnGarage != null) btnGarage.actionType = BtnGarage.ActionType.SELECT_CAR;
            if (isPlayerCar) btnGarage?.node.setActive(false);
        }
        showParts(car);
    }

    /// <summary>A locked car that is built from parts tells how far its build has come.</summary>
    void showParts(Car car)
    {
        if (lblCarParts == null) return;
        var build = car.carBuild;
        bool building = car.isCarLocked && build != null && build.inUse && build.carParts.Length > 0;
        lblCarParts.node.setActive(building);
        if (building) lblCarParts.text = "Parts collected: " + build!.getCarPartsCollectedCount() + " / " + build.carParts.Length;
    }

    static float bar(float? value) => Math.Clamp(value ?? 0f, 0f, 1f);
}
