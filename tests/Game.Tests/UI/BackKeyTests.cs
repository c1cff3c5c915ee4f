using Engine;
using Game.Tests.Flow;

namespace Game.Tests.UI;

/// <summary>Escape on the real pages: it closes what is on top, steps back one page, and leaves home alone.</summary>
public class BackKeyTests
{
    const string MENUS = "Game/UI/Screen_MENU/Container/";

    static UI_Menus.Menu currentMenu(GameFixture f) => f.get(() => f.ui.uiMenuManager!.currentMenu);

    [Fact]
    public void escapeClosesAnOpenPopUpBeforeItLeavesThePage()
    {
        using var f = new GameFixture();
        f.host.runFrame();
        f.run(() => f.ui.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.MORE_GOODS));

        f.host.tapKey(Key.ESCAPE);

        Assert.False(f.get(() => f.ui.uiPopUpManager!.mainContainer!.activeSelf));
        Assert.Equal(UI_Menus.Menu.HOME, currentMenu(f));
    }

    [Fact]
    public void escapeStepsBackFromAPageToHomeAndDoesNothingAtHome()
    {
        using var f = new GameFixture();
        f.host.runFrame();
        f.host.click(MENUS + "Menu_HOME/Container/Corner/BtnSettings");
        Assert.Equal(UI_Menus.Menu.SETTINGS, currentMenu(f));

        f.host.tapKey(Key.ESCAPE);
        Assert.Equal(UI_Menus.Menu.HOME, currentMenu(f));

        f.host.tapKey(Key.ESCAPE);
        Assert.Equal(UI_Menus.Menu.HOME, currentMenu(f));
        Assert.Equal(UI_Menus.Menu.SETTINGS, f.get(() => f.ui.uiMenuManager!.previousMenu));
    }

    [Fact]
    public void theArrowKeysMoveTheMenuFocusOnlyWhileAMenuIsShown()
    {
        using var f = new GameFixture();
        f.host.runFrame();
        var widgets = f.scene.system<WidgetSystem>();
        Assert.True(widgets.keyboardNavigation);

        f.run(() => f.ui.setGamePlay(false));
        Assert.False(widgets.keyboardNavigation);

        f.run(() => f.ui.setMenu(UI_Menus.Menu.HOME));
        Assert.True(widgets.keyboardNavigation);
    }
}
