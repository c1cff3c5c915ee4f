using Engine;

namespace Game.Tests.Flow;

/// <summary>The real game scene from the shipped content, on the headless host, saving into a fresh temporary folder.</summary>
sealed class GameFixture : IDisposable
{
    public readonly string dataDir;
    readonly bool keepData;
    public readonly List<string> logLines = new();
    public readonly Scene scene;
    public readonly HeadlessHost host;

    /// <summary>A new game in a fresh folder, or, with a folder, the game started again on what an earlier run saved there.</summary>
    public GameFixture(string? dataDir = null, bool keepData = false)
    {
        this.dataDir = dataDir ?? Directory.CreateTempSubdirectory("vexamond-test-").FullName;
        this.keepData = keepData;
        var log = new LogSink();
        log.addWriter(line => { lock (logLines) logLines.Add(line); });
        scene = GameLauncher.createScene(new GameOptions { dataDir = this.dataDir }, this.dataDir, log);
        GameScene.compose(scene, new ContentFolder(Path.Combine(AppContext.BaseDirectory, "content")));
        host = new HeadlessHost(scene);
    }

    public ManagementGame game => Management.Instance.game!;
    public ManagementGamePlay gamePlay => Management.Instance.gamePlay!;
    public UI_MainManager ui => UI_MainManager.Instance;

    public void run(Action action)
    {
        using (scene.makeCurrent()) action();
    }

    public T get<T>(Func<T> read)
    {
        using (scene.makeCurrent()) return read();
    }

    public void Dispose()
    {
        scene.Dispose();
        if (!keepData) Directory.Delete(dataDir, true);
    }
}
