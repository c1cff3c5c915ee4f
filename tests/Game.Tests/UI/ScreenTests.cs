/*
 * Checks when the static screen and menu events fire relative to the switch that causes them. Each
 * test launches a recording interface on an empty game and then makes one switch: the first
 * samples a container from inside the handlers, the second compares the recorded event lines.
 */
namespace Game.Tests.UI;

public class ScreenTests
{
    [Fact]
    public void aScreenEventComesAfterItsContainerHasSwitched()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        var screen = ui.root.uiScreenManager!.getUIScreen(UI_Screens.Screen.GAME_PLAY)!;
        var seen = new List<bool>();
        // Both handlers read activeSelf while the event is being raised, so an event sent before
        // the container switched would record the old value and reverse the expected pair.
        UI_Screen.onUIScreenOpened += s => { if (s == UI_Screens.Screen.GAME_PLAY) seen.Add(screen.mainContainer!.activeSelf); };
        UI_Screen.onUIScreenClosed += s => { if (s == UI_Screens.Screen.GAME_PLAY) seen.Add(screen.mainContainer!.activeSelf); };
        ui.root.setGamePlay(false);
        // Closed first (every switch closes all screens), then opened.
        Assert.Equal(new[] { false, true }, seen);
    }

    [Fact]
    public void menuSwitchRaisesScreenEventsThenMenuEventsInOrder()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        ui.root.setMenu(UI_Menus.Menu.STORE);
        // Drops what the launch and the STORE switch recorded, leaving only the move from STORE to
        // PAUSE.
        ui.calls.Clear();
        ui.root.setMenu(UI_Menus.Menu.PAUSE);

        Assert.Equal(new[]
        {
            "event screenClosed MENU", "event screenClosed GAME_PLAY", "event screenOpened MENU",
            "event menuClosed STORE", "event menuOpened PAUSE",
        }, ui.calls.Where(c => c.StartsWith("event")));
        Assert.Equal(UI_Screens.Screen.MENU, ui.root.uiScreenManager!.currentScreen);
    }
}
