using Engine;

namespace Game;

/// <summary>
/// The home menu over the garage: the player's money, the ways into the game, and the modification button, shown
/// only while the player's own upgradable car is on show. The car on show has its own panels
/// (<see cref="UI_CarData"/>, <see cref="UI_CarBuildData"/>). A way in whose page has nothing to show yet (a page
/// with only its header) is left out.
/// </summary>
public partial class UI_Menu_Home : UI_Menu
{
    public Label? lblTotalMoney;
    public Node? btnModification;
    public Button? btnPlay;
    public Button? btnLevels;
    public Button? btnStore;
    public Button? btnRewards;

    public UI_Menu_Home() => uiMenuType = UI_Menus.Menu.HOME;

    public override void onCreated() => GarageManager.onSetCar += newCarSet;

    public void newCarSet(Car car, bool preview)
    {
        btnModification?.setActive(false);
        bool upgradable = car.carSettings != null && car.carSettings.inUse && !car.isCarLocked
            && car.carID == DataCenter.Instance.playerData.playerCar;
        if (upgradable && pageReady(UI_Menus.Menu.MODIFICATION)) btnModification?.setActive(true);
    }

    public override void menuOpened()
    {
        reset();
        showWaysIn();
    }

    public override void menuClosed() => reset();

    /// <summary>The ways in whose pages exist, stacked from the bottom with PLAY on top.</summary>
    void showWaysIn()
    {
        var shown = new List<Button>();
        foreach (var (button, page) in new[] { (btnRewards, UI_Menus.Menu.REWARDS), (btnStore, UI_Menus.Menu.STORE), (btnLevels, UI_Menus.Menu.LEVELS_MAP), (btnPlay, UI_Menus.Menu.PLAY_MODE) })
        {
            if (button == null) continue;
            bool ready = pageReady(page);
            button.node.setActive(ready);
            if (ready) shown.Add(button);
        }
        UiKit.stackUp(12, shown.ToArray());
    }

    static bool pageReady(UI_Menus.Menu page) => UI_MainManager.Instance.uiMenuManager?.isReady(page) == true;
}
