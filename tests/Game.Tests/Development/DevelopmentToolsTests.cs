/*
 * These tests cover the development tools through what a player can reach: the overlay button, the
 * console and screenshot keys, and the pop-up with its test buttons. One theory runs the same
 * steps on a published and a development game and expects opposite results. The others open the
 * pop-up by clicking the overlay button, then compare its labels with AppInfo or press test
 * buttons by name. For the database buttons, the amount in memory is compared with the one in the
 * save.
 */
using Engine;

namespace Game.Tests.Development;

/// <summary>The development tools: there in a development run, nowhere in a published one; the pop-up and its test buttons.</summary>
public class DevelopmentToolsTests
{
    const string POP_UP = "Game/UI/PopUps/PopUp_DEVELOPMENT/Container/Card/";
    const string BUTTON = "Game/UI/Development/BtnDevelopment";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void theToolsAreAbsentInAPublishedRunAndPresentInADevelopmentOne(bool development)
    {
        using var game = new TestGame(development: development);
        game.host.runFrame();
        var tools = game.game.developmentManager!;
        var overlay = game.ui.uiDevelopmentManager!;
        Assert.Equal(development, tools.node.activeInHierarchy);
        // The button and the label are checked through activeInHierarchy, which is also false when
        // a parent is off, so this is about what is really shown.
        Assert.Equal(development, overlay.node.activeInHierarchy && overlay.btnDevelopment!.activeInHierarchy && overlay.lblFps!.node.activeInHierarchy);
        Assert.Equal(development, tools.debugConsole!.isStarted);
        Assert.Equal(!development, game.lines.Contains("DevelopmentManager: App state PUBLISH, turning off development"));

        game.host.tapKey(DebugConsole.TOGGLE_KEY);
        Assert.Equal(development, tools.debugConsole.isOpen);
        // In a published run the key must also leave the keyboard without an owner, or the game
        // would lose its input to a console nobody sees.
        Assert.Equal(development ? tools.debugConsole : null, game.scene.input.keyboardOwner);
        game.host.tapKey(TakeScreenShot.inputKey_TakeScreenShot);
        Assert.Equal(development, tools.takeScreenShot!.lastPath != null);
        // The host refuses to click a hidden button and throws, so the message shows that the
        // button exists but cannot be reached.
        if (!development) Assert.Contains("is not shown", Assert.Throws<InvalidOperationException>(() => game.host.click(BUTTON)).Message);
    }

    [Fact]
    public void thePopUpShowsTheBuildsIdentity()
    {
        using var game = new TestGame(development: true);
        game.host.runFrame();
        game.host.click(BUTTON);
        Assert.Equal(UI_PopUps.PopUp.DEVELOPMENT, game.ui.uiPopUpManager!.currentPopUp);
        var ui = ((UI_PopUp_Development)game.ui.uiPopUpManager.currentPopUpOnScreen!).uiDevelopment!;
        var app = AppInfo.Instance;
        // The ratio is height over width with two decimals: 720 / 1280 = 0.5625, shown as 0.56.
        Assert.Equal([app.NAME, app.COMPANY, app.PACKAGE, app.VERSION, "UNIVERSAL", "DEVELOPMENT", "9912345670", "1280x720 (Ratio: 0.56)"],
            new[] { ui.lblName, ui.lblCompany, ui.lblPackage, ui.lblVersion, ui.lblStore, ui.lblState, ui.lblAppleId, ui.lblResolution }.Select(l => l!.text));
        // The text is fixed only on Linux; on other systems the label is compared with itself, so
        // any platform name is accepted.
        Assert.Equal(OperatingSystem.IsLinux() ? "LinuxPlayer" : ui.lblPlatform!.text, ui.lblPlatform!.text);
        game.host.click(POP_UP + "Tests/BtnClose");
        Assert.False(game.ui.uiPopUpManager.mainContainer!.activeSelf);
    }

    [Fact]
    public void theTestButtonsActOnTheStoredDataMoneyNotificationsAndLogs()
    {
        using var folder = new SaveFolder();
        using var game = new TestGame(folder.path, development: true);
        game.host.runFrame();
        game.host.click(BUTTON);
        var data = DataCenter.Instance.gameData;
        void press(BtnDevelopment.TestType test) => game.host.click(POP_UP + "Tests/Btn" + test);
        // Reads the entry from the save and not from memory, so the steps below can tell changed
        // data from saved data.
        string stored() => folder.readEntries()["KeyTotalMoney_GameData"].value;
        int start = data.totalMoney;

        press(BtnDevelopment.TestType.ADD_1_000_000);
        Assert.Equal(start + 1000000, data.totalMoney);
        // The button changes memory only: the save keeps the old amount until DATABASE_SAVE is
        // pressed.
        Assert.Equal(start.ToString(), stored());
        press(BtnDevelopment.TestType.DATABASE_SAVE);
        Assert.Equal((start + 1000000).ToString(), stored());
        // 5 exists only in memory, so loading has to overwrite it with the saved start + 1000000.
        data.totalMoney = 5;
        press(BtnDevelopment.TestType.DATABASE_LOAD);
        Assert.Equal(start + 1000000, data.totalMoney);

        press(BtnDevelopment.TestType.NOTIFICATION);
        Assert.Contains("Hello, I am notification", game.ui.uiNotificationManager!.queuedNotificationDataList.Select(n => n.headline));

        // The log buttons are meant for the game at large, so an existing manager that has nothing
        // to do with the pop-up is used to observe them.
        var someone = game.game.levelManager!;
        press(BtnDevelopment.TestType.DISABLE_LOGS);
        Assert.False(someone.isLog);
        press(BtnDevelopment.TestType.ENABLE_LOGS);
        Assert.True(someone.isLog);

        press(BtnDevelopment.TestType.BEAUTIFY_ON_OFF);
        press(BtnDevelopment.TestType.BEAUTIFY_COMPARE_ON_OFF);
        // For the two beautify buttons it is only checked that they can be pressed and leave the
        // money alone.
        Assert.Equal(start + 1000000, data.totalMoney);

        press(BtnDevelopment.TestType.DATABASE_DELETE_LOAD);
        Assert.Contains("Database deleted and loaded", game.lines);
        // The folder was new, so the starting amount is also what loading gives once the save is
        // deleted.
        Assert.Equal(start, data.totalMoney);
        press(BtnDevelopment.TestType.DATABASE_DELETE);
        Assert.Contains("Database deleted.", game.lines);
        // Deleting without loading leaves no entries at all, so nothing may have written the data
        // in memory back.
        Assert.Empty(folder.readEntries());
    }
}
