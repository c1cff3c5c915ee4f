/*
 * Turns the argument array into one immutable set of start options, and later works out which
 * folder the run keeps its data in. The parser walks the words once, each recognised option
 * replacing the record with a changed copy, and only then checks the combinations, so the options
 * may come in any order. The first problem ends the parse with null and a one-line reason.
 * GameLauncher reads the finished record to pick the scene, the host and the frame limit. It asks
 * for the data folder only when an autoplay has not been given a scratch folder, and turns a
 * failure there into its own exit code.
 */
using System.Globalization;

namespace Game;

/// <summary>The command line of the game. Anything unknown or malformed is a usage error (exit code 2).</summary>
public sealed record GameOptions
{
    /// <summary>
    /// Written by hand, not built from the parser: an option added to the switch in parse, or a
    /// default changed in the properties below, has to be changed here too. The indentation of the
    /// closing quotes is stripped from every line.
    /// </summary>
    public const string USAGE = """
        usage: Vexamond [options]
          --headless            run without a window (needs --frames or --seconds)
          --frames N            stop after N frames
          --seconds S           stop after S seconds of frames
          --data-dir DIR        folder for the save, the log and preferences
          --window WxH          window size, default 1280x720
          --emulate PLATFORM    answer platform questions as android, ios or desktop
          --screenshot FILE     save the frame to FILE (PNG) after --screenshot-frame frames
          --screenshot-frame N  frame of the screenshot, default 60
          --hidden              open the window hidden (for automated runs)
          --antialiasing MODE   edge smoothing for this run: off, msaa4 or auto (the default: the settings
                                page's choice, else none on a software renderer)
          --shadows QUALITY     the sun's shadows for this run: auto (low on a software renderer), off, low
                                or high (else the one chosen in the settings)
          --bloom MODE          the lamps' glow for this run: auto, off or on (else the settings' choice)
          --sandbox             show the world's building blocks alone (terrain, roads, props, physics)
          --drive [CAR]         drive the player's car, or CAR (such as CAR_007), on a test ground
                                (arrows / WASD, space handbrake, C camera, R reset)
          --development         switch the development tools on for this run
          --logs                keep writing every log line (a published build writes only the forced ones)
          --map MAP [LEVEL]     drive on a map from content/maps (MAP_001 … or a development ground), at the
                                free-driving start or at a level's start with its set-up (LEVEL_001 …)
          --aerial              with --map: look down on the whole map instead of driving
          --play MODE           start a game at once with the player's car: LEVEL, LEVEL_CAR_BUILD or
                                DESTINATION_SINGLE_LEVEL (the level named with --map and --level, else the
                                level chosen last), DESTINATION_ENDLESS, DRIFT, FREE_WORLD or TEST_DRIVE;
                                a headless run ends with the game, and one line says how it ended
          --level LEVEL         with --play and --map, or with --autoplay MAP: the level to play, such as LEVEL_007
          --autoplay MAP|all    the scripted driver plays every level of MAP (such as MAP_001) or of every map, on
                                a fresh save of its own (or --data-dir's), one line per level and a table per map;
                                exit code 1 when a level is not finished
          --help                this text
        """;

