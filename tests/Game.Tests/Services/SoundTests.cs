using Engine;

namespace Game.Tests.Services;

/// <summary>The car's engine and tyres sound only while a game runs, as the audio system's live sources show.</summary>
public class SoundTests
{
    const string MENUS = "Game/UI/Screen_MENU/Container/", PLAY = "Game/UI/Screen_GAME_PLAY/Container/";

    [Fact]
    public void pauseSilencesTheCarResumeRestoresItAndHomeIsSilent()
    {
        using var game = new TestGame();
        game.host.runFrame();
        var audio = game.scene.system<AudioSystem>();
        Assert.False(audio.hasSources(SoundChannel.ENGINE), "the car on show at home is silent");

        game.host.click(MENUS + "Menu_HOME/Container/Play/BtnPlay");
        game.host.click(MENUS + "Menu_PLAY_MODE/Container/Modes/Mode_FreeRoam");
        game.host.runFrames(5);
        Assert.True(audio.hasSources(SoundChannel.ENGINE), "the engine sounds in play");

        game.host.click(PLAY + "GamePlay_MENU_BUTTONS/BtnPause");
        Assert.False(audio.hasSources(SoundChannel.ENGINE), "a pause silences it");
        game.host.click(MENUS + "Menu_PAUSE/Container/Card/Buttons/BtnResume");
        Assert.True(audio.hasSources(SoundChannel.ENGINE), "going on sounds it again");

        game.host.click(PLAY + "GamePlay_MENU_BUTTONS/BtnPause");
        game.host.click(MENUS + "Menu_PAUSE/Container/Card/Buttons/BtnHome");
        game.host.runFrames(5);
        Assert.Equal(UI_Menus.Menu.HOME, game.ui.uiMenuManager!.currentMenu);
        Assert.False(audio.hasSources(SoundChannel.ENGINE), "the last game's engine is silent at home");
        Assert.Equal(0, audio.sourceCount);
    }

    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.3f, 0f)]
    public void theMainVolumeIsKeptWithinZeroAndOne(float asked, float set)
    {
        using var game = new TestGame();
        game.game.soundManager!.setMainVolume(asked);
        Assert.Equal(set, game.scene.system<AudioSystem>().masterVolume);
    }
}
