namespace Game;

/// <summary>The always-on managers of the platform's services: the sound, and the settings kept on this machine.</summary>
public static class ServicesBuilder
{
    public static void build(SceneBuild build, Management management)
    {
        var game = management.game!;
        game.soundManager = ManagementBuilder.add<SoundManager>(game);
        game.deviceSettings = ManagementBuilder.add<DeviceSettings>(game);
        game.deviceSettings.content = SettingsContent.load(build.content);
    }
}
