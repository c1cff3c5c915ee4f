/*
 * Shops in the running game by clicking the store's buttons, then checks the money, the manager's
 * item, its row on the page and what a second game finds on the same save folder. atTheStore opens
 * a game with a given sum, buy clicks a row, and item and row read back the two sides that have to
 * agree. The level tests go through afterBuying, which shops in one game, closes it and opens a
 * level game on the same folder, so a purchase can reach play only through the save. Each test
 * declares its SaveFolder before its games, so the folder is disposed last.
 */
using Engine;
using static Game.StoreData.Classic;

namespace Game.Tests.Economy;

/// <summary>The store page of the real game, bought from by its buttons: prices, effects, single and multi use, short money, and what lasts across a restart.</summary>
public class StoreTests
{
    /// <summary>
    /// Ends in a slash because an item's enum name is appended to it, and for buy also "/BtnBuy"; a
    /// row's node must therefore carry the name of its enum value.
    /// </summary>
    public const string STORE = "Game/UI/Screen_MENU/Container/Menu_STORE/Container/Body/Card/Items/Content/";

    /// <summary>The real game at the store page with <paramref name="money"/> to spend.</summary>
    internal static TestGame atTheStore(string folder, int money)
    {
        var game = new TestGame(folder);
        // The first frame opens the home menu, so it has to run before the store page is chosen,
        // or home would replace the store.
        game.host.runFrame();
        // Overwrites whatever the save held, so every test computes from a known sum.
        game.data.gameData.totalMoney = money;
        game.ui.setMenu(UI_Menus.Menu.STORE);
        return game;
    }

    internal static void buy(TestGame game, StoreData.Classic kind) => game.host.click(STORE + EnumNames<StoreData.Classic>.of(kind) + "/BtnBuy");

    /// <summary>
    /// Single throws when the manager lists the kind twice or not at all, so a broken item list
    /// fails here rather than at a later check.
    /// </summary>
    static StoreItem_Classic item(TestGame game, StoreData.Classic kind) => game.game.storeManager!.storeItemClassicList.Single(i => i.type == kind);

    static UI_StoreItem_Classic_Template row(TestGame game, StoreData.Classic kind) =>
        game.scene.find(STORE + EnumNames<StoreData.Classic>.of(kind))!.getComponent<UI_StoreItem_Classic_Template>()!;

    [Theory]
    [InlineData(DOUBLE_TIME)]
    [InlineData(DOUBLE_CASH)]
    [InlineData(UNLOCK_ALL_CARS)]
    public void aSingleUseItemIsBoughtOnceShowsItsTickAndStaysBoughtAfterARestart(StoreData.Classic kind)
    {
        using var folder = new SaveFolder();
        // Declared outside the first game's block because the second game's money is checked
        // against it after the first is gone.
        int cost;
        using (var game = atTheStore(folder.path, 2_000_000))
        {
            cost = item(game, kind).itemCost;
            buy(game, kind);
            Assert.Equal(2_000_000 - cost, game.data.gameData.totalMoney);
            Assert.True(item(game, kind).isBought);
            // The row has to agree in four ways: its own flag, the tick shown, and both the buy
            // button and the price hidden.
            Assert.True(row(game, kind).isBought && row(game, kind).spriteTick!.activeSelf && !row(game, kind).btnBuy!.node.activeSelf && !row(game, kind).cost!.activeSelf);
            // Asked again (a button a frame too late): nothing more is charged.
            item(game, kind).startBuySequence();
            Assert.Equal(2_000_000 - cost, game.data.gameData.totalMoney);
        }
        using (var game = new TestGame(folder.path))
        {
            // Read before any frame has run, so the purchase must be restored while the game is
            // being built, not when the page is drawn.
            Assert.True(item(game, kind).isBought);
            Assert.True(game.data.storeData.getStoreItemClassic(kind));
            Assert.Equal(2_000_000 - cost, game.data.gameData.totalMoney);
            game.host.runFrame();
            // The first frame leaves the home menu open, so the store is opened again before its
            // row is looked at.
            game.ui.setMenu(UI_Menus.Menu.STORE);
            Assert.True(row(game, kind).spriteTick!.activeSelf);
        }
    }

