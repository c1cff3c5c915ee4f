using Engine;

namespace Game;

/// <summary>
/// The door to the platform's game centre: it picks the service of the device's platform (Apple's on iOS, Google's
/// on Android, none elsewhere) from the services in use (the children of <see cref="gameServiceParentObjectUsed"/>,
/// in child order) and passes the show and submit requests to it. Without a service the requests do nothing; with
/// one they do nothing either, since every service of this game is empty.
/// </summary>
public class GameServiceManager : IndividualManager
{
    public GameServiceController? gameServiceController;
    public Node? gameServiceParentObjectUsed;
    public List<GameService> gameServicesList = new();
    public GameService? currentGameService;

    /// <summary>The registered manager; else the first in the scene; else a new node "GameServiceManager" carrying one.</summary>
    public static GameServiceManager Instance => Singleton<GameServiceManager>.instance("GameServiceManager");

    public static bool isActive => Singleton<GameServiceManager>.isRegistered;

    public override void onCreated()
    {
        if (!Singleton<GameServiceManager>.register(this)) return;
        checkEligibility();
        if (!isEligible()) return;
        gameServicesList = new List<GameService>();
        if (gameServiceParentObjectUsed != null)
            foreach (var child in gameServiceParentObjectUsed.children)
            {
                var service = child.getComponent<GameService>();
                if (service == null) continue;
                service.setUpInitialsAwake();
                gameServicesList.Add(service);
            }
        if (Device.isDeviceIos()) currentGameService = getGameService(GameServices.Service.APPLE_APP_STORE);
        else if (Device.isDeviceAndroid()) currentGameService = getGameService(GameServices.Service.GOOGLE_PLAY);
    }

    public override void onActivated()
    {
        if (!isEligible()) return;
        foreach (var service in gameServicesList)
        {
            service.subscribeEvents();
            service.setUpAfterOnEnable();
        }
        gameServiceController?.subscribeEvents();
    }

    public override void onDeactivated()
    {
        if (!isEligible()) return;
        foreach (var service in gameServicesList) service.unSubscribeEvents();
        gameServiceController?.unSubscribeEvents();
    }

    public override void onStarted()
    {
        if (!isEligible()) return;
        foreach (var service in gameServicesList) service.setUpInitialsStart();
    }

    public void showLeaderboards(bool submitScores)
    {
        if (isEligible()) currentGameService?.showLeaderboards(submitScores);
    }

    public void submitLeaderboards()
    {
        if (isEligible()) currentGameService?.submitLeaderboards();
    }

    public GameService? getGameService(GameServices.Service service)
    {
        foreach (var s in gameServicesList)
            if (s.service == service) return s;
        log("NULL game service: " + service + ". Please add it to USED list");
        return null;
    }
}