    public bool headless { get; init; }
    /// <summary>
    /// 0 stands for "not given", which is unambiguous because the parser only accepts numbers above
    /// 0. When both limits are given, GameLauncher uses this one and ignores the seconds.
    /// </summary>
    public int frames { get; init; }
    /// <summary>
    /// GameLauncher turns this into frames at 60 a second, rounded up: 1.01 seconds is 60.6, so 61
    /// frames. 0 stands for "not given".
    /// </summary>
    public float seconds { get; init; }
    /// <summary>
    /// Kept as typed, possibly relative; resolveDataDir makes it absolute. Null also matters to an
    /// autoplay, which then plays in a temporary folder that is deleted afterwards.
    /// </summary>
    public string? dataDir { get; init; }
    public int width { get; init; } = 1280;
    public int height { get; init; } = 720;
    /// <summary>
    /// Besides answering platform questions, this picks the device model the scene reports in
    /// GameLauncher.createScene.
    /// </summary>
    public Engine.RuntimePlatform emulate { get; init; } = Engine.RuntimePlatform.DESKTOP;
    public string? screenshotPath { get; init; }
    public int screenshotFrame { get; init; } = 60;
    public bool hidden { get; init; }
    /// <summary>
    /// AUTO doubles as "not given": GameLauncher then asks the stored preferences. The shadow and
    /// bloom options below differ, since null means not given there and AUTO is a real choice that
    /// overrides the setting.
    /// </summary>
    public Engine.Antialiasing antialiasing { get; init; } = Engine.Antialiasing.AUTO;
    /// <summary>The shadow quality asked for on the command line, or null for the stored setting.</summary>
    public Engine.ShadowQuality? shadows { get; init; }
    /// <summary>The lamp glow asked for on the command line, or null for the stored setting.</summary>
    public Engine.BloomQuality? bloom { get; init; }
    public bool sandbox { get; init; }
    public bool drive { get; init; }
    /// <summary>The car named after --drive, or null for the player's own.</summary>
    public string? driveCar { get; init; }
    public bool development { get; init; }
    public bool logs { get; init; }
    /// <summary>The map of the --map start, and the level played on it (null for free driving).</summary>
    public string? map { get; init; }
    /// <summary>
    /// Set only by a LEVEL_ word directly after the map name. A quick start falls back to it when
    /// no --level was given.
    /// </summary>
    public string? mapLevel { get; init; }
    public bool aerial { get; init; }
    /// <summary>The mode of the --play quick start, and the level named for it with --level.</summary>
    public GamePlayModes.Mode? play { get; init; }
    /// <summary>
    /// After a successful parse this is non-null only together with --play or --autoplay. In a
    /// quick start it wins over the level named after --map.
    /// </summary>
    public string? level { get; init; }
    /// <summary>The maps the scripted driver plays through (a map such as MAP_001, or "all"), or null.</summary>
    public string? autoplay { get; init; }
    /// <summary>
    /// Seeing this does not stop the parse: the remaining words and the combination checks still
    /// apply.
    /// </summary>
    public bool help { get; init; }