    [Fact]
    public void theCrashAllowanceSellsAgainAndAgainAndShowsTheAllowanceItReached()
    {
        using var folder = new SaveFolder();
        using (var game = atTheStore(folder.path, 100_000))
        {
            Assert.Equal("+1", row(game, CRASH_ALLOWANCE).lblValue!.text);
            // A fresh save starts at an allowance of 1, so three purchases give 1 + 3 = 4, and the
            // label shows that total rather than the amount one purchase adds.
            for (int i = 0; i < 3; i++) buy(game, CRASH_ALLOWANCE);
            Assert.Equal(4, game.data.playerData.playerCrashAllowance);
            Assert.Equal("+4", row(game, CRASH_ALLOWANCE).lblValue!.text);
            Assert.True(row(game, CRASH_ALLOWANCE).btnBuy!.node.activeSelf, "a multi-use item keeps its buy button");
            Assert.Equal(100_000 - 3 * item(game, CRASH_ALLOWANCE).itemCost, game.data.gameData.totalMoney);
            // The stored bought flag stays false even after three sales; what lasts is the
            // allowance in playerData, and setting the flag would make the item look used up.
            Assert.False(game.data.storeData.getStoreItemClassic(CRASH_ALLOWANCE));
        }
        using (var game = new TestGame(folder.path))
        {
            Assert.Equal(4, game.data.playerData.playerCrashAllowance);
            // The item's text is derived again from the saved allowance, without the store page
            // having been opened in this run.
            Assert.Equal("+4", item(game, CRASH_ALLOWANCE).value);
        }
    }

    [Fact]
    public void shortMoneyBuysNothingOffersMoreCreditsAndStillRedrawsTheRows()
    {
        using var folder = new SaveFolder();
        using var game = atTheStore(folder.path, 1_000);
        int redrawn = 0;
        // Subscribed once the page is already open, so only the refused purchase below is counted.
        StoreItem_Classic.onBuySequenceCompleted += () => redrawn++;

        buy(game, DOUBLE_CASH);

        Assert.Equal(1_000, game.data.gameData.totalMoney);
        Assert.False(item(game, DOUBLE_CASH).isBought);
        Assert.Equal(UI_PopUps.PopUp.MORE_GOODS, game.ui.uiPopUpManager!.currentPopUp);
        // The completed event fires for a refusal too, exactly once, and the rows redraw on it; it
        // must not be read as proof of a sale.
        Assert.Equal(1, redrawn);
        Assert.True(row(game, DOUBLE_CASH).btnBuy!.node.activeSelf);
    }

    [Fact]
    public void unlockingEveryCarUnlocksThemAtOnceAndAgainAtEveryLaunchWithoutChangingThePlayersCar()
    {
        using var folder = new SaveFolder();
        CarData.Cars playerCar;
        using (var game = atTheStore(folder.path, 2_000_000))
        {
            playerCar = game.data.playerData.playerCar;
            // Makes sure at least one car is locked beforehand, otherwise the check after the
            // purchase would pass without anything being unlocked.
            Assert.Contains(game.game.garageManager!.carList, c => c.isCarLocked);
            buy(game, UNLOCK_ALL_CARS);
            Assert.All(game.game.garageManager.carList, c => Assert.False(c.isCarLocked));
            Assert.Equal(playerCar, game.data.playerData.playerCar);
            // A lock written back into the save (an older save, a hand edit) does not outlive the next launch.
            game.data.carData.setCarLockCondition(CarData.Cars.CAR_004, true, true);
        }
        using (var game = new TestGame(folder.path))
        {
            // No frame has run yet, so the unlocking is part of the launch itself and wins over
            // the lock written into the save above.
            Assert.All(game.game.garageManager!.carList, c => Assert.False(c.isCarLocked));
            Assert.Equal(playerCar, game.data.playerData.playerCar);
        }
    }

