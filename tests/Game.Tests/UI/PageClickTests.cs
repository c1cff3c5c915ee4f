/*
 * Presses buttons of the game's own scene by node path and checks the menu, screen and time scale
 * that follow. Each test starts from the home page after one frame. Where a test needs something
 * to drive, it adds a game mode and opens home again before pressing. A click on a covered node
 * throws and names the widget on top, so a press that succeeds also shows that the button can be
 * reached.
 */
using Engine;
using Game.Tests.Flow;

namespace Game.Tests.UI;

/// <summary>The real pages of the game, pressed with the injected pointer as a player would press them.</summary>
public class PageClickTests
{
    /// <summary>
    /// The clicks find their nodes by this path, so renaming a node along it breaks them.
    /// </summary>
    const string MENUS = "Game/UI/Screen_MENU/Container/";

    /// <summary>
    /// The first frame opens the home page; the caller disposes the game.
    /// </summary>
    static TestGame atHome()
    {
        var f = new TestGame();
        f.host.runFrame();
        return f;
    }

    static UI_Menus.Menu currentMenu(TestGame f) => f.ui.uiMenuManager!.currentMenu;

    [Theory]
    [InlineData("Menu_HOME/Container/Play/BtnPlay", UI_Menus.Menu.PLAY_MODE)]
    [InlineData("Menu_HOME/Container/Corner/BtnSettings", UI_Menus.Menu.SETTINGS)]
    [InlineData("Menu_HOME/Container/Corner/BtnHelp", UI_Menus.Menu.HELP)]
    public void eachHomeButtonOpensItsPageAndBackReturnsHome(string button, UI_Menus.Menu page)
    {
        using var f = atHome();
        // A mode to drive, so the play page has a card and home shows its way there.
        FlowSetUp.addModes(f, [], GamePlayModes.Mode.DRIFT);
        // Home was already open when the mode was added, so it is opened again to take the mode
        // into account.
        f.ui.setMenu(UI_Menus.Menu.HOME);

        f.host.click(MENUS + button);
        Assert.Equal(page, currentMenu(f));

        // The node name is built from the enum name, so PLAY_MODE leads to Menu_PLAY_MODE. The two
        // have to be kept the same.
        f.host.click(MENUS + "Menu_" + page + "/Container/Header/BtnBack");
        Assert.Equal(UI_Menus.Menu.HOME, currentMenu(f));
        Assert.Equal(page, f.ui.uiMenuManager!.previousMenu);
    }

    [Fact]
    public void theHomePageLeavesTheMiddleToTheCarInTheGarage()
    {
        using var f = atHome();
        var widgets = f.scene.system<WidgetSystem>();
        // Brings the widgets' places up to date before they are asked about points.
        widgets.updateLayout();
        // The points are written for a screen 720 high and scaled to the real one: at a height of
        // 1080 the factor is 1.5 and (420, 150) becomes (630, 225). The grid has 12 columns and 8
        // rows, the last row at y = 430.
        float scale = f.scene.input.screenHeight / 720f;
        for (float x = 420; x <= 860; x += 40)
            for (float y = 150; y <= 460; y += 40)
                Assert.True(widgets.hitTest(new System.Numerics.Vector2(x, y) * scale) == null, $"a widget takes presses at ({x}, {y})");
    }

    [Fact]
    public void aPressOnThePageBehindAPopUpIsTakenByThePopUpLayer()
    {
        using var f = atHome();
        // The pop-up is built by hand with the type the manager looks it up by and the container
        // it opens, and then becomes the manager's whole list.
        var popUp = f.ui.uiPopUpManager!.mainContainer!.createChild("PopUp_RATE").addComponent<UI_PopUp>();
        popUp.uiPopUpType = UI_PopUps.PopUp.RATE;
        popUp.mainContainer = popUp.node.createChild("Container");
        f.ui.uiPopUpManager.uiPopUpList = [popUp];
        f.ui.uiPopUpManager.setPopUp(UI_PopUps.PopUp.RATE);

        // The settings button is still active behind the pop-up, so what stops the click is the
        // layer's background, not a missing button.
        var e = Assert.Throws<InvalidOperationException>(() => f.host.click(MENUS + "Menu_HOME/Container/Corner/BtnSettings"));
        Assert.Contains("'PopUpBackground' lies over it", e.Message);
        Assert.Equal(UI_Menus.Menu.HOME, currentMenu(f));
    }

    [Fact]
    public void aModeCardStartsItsGameAndThePauseCardResumesIt()
    {
        using var f = atHome();
        var calls = new List<string>();
        FlowSetUp.addModes(f, calls, GamePlayModes.Mode.DRIFT);
        f.ui.setMenu(UI_Menus.Menu.HOME);
        f.host.click(MENUS + "Menu_HOME/Container/Play/BtnPlay");

        f.host.click(MENUS + "Menu_PLAY_MODE/Container/Modes/Mode_Drift");
        Assert.Equal(UI_Screens.Screen.GAME_PLAY, f.ui.uiScreenManager!.currentScreen);
        Assert.Equal(1f, f.scene.time.timeScale);

        // What the in-play pause button does: a menu button for PAUSE pressed on the game screen.
        new BtnMenu { menuType = UI_Menus.Menu.PAUSE }.onClicked();
        Assert.Equal(UI_Menus.Menu.PAUSE, currentMenu(f));
        Assert.Equal(0f, f.scene.time.timeScale);
        Assert.Equal(1, DataCenter.Instance.appAnalyticsData.getCountNotPersistent(AppAnalyticsData.CountsNotPersistent.PAUSE_CLICK));

        f.host.click(MENUS + "Menu_PAUSE/Container/Card/Buttons/BtnResume");
        Assert.Equal(UI_Screens.Screen.GAME_PLAY, f.ui.uiScreenManager!.currentScreen);
        Assert.Equal(1f, f.scene.time.timeScale);
        // The count spans both the start and the resume: starting the mode runs this hook once,
        // and resuming from pause must not run it again.
        Assert.Equal(1, calls.Count(c => c == "DRIFT.setUpAfterTimeScaleToOne scale=1"));
    }
}
