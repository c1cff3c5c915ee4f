/*
 * These tests work the debug console as a player would, through keys, typed text and clicks on the
 * headless host. openConsole brings it up and type enters one command; the effect is then read
 * from the game's own managers, the stored entries or the captured log. The console owns the
 * keyboard while it is open, so a test must open it before typing commands. Refused commands are
 * checked against a snapshot of the state that commands can change.
 */
using Engine;
using Game.Tests.Ads;

namespace Game.Tests.Development;

/// <summary>The console of a development run: opened with the backquote, its log with its levels, its commands acting on the game.</summary>
public class DebugConsoleTests
{
    /// <summary>
    /// Needs a development game, because the toggle key opens nothing in a published one. The key
    /// also closes an open console, so a second call on the same game would fail the assertion.
    /// </summary>
    static DebugConsole openConsole(TestGame game)
    {
        game.host.runFrame();
        game.host.tapKey(DebugConsole.TOGGLE_KEY);
        var console = game.game.developmentManager!.debugConsole!;
        Assert.True(console.isOpen);
        return console;
    }

    /// <summary>
    /// The text reaches the console only while it is open, and ENTER is what runs it; text typed
    /// without ENTER stays in the input.
    /// </summary>
    static void type(TestGame game, string command)
    {
        game.host.typeText(command);
        game.host.tapKey(Key.ENTER);
    }

    [Fact]
    public void typingGoesToTheConsoleAndDrivesNothingAndTheBackquoteCloses()
    {
        using var game = new TestGame(development: true);
        var console = openConsole(game);
        // A backquote inside typed text is dropped from the input and does not close the console;
        // only the key itself toggles it.
        game.host.typeText("mon`ey");
        Assert.Equal("money", console.input);
        game.host.tapKey(Key.BACKSPACE);
        Assert.Equal("mone", console.input);
        // Escape belongs to the console: it closes it and does not step back in the menus.
        game.host.tapKey(Key.ESCAPE);
        Assert.False(console.isOpen);
        // Closing has to hand the keyboard back, or the game's own keys would stay blocked.
        Assert.Null(game.scene.input.keyboardOwner);
        Assert.Equal(UI_Menus.Menu.HOME, game.ui.uiMenuManager!.currentMenu);
    }

    [Fact]
    public void theLogShowsInItsLevelsColoursAndFilters()
    {
        using var game = new TestGame(development: true);
        var console = openConsole(game);
        game.scene.log.warning("the tyres are cold");
        game.scene.log.error("the engine is gone");
        console.refresh();
        // The newest line is in the last row: the error was logged last, so it is at ^1 and the
        // warning at ^2.
        Assert.Equal(ConsoleLine.colorOf(ConsoleLine.Level.ERROR), console.rows[^1].color);
        Assert.Equal(ConsoleLine.colorOf(ConsoleLine.Level.WARNING), console.rows[^2].color);
        Assert.NotEqual(console.rows[^1].color, console.rows[^2].color);

        type(game, "show warning");
        // The level filter also hides the echo of the command that set it, as the echo is not a
        // warning.
        Assert.All(console.visibleLines, l => Assert.StartsWith("WARNING: ", l));
        game.host.click("Game/UI/DebugConsole/Window/ShowALL");
        type(game, "filter tyres");
        // The echo "> filter tyres" contains the filter word itself, so command lines are left out
        // before comparing.
        Assert.Equal(["WARNING: the tyres are cold"], console.visibleLines.Where(l => !l.StartsWith(ConsoleLine.COMMAND_MARK, StringComparison.Ordinal)));
        // A filter command without a word lifts the text filter; otherwise the "> nonsense" line
        // expected below, which has no "tyres" in it, would stay hidden.
        type(game, "filter");
        type(game, "clear");
        Assert.Empty(console.visibleLines);
        type(game, "nonsense");
        Assert.Equal(["> nonsense", "Console: unknown command 'nonsense'; help lists them"], console.visibleLines);
        game.lines.Clear();
        game.host.tapKey(Key.UP);
        // A refused command goes into the history too, so UP brings it back into the input.
        Assert.Equal("nonsense", console.input);
    }

