namespace Game.Tests.UI;

public class ScreenTests
{
    [Fact]
    public void aScreenEventComesAfterItsContainerHasSwitched()
    {
        using var f = new UiFixture();
        f.launch();
        var screen = f.ui.uiScreenManager!.getUIScreen(UI_Screens.Screen.GAME_PLAY)!;
        var seen = new List<bool>();
        f.run(() =>
        {
            UI_Screen.onUIScreenOpened += s => { if (s == UI_Screens.Screen.GAME_PLAY) seen.Add(screen.mainContainer!.activeSelf); };
            UI_Screen.onUIScreenClosed += s => { if (s == UI_Screens.Screen.GAME_PLAY) seen.Add(screen.mainContainer!.activeSelf); };
            f.ui.setGamePlay(false);
        });
        // Closed first (every switch closes all screens), then opened.
        Assert.Equal(new[] { false, true }, seen);
    }

    [Fact]
    public void menuSwitchRaisesScreenEventsThenMenuEventsInOrder()
    {
        using var f = new UiFixture();
        f.launch();
        f.run(() => f.ui.setMenu(UI_Menus.Menu.STORE));
        f.calls.Clear();
        f.run(() => f.ui.setMenu(UI_Menus.Menu.PAUSE));

        Assert.Equal(new[]
        {
            "event screenClosed MENU", "event screenClosed GAME_PLAY", "event screenOpened MENU",
            "event menuClosed STORE", "event menuOpened PAUSE",
        }, f.calls.Where(c => c.StartsWith("event")));
        Assert.Equal(UI_Screens.Screen.MENU, f.ui.uiScreenManager!.currentScreen);
    }
}