    /// <summary>Parses the arguments; on failure returns null and the reason.</summary>
    public static GameOptions? parse(string[] args, out string? error)
    {
        // Each option copies the record with one change, so a repeated option overrides the
        // earlier one: "--frames 10 --frames 20" gives 20.
        var o = new GameOptions();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // Takes the next word and moves the loop past it, so a case must call it just once. It
            // gives null at the end of the line and does not look at what the word is: in
            // "--frames --headless" the second word is taken as the number and refused.
            string? value() => i + 1 < args.Length ? args[++i] : null;
            switch (a)
            {
                case "--headless": o = o with { headless = true }; break;
                case "--hidden": o = o with { hidden = true }; break;
                case "--sandbox": o = o with { sandbox = true }; break;
                case "--drive":
                    o = o with { drive = true };
                    // The car is optional, so the next word is only peeked at: "--drive --logs"
                    // leaves --logs for the next turn of the loop, while "--drive CAR_007"
                    // consumes both words.
                    if (i + 1 < args.Length && !args[i + 1].StartsWith('-'))
                    {
                        string car = args[++i];
                        if (!CarIdentity.isKnown(car)) { error = "--drive takes a car such as CAR_007"; return null; }
                        o = o with { driveCar = car };
                    }
                    break;
                case "--development": o = o with { development = true }; break;
                case "--logs": o = o with { logs = true }; break;
                case "--map":
                    string? id = value();
                    if (id == null || !MapLoader.isMapName(id)) { error = "--map needs a map such as MAP_001"; return null; }
                    o = o with { map = id };
                    // The level is optional too, recognised by its prefix alone. Any other word
                    // stays for the next turn, where it must be an option itself or is reported as
                    // unknown.
                    if (i + 1 < args.Length && args[i + 1].StartsWith("LEVEL_", StringComparison.Ordinal)) o = o with { mapLevel = args[++i] };
                    break;
                case "--aerial": o = o with { aerial = true }; break;
                case "--play":
                    string? mode = value();
                    // NONE is a valid name of the enum but no game to start, so it is turned away
                    // separately.
                    if (mode == null || !EnumNames<GamePlayModes.Mode>.tryParse(mode, out var m) || m == GamePlayModes.Mode.NONE)
                    { error = "--play takes a play mode: " + string.Join(", ", ModesChecks.playable); return null; }
                    o = o with { play = m }; break;
                case "--level":
                    string? level = value();
                    // The enum is used only to check the name; the text itself is what gets stored
                    // and passed on.
                    if (level == null || !EnumNames<LevelData.Levels>.tryParse(level, out _)) { error = "--level takes a level such as LEVEL_007"; return null; }
                    o = o with { level = level }; break;
                case "--autoplay":
                    string? maps = value();
                    if (maps == null || (maps != Autoplay.ALL && !MapLoader.isMapName(maps))) { error = "--autoplay takes a map such as MAP_001, or all"; return null; }
                    o = o with { autoplay = maps }; break;
                case "--help" or "-h": o = o with { help = true }; break;
                case "--frames":
                    if (!positiveInt(value(), out int f)) { error = "--frames needs a whole number above 0"; return null; }
                    o = o with { frames = f }; break;
                case "--screenshot-frame":
                    if (!positiveInt(value(), out int sf)) { error = "--screenshot-frame needs a whole number above 0"; return null; }
                    o = o with { screenshotFrame = sf }; break;
                case "--seconds":
                    // Written as !(s > 0) so that NaN, which fails every comparison, is refused
                    // along with zero and negatives. The finite check stops infinity, which would
                    // make no usable frame count. The invariant culture keeps "2.5" the same
                    // number on every system's locale.
                    if (!float.TryParse(value(), NumberStyles.Float, CultureInfo.InvariantCulture, out float s) || !(s > 0) || !float.IsFinite(s))
                    { error = "--seconds needs a number above 0"; return null; }
                    o = o with { seconds = s }; break;
                case "--data-dir":
                    string? d = value();
                    if (string.IsNullOrWhiteSpace(d)) { error = "--data-dir needs a folder"; return null; }
                    o = o with { dataDir = d }; break;
                case "--screenshot":
                    string? p = value();
                    if (string.IsNullOrWhiteSpace(p)) { error = "--screenshot needs a file"; return null; }
                    o = o with { screenshotPath = p }; break;
                case "--window":
                    string? wh = value();
                    var parts = wh?.Split('x');
                    // The length pattern comes first because it also covers a missing value (null
                    // parts) and guards the two indexings. "1280x720" passes, "1280x720x2" has
                    // three parts and fails, and "300x240" is too narrow.
                    if (parts is not { Length: 2 } || !positiveInt(parts[0], out int w) || !positiveInt(parts[1], out int h) || w < 320 || h < 240)
                    { error = "--window needs WIDTHxHEIGHT, at least 320x240"; return null; }
                    o = o with { width = w, height = h }; break;
                case "--antialiasing":
                    if (!choose(value(), out Engine.Antialiasing smoothing,
                            ("auto", Engine.Antialiasing.AUTO), ("off", Engine.Antialiasing.OFF), ("msaa4", Engine.Antialiasing.MSAA_4X)))
                    { error = "--antialiasing takes auto, off or msaa4"; return null; }
                    o = o with { antialiasing = smoothing }; break;
                case "--shadows":
                    if (!choose(value(), out Engine.ShadowQuality quality,
                            ("auto", Engine.ShadowQuality.AUTO), ("off", Engine.ShadowQuality.OFF), ("low", Engine.ShadowQuality.LOW), ("high", Engine.ShadowQuality.HIGH)))
                    { error = "--shadows takes auto, off, low or high"; return null; }
                    o = o with { shadows = quality }; break;
                case "--bloom":
                    if (!choose(value(), out Engine.BloomQuality glow, ("auto", Engine.BloomQuality.AUTO), ("off", Engine.BloomQuality.OFF), ("on", Engine.BloomQuality.ON)))
                    { error = "--bloom takes auto, off or on"; return null; }
                    o = o with { bloom = glow }; break;
                case "--emulate":
                    if (!choose(value(), out Engine.RuntimePlatform plat,
                            ("android", Engine.RuntimePlatform.ANDROID), ("ios", Engine.RuntimePlatform.IOS), ("desktop", Engine.RuntimePlatform.DESKTOP)))
                    { error = "--emulate takes android, ios or desktop"; return null; }
                    o = o with { emulate = plat }; break;
                default:
                    // Stray words without a dash end here as well, such as a second word after
                    // --drive CAR_007.
                    error = "unknown option " + a; return null;
            }
        }
        // These checks wait until the loop is done: "--play LEVEL --map MAP_001" and the reverse
        // order must be judged alike.
        if (o.play is { } played && playError(o, played) is { } wrong) { error = wrong; return null; }
        if (o.level != null && o.play == null && o.autoplay == null) { error = "--level needs --play or --autoplay"; return null; }
        if (o.level != null && o.autoplay == Autoplay.ALL) { error = "--level with --autoplay needs a map such as MAP_001, not all"; return null; }
        // A level given after --map needs no check of its own, as it cannot be set without a map.
        if (o.autoplay != null && (o.play != null || o.drive || o.sandbox || o.map != null))
        { error = "--autoplay plays the levels itself; it cannot go with --play, --drive, --sandbox or --map"; return null; }
        // A quick start of a game against the clock ends by itself, and so does an autoplay; anything else needs a limit.
        if (o.headless && o.frames == 0 && o.seconds == 0 && o.autoplay == null && !(o.play is { } timed && QuickPlay.endsByItself(timed)))
        {
            // A play mode present here is one that does not end by itself, so the message can name
            // it; otherwise the plain form is used.
            error = o.play is { } untimed ? $"--headless needs --frames or --seconds: a {untimed} game ends only when the player leaves it" : "--headless needs --frames or --seconds";
            return null;
        }
        return o;
    }

    /// <summary>The value named by <paramref name="word"/> among the choices; false for any other word.</summary>
    static bool choose<T>(string? word, out T chosen, params (string word, T value)[] choices)
    {
        // The match is exact and case-sensitive, so "OFF" is not "off". A null word, from an
        // option at the end of the line, matches none of the choices.
        foreach (var (w, v) in choices)
            if (w == word) { chosen = v; return true; }
        chosen = default!;
        return false;
    }

    /// <summary>What makes a --play start impossible, or null: another start asked for, or a level named for a mode without levels.</summary>
    static string? playError(GameOptions o, GamePlayModes.Mode mode)
    {
        // GameLauncher tests --drive and --sandbox before --play, so without this refusal the
        // quick start would be silently dropped.
        if (o.drive || o.sandbox || o.aerial) return "--play starts the game itself; it cannot go with --drive, --sandbox or --aerial";
        // A map alone is refused too: "--play DRIFT --map MAP_001" fails if DRIFT is not a level
        // mode.
        if (!LevelModes.isLevelMode(mode) && (o.map != null || o.level != null))
            return $"--map and --level choose the level of a level mode (LEVEL, LEVEL_CAR_BUILD, DESTINATION_SINGLE_LEVEL), not of {mode}";
        return null;
    }

    /// <summary>
    /// Digits only: "+5", " 5" and "1,000" fail, as do null and numbers too large for an int such
    /// as 2147483648. "0" parses but is refused by the comparison.
    /// </summary>
    static bool positiveInt(string? s, out int v) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out v) && v > 0;

    /// <summary>
    /// The data folder, always an absolute path: the option (taken from the working folder), else
    /// $XDG_DATA_HOME/vexamond, else ~/.local/share/vexamond.
    /// </summary>
    /// <exception cref="DataFolderException">XDG_DATA_HOME is a relative path, or there is no home folder.</exception>
    public string resolveDataDir()
    {
        // The option wins outright, so a bad XDG_DATA_HOME does no harm when --data-dir is given.
        if (dataDir != null) return Path.GetFullPath(dataDir);
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A variable set to nothing counts as unset and falls through to the home folder.
        if (!string.IsNullOrEmpty(xdg))
        {
            // A relative value would put the save wherever the game happens to be started; it is refused, not guessed at.
            if (!Path.IsPathFullyQualified(xdg))
                throw new DataFolderException("XDG_DATA_HOME is set to the relative path '" + xdg + "'; it must be an absolute path. Set it to one, unset it, or start the game with --data-dir.");
            return Path.Combine(xdg, "vexamond");
        }
        // The lookup can come back empty when no home is known; the check for a full path catches
        // that together with a relative one.
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (!Path.IsPathFullyQualified(home))
            throw new DataFolderException("There is no home folder to keep the save in (HOME is not set to an absolute path). Start the game with --data-dir.");
        return Path.Combine(home, ".local", "share", "vexamond");
    }
}
