/*
 * Checks how the pop-up manager opens, switches and closes pop-ups, using recording elements that
 * log their hooks and events in order. Most tests launch the interface, clear the log, call the
 * manager and compare what was written. The manager's current and previous pop-up and the active
 * state of its layer are checked beside the log, since closing a pop-up changes the layer but not
 * the current value.
 */
namespace Game.Tests.UI;

public class PopUpTests
{
    [Fact]
    public void aPopUpOpensOverTheOpenMenuOnThePopUpLayer()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        // Drops what the launch wrote, so the exact comparison below sees only the pop-up's own
        // calls.
        ui.calls.Clear();
        ui.root.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.RATE);
        var popUps = ui.root.uiPopUpManager!;

        // The container is off before enabling and on after it, and the pop-up's own hook runs
        // before the event. The first refresh comes while the node is still off, so the contents
        // are filled in before the pop-up shows.
        Assert.Equal(new[]
        {
            "RATE.reset", "RATE.setUpBeforeEnable container=False", "RATE.setUpAfterEnable container=True",
            "RATE.popUpOpened", "event popUpOpened RATE", "RATE.updateUI node=False",
        }, ui.calls);
        Assert.True(popUps.mainContainer!.activeSelf);
        Assert.True(ui.popUps[UI_PopUps.PopUp.RATE].node.activeSelf);
        Assert.True(ui.menus[UI_Menus.Menu.HOME].node.activeSelf);
        Assert.Equal(UI_Menus.Menu.HOME, ui.root.uiMenuManager!.currentMenu);
        Assert.Equal((UI_PopUps.PopUp.RATE, UI_PopUps.PopUp.NONE), (popUps.currentPopUp, popUps.previousPopUp));
    }

    [Fact]
    public void switchingPopUpsClosesTheCurrentOneFirst()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        ui.root.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.RATE);
        ui.calls.Clear();
        ui.root.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.MORE_GOODS);

        // Hooks are filtered out because only the order of the two events matters: RATE must
        // report its close before MORE_GOODS reports its opening.
        var events = ui.calls.Where(c => c.StartsWith("event")).ToList();
        Assert.Equal(new[] { "event popUpClosed RATE", "event popUpOpened MORE_GOODS" }, events);
        Assert.Equal(UI_PopUps.PopUp.RATE, ui.root.uiPopUpManager!.previousPopUp);
        Assert.False(ui.popUps[UI_PopUps.PopUp.RATE].node.activeSelf);
    }

    [Fact]
    public void closingTwiceClosesTheSamePopUpAgainAndItKeepsItsRefresh()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        var popUps = ui.root.uiPopUpManager!;
        popUps.setPopUp(UI_PopUps.PopUp.RATE);
        ui.calls.Clear();
        game.lines.Clear();

        // The first close leaves RATE as the current pop-up, so the second finds it again, repeats
        // the whole close and sends the event once more instead of logging that there is nothing
        // to close.
        popUps.closeCurrentPopUp(); popUps.closeCurrentPopUp();

        Assert.Equal(2, ui.calls.Count(c => c == "event popUpClosed RATE"));
        Assert.DoesNotContain(game.lines, l => l.Contains("No pop up to close"));
        Assert.False(popUps.mainContainer!.activeSelf);
        Assert.Equal(UI_PopUps.PopUp.RATE, popUps.currentPopUp);

        ui.calls.Clear();
        game.host.runSeconds(1.0f);
        // Two refreshes in one second mean one each half second, and they go on although the node
        // is off.
        Assert.Equal(2, ui.calls.Count(c => c == "RATE.updateUI node=False"));
    }

    [Fact]
    public void closingBeforeAnyPopUpWasOpenedOnlyLogs()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        ui.calls.Clear();
        // The current pop-up is still NONE here, which is the case that ends in a log line without
        // any hook or event.
        ui.root.uiPopUpManager!.closeCurrentPopUp();
        Assert.Empty(ui.calls);
        Assert.Contains(game.lines, l => l.EndsWith("No pop up to close"));
    }

    [Fact]
    public void aPopUpTheSceneLacksIsLoggedAndTheLayerStaysClosed()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        // The interface builds only RATE and MORE_GOODS by default, so this lookup fails. It must
        // do so before the layer is opened or the current pop-up changes.
        ui.root.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.DAILY_GIFTS);
        Assert.Contains(game.lines, l => l.EndsWith("NULL pop up: DAILY_GIFTS. Please set pop up enum type, and check all popup in array list"));
        Assert.False(ui.root.uiPopUpManager!.mainContainer!.activeSelf);
        Assert.Equal(UI_PopUps.PopUp.NONE, ui.root.uiPopUpManager.currentPopUp);
    }
}