    /// <summary>The level game on the folder of a store visit that bought <paramref name="kinds"/>, back at home.</summary>
    static Hud.LevelGame afterBuying(SaveFolder folder, params StoreData.Classic[] kinds)
    {
        // With no kinds given the store is still visited and closed, so the cases without a
        // purchase go through the same steps as those with one. The game is disposed at the end of
        // this statement, before the level game opens the folder.
        using (var game = atTheStore(folder.path, 2_000_000))
            foreach (var kind in kinds) buy(game, kind);
        return new Hud.LevelGame(folder.path);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void doubleTimeBoughtAtTheStoreDoublesTheCountDownOfTheLevelsPlayed(bool bought)
    {
        using var folder = new SaveFolder();
        // The false row is the control: the same visit without the purchase must leave the
        // countdown at the level's own time.
        using var g = bought ? afterBuying(folder, DOUBLE_TIME) : afterBuying(folder);

        g.start(LevelData.Levels.LEVEL_001);

        float levelTime = g.levels.currentLevel!.levelTime;
        // levelTime stays the undoubled figure and only the timer is doubled; the two are compared
        // to one decimal place.
        Assert.Equal(bought ? 2 * levelTime : levelTime, g.gamePlay.timeManager!.countDownTimer, 1);
    }

    [Theory]
    [InlineData(false, 4910)]
    [InlineData(true, 9820)]
    public void doubleCashBoughtAtTheStoreDoublesTheCashOfTheWorkedExample(bool bought, int cash)
    {
        using var folder = new SaveFolder();
        using var g = bought ? afterBuying(folder, DOUBLE_CASH) : afterBuying(folder);
        // Read after the store visit, from the level game's own data, so the price of the item
        // does not enter the difference.
        int before = DataCenter.Instance.gameData.totalMoney;
        // Level 2 of map 1 with 60 seconds, finished with 48 left.
        g.start(LevelData.Levels.LEVEL_002);
        // Both times are set after the start, which has already set the countdown, so the cash
        // rests on 60 and 48 whether or not the item was bought: 4910 without it and 2 × 4910 =
        // 9820 with it.
        g.levels.currentLevel!.levelTime = 60;
        g.gamePlay.timeManager!.countDownTimer = 48;

        g.win();

        Assert.Equal(cash, g.levels.currentLevel.levelCash);
        Assert.Equal(before + cash, DataCenter.Instance.gameData.totalMoney);
    }

    [Fact]
    public void aCrashAllowanceBoughtAtTheStoreLetsALevelTakeOneMoreCrash()
    {
        using var folder = new SaveFolder();
        using var g = afterBuying(folder, CRASH_ALLOWANCE);
        // The starting allowance of 1 plus the one bought.
        Assert.Equal(2, DataCenter.Instance.playerData.playerCrashAllowance);
        g.start(LevelData.Levels.LEVEL_001);
        // A bare node is enough, because the detector is called directly and no physics contact is
        // needed.
        var wall = g.game.scene.createNode("Wall");

        for (int crash = 1; crash <= 2; crash++)
        {
            g.crashDetector.collided(wall);
            Assert.Equal(GameStates.State.RUN, g.state);
            // Runs past the detector's ignoreTime, with a tenth of a second to spare, so the next
            // collision counts as a crash of its own.
            g.game.host.runSeconds(g.crashDetector.ignoreTime + 0.1f);
        }
        // With an allowance of 2, crashes 1 and 2 leave the game running and the third is the one
        // that ends it.
        g.crashDetector.collided(wall);

        Assert.Equal(GameStates.State.STOP, g.state);
        Assert.Equal(1, DataCenter.Instance.appAnalyticsData.getCountGameEnd(GameEnds.End.CRASH));
    }
}
