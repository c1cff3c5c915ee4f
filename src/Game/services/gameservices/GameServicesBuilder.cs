namespace Game;

/// <summary>Builds "GameServiceManager" with its controller and the one service in use, Apple's, under the same switches as advertising.</summary>
public static class GameServicesBuilder
{
    public static GameServiceManager build(SceneBuild build)
    {
        var node = build.root.createChild("GameServiceManager");
        var manager = node.addComponent<GameServiceManager>();
        manager.eligibility = node.addComponent(new Eligibility { isTest = true });
        manager.gameServiceController = node.createChild("GameServiceController").addComponent<GameServiceController>();
        var used = node.createChild("GameServicesUsed");
        manager.gameServiceParentObjectUsed = used;
        used.createChild(nameof(GS_AppleAppStore)).addComponent(new GS_AppleAppStore { service = GameServices.Service.APPLE_APP_STORE });
        return manager;
    }
}
