using Engine;

namespace Game.Tests.AutoDrive;

/// <summary>The home page's demo: it starts after a minute of nobody playing, plays a level, and any input takes the game home with nothing kept.</summary>
public class HomeDemoTests
{
    static HomeDemo demoOf(TestGame game)
    {
        var demo = game.scene.findFirst<HomeDemo>(includeInactive: true)!;
        demo.enabled = true;
        return demo;
    }

    static bool running(TestGame game) => game.game.gameStartManager!.gameStateManager!.currentState == GameStates.State.RUN;

    [Fact]
    public void aMinuteWithoutInputStartsTheDemoAndInputHoldsItOff()
    {
        using var game = new TestGame();
        var demo = demoOf(game);
        game.host.runSeconds(50);
        // A key halfway starts the minute again.
        game.host.tapKey(Key.SPACE);
        game.host.runSeconds(50);
        Assert.False(demo.isPlaying);
        game.host.runSeconds(11);
        Assert.True(demo.isPlaying);
        Assert.True(running(game));
        Assert.True(demo.banner!.activeSelf);
        Assert.True(demo.driver!.isDriving || demo.driver.playsTheGame);
    }

    [Fact]
    public void aKeyDuringTheDemoGoesHomeAndTheDemoLeavesNothingBehind()
    {
        using var folder = new SaveFolder();
        using var game = new TestGame(folder.path);
        var demo = demoOf(game);
        game.host.runFrames(5);
        game.data.save();
        var before = folder.readEntries();
        long money = game.data.gameData.totalMoney;
        demo.idleSeconds = 1;
        game.host.runSeconds(1.5f);
        Assert.True(demo.isPlaying);
        var level = game.game.levelManager!.currentLevel!;
        // The first level is played to its end: it pays, completes and unlocks the next, in memory.
        bool ended = game.host.runUntil(() => !running(game), level.levelTime + 10);
        Assert.True(ended && level.isLevelCompleted, "the demo's level was not finished");
        Assert.NotEqual(money, game.data.gameData.totalMoney);
        game.host.tapKey(Key.ENTER);
        game.host.runFrames(3);

        Assert.False(demo.isPlaying);
        Assert.False(demo.banner!.activeSelf);
        Assert.Equal(UI_Menus.Menu.HOME, game.ui.uiMenuManager!.currentMenu);
        Assert.Equal(money, game.data.gameData.totalMoney);
        Assert.False(level.isLevelCompleted);
        Assert.False(game.scene.system<SceneSaveStore>().isHeld);
        game.data.save();
        Assert.Equal(before, folder.readEntries());
    }
}