    [Fact]
    public void theCommandsActOnTheGame()
    {
        using var folder = new SaveFolder();
        using var game = new TestGame(folder.path, development: true);
        openConsole(game);
        var data = DataCenter.Instance.gameData;
        int start = data.totalMoney;

        type(game, "money 5000");
        Assert.Equal(start + 5000, data.totalMoney);
        // The command stores the new amount at once: the entry is read from the save while the
        // game is still running.
        Assert.Equal((start + 5000).ToString(), folder.readEntries()["KeyTotalMoney_GameData"].value);

        type(game, "unlock all");
        Assert.All(game.game.garageManager!.carList, c => Assert.False(c.isCarLocked));
        Assert.All(game.game.levelManager!.mapsList, m => Assert.True(m.isMapUnlocked && m.levelList.All(l => l.isLevelUnlocked)));

        type(game, "logs off");
        Assert.False(MasterDebug.isMasterDebugActive);
        type(game, "logs on");
        Assert.True(MasterDebug.isMasterDebugActive);

        type(game, "ads nofill");
        Assert.Equal(AdFill.NO_FILL, game.scene.system<LocalAdNetwork>().fill);
        // The choice is applied to the running network and also kept as a preference, stored as
        // the enum's number, for a later run to read.
        Assert.Equal((int)AdFill.NO_FILL, game.scene.system<Preferences>().getInt(LocalAdNetwork.KEY_FILL));

        type(game, "level MAP_001 LEVEL_002");
        var levels = game.game.levelManager;
        Assert.Equal((LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_002), (levels.currentMap!.mapID, levels.currentLevel!.levelID));
        // Choosing a level also sets the mode that belongs to it; the mode command below then
        // replaces that mode on its own.
        Assert.Equal(LevelModes.modeOf(levels.currentLevel), game.game.gamePlayModeManager!.currentMode);

        type(game, "mode FREE_WORLD");
        Assert.Equal(GamePlayModes.Mode.FREE_WORLD, game.game.gamePlayModeManager.currentMode);
        game.host.runUntil(() => game.game.gameStartManager!.gameStateManager!.currentState == GameStates.State.RUN, 10);
        type(game, "time 0.25");
        Assert.Equal(0.25f, game.scene.time.timeScale);
        // A scale outside 0 to 4 is refused, not clamped: the earlier 0.25 stays instead of
        // becoming 4.
        type(game, "time 9");
        Assert.Equal(0.25f, game.scene.time.timeScale);
        Assert.Contains("Console: time takes a scale from 0 to 4", game.lines);
    }

    /// <summary>What the commands could change, to see that a refused one changed none of it.</summary>
    static string gameState(TestGame game) => string.Join(" | ",
        DataCenter.Instance.gameData.totalMoney,
        game.game.garageManager!.carList.Count(c => c.isCarLocked),
        game.game.levelManager!.mapsList.Count(m => m.isMapUnlocked),
        game.game.gamePlayModeManager!.currentMode,
        game.scene.time.timeScale,
        MasterDebug.isMasterDebugActive,
        game.scene.system<LocalAdNetwork>().fill);

