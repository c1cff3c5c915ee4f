using Engine;

namespace Game;

/// <summary>
/// The home menu over the garage: the player's money and the modification button, shown only while the player's own
/// upgradable car is on show. The car on show has its own panels (<see cref="UI_CarData"/>, <see cref="UI_CarBuildData"/>).
/// </summary>
public class UI_Menu_Home : UI_Menu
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
    }

    public override void updateUI()
    {
        if (lblTotalMoney != null) lblTotalMoney.text = moneyText.of(DataCenter.Instance.gameData.totalMoney);
    }

    public override void menuOpened() => reset();

    public override void menuClosed() => reset();
}
