/*
 * Plays through the map and level pages by clicking nodes at their scene paths, then checks the
 * page's widgets, the level manager's catalogue and the saved data against each other. Most tests
 * start from atMaps, which seeds progress on the first map before the pages are opened, so the
 * pages show it. The purchase tests set the money by hand just before buying, and those that check
 * persistence open a second game on the same folder. Prices and counts are those of the game's own
 * catalogue, so changing it means changing the numbers here.
 */
using Engine;
using Game.Tests.Flow;

namespace Game.Tests.Menus;

/// <summary>The map and level pages show the level manager's catalogue and progress, and start, refuse and sell levels and maps.</summary>
public class MapAndLevelPagesTests
{
    const string MENUS = "Game/UI/Screen_MENU/Container/";
    const string MAPS = MENUS + "Menu_LEVELS_MAP/Container/";
    const string LEVELS = MENUS + "Menu_LEVELS/Container/";
    /// <summary>
    /// Ends in a slash so that a tile's name can be appended; tests that want the container itself
    /// trim the slash off.
    /// </summary>
    const string TILES = LEVELS + "Body/Card/Levels/Content/";

    static UI_Menu_Levels_Map mapPage(TestGame f) => (UI_Menu_Levels_Map)f.ui.uiMenuManager!.getUIMenu(UI_Menus.Menu.LEVELS_MAP)!;
    static UI_Menu_Level levelPage(TestGame f) => (UI_Menu_Level)f.ui.uiMenuManager!.getUIMenu(UI_Menus.Menu.LEVELS)!;

    /// <summary>Home, with the game's progress seeded, and the maps opened through home's own button.</summary>
    static TestGame atMaps(string? folder = null, params int[] stars)
    {
        // Seeding has to come before the maps are opened, as the page shows the progress it finds
        // then. With no stars given nothing is seeded and the game keeps its starting progress.
        var f = new TestGame(folder);
        f.host.runFrame();
        if (stars.Length > 0) LevelProgress.seed(f, LevelData.Maps.MAP_001, stars);
        f.ui.setMenu(UI_Menus.Menu.HOME);
        f.host.click(MENUS + "Menu_HOME/Container/Play/BtnLevels");
        return f;
    }

    [Fact]
    public void aMapWithFiveOfSixteenLevelsDoneAndElevenStarsShowsExactlyThat()
    {
        // Five values mean five completed levels, and 3 + 3 + 2 + 2 + 1 gives the 11 stars
        // expected below.
        using var f = atMaps(null, 3, 3, 2, 2, 1);
        var card = mapPage(f).uiLevelMap!;
        Assert.Equal(UI_Menus.Menu.LEVELS_MAP, f.ui.uiMenuManager!.currentMenu);
        Assert.Equal("Downtown", card.lblMapName!.text);
        Assert.Equal("5/16", card.lblLevelsCompleted!.text);
        Assert.Equal("11", card.lblStarsEarned!.text);
        Assert.Equal(5f / 16, card.progressBar!.value, 4);
        Assert.False(card.spriteLock!.activeSelf);
        Assert.False(card.unlockThisMap!.activeSelf);
        Assert.Equal(1f, card.spriteMapImage!.alpha);
        Assert.NotNull(card.spriteMapImage.image);
        // The kinds add up to the map's 16 levels: 11 + 3 + 2.
        Assert.Equal("11 parking, 3 destination, 2 car build", card.lblLevelKinds!.text);
        // The first map: a way to the next one only.
        Assert.True(mapPage(f).btnShowNext!.node.activeSelf);
        Assert.False(mapPage(f).btnShowPrevious!.node.activeSelf);

        f.host.click(MAPS + "Body/LevelMap/BtnMap");
        Assert.Equal(UI_Menus.Menu.LEVELS, f.ui.uiMenuManager.currentMenu);
        var tiles = levelPage(f).uiLevelsList;
        Assert.Equal(16, tiles.Count);
        int[] stars = [3, 3, 2, 2, 1];
        for (int i = 0; i < 16; i++)
        {
            var t = tiles[i];
            // Five levels are done and the one after them is unlocked, so indexes 0 to 5 are open
            // and 6 to 15 locked.
            bool open = i <= 5;
            Assert.Equal(open, t.unLocked!.activeSelf);
            Assert.Equal(!open, t.locked!.activeSelf);
            Assert.Equal(open ? (i + 1).ToString() : "", t.lblLevelNumber!.text);
            Assert.Equal(i < 5, t.spriteTick!.activeSelf);
            int shown = i < 5 ? stars[i] : 0;
            // Stars fill from the left: a level with 2 gives (true, true, false), while the open
            // but unplayed sixth level gives three times false.
            Assert.Equal((shown >= 1, shown >= 2, shown >= 3), (t.spriteStar01!.activeSelf, t.spriteStar02!.activeSelf, t.spriteStar03!.activeSelf));
            Assert.Equal(open, t.btnLevel!.getComponent<Button>()!.isEnabled);
            Assert.Equal(!open, t.btnLevel.isLocked);
        }
        Assert.Equal("Downtown", levelPage(f).lblMapName!.text);
        Assert.True(levelPage(f).unlockNextLevel!.activeSelf);
        // The price of level 7, the first one still locked.
        Assert.Equal("50,000", levelPage(f).lblUnlockNextLevelCost!.text);
    }

