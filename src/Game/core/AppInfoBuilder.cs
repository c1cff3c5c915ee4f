namespace Game;

/// <summary>
/// Builds "AppInfo": the application information configured from <c>app.json</c>, its build state and store included;
/// a run started for development is a development build whatever the file says.
/// </summary>
public static class AppInfoBuilder
{
    public static AppInfo build(SceneBuild build)
    {
        var content = AppInfoContent.load(build.content);
        var appInfo = build.root.createChild("AppInfo").addComponent<AppInfo>();
        appInfo.configure(content);
        appInfo.state = build.development ? AppStates.State.DEVELOPMENT : content.state;
        appInfo.store = content.store;
        return appInfo;
    }
}
