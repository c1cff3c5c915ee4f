/*
 * Checks how the game-play screen keeps its list of parts: which are shown, in what order, how
 * often they refresh and when they are hidden. A RecordingInterface notes each hook call as text
 * and counts updates per part. Parts are first asked for with useUIGamePlayPart, and setGamePlay
 * then shows them, so the order of those two steps matters. The host's frame time and the scene's
 * time scale are set by hand to make the refresh counts exact.
 */
namespace Game.Tests.UI;

public class GamePlayPartTests
{
    /// <summary>
    /// CRASH is asked for twice on purpose, to show that a repeat is not listed again. The recorded
    /// calls are cleared just before setGamePlay, so what remains is only what entering play
    /// caused.
    /// </summary>
    static RecordingInterface inPlay(TestGame game, bool fromPause = false)
    {
        var ui = new RecordingInterface(game);
        ui.launch();
        ui.root.uiGamePlayManager!.useUIGamePlayPart(UI_GamePlays.Part.CRASH);
        ui.root.uiGamePlayManager.useUIGamePlayPart(UI_GamePlays.Part.TELEMETRY);
        ui.root.uiGamePlayManager.useUIGamePlayPart(UI_GamePlays.Part.CRASH);
        ui.calls.Clear();
        ui.root.setGamePlay(fromPause);
        return ui;
    }

    [Fact]
    public void partsAskedForShowInTheOrderAskedOnceEach()
    {
        using var game = TestGame.empty();
        var ui = inPlay(game);
        var gamePlay = ui.root.uiGamePlayManager!;

        Assert.Equal(new[] { UI_GamePlays.Part.CRASH, UI_GamePlays.Part.TELEMETRY },
            gamePlay.activeUIGamePlayPartList.Select(p => p.uiGamePlayPartType));
        // Each part runs reset, post and setUp to the end before the next part begins. The filter
        // drops events and the lines of screens and menus.
        Assert.Equal(new[]
        {
            "CRASH.reset", "CRASH.post True sub=True", "CRASH.setUp node=True",
            "TELEMETRY.reset", "TELEMETRY.post True sub=True", "TELEMETRY.setUp node=True",
        }, ui.calls.Where(c => !c.StartsWith("event") && !c.StartsWith("MENU") && !c.StartsWith("GAME_PLAY") && !c.StartsWith("HOME")));
        // Checked by its node, because the "MENU" filter above also removes any lines of
        // MENU_BUTTONS.
        Assert.False(ui.parts[UI_GamePlays.Part.MENU_BUTTONS].node.activeSelf);
    }

    [Fact]
    public void shownPartsRefreshEveryTenthOfASecondOfGameTimeAndNotWhileTimeStandsStill()
    {
        using var game = TestGame.empty();
        var ui = inPlay(game);
        var crash = ui.parts[UI_GamePlays.Part.CRASH];
        var unused = ui.parts[UI_GamePlays.Part.MENU_BUTTONS];
        game.host.frameTime = 0.05f;
        game.scene.time.timeScale = 1;

        // Twenty frames of 0.05 make one second, which is 10 refreshes a tenth of a second apart.
        // A part that was never asked for gets none.
        game.host.runFrames(20);
        Assert.Equal(10, crash.updates);
        Assert.Equal(10, ui.parts[UI_GamePlays.Part.TELEMETRY].updates);
        Assert.Equal(0, unused.updates);

        game.scene.time.timeScale = 0;
        game.host.runFrames(20);
        Assert.Equal(10, crash.updates);

        game.scene.time.timeScale = 0.5f;
        // At half speed the same twenty frames are only 0.5 second of game time, so 5 refreshes
        // join the 10 from before.
        game.host.runFrames(20);
        Assert.Equal(15, crash.updates);
    }

    [Fact]
    public void goingOnFromPauseKeepsThePartsAsTheyWere()
    {
        using var game = TestGame.empty();
        var ui = inPlay(game);
        ui.calls.Clear();
        // Neither opening the pause menu nor returning with the from-pause flag may touch the
        // parts: a single reset would wipe what they were showing.
        ui.root.setMenu(UI_Menus.Menu.PAUSE);
        ui.root.setGamePlay(true);
        Assert.DoesNotContain(ui.calls, c => c.StartsWith("CRASH") || c.StartsWith("TELEMETRY"));
        Assert.True(ui.parts[UI_GamePlays.Part.CRASH].node.activeSelf);
        Assert.Equal(UI_Screens.Screen.GAME_PLAY, ui.root.uiScreenManager!.currentScreen);
    }

    [Fact]
    public void theEndOfAGameHidesEveryPartAndEmptiesTheList()
    {
        using var game = TestGame.empty();
        var ui = inPlay(game);
        ui.root.reset();
        var gamePlay = ui.root.uiGamePlayManager!;
        Assert.Empty(gamePlay.activeUIGamePlayPartList);
        Assert.Equal(0, gamePlay.timer);
        // Both the part's node and its sub-part must be off, since a sub-part left active would
        // reappear with the node.
        Assert.All(ui.parts.Values, p => Assert.False(p.node.activeSelf || p.uiSubParts[0].activeSelf));
    }

    [Fact]
    public void aPartWithoutSubPartsOnlyRunsItsPostHookWhenSwitched()
    {
        // The interface is not launched here, so the call list holds nothing but what
        // setActivePart causes. With no sub-parts there is nothing to reset or set up, yet the
        // post hook still runs.
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        var part = ui.parts[UI_GamePlays.Part.CRASH];
        part.uiSubParts = [];
        part.setActivePart(true);
        Assert.Equal(new[] { "CRASH.post True sub=False" }, ui.calls);
    }

    /// <summary>
    /// The request is dropped when it is made: nothing enters the active list, so entering play
    /// later has no empty entry to stumble over.
    /// </summary>
    [Fact]
    public void askingForAPartTheSceneLacksIsLoggedAndSkipped()
    {
        using var game = TestGame.empty();
        var ui = new RecordingInterface(game);
        ui.launch();
        ui.root.uiGamePlayManager!.useUIGamePlayPart(UI_GamePlays.Part.DRIFT);
        Assert.Empty(ui.root.uiGamePlayManager!.activeUIGamePlayPartList);
        Assert.Contains(game.lines, l => l.EndsWith("NULL part: DRIFT. Please set part enum type, and check all parts"));
    }
}