    [Fact]
    public void anOpenLevelStartsItsModeWithItsMapAndLevelChosenAndALockedOneCannotBeStarted()
    {
        // Two levels done leaves levels 1 to 3 open, so level 4 is the first that must refuse.
        using var f = atMaps(null, 3, 3);
        var calls = new List<string>();
        // Both modes are added before any level is clicked, so that the third level has its
        // destination mode to start.
        FlowSetUp.addModes(f, calls, GamePlayModes.Mode.LEVEL, GamePlayModes.Mode.DESTINATION_SINGLE_LEVEL);
        f.host.click(MAPS + "Body/LevelMap/BtnMap");

        // The host refuses to click a disabled button, so this proves the tile is disabled; the
        // direct onClicked call then tests the guard behind it.
        var e = Assert.Throws<InvalidOperationException>(() => f.host.click(TILES + "Level_004"));
        Assert.Contains("disabled", e.Message);
        // Even a click that reaches a locked level's button starts nothing.
        levelPage(f).uiLevelsList[3].btnLevel!.onClicked();
        Assert.Equal(UI_Screens.Screen.MENU, f.ui.uiScreenManager!.currentScreen);
        Assert.Equal(GamePlayModes.Mode.NONE, f.game.gamePlayModeManager!.currentMode);

        f.host.click(TILES + "Level_003");   // the map's third level sends the car to a destination
        var levels = f.game.levelManager!;
        // The map, the level and the way of playing must all be set on the level manager, since
        // together they tell the mode what to run.
        Assert.Equal((LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_003, LevelManager.LevelPlay.PLAY_SELECTED), (levels.mapIDSelected, levels.levelIDSelected, levels.levelPlay));
        Assert.Equal(GamePlayModes.Mode.DESTINATION_SINGLE_LEVEL, f.game.gamePlayModeManager.currentMode);
        Assert.Equal(UI_Screens.Screen.GAME_PLAY, f.ui.uiScreenManager.currentScreen);
    }

    [Fact]
    public void buyingTheNextLevelChargesItsPriceOpensItAndIsThereAfterARestart()
    {
        using var folder = new SaveFolder();
        using (var f = atMaps(folder.path, 3, 3, 2, 2, 1))
        {
            // Levels 1 to 6 are open, so the sale is level 7 at index 6: 60,000 - 50,000 leaves
            // 10,000.
            f.data.gameData.totalMoney = 60_000;
            f.host.click(MAPS + "Body/LevelMap/BtnMap");
            f.host.click(LEVELS + "unlockNextLevel/BtnUnlock");

            Assert.Equal(10_000, f.data.gameData.totalMoney);
            Assert.True(f.game.levelManager!.getMap(LevelData.Maps.MAP_001)!.levelList[6].isLevelUnlocked);
            // The page opened again with the level open on it.
            Assert.Equal(UI_Menus.Menu.LEVELS, f.ui.uiMenuManager!.currentMenu);
            Assert.True(levelPage(f).uiLevelsList[6].unLocked!.activeSelf);
            // Counts active children only, because replaced tiles can stay under the container
            // until their frame ends and must not show as a second set.
            Assert.Equal(16, f.scene.find(TILES.TrimEnd('/'))!.children.Count(c => c.activeSelf));
        }
        using var again = new TestGame(folder.path);
        Assert.Equal(10_000, again.data.gameData.totalMoney);
        Assert.True(again.data.levelData.getLevelUnclocked(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_007));
        // Level 8 is still locked: one purchase opens exactly one level.
        Assert.False(again.data.levelData.getLevelUnclocked(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_008));
    }

