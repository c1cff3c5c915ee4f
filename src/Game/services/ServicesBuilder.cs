namespace Game;

/// <summary>The always-on managers of the platform's services: the sound.</summary>
public static class ServicesBuilder
{
    public static void build(Management management)
    {
        var game = management.game!;
        game.soundManager = ManagementBuilder.add<SoundManager>(game);
    }
}