    /// <summary>
    /// Many rows are inputs that a plain parse would let through. Enum.TryParse accepts digits such
    /// as "6" and comma lists such as "FREE_WORLD,DRIFT", and NaN is neither below 0 nor above 4,
    /// so a check for being outside the range misses it. 99999999999 is a whole number but too
    /// large for an int.
    /// </summary>
    [Theory]
    [InlineData("money lots", "money takes one whole number, got 'lots'")]
    [InlineData("money 5 5", "money takes one whole number, got '5 5'")]
    [InlineData("money 99999999999", "money takes one whole number, got '99999999999'")]
    [InlineData("unlock 3", "unlock all, cars, maps, a car (CAR_001 …) or a map (MAP_001 …)")]
    [InlineData("unlock CAR_001,CAR_002", "unlock all, cars, maps, a car (CAR_001 …) or a map (MAP_001 …)")]
    [InlineData("unlock CAR_999", "unlock all, cars, maps, a car (CAR_001 …) or a map (MAP_001 …)")]
    [InlineData("unlock", "unlock all, cars, maps, a car (CAR_001 …) or a map (MAP_001 …)")]
    [InlineData("level 1 2", "there is no level 2 on 1")]
    [InlineData("level MAP_001 LEVEL_999", "there is no level LEVEL_999 on MAP_001")]
    [InlineData("level MAP_001", "level MAP_00N LEVEL_00N")]
    [InlineData("mode 6", "mode takes one of")]
    [InlineData("mode NONE", "mode takes one of")]
    [InlineData("mode FREE_WORLD,DRIFT", "mode takes one of")]
    [InlineData("time NaN", "time takes a scale from 0 to 4")]
    [InlineData("time -1", "time takes a scale from 0 to 4")]
    [InlineData("time Infinity", "time takes a scale from 0 to 4")]
    [InlineData("logs maybe", "logs on or logs off")]
    [InlineData("show 2", "show all, info, warning, error, forced or command")]
    [InlineData("ads 1", "ads fill, ads nofill or ads error")]
    [InlineData("ad 3", "ad banner, ad interstitial or ad video")]
    [InlineData("rm -rf /", "unknown command 'rm'; help lists them")]
    public void aCommandItCannotReadChangesNothingAndSaysWhy(string line, string answer)
    {
        using var game = new TestGame(development: true);
        var console = openConsole(game);
        string before = gameState(game);
        type(game, line);
        // A few frames pass before the second snapshot, so a change that only takes effect later
        // would still be noticed.
        game.host.runFrames(3);
        Assert.Equal(before, gameState(game));
        // Only the beginning is compared, because some answers go on: the rows for mode leave out
        // the list that follows "one of".
        Assert.Contains(game.lines, l => l.StartsWith(ConsoleCommands.REPLY + answer, StringComparison.Ordinal));
        Assert.DoesNotContain(game.lines, l => l.StartsWith("ERROR", StringComparison.Ordinal));
        Assert.True(console.isOpen);
    }

    [Fact]
    public void takingMoneyStopsAtAnEmptyPurseAndALineStopsAtItsLength()
    {
        using var game = new TestGame(development: true);
        var console = openConsole(game);
        // -2000000000 still fits in an int, so the command is accepted and the total stops at 0
        // instead of going negative.
        type(game, "money -2000000000");
        Assert.Equal(0, DataCenter.Instance.gameData.totalMoney);
        type(game, "money 2147483647");
        // The first addition takes the total from 0 to int.MaxValue; the second would wrap to a
        // negative number if the sum were not capped.
        type(game, "money 2147483647");
        Assert.Equal(int.MaxValue, DataCenter.Instance.gameData.totalMoney);

        // No ENTER follows, so the 400 characters stay in the input, which keeps only the first
        // MAX_INPUT of them.
        game.host.typeText(new string('x', 400));
        Assert.Equal(DebugConsole.MAX_INPUT, console.input.Length);
    }

    [Fact]
    public void aDevelopmentRunReadsTheAdFillItWasLastSetTo()
    {
        using var folder = new SaveFolder();
        // The first game is disposed at the end of this block, before the second one opens the
        // same folder.
        using (var first = new TestGame(folder.path, development: true))
        {
            openConsole(first);
            type(first, "ads error");
        }
        using var again = new AdsGameOn(folder.path);
        Assert.Equal(AdFill.NETWORK_ERROR, again.network.fill);
    }

    [Fact]
    public void theAdCommandShowsAnAdNow()
    {
        using var ads = new AdsGame();
        openConsole(ads.game);
        type(ads.game, "ad interstitial");
        Assert.True(ads.overlay.interstitial!.isShowing);
        // The console stays over it and keeps the keys until it closes; then the ad has them.
        ads.host.tapKey(DebugConsole.TOGGLE_KEY);
        ads.host.runFrame();
        Assert.Same(ads.overlay, ads.game.scene.input.keyboardOwner);
    }

    /// <summary>A development game on a folder, its ad network as the preference left it.</summary>
    sealed class AdsGameOn(string folder) : IDisposable
    {
        readonly TestGame game = new(folder, development: true);
        /// <summary>
        /// Looked up at each read, so the test sees the fill of the network that the scene holds at
        /// that moment.
        /// </summary>
        public LocalAdNetwork network => game.scene.system<LocalAdNetwork>();
        public void Dispose() => game.Dispose();
    }
}