    [Fact]
    public void aLevelTheMoneyDoesNotCoverChangesNothingAndOffersMoreMoney()
    {
        using var folder = new SaveFolder();
        using var f = atMaps(folder.path, 3);
        // One short of the 50,000 price, to test the edge. With one level done, levels 1 and 2 are
        // open and the third, index 2, is on offer.
        f.data.gameData.totalMoney = 49_999;
        f.data.save();
        f.host.click(MAPS + "Body/LevelMap/BtnMap");
        f.host.click(LEVELS + "unlockNextLevel/BtnUnlock");

        Assert.Equal(49_999, f.data.gameData.totalMoney);
        Assert.False(f.game.levelManager!.getMap(LevelData.Maps.MAP_001)!.levelList[2].isLevelUnlocked);
        Assert.Equal(UI_PopUps.PopUp.MORE_GOODS, f.ui.uiPopUpManager!.currentPopUp);
        Assert.True(f.ui.uiPopUpManager.mainContainer!.activeSelf);
        Assert.Contains(f.lines, l => l.Contains("Cannot purchase, not enough money!"));
        Assert.True(levelPage(f).uiLevelsList[2].locked!.activeSelf);
    }

    [Fact]
    public void buyingAMapChargesItsPriceOpensItsFirstLevelAndIsThereAfterARestart()
    {
        using var folder = new SaveFolder();
        using (var f = atMaps(folder.path, 3))
        {
            // Fetched before the purchase and read after it, so the checks below also need the
            // sale to show on this same catalogue object.
            var harbour = f.game.levelManager!.mapsList[1];
            // 300,000 less the map's price of 250,000 leaves the 50,000 checked below.
            f.data.gameData.totalMoney = 300_000;
            f.host.click(MAPS + "Body/BtnShowNext");
            var card = mapPage(f).uiLevelMap!;
            Assert.Equal("Harbour", card.lblMapName!.text);
            Assert.True(card.spriteLock!.activeSelf);
            Assert.Equal(UI_Level_Map.LOCKED_ALPHA, card.spriteMapImage!.alpha);
            // A locked map hides the button that leads to its levels, so buying is the only step
            // the card offers.
            Assert.False(card.btnMap!.node.activeSelf);
            Assert.Equal("250,000", mapPage(f).lblUnlockMapCost!.text);

            f.host.click(MAPS + "Body/LevelMap/unlockThisMap/BtnUnlock");
            Assert.Equal(50_000, f.data.gameData.totalMoney);
            Assert.True(harbour.isMapUnlocked);
            Assert.True(harbour.levelList[0].isLevelUnlocked);
            // The purchase opens the first level alone; the others are still to be earned or
            // bought.
            Assert.False(harbour.levelList[1].isLevelUnlocked);
            // The map page again, on the map just bought, now open.
            Assert.Equal(UI_Menus.Menu.LEVELS_MAP, f.ui.uiMenuManager!.currentMenu);
            Assert.Equal("Harbour", card.lblMapName.text);
            Assert.True(card.btnMap.node.activeSelf);
            Assert.False(card.spriteLock.activeSelf);
        }
        using var again = new TestGame(folder.path);
        Assert.Equal(50_000, again.data.gameData.totalMoney);
        Assert.True(again.data.levelData.getMapUnlocked(LevelData.Maps.MAP_002));
        Assert.True(again.data.levelData.getLevelUnclocked(LevelData.Maps.MAP_002, LevelData.Levels.LEVEL_001));
    }

