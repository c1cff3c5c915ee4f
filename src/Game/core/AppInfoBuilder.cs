namespace Game;

/// <summary>Builds "AppInfo": the application information configured from <c>app.json</c>; a development build for every store.</summary>
public static class AppInfoBuilder
{
    public static AppInfo build(SceneBuild build)
    {
        var content = AppInfoContent.load(build.content);
        var appInfo = build.root.createChild("AppInfo").addComponent<AppInfo>();
        appInfo.configure(content);
        appInfo.state = AppStates.State.DEVELOPMENT;
        appInfo.store = Stores.Store.UNIVERSAL;
        return appInfo;
    }
}
