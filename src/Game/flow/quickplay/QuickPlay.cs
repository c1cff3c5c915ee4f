using Engine;

namespace Game;

/// <summary>
/// A game started from the command line (<c>--play MODE</c>): on the first frame, with home open behind it, the
/// chosen game starts with the player's car, as its menu button would start it; a level mode plays the level named
/// with <c>--map</c> and <c>--level</c>, or else the level chosen last. When that game ends, one line says how,
/// and <see cref="isOver"/> lets a headless run stop there.
/// </summary>
public class QuickPlay : Component
{
    /// <summary>The longest a headless run without a frame limit waits for its game to end: an hour of game time.</summary>
    public const int MAX_FRAMES = 60 * 60 * 60;

    public GamePlayModes.Mode mode;
    public Map? map;
    public Level? level;
    public bool isOver { get; private set; }
    public GameResult? result { get; private set; }
    bool started;

    /// <summary>
    /// Checks the choice against the composed game and adds the quick start to it. An unknown or locked map or level,
    /// or a level of another kind than the mode plays, is refused with a <see cref="GameOptionException"/>.
    /// </summary>
    public static QuickPlay attach(Node root, GamePlayModes.Mode mode, string? mapName, string? levelName)
    {
        var quick = new QuickPlay { mode = mode };
        if (LevelModes.isLevelMode(mode)) (quick.map, quick.level) = choose(mode, mapName, levelName);
        return root.createChild("QuickPlay").addComponent(quick);
    }

    static (Map, Level) choose(GamePlayModes.Mode mode, string? mapName, string? levelName)
    {
        var levels = Management.Instance.game?.levelManager ?? throw new GameOptionException("--play: this game has no levels");
        Map? map;
        Level? level;
        if (mapName == null && levelName == null)
        {
            var stored = LevelSelection.stored(levels) ?? throw new GameOptionException("--play: no level is unlocked");
            (map, level) = stored;
        }
        else
        {
            if (mapName == null || levelName == null) throw new GameOptionException("--play " + mode + ": give both --map and --level, or neither for the level chosen last");
            map = levels.mapsList.Find(m => EnumNames<LevelData.Maps>.of(m.mapID) == mapName) ?? throw new GameOptionException($"--play: there is no map {mapName} in the game");
            level = map.levelList.Find(l => EnumNames<LevelData.Levels>.of(l.levelID) == levelName) ?? throw new GameOptionException($"--play: {mapName} has no level {levelName}");
            if (!map.isMapUnlocked) throw new GameOptionException($"--play: {mapName} is locked; finish the map before it first");
            if (!level.isLevelUnlocked) throw new GameOptionException($"--play: {levelName} of {mapName} is locked; finish the level before it first");
        }
        var kind = LevelModes.modeOf(level);
        if (kind != mode) throw new GameOptionException($"--play: {EnumNames<LevelData.Levels>.of(level.levelID)} of {EnumNames<LevelData.Maps>.of(map.mapID)} is a {kind} level; start it with --play {kind}");
        return (map, level);
    }

    /// <summary>A game of the mode ends on its own when nobody drives (its clock runs out), so a headless run needs no limit.</summary>
    public static bool endsByItself(GamePlayModes.Mode mode) => LevelModes.isLevelMode(mode) || mode == GamePlayModes.Mode.DESTINATION_ENDLESS;

    public override void onCreated() => GameEnd.onGameEnd += ended;

    public override void onStarted()
    {
        if (started) return;
        started = true;
        scene.log.write("Quick start: " + mode + (level != null ? " " + EnumNames<LevelData.Maps>.of(level.mapID) + " " + EnumNames<LevelData.Levels>.of(level.levelID) : ""));
        if (map != null && level != null) LevelModes.play(map, level);
        else Management.Instance.game?.gameStartManager?.startGame(mode);
    }

    /// <summary>Only the first game is the quick start's; later games (a retry from the results page) are the player's.</summary>
    void ended(GameEnds.End end)
    {
        if (isOver) return;
        var modes = Management.Instance.game?.gamePlayModeManager;
        var gameEnd = Management.Instance.gamePlay?.gameEndManager?.getGameEnd(end);
        if (modes == null || gameEnd == null) return;
        result = GameResult.capture(modes.currentMode, gameEnd);
        isOver = true;
        scene.log.write(result.describe());
    }
}
