using Engine;

namespace Game.Tests.Ads;

/// <summary>
/// The real game in a development run (so its ads run on the desktop), its local ad network answering at once
/// instead of after the file's delays, and the ways to its ad overlays by widget path.
/// </summary>
sealed class AdsGame : IDisposable
{
    public const string MENUS = "Game/UI/Screen_MENU/Container/";
    public const string PLAY = "Game/UI/Screen_GAME_PLAY/Container/";
    public const string ADS = "Game/UI/Ads/";

    public readonly TestGame game;

    public AdsGame(AdFill fill = AdFill.FILL, string? dataDir = null)
    {
        game = new TestGame(g =>
        {
            var network = g.scene.system<LocalAdNetwork>();
            network.delayOverride = TimeSpan.Zero;
            network.fill = fill;
            GameScene.compose(g.scene, TestGame.content, development: true, keepLogs: true);
        }, dataDir);
        settle();
    }

    public HeadlessHost host => game.host;
    public LocalAdNetwork network => game.scene.system<LocalAdNetwork>();
    public AdOverlay overlay => game.scene.find("Game/UI/Ads")!.getComponent<AdOverlay>()!;
    public ADC_Admob admob => (ADC_Admob)AdvertisementManager.Instance.getAdvertisementCompany(Advertisements.Company.ADMOB)!;
    public AdvertisementController controller => AdvertisementManager.Instance.advertisementController!;
    public int money => DataCenter.Instance.gameData.totalMoney;
    public GameStates.State state => game.game.gameStartManager!.gameStateManager!.currentState;
    public IEnumerable<string> notices => game.ui.uiNotificationManager!.queuedNotificationDataList.Select(n => n.headline);

    /// <summary>Frames until everything the network was asked has been answered and handled on the main thread.</summary>
    public void settle()
    {
        for (int i = 0; i < 50; i++)
        {
            Assert.True(network.waitIdle(TimeSpan.FromSeconds(10)), "the ad network answers");
            host.runFrame();
            if (network.isIdle && game.scene.mainThread.pendingCount == 0) return;
        }
        Assert.Fail("the ad network kept answering");
    }

    public void click(string path) => host.click(path);

    /// <summary>Home → play → free roam, running.</summary>
    public void startFreeRoam()
    {
        click(MENUS + "Menu_HOME/Container/Play/BtnPlay");
        click(MENUS + "Menu_PLAY_MODE/Container/Modes/Mode_FreeRoam");
        Assert.Equal(GameStates.State.RUN, state);
    }

    public void pause() => click(PLAY + "GamePlay_MENU_BUTTONS/BtnPause");
    public void resume() => click(MENUS + "Menu_PAUSE/Container/Card/Buttons/BtnResume");

    public void Dispose() => game.Dispose();
}
