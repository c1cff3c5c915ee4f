using Engine;

namespace Game;

/// <summary>
/// The home menu over the garage: the player's money, the car on show (name, description, bars, price or lock)
/// with its buy or use control, and the modification button, shown only while the player's own upgradable car is
/// on show. It redraws the car panel whenever the garage puts a car on show.
/// </summary>
public partial class UI_Menu_Home : UI_Menu
{
    public Label? lblTotalMoney;
    public Node? btnModification;
    readonly UI_MoneyText moneyText = new();

    public UI_Menu_Home() => uiMenuType = UI_Menus.Menu.HOME;

    public override void onCreated() => GarageManager.onSetCar += newCarSet;

    public void newCarSet(Car car, bool preview)
    {
        btnModification?.setActive(false);
        bool upgradable = car.carSettings != null && car.carSettings.inUse && !car.isCarLocked
            && car.carID == DataCenter.Instance.playerData.playerCar;
        if (upgradable) btnModification?.setActive(true);
        showCar(car);
    }

    public override void updateUI()
    {
        if (lblTotalMoney != null) lblTotalMoney.text = moneyText.of(DataCenter.Instance.gameData.totalMoney);
    }

    public override void menuOpened() => reset();

    public override void menuClosed() => reset();
}
