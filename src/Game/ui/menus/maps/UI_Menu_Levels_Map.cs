using Engine;

namespace Game;

/// <summary>
/// The map page: one map at a time on its card, with arrows to the next and the previous map (each shown only when
/// there is one). It shows again the map it showed last, and the money and the price of a map.
/// </summary>
public class UI_Menu_Levels_Map : UI_Menu
{
    public UI_Level_Map? uiLevelMap;
    public BtnMap? btnShowNext;
    public BtnMap? btnShowPrevious;
    public int mapIndex;
    public Label? lblTotalMoney;
    public Label? lblUnlockMapCost;
    readonly UI_MoneyText moneyText = new();
    static readonly string priceText = StringFormatter.getMoneyAsDollars(Prices.UNLOCK_MAP);

    public UI_Menu_Levels_Map() => uiMenuType = UI_Menus.Menu.LEVELS_MAP;

    static LevelManager? levels => Management.Instance.game?.levelManager;

    /// <summary>The page has something to show once the game has a map.</summary>
    public override bool isReady => base.isReady && levels is { mapsList.Count: > 0 };

    bool shownOnce;

    /// <summary>The map shown last; the first time, the map of the level chosen last (kept between runs).</summary>
    public override void menuOpened()
    {
        if (!shownOnce && levels is { } l && LevelSelection.stored(l) is { } chosen) mapIndex = Math.Max(0, l.mapsList.IndexOf(chosen.map));
        shownOnce = true;
        setMap(mapIndex);
    }

    public void setMap(int index)
    {
        var map = levels?.getMapByIndex(index);
        if (map != null)
        {
            mapIndex = index;
            uiLevelMap?.setValues(map);
        }
        btnShowNext?.node.setActive(levels?.getMapByIndex(mapIndex + 1) != null);
        btnShowPrevious?.node.setActive(levels?.getMapByIndex(mapIndex - 1) != null);
        firstFocus = uiLevelMap?.mainAction() ?? shown(btnShowNext) ?? shown(btnShowPrevious);
    }

    static Widget? shown(BtnMap? button) => button is { node.activeSelf: true } ? button.getComponent<Widget>() : null;

    public void showNextMap() => setMap(mapIndex + 1);

    public void showPreviousMap() => setMap(mapIndex - 1);

    public override void updateUI()
    {
        if (lblTotalMoney != null) lblTotalMoney.text = moneyText.of(DataCenter.Instance.gameData.totalMoney);
        if (lblUnlockMapCost != null) lblUnlockMapCost.text = priceText;
    }
}
