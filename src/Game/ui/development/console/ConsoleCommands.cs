using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// What the console's line understands. Each command acts on the game as its own buttons do (money through the money
/// path, unlocks through the garage and the level manager, games through the game start) and answers in the log.
/// </summary>
public partial class ConsoleCommands
{
    /// <summary>The start of every answer, so the console colours answers as commands.</summary>
    public const string REPLY = "Console: ";
    public const float LARGEST_TIME_SCALE = 4f;

    readonly Dictionary<string, (string usage, Action<string[], DebugConsole> run)> all;

    public ConsoleCommands()
    {
        all = new(StringComparer.OrdinalIgnoreCase)
        {
            ["help"] = ("help                       these commands", (_, _) => help()),
            ["money"] = ("money [AMOUNT]             add game money (negative takes), or show the balance", (a, _) => money(a)),
            ["unlock"] = ("unlock all|cars|maps|CAR_00N|MAP_00N   unlock what is named", (a, _) => unlock(a)),
            ["level"] = ("level MAP_00N LEVEL_00N    play that level", (a, _) => level(a)),
            ["mode"] = ("mode MODE                  start a play mode (" + string.Join(", ", Enum.GetNames<GamePlayModes.Mode>().Skip(1)) + ")", (a, _) => mode(a)),
            ["time"] = ("time SCALE                 the game's time scale, 0 to " + LARGEST_TIME_SCALE, (a, _) => timeScale(a)),
            ["logs"] = ("logs on|off                every object's log lines", (a, _) => logs(a)),
            ["ads"] = ("ads fill|nofill|error      how the local ad network answers from now on", (a, _) => adFill(a)),
            ["ad"] = ("ad banner|interstitial|video   ask AdMob for an ad now", (a, _) => showAd(a)),
            ["show"] = ("show all|info|warning|error|forced|command   the lines of one level", (a, c) => show(a, c)),
            ["filter"] = ("filter [TEXT]              only the lines holding the text; none shows all", (a, c) => c.filter(string.Join(' ', a))),
            ["clear"] = ("clear                      start the view afresh", (_, c) => c.clear()),
        };
    }

    public IEnumerable<string> names => all.Keys;

    /// <summary>
    /// Runs one typed line. A command that fails says why in the log and leaves the game running: the console is a
    /// tool for trying things, and a slip of the keyboard must not take the game down with it.
    /// </summary>
    public void run(string line, DebugConsole console)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0) return;
        if (!all.TryGetValue(words[0], out var command))
        {
            reply("unknown command '" + words[0] + "'; help lists them");
            return;
        }
        try
        {
            command.run(words[1..], console);
        }
        catch (Exception e)
        {
            Scene.current.log.write("ERROR: " + REPLY + words[0] + " failed: " + e.Message);
        }
    }

    /// <summary>
    /// The member of <typeparamref name="T"/> named by <paramref name="word"/>, in any case. Only a member's name
    /// counts: a number or a list of names ("1", "CAR_001,CAR_002") names nothing.
    /// </summary>
    static bool named<T>(string word, out T value) where T : struct, Enum => EnumNames<T>.tryParse(word.ToUpperInvariant(), out value);

    static void reply(string text) => Scene.current.log.write(REPLY + text);

    void help()
    {
        foreach (var (usage, _) in all.Values) reply(usage);
    }

    static void money(string[] args)
    {
        var data = DataCenter.Instance.gameData;
        if (args.Length == 0) { reply("balance " + StringFormatter.getMoneyAsDollars(data.totalMoney)); return; }
        if (args.Length != 1 || !int.TryParse(args[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int amount))
        {
            reply("money takes one whole number, got '" + string.Join(' ', args) + "'");
            return;
        }
        // Taking stops at an empty purse: no part of the game expects a debt.
        Management.Instance.game?.moneyMakerManager?.addToTotalMoney(Math.Max(amount, -Math.Max(0, data.totalMoney)));
        DataCenter.Instance.save();
        reply("balance " + StringFormatter.getMoneyAsDollars(data.totalMoney));
    }

    static void timeScale(string[] args)
    {
        if (args.Length != 1 || !float.TryParse(args[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float scale) || !(scale >= 0 && scale <= LARGEST_TIME_SCALE))
        {
            reply("time takes a scale from 0 to " + LARGEST_TIME_SCALE);
            return;
        }
        Scene.current.time.timeScale = scale;
        reply("time scale " + scale.ToString(CultureInfo.InvariantCulture) + " (until the game's state changes it)");
    }

    static void logs(string[] args)
    {
        if (args.Length != 1 || args[0] is not ("on" or "off")) { reply("logs on or logs off"); return; }
        bool on = args[0] == "on";
        MasterDebug.setMasterLog(on);
        MasterDebug.setLogs(on, on);
        reply("logs " + args[0]);
    }

    static void adFill(string[] args)
    {
        AdFill? fill = args.Length == 1 ? args[0].ToLowerInvariant() switch
        {
            "fill" => AdFill.FILL,
            "nofill" => AdFill.NO_FILL,
            "error" => AdFill.NETWORK_ERROR,
            _ => null,
        } : null;
        if (fill == null) { reply("ads fill, ads nofill or ads error"); return; }
        var s = Scene.current;
        s.system<LocalAdNetwork>().fill = fill.Value;
        s.system<Preferences>().setInt(LocalAdNetwork.KEY_FILL, (int)fill.Value);
        reply("the ad network answers " + fill.Value + " from now on");
    }

    static void showAd(string[] args)
    {
        Advertisements.Type? type = args.Length == 1 ? args[0].ToLowerInvariant() switch
        {
            "banner" => Advertisements.Type.BANNER,
            "interstitial" => Advertisements.Type.INTERSTITIAL,
            "video" => Advertisements.Type.VIDEO,
            _ => null,
        } : null;
        if (type == null) { reply("ad banner, ad interstitial or ad video"); return; }
        if (!AdvertisementManager.Instance.isEligible()) { reply("there are no ads in this run"); return; }
        AdvertisementManager.Instance.showAd(Advertisements.Company.ADMOB, type.Value, true);
    }

    static void show(string[] args, DebugConsole console)
    {
        string which = args.Length == 1 ? args[0] : "";
        if (which.Equals("all", StringComparison.OrdinalIgnoreCase)) { console.showLevel(null); return; }
        if (named(which, out ConsoleLine.Level level)) { console.showLevel(level); return; }
        reply("show all, info, warning, error, forced or command");
    }
}
