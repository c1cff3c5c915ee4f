namespace Game;

/// <summary>
/// The always-on managers of the platform's services: the sound, the build's performance settings, and the settings
/// kept on this machine (after the performance settings, so the player's frame-rate cap wins).
/// </summary>
public static class ServicesBuilder
{
    public static void build(SceneBuild build, Management management)
    {
        var game = management.game!;
        game.soundManager = ManagementBuilder.add<SoundManager>(game);
        game.performanceManager = ManagementBuilder.add<PerformanceManager>(game);
        game.performanceManager.keepLogs = build.keepLogs;
        game.deviceSettings = ManagementBuilder.add<DeviceSettings>(game);
        game.deviceSettings.content = SettingsContent.load(build.content);
    }
}
