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
    public void parts_asked_for_show_in_the_order_asked_once_each()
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
    public void shown_parts_refresh_every_tenth_of_a_second_of_game_time_and_not_while_time_stands_still()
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
    public void going_on_from_pause_keeps_the_parts_as_they_were()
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
    public void the_end_of_a_game_hides_every_part_and_empties_the_list()
    {
        using var f = inPlay();
        f.run(f.ui.reset);
        var gamePlay = f.ui.uiGamePlayManager!;
        Assert.Empty(gamePlay.activeUIGamePlayPartList);
        Assert.Equal(0, gamePlay.timer);
        Assert.All(f.parts.Values, p => Assert.False(p.node.activeSelf || p.uiSubParts[0].activeSelf));
    }

    [Fact]
    public void a_part_without_sub_parts_only_runs_its_post_hook_when_switched()
    {
        using var f = new UiFixture();
        var part = f.parts[UI_GamePlays.Part.CRASH];
        part.uiSubParts = [];
        f.run(() => part.setActivePart(true));
        Assert.Equal(new[] { "CRASH.post True sub=False" }, f.calls);
    }

    [Fact]
    public void asking_for_a_part_the_scene_lacks_is_logged_and_skipped()
    {
        using var f = new UiFixture();
        f.launch();
        f.run(() => f.ui.uiGamePlayManager!.useUIGamePlayPart(UI_GamePlays.Part.DRIFT));
        Assert.Empty(f.ui.uiGamePlayManager!.activeUIGamePlayPartList);
        Assert.Contains(f.logLines, l => l.EndsWith("NULL part: DRIFT. Please set part enum type, and check all parts"));
    }
}
