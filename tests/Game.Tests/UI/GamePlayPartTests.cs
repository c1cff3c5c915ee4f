namespace Game.Tests.UI;

public class GamePlayPartTests
{
    static UiFixture inPlay(bool fromPause = false)
    {
        var f = new UiFixture();
        f.launch();
        f.run(() =>
        {
            f.ui.uiGamePlayManager!.useUIGamePlayPart(UI_GamePlays.Part.CRASH);
            f.ui.uiGamePlayManager.useUIGamePlayPart(UI_GamePlays.Part.TELEMETRY);
            f.ui.uiGamePlayManager.useUIGamePlayPart(UI_GamePlays.Part.CRASH);
        });
        f.calls.Clear();
        f.run(() => f.ui.setGamePlay(fromPause));
        return f;
    }

    [Fact]
    public void partsAskedForShowInTheOrderAskedOnceEach()
    {
        using var f = inPlay();
        var gamePlay = f.ui.uiGamePlayManager!;

        Assert.Equal(new[] { UI_GamePlays.Part.CRASH, UI_GamePlays.Part.TELEMETRY },
            gamePlay.activeUIGamePlayPartList.Select(p => p.uiGamePlayPartType));
        Assert.Equal(new[]
        {
            "CRASH.reset", "CRASH.post True sub=True", "CRASH.setUp node=True",
            "TELEMETRY.reset", "TELEMETRY.post True sub=True", "TELEMETRY.setUp node=True",
        }, f.calls.Where(c => !c.StartsWith("event") && !c.StartsWith("MENU") && !c.StartsWith("GAME_PLAY") && !c.StartsWith("HOME")));
        Assert.False(f.parts[UI_GamePlays.Part.MENU_BUTTONS].node.activeSelf);
    }

    [Fact]
    public void shownPartsRefreshEveryTenthOfASecondOfGameTimeAndNotWhileTimeStandsStill()
    {
        using var f = inPlay();
        var crash = f.parts[UI_GamePlays.Part.CRASH];
        var unused = f.parts[UI_GamePlays.Part.MENU_BUTTONS];
        f.host.frameTime = 0.05f;
        f.scene.time.timeScale = 1;

        f.host.runFrames(20);
        Assert.Equal(10, crash.updates);
        Assert.Equal(10, f.parts[UI_GamePlays.Part.TELEMETRY].updates);
        Assert.Equal(0, unused.updates);

        f.scene.time.timeScale = 0;
        f.host.runFrames(20);
        Assert.Equal(10, crash.updates);

        f.scene.time.timeScale = 0.5f;
        f.host.runFrames(20);
        Assert.Equal(15, crash.updates);
    }

    [Fact]
    public void goingOnFromPauseKeepsThePartsAsTheyWere()
    {
        using var f = inPlay();
        f.calls.Clear();
        f.run(() =>
        {
            f.ui.setMenu(UI_Menus.Menu.PAUSE);
            f.ui.setGamePlay(true);
        });
        Assert.DoesNotContain(f.calls, c => c.StartsWith("CRASH") || c.StartsWith("TELEMETRY"));
        Assert.True(f.parts[UI_GamePlays.Part.CRASH].node.activeSelf);
        Assert.Equal(UI_Screens.Screen.GAME_PLAY, f.ui.uiScreenManager!.currentScreen);
    }

    [Fact]
    public void theEndOfAGameHidesEveryPartAndEmptiesTheList()
    {
        using var f = inPlay();
        f.run(f.ui.reset);
        var gamePlay = f.ui.uiGamePlayManager!;
        Assert.Empty(gamePlay.activeUIGamePlayPartList);
        Assert.Equal(0, gamePlay.timer);
        Assert.All(f.parts.Values, p => Assert.False(p.node.activeSelf || p.uiSubParts[0].activeSelf));
    }

    [Fact]
    public void aPartWithoutSubPartsOnlyRunsItsPostHookWhenSwitched()
    {
        using var f = new UiFixture();
        var part = f.parts[UI_GamePlays.Part.CRASH];
        part.uiSubParts = [];
        f.run(() => part.setActivePart(true));
        Assert.Equal(new[] { "CRASH.post True sub=False" }, f.calls);
    }

    [Fact]
    public void askingForAPartTheSceneLacksIsLoggedAndSkipped()
    {
        using var f = new UiFixture();
        f.launch();
        f.run(() => f.ui.uiGamePlayManager!.useUIGamePlayPart(UI_GamePlays.Part.DRIFT));
        Assert.Empty(f.ui.uiGamePlayManager!.activeUIGamePlayPartList);
        Assert.Contains(f.logLines, l => l.EndsWith("NULL part: DRIFT. Please set part enum type, and check all parts"));
    }
}
