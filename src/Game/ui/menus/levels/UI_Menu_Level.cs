using Engine;

namespace Game;

/// <summary>
/// The level page of the selected map: one tile per level, made again every time the page opens (so it shows what
/// the last game changed), and the offer to buy the next locked level, hidden once every level is open.
/// </summary>
public class UI_Menu_Level : UI_Menu
{
    public UI_Level_Template? levelTemplate;
    public Node? levelsGridParent;
    public List<UI_Level_Template> uiLevelsList = new();
    public Node? unlockNextLevel;
    public Label? lblTotalMoney;
    public Label? lblUnlockNextLevelCost;
    /// <summary>The map's name, under the page's title.</summary>
    public Label? lblMapName;
    /// <summary>Lays out one tile under a grid and returns it.</summary>
    public Func<Node, UI_Level_Template>? layOutLevel;
    readonly UI_MoneyText moneyText = new();
    static readonly string priceText = StringFormatter.getMoneyAsDollars(Prices.UNLOCK_LEVEL);

    public UI_Menu_Level() => uiMenuType = UI_Menus.Menu.LEVELS;

    public override void setUpInitials() => uiLevelsList = new List<UI_Level_Template>();

    public override void menuOpened() => setUpLevels();

    public void setUpLevels()
    {
        uiLevelsList.Clear();
        if (levelsGridParent != null)
            while (levelsGridParent.childCount > 0)
            {
                var old = levelsGridParent.getChild(0);
                old.setActive(false);
                old.setParent(null);
                old.destroy();
            }
        levelTemplate?.node.setActive(true);
        unlockNextLevel?.setActive(true);

        var levels = Management.Instance.game?.levelManager;
        var map = levels?.getMap(levels.mapIDSelected);
        if (map == null) { log("Currnet map is null, cannot set levels"); return; }
        if (lblMapName != null) lblMapName.text = map.mapName;
        if (map.levelList.Count == 0) { log("There are no levels in this map: " + EnumNames<LevelData.Maps>.of(map.mapID)); return; }

        foreach (var level in map.levelList)
        {
            if (levelsGridParent == null || layOutLevel == null) break;
            var tile = layOutLevel(levelsGridParent);
            tile.node.name = "Level_" + level.levelNumber.ToString("000");
            tile.map = map;
            tile.level = level;
            tile.setValues(map, level);
            uiLevelsList.Add(tile);
            if (map.levelList[^1].isLevelUnlocked) unlockNextLevel?.setActive(false);
        }
        levelTemplate?.node.setActive(false);
        // The keys start on the level chosen last when it is on this map, else on the furthest level open.
        var chosen = LevelSelection.stored(levels!);
        var start = uiLevelsList.Find(t => chosen != null && t.map == chosen.Value.map && t.level == chosen.Value.level && t.level.isLevelUnlocked)
            ?? uiLevelsList.LastOrDefault(t => t.level?.isLevelUnlocked == true);
        firstFocus = start?.btnLevel?.getComponent<Widget>();
    }

    public override void updateUI()
    {
        if (lblTotalMoney != null) lblTotalMoney.text = moneyText.of(DataCenter.Instance.gameData.totalMoney);
        if (lblUnlockNextLevelCost != null) lblUnlockNextLevelCost.text = priceText;
    }
}
