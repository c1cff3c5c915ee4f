using Engine;

namespace Game;

/// <summary>
/// Plays every level of the chosen maps with the scripted driver, one after another, each started in its own mode as
/// a level button starts it, with the driver at the wheel of the player's car (<see cref="AutoDriver.playsTheGame"/>).
/// When a level's game ends it writes one line (finished or not, time left, stars, crashes) and, once a map is done,
/// that map's table. A level the driver gives up on is left at once through the player's own way out, so the clock
/// need not run down. <see cref="isDone"/> once every level has been played; the last line says how much play that
/// was and in how long (real time).
/// </summary>
public sealed class Autoplay : Component
{
    /// <summary>Real seconds on the results page before the next level starts.</summary>
    const float BETWEEN_LEVELS = 0.5f;

    /// <summary>The levels to play, in order, each with its map.</summary>
    public IReadOnlyList<(Map map, Level level)> plays = [];
    public List<AutoplayResult> results { get; } = new();
    public bool isDone { get; private set; }
    /// <summary>Raised once every level has been played.</summary>
    public event Action? onDone;
    /// <summary>Seconds of play simulated so far (the game's clock, stopped between games).</summary>
    public float simulated { get; private set; }
    /// <summary>Whether every level played was finished.</summary>
    public bool allFinished => results.TrueForAll(r => r.finished);

    AutoDriver? driver;
    int next;
    (Map map, Level level)? playing;
    float waiting;
    readonly System.Diagnostics.Stopwatch wall = new();

    /// <summary>
    /// The autoplay of <paramref name="which"/> (a map such as MAP_001, or "all"), or of that map's one level
    /// <paramref name="onlyLevel"/> (such as LEVEL_007), with its driver, on the composed game; a map or level the
    /// game does not have is refused with a <see cref="GameOptionException"/>.
    /// </summary>
    public static Autoplay attach(Node root, string which, string? onlyLevel = null)
    {
        var levels = Management.Instance.game?.levelManager ?? throw new GameOptionException("--autoplay: this game has no levels");
        IReadOnlyList<Map> maps = which == ALL ? levels.mapsList
            : [levels.mapsList.Find(m => EnumNames<LevelData.Maps>.of(m.mapID) == which) ?? throw new GameOptionException($"--autoplay: there is no map {which} in the game")];
        var plays = maps.SelectMany(m => m.levelList.Select(l => (map: m, level: l))).ToList();
        if (onlyLevel != null)
        {
            plays = plays.FindAll(p => EnumNames<LevelData.Levels>.of(p.level.levelID) == onlyLevel);
            if (plays.Count == 0) throw new GameOptionException($"--autoplay: {which} has no level {onlyLevel}");
        }
        var node = root.createChild("Autoplay");
        var driver = node.addComponent<AutoDriver>();
        driver.playsTheGame = true;
        var autoplay = node.addComponent(new Autoplay { plays = plays });
        autoplay.driver = driver;
        return autoplay;
    }

    public const string ALL = "all";

    public override void onCreated() => GameEnd.onGameEnd += ended;
    public override void onDestroyed() => GameEnd.onGameEnd -= ended;

    public override void onFrame()
    {
        if (isDone) return;
        simulated += time.deltaTime;
        if (playing == null)
        {
            if ((waiting -= time.unscaledDeltaTime) > 0) return;
            startNext();
            return;
        }
        // The driver found no way: leave as a player would, instead of waiting for the clock.
        if (driver is { phase: AutoDriver.Phase.GAVE_UP } &&
            Management.Instance.gamePlay?.gameEndManager?.getGameEnd(GameEnds.End.BY_USER) is GameEnd_ByUser leave)
            leave.endGameManually();
    }

    void startNext()
    {
        wall.Start();
        if (next >= plays.Count)
        {
            isDone = true;
            float seconds = (float)wall.Elapsed.TotalSeconds;
            string played = string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $" ({results.Count} level{(results.Count == 1 ? "" : "s")}, {simulated:0} s of play in {seconds:0.0} s, {simulated / MathF.Max(seconds, 1e-3f):0}x real time)");
            scene.log.write((allFinished ? "Autoplay: every level finished" : "Autoplay: not finished: " +
                string.Join(", ", results.Where(r => !r.finished).Select(r => r.mapName + " " + r.levelName))) + played);
            onDone?.Invoke();
            return;
        }
        var (map, level) = plays[next++];
        playing = (map, level);
        scene.log.write("Autoplay: " + EnumNames<LevelData.Maps>.of(map.mapID) + " " + EnumNames<LevelData.Levels>.of(level.levelID));
        LevelModes.play(map, level);
    }

    /// <summary>The game's figures as it ends, before the stop resets them.</summary>
    void ended(GameEnds.End end)
    {
        if (playing is not { } played) return;
        var modes = Management.Instance.game?.gamePlayModeManager;
        var gameEnd = Management.Instance.gamePlay?.gameEndManager?.getGameEnd(end);
        if (modes == null || gameEnd == null) return;
        var game = GameResult.capture(modes.currentMode, gameEnd);
        var result = new AutoplayResult(played.map, played.level, game.mode, game.isWin, end, game.timeLeft ?? 0, played.level.levelTime,
            game.stars ?? 0, DataCenter.Instance.gameData.currentCrash, driver?.plans ?? 0, driver?.problem);
        results.Add(result);
        scene.log.write("Autoplay: " + result.describe());
        playing = null;
        waiting = BETWEEN_LEVELS;
        if (next >= plays.Count || plays[next].map != played.map)
            scene.log.write(AutoplayReport.table(results.FindAll(r => r.map == played.map)));
    }
}