    [Fact]
    public void openingTheLevelsAgainLeavesOneTileALevelAndTheOfferGoesOnceEveryLevelIsOpen()
    {
        // Fifteen values unlock indexes 0 to 15, which is the whole map of 16, so no level is left
        // to sell.
        using var f = atMaps(null, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 2);   // fifteen done, the last one open
        f.host.click(MAPS + "Body/LevelMap/BtnMap");
        // Leaving and returning makes the page fill its list a second time, which is where doubled
        // tiles would appear.
        f.ui.setMenu(UI_Menus.Menu.LEVELS_MAP);
        f.host.click(MAPS + "Body/LevelMap/BtnMap");
        f.host.runFrame();   // the old tiles are gone at the end of the frame they were replaced in
        // Counts inactive children too, so a leftover tile that was merely hidden would fail here.
        Assert.Equal(16, f.scene.find(TILES.TrimEnd('/'))!.childCount);
        Assert.Equal(16, levelPage(f).uiLevelsList.Count);
        Assert.False(levelPage(f).unlockNextLevel!.activeSelf);
        Assert.False(levelPage(f).levelTemplate!.node.activeSelf);
    }

    [Fact]
    public void aMapWithoutLevelsIsComingSoonAndOffersNothing()
    {
        using var f = atMaps();
        var page = mapPage(f);
        page.setMap(f.game.levelManager!.mapsList.Count - 1);   // the last map of the catalogue has no levels yet

        var card = page.uiLevelMap!;
        Assert.Equal("Coming Soon", card.lblMapName!.text);
        Assert.True(card.comingSoon!.activeSelf);
        Assert.False(card.infoBox!.activeSelf);
        Assert.False(card.btnMap!.node.activeSelf);
        Assert.False(card.unlockThisMap!.activeSelf);
        // With no levels the totals read 0/0 and the card must still open normally.
        Assert.Equal("0/0", card.lblLevelsCompleted!.text);
    }

    [Fact]
    public void aMapTheMoneyDoesNotCoverStaysLockedAndOffersMoreMoney()
    {
        using var f = atMaps(null, 3);
        var harbour = f.game.levelManager!.mapsList[1];
        // One short of Harbour's 250,000. The refusal must leave the money and the lock as they
        // were.
        f.data.gameData.totalMoney = 249_999;
        mapPage(f).showNextMap();
        f.host.click(MAPS + "Body/LevelMap/unlockThisMap/BtnUnlock");
        Assert.Equal(249_999, f.data.gameData.totalMoney);
        Assert.False(harbour.isMapUnlocked);
        Assert.Equal(UI_PopUps.PopUp.MORE_GOODS, f.ui.uiPopUpManager!.currentPopUp);
    }

    [Fact]
    public void theArrowsShowOnlyTowardsAMapThereIsAndTheMapShownLastIsShownAgain()
    {
        using var f = atMaps();
        var page = mapPage(f);
        // Taken from the catalogue, so the end-of-list checks hold when maps are added.
        int last = f.game.levelManager!.mapsList.Count - 1;
        Assert.Equal((false, true), (page.btnShowPrevious!.node.activeSelf, page.btnShowNext!.node.activeSelf));
        f.host.click(MAPS + "Body/BtnShowNext");
        // Two steps from index 0 lead to index 2, a map with neighbours on both sides, so both
        // arrows show.
        f.host.click(MAPS + "Body/BtnShowNext");
        Assert.Equal((true, true), (page.btnShowPrevious.node.activeSelf, page.btnShowNext.node.activeSelf));
        Assert.Equal("Hill Town", page.uiLevelMap!.lblMapName!.text);
        // Hill Town's predecessor (Harbour) is locked too: no offer to buy it out of order.
        Assert.True(page.uiLevelMap.spriteLock!.activeSelf);
        Assert.False(page.uiLevelMap.unlockThisMap!.activeSelf);
        Assert.Equal(LevelData.Maps.MAP_003, f.game.levelManager.mapIDSelected);   // showing a map selects it

        // Goes through home and back to show that the page reopens on index 2 and not on the first
        // map.
        f.ui.setMenu(UI_Menus.Menu.HOME);
        f.ui.setMenu(UI_Menus.Menu.LEVELS_MAP);
        Assert.Equal(2, page.mapIndex);
        Assert.Equal("Hill Town", page.uiLevelMap.lblMapName.text);
        page.setMap(last);
        Assert.Equal((true, false), (page.btnShowPrevious.node.activeSelf, page.btnShowNext.node.activeSelf));
        // An index past the end is ignored, not clamped or wrapped to the first map.
        page.setMap(last + 1);   // no such map: the one shown stays
        Assert.Equal(last, page.mapIndex);
    }
}
