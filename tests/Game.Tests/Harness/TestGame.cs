using Engine;

namespace Game.Tests;

/// <summary>
/// The one way a test starts a game: a scene on the headless host with its log captured, links recorded instead of
/// opened, and a fresh data folder (or a given one, which is kept, to start again on what an earlier run saved).
/// The scene is current on the test's thread from here until <see cref="Dispose"/>, so a test reads singletons,
/// managers and scene statics directly. Create it with <c>using var game = new TestGame();</c> inside the test.
/// <list type="bullet">
/// <item><c>new TestGame()</c>: the real game, composed from the shipped content.</item>
/// <item><c>TestGame.withDataCenter(folder)</c>: only the data centre and its records, loaded.</item>
/// <item><c>TestGame.empty()</c>: nothing yet; the test builds what it needs into <see cref="scene"/>.</item>
/// <item><c>new TestGame(clock: new ManualWallClock(moment))</c>: any of these on a device clock the test sets and moves.</item>
/// </list>
/// Several games in one test nest: each restores the scene that was current before it when disposed.
/// </summary>
public sealed class TestGame : IDisposable
{
    /// <summary>The shipped content, found beside the program the way the game finds it.</summary>
    public static readonly ContentFolder content = ContentFolder.locate();
    static readonly Lazy<CarCatalogue> shippedCatalogue = new(() => CarCatalogueLoader.load(content));
    /// <summary>The shipped car catalogue, read once.</summary>
    public static CarCatalogue catalogue => shippedCatalogue.Value;

    /// <summary>Every car of the shipped catalogue by id, for a table of cases run once per car.</summary>
    public static TheoryData<string> carIds() => new(catalogue.cars.Select(c => c.id));

    public Scene scene { get; }
    public HeadlessHost host { get; }
    /// <summary>Every log line, in order.</summary>
    public List<string> lines { get; } = new();
    public string dataDir { get; }

    readonly bool ownsDataDir;
    readonly Scene.CurrentScope current;

    /// <summary>
    /// The real game composed from the shipped content; <paramref name="development"/> as <c>--development</c>. A
    /// published build keeps its log lines for the tests to read, as with <c>--logs</c>, unless <paramref name="keepLogs"/> is false;
    /// <paramref name="clock"/> the device's clock (the system's when left out).
    /// </summary>
    public TestGame(string? dataDir = null, RuntimePlatform platform = RuntimePlatform.DESKTOP, bool development = false, bool keepLogs = true, WallClock? clock = null)
        : this(game => GameScene.compose(game.scene, content, development, keepLogs), dataDir, platform, clock) { }

    /// <summary>A scene holding only what <paramref name="build"/> puts into it (with the scene already current).</summary>
    public TestGame(Action<TestGame> build, string? dataDir = null, RuntimePlatform platform = RuntimePlatform.DESKTOP, WallClock? clock = null)
    {
        ownsDataDir = dataDir == null;
        this.dataDir = dataDir ?? Directory.CreateTempSubdirectory("vexamond-test-").FullName;
        scene = GameLauncher.createScene(new GameOptions { emulate = platform, dataDir = this.dataDir }, this.dataDir, new LogSink { capture = lines });
        scene.platform.urlLauncher = static _ => { };
        if (clock != null) scene.platform.clock = clock;
        host = new HeadlessHost(scene);
        current = scene.makeCurrent();
        try { build(this); }
        catch { Dispose(); throw; }
    }

    /// <summary>A scene with nothing in it yet.</summary>
    public static TestGame empty(string? dataDir = null, RuntimePlatform platform = RuntimePlatform.DESKTOP) => new(_ => { }, dataDir, platform);

    /// <summary>Only the data centre with its records, loaded from the folder unless <paramref name="load"/> is false.</summary>
    public static TestGame withDataCenter(string? dataDir = null, bool load = true) => new(game =>
    {
        var center = DataCenterBuilder.build(game.scene, null);
        if (load) center.setUp();
    }, dataDir);

    public ManagementGame game => Management.Instance.game!;
    public ManagementGamePlay gamePlay => Management.Instance.gamePlay!;
    public UI_MainManager ui => UI_MainManager.Instance;
    public DataCenter data => DataCenter.Instance;

    /// <summary>Plays a level of a map straight from the level manager, as its tile on the levels page does.</summary>
    public LevelManager playLevel(LevelData.Maps map, LevelData.Levels level)
    {
        var levels = game.levelManager!;
        levels.mapIDSelected = map;
        levels.levelIDSelected = level;
        levels.levelPlay = LevelManager.LevelPlay.PLAY_SELECTED;
        levels.play();
        return levels;
    }

    /// <summary>Disposing closes the save store without saving, as a killed process leaves it; a quit saves first (<see cref="Scene.appQuitting"/>).</summary>
    public void Dispose()
    {
        current.Dispose();
        scene.Dispose();
        if (ownsDataDir)
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
    }
}
