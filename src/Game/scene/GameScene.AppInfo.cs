namespace Game;

public static partial class GameScene
{
    /// <summary>The application information, configured from <c>app.json</c>; a development build for every store.</summary>
    static partial void addAppInfo(SceneBuild build)
    {
        var content = AppInfoContent.load(build.content);
        var appInfo = build.root.createChild("AppInfo").addComponent<AppInfo>();
        appInfo.configure(content);
        appInfo.state = AppStates.State.DEVELOPMENT;
        appInfo.store = Stores.Store.UNIVERSAL;
    }
}
