/*
 * Checks the ways back through the menus of the complete game: the Escape key, the back buttons
 * and the home buttons. The tests open pages with setMenu or by clicking, press a key or button
 * through the host, and read the menu manager's current menu. The rule behind them is that going
 * back leads nearer to home, whatever page was shown last. The final test checks that arrow-key
 * focus is on only while menus are shown.
 */
using Engine;

namespace Game.Tests.UI;

/// <summary>Escape on the real pages: it closes what is on top, steps back one page, and leaves home alone.</summary>
public class BackKeyTests
{
    const string MENUS = "Game/UI/Screen_MENU/Container/";

    static UI_Menus.Menu currentMenu(TestGame f) => f.ui.uiMenuManager!.currentMenu;

    [Fact]
    public void escapeClosesAnOpenPopUpBeforeItLeavesThePage()
    {
        using var f = new TestGame();
        f.host.runFrame();
        f.ui.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.MORE_GOODS);

        // One key press must do one thing only: the pop-up goes and the page below it stays.
        f.host.tapKey(Key.ESCAPE);

        Assert.False(f.ui.uiPopUpManager!.mainContainer!.activeSelf);
        Assert.Equal(UI_Menus.Menu.HOME, currentMenu(f));
    }

    [Fact]
    public void escapeStepsBackFromAPageToHomeAndDoesNothingAtHome()
    {
        using var f = new TestGame();
        f.host.runFrame();
        f.host.click(MENUS + "Menu_HOME/Container/Corner/BtnSettings");
        Assert.Equal(UI_Menus.Menu.SETTINGS, currentMenu(f));

        f.host.tapKey(Key.ESCAPE);
        Assert.Equal(UI_Menus.Menu.HOME, currentMenu(f));

        f.host.tapKey(Key.ESCAPE);
        Assert.Equal(UI_Menus.Menu.HOME, currentMenu(f));
        // The manager still remembers SETTINGS as the previous page, so Escape at home has
        // somewhere it could go and must ignore it.
        Assert.Equal(UI_Menus.Menu.SETTINGS, f.ui.uiMenuManager!.previousMenu);
    }

    /// <summary>
    /// After the first step back, from the maps to the play page, the maps are the page shown last.
    /// Simply swapping current and previous would bounce between the two for ever; the second step
    /// has to go to home. Both the key and the button must follow this rule.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void backFromThePlayPageAfterTheMapsEndsAtHomeInsteadOfReturningToTheMaps(bool escape)
    {
        using var f = new TestGame();
        f.host.runFrame();
        // The way a player gets there: the play page, then its parking levels card.
        f.ui.setMenu(UI_Menus.Menu.PLAY_MODE);
        f.ui.setMenu(UI_Menus.Menu.LEVELS_MAP);

        var seen = new List<UI_Menus.Menu>();
        // Three presses are one more than needed, so a bounce between pages shows up in the list
        // and the loop still ends.
        for (int i = 0; i < 3; i++)
        {
            if (escape) f.host.tapKey(Key.ESCAPE);
            else f.host.click(MENUS + "Menu_" + currentMenu(f) + "/Container/Header/BtnBack");
            seen.Add(currentMenu(f));
            if (currentMenu(f) == UI_Menus.Menu.HOME) break;
        }

        Assert.Equal(new[] { UI_Menus.Menu.PLAY_MODE, UI_Menus.Menu.HOME }, seen);
    }

    [Fact]
    public void theOneStepBackReturnsToAPageNearerHome()
    {
        using var f = new TestGame();
        f.host.runFrame();
        // Home's own LEVELS button opens the maps straight away: back returns to home, not to the play page.
        f.ui.setMenu(UI_Menus.Menu.LEVELS_MAP);
        f.host.click(MENUS + "Menu_LEVELS_MAP/Container/Header/BtnBack");
        Assert.Equal(UI_Menus.Menu.HOME, currentMenu(f));
    }

    [Fact]
    public void everyPageShowsAWayHome()
    {
        using var f = new TestGame();
        f.host.runFrame();
        // Read from the manager's own list, so a page added to the scene is tested without a
        // change here.
        var pages = f.ui.uiMenuManager!.uiMenuList.Select(m => m.uiMenuType).Where(m => m != UI_Menus.Menu.HOME).ToArray();
        Assert.Contains(UI_Menus.Menu.LEVELS, pages);

        foreach (var page in pages)
        {
            // The inner loop ends only at home, so each page is opened from there and its way back
            // starts from the same history.
            f.ui.setMenu(page);
            // The page's home button, or else its back button until home: every press is a visible, enabled button.
            for (int presses = 0; currentMenu(f) != UI_Menus.Menu.HOME; presses++)
            {
                // Up to four presses are allowed; a page still not home after them fails here
                // instead of looping without end.
                Assert.True(presses < 4, page + " does not lead home");
                var container = f.scene.find(MENUS + "Menu_" + currentMenu(f) + "/Container")!;
                // The home button is preferred. Some pages may only offer a back button, and then
                // the next round searches the page that it led to.
                var button = container.findDescendant("BtnHome") ?? container.findDescendant("BtnBack");
                Assert.True(button != null, currentMenu(f) + " has neither a home nor a back button");
                f.host.click(button);
            }
        }
    }

    [Fact]
    public void theArrowKeysMoveTheMenuFocusOnlyWhileAMenuIsShown()
    {
        using var f = new TestGame();
        f.host.runFrame();
        var widgets = f.scene.system<WidgetSystem>();
        Assert.True(widgets.keyboardNavigation);

        // Entering play must release the arrow keys from the menu focus, and opening a menu must
        // claim them again.
        f.ui.setGamePlay(false);
        Assert.False(widgets.keyboardNavigation);

        f.ui.setMenu(UI_Menus.Menu.HOME);
        Assert.True(widgets.keyboardNavigation);
    }
}
