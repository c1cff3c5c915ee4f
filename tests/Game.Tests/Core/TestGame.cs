using Engine;

namespace Game.Tests;

/// <summary>
/// The real game composed from the shipped content on the headless host, in a fresh data folder, with every log
/// line captured and address opening recorded instead of handed to the system.
/// </summary>
public sealed class TestGame : IDisposable
{
    public Scene scene { get; }
    public HeadlessHost host { get; }
    public List<string> lines { get; } = new();
    public string dataDir { get; }

    /// <summary>Composes the game unless <paramref name="compose"/> is false (a test that builds another start in the folder).</summary>
    public TestGame(RuntimePlatform platform = RuntimePlatform.DESKTOP, bool compose = true)
    {
        dataDir = Path.Combine(Path.GetTempPath(), "vexamond-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        scene = GameLauncher.createScene(new GameOptions { emulate = platform }, dataDir, new LogSink { capture = lines });
        scene.platform.urlLauncher = static _ => { };
        if (compose) GameScene.compose(scene, ContentFolder.locate());
        host = new HeadlessHost(scene);
    }

    /// <summary>Makes the game's scene current, for code that reaches singletons and scene statics.</summary>
    public Scene.CurrentScope current() => scene.makeCurrent();

    public void Dispose()
    {
        scene.Dispose();
        try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
    }
}

/// <summary>A scene with nothing in it but a captured log and a recording address opener, for small fixtures.</summary>
public static class BareScene
{
    public static Scene create(List<string> lines, RuntimePlatform platform = RuntimePlatform.DESKTOP)
    {
        var scene = new Scene(new LogSink { capture = lines }, new AppPlatform { platform = platform });
        scene.platform.urlLauncher = static _ => { };
        return scene;
    }
}

/// <summary>The nine lines the launch writes first, as a run's log shows them.</summary>
public static class LaunchBanner
{
    public static readonly string[] lines = new[]
    {
        "------------", new string('#', 70),
        "# MAIN STARTER: Setting up the game. (First scriprt ever should be called)",
        "# APP PACKGAGE NAME: com.kqz.vexamond", "# APP NAME: Vexamond Parking",
        "# APP STORE: UNIVERSAL", "# APP STATE: PUBLISH",
        new string('#', 70), "------------",
    }.Select(l => "MainStarter: " + l).ToArray();
}
