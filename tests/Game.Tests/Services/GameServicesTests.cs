/*
 * Checks how GameServiceManager picks a platform's game service and how requests reach it. Two
 * tests build a small tree in an empty game for a chosen platform, with a recording service
 * standing in Apple's place, and compare the calls it received; the last looks at the complete
 * game. Requests come in by three ways: the manager itself, the controller's menu-opened handler
 * and the BtnGameService buttons.
 */
using Engine;

namespace Game.Tests.Services;

/// <summary>The game-centre framework: the platform's service chosen from those in use, the requests passed on, none made elsewhere.</summary>
public class GameServicesTests
{
    /// <summary>
    /// Writes each request down in order instead of contacting a platform; the flag of a show
    /// request is kept in the text, as in "show True".
    /// </summary>
    sealed class RecordingService : GameService
    {
        public readonly List<string> calls = new();
        public override void submitLeaderboards() => calls.Add("submit");
        public override void showLeaderboards(bool submitScores) => calls.Add("show " + submitScores);
    }

    static (GameServiceManager manager, RecordingService apple) build(TestGame game)
    {
        AppInfo.Instance.state = AppStates.State.DEVELOPMENT;
        var node = game.scene.createNode("GameServiceManager");
        // The node stays inactive while its components, references and child service are put in
        // place, so nothing that runs on activation meets a half-built tree. Activating it earlier
        // would break that.
        node.setActive(false);
        var manager = node.addComponent<GameServiceManager>();
        manager.eligibility = node.addComponent(new Eligibility { isTest = true });
        manager.gameServiceController = node.createChild("Controller").addComponent<GameServiceController>();
        manager.gameServiceParentObjectUsed = node.createChild("Used");
        var apple = manager.gameServiceParentObjectUsed.createChild("Apple").addComponent(new RecordingService { service = GameServices.Service.APPLE_APP_STORE });
        node.setActive(true);
        return (manager, apple);
    }

    [Fact]
    public void onAndroidWithOnlyApplesServiceNothingIsChosenAndRequestsDoNothing()
    {
        using var game = TestGame.empty(platform: RuntimePlatform.ANDROID);
        var (manager, apple) = build(game);
        Assert.Null(manager.currentGameService);
        Assert.Contains("GameServiceManager: NULL game service: GOOGLE_PLAY. Please add it to USED list", game.lines);
        // With no service chosen, a direct request and the home page's request must both pass
        // quietly, and Apple's service must not be used as a fallback.
        manager.submitLeaderboards();
        manager.gameServiceController!.handleonUIMenuOpened(UI_Menus.Menu.HOME);
        Assert.Empty(apple.calls);
    }

    [Fact]
    public void oniOSTheHomePageSubmitsTheLeaderboardsAndTheButtonShowsThem()
    {
        using var game = TestGame.empty(platform: RuntimePlatform.IOS);
        var (manager, apple) = build(game);
        Assert.Same(apple, manager.currentGameService);
        manager.gameServiceController!.handleonUIMenuOpened(UI_Menus.Menu.HOME);
        manager.gameServiceController.handleonUIMenuOpened(UI_Menus.Menu.PAUSE);
        // Of these five triggers three reach the service. HOME submits and PAUSE does not; a
        // button left at its default action asks to show with scores submitted, one set to SHOW
        // asks without, and the achievements button makes no call.
        new BtnGameService { serviceType = GameServices.ServiceType.SHOW_LEADERBOARDS }.onClicked();
        new BtnGameService { serviceType = GameServices.ServiceType.SHOW_LEADERBOARDS, actionType = BtnGameService.ActionType.SHOW }.onClicked();
        new BtnGameService { serviceType = GameServices.ServiceType.SHOW_ACHIEVEMENTS }.onClicked();
        Assert.Equal(["submit", "show True", "show False"], apple.calls);
    }

    [Fact]
    public void theGameHasTheFrameworkAndTheDesktopHasNoService()
    {
        using var game = new TestGame(development: true);
        game.host.runFrame();
        Assert.True(GameServiceManager.Instance.isEligible());
        Assert.Null(GameServiceManager.Instance.currentGameService);
        // The desktop has no current service even though the scene's list does hold Apple's, so
        // the choice depends on the platform and not on what is listed.
        Assert.Single(GameServiceManager.Instance.gameServicesList.OfType<GS_AppleAppStore>());
    }
}
