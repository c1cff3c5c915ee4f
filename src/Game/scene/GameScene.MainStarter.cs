namespace Game;

public static partial class GameScene
{
    /// <summary>The entry component; added last, so every singleton it relies on has registered when it is created.</summary>
    static partial void addMainStarter(SceneBuild build) => build.root.createChild("MainStarter").addComponent<MainStarter>();
}
