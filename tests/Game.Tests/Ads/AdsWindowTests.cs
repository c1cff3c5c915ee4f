using Engine;

namespace Game.Tests.Ads;

/// <summary>
/// The ads and the development tools in a real window, in a development run: the banner over the pause page, the
/// interstitial while its close button counts down, the rewarded video under way and its question on an early close,
/// the console with the help it printed, and the development pop-up. Each is saved once it has settled.
/// </summary>
[Collection(InProcessWindow.NAME)]
public class AdsWindowTests
{
    const string PLAY = "Game/UI/Screen_GAME_PLAY/Container/";

    /// <summary>Once home is open, one step after another: do something, let it settle, save the frame.</summary>
    sealed class Tour : Component
    {
        const int SETTLE = 20;
        public readonly List<(int wait, string? shot, Action act)> steps = new();
        public readonly Dictionary<string, string> shots = new();
        public string folder = "";
        int next, waited;
        bool homeOpened;

        public override void onFrame()
        {
            homeOpened |= UI_MainManager.Instance.uiMenuManager!.currentMenu == UI_Menus.Menu.HOME;
            if (next >= steps.Count || !homeOpened) return;
            var (wait, shot, act) = steps[next];
            waited++;
            if (waited == wait) act();
            if (shot != null && waited == wait + SETTLE - 2)
            {
                string path = Path.Combine(folder, shot);
                scene.screenshots.request(path);
                shots[shot] = path;
            }
            if (waited >= wait + SETTLE) { next++; waited = 0; }
        }

        public int framesNeeded => 60 + steps.Sum(s => s.wait + SETTLE);
    }

    static void press(string path)
    {
        var node = Scene.current.find(path) ?? throw new InvalidOperationException("no " + path);
        var all = new List<Component>();
        node.getComponents(all);
        foreach (var c in all) c.onClicked();
    }

    [WindowFact]
    public void theAdsTheConsoleAndTheDevelopmentPopUpShowInTheWindow()
    {
        using var folder = new SaveFolder();
        using var game = new TestGame(g =>
        {
            g.scene.system<LocalAdNetwork>().delayOverride = TimeSpan.Zero;
            GameScene.compose(g.scene, TestGame.content, development: true, keepLogs: true);
        }, folder.path);
        var overlay = game.scene.find("Game/UI/Ads")!.getComponent<AdOverlay>()!;
        var tour = game.scene.createNode("Tour").addComponent(new Tour { folder = folder.path });
        var ads = AdvertisementManager.Instance;
        AdPromotion? bannerShown = null;
        tour.steps.AddRange(
        [
            (10, null, () => game.game.gameStartManager!.startGame(GamePlayModes.Mode.FREE_WORLD)),
            (20, "banner.png", () => press(PLAY + "GamePlay_MENU_BUTTONS/BtnPause")),
            (1, "interstitial.png", () =>
            {
                bannerShown = overlay.banner!.promotion;
                ads.showAd(Advertisements.Company.ADMOB, Advertisements.Type.INTERSTITIAL, true);
            }),
            // The close button comes after three seconds of the real clock.
            (200, null, () => press("Game/UI/Ads/Interstitial/BtnClose")),
            (1, "video.png", () => ads.showAd(Advertisements.Company.ADMOB, Advertisements.Type.VIDEO, true)),
            (40, "video-close.png", () => overlay.rewarded!.requestClose()),
            (1, null, () => press("Game/UI/Ads/Rewarded/Confirm/Card/BtnForfeit")),
            (1, "console.png", () =>
            {
                var console = game.game.developmentManager!.debugConsole!;
                console.open();
                console.input = "help";
                console.submit();
                console.input = "mon";
            }),
            (1, null, () => game.game.developmentManager!.debugConsole!.close()),
            (1, "development.png", () => press("Game/UI/Development/BtnDevelopment")),
        ]);

        int code = GameLauncher.window(game.scene, new WindowOptions { maxFrames = tour.framesNeeded }).run();

        Assert.Equal(0, code);
        Assert.DoesNotContain(game.lines, l => l.StartsWith("ERROR", StringComparison.Ordinal));
        Assert.False(overlay.isCovering, "the interstitial closed and the video was given up");
        Assert.Equal(["banner.png", "interstitial.png", "video.png", "video-close.png", "console.png", "development.png"], tour.shots.Keys);
        foreach (var (name, path) in tour.shots)
        {
            var frame = Screenshot.load(path);
            Assert.Equal((1280, 720), (frame.width, frame.height));
            Assert.False(frame.isBlank, name + " is blank");
        }

        // The strip across the top in its promotion's colour, the pause page's card below it.
        var strip = MapColours.of(bannerShown!.colors.background);
        Assert.True(Screenshot.shareIn(tour.shots["banner.png"], 300, 10, 1000, 80, c => near(c, strip)) > 0.4f, "the banner strip is not across the top");
        // The full-window ads cover the game: no part of the scene or the page behind shows at the corners.
        Assert.Equal(Screenshot.colourAt(tour.shots["interstitial.png"], 200, 700), Screenshot.colourAt(tour.shots["interstitial.png"], 1080, 700));
        // The console's dark window across the top with light lines of text in it.
        Assert.True(Screenshot.shareIn(tour.shots["console.png"], 20, 60, 1260, 360, c => c.R < 40 && c.G < 40 && c.B < 50) > 0.6f, "no console window");
        Assert.True(Screenshot.shareIn(tour.shots["console.png"], 20, 60, 1260, 360, c => c.G > 150) > 0.01f, "no lines in the console");

        string keep = Environment.GetEnvironmentVariable("VEXAMOND_KEEP_SHOTS") ?? "";
        if (keep.Length > 0)
            foreach (var (name, path) in tour.shots) File.Copy(path, Path.Combine(keep, "ads-" + name), true);
    }

    static bool near(Raylib_cs.Color c, Color want) =>
        Math.Abs(c.R - want.r * 255) < 12 && Math.Abs(c.G - want.g * 255) < 12 && Math.Abs(c.B - want.b * 255) < 12;
}
