/*
 * Tests the quick start at three depths. Command lines are parsed in this process, where a bad
 * combination gives null and a reason. Choices that depend on the game's maps and save run in a
 * separate game process, judged by exit code, output and save folder. The last test asks
 * LevelSelection, in a game inside this process, which level is stored as the chosen one.
 */
using Engine;

namespace Game.Tests.Modes;

/// <summary>`--play MODE`: a game straight from launch, refused when the choice cannot be played, and one line at its end.</summary>
public class QuickPlayTests
{
    /// <summary>
    /// A constant so that the attributes can use it. The whole text is compared, so a change to the
    /// list of modes has to be made here too.
    /// </summary>
    const string NO_MODE = "--play takes a play mode: LEVEL, TEST_DRIVE, DRIFT, DESTINATION_ENDLESS, FREE_WORLD, DESTINATION_SINGLE_LEVEL, LEVEL_CAR_BUILD";

    /// <summary>
    /// "3" and "drift" have their own rows because .NET can parse an enum from a number or, if
    /// asked, in another case; here only the exact name counts.
    /// </summary>
    [Theory]
    [InlineData("--play", NO_MODE)]
    [InlineData("--play NONE", NO_MODE)]
    [InlineData("--play 3", NO_MODE)]
    [InlineData("--play drift", NO_MODE)]
    [InlineData("--level LEVEL_002", "--level needs --play or --autoplay")]
    [InlineData("--play LEVEL --level LEVEL_999", "--level takes a level such as LEVEL_007")]
    [InlineData("--play DRIFT --map MAP_001", "--map and --level choose the level of a level mode (LEVEL, LEVEL_CAR_BUILD, DESTINATION_SINGLE_LEVEL), not of DRIFT")]
    [InlineData("--play LEVEL --drive", "--play starts the game itself; it cannot go with --drive, --sandbox or --aerial")]
    [InlineData("--headless --play FREE_WORLD", "--headless needs --frames or --seconds: a FREE_WORLD game ends only when the player leaves it")]
    public void aQuickStartThatCannotBeRightIsRefusedWithTheReason(string args, string reason)
    {
        Assert.Null(GameOptions.parse(args.Split(' '), out var error));
        Assert.Equal(reason, error);
    }

    [Fact]
    public void aQuickStartOfATimedGameNeedsNoFrameLimitHeadless()
    {
        // Unlike the FREE_WORLD row above, this needs no --frames or --seconds, because a level
        // ends when its clock runs out.
        var o = GameOptions.parse("--headless --play LEVEL --map MAP_001 --level LEVEL_001".Split(' '), out var error);
        Assert.Null(error);
        Assert.Equal((GamePlayModes.Mode?)GamePlayModes.Mode.LEVEL, o!.play);
        // Map and level are still text after parsing.
        Assert.Equal(("MAP_001", "LEVEL_001"), (o.map, o.level));
    }

    [Fact]
    public void aHeadlessQuickStartPlaysTheLevelToItsEndSaysHowAndExits()
    {
        using var folder = new SaveFolder();
        // Nobody drives, so the end is known beforehand: the clock runs out with no stars and no
        // cash. A lost game still exits with 0.
        var run = GameProcess.run(TimeSpan.FromMinutes(3), "--headless", "--play", "LEVEL", "--map", "MAP_001", "--level", "LEVEL_001", "--data-dir", folder.path);
        Assert.True(run.exitCode == 0, run.stderr);
        Assert.Contains("Quick start: LEVEL MAP_001 LEVEL_001", run.lines);
        Assert.Contains("Game over: mode LEVEL (MAP_001 LEVEL_001), end TIME_IS_UP, condition LOSE, time left 00:00, stars 0, cash 0", run.lines);
        Assert.Equal(1, folder.readEntries().Count(e => e.Key.StartsWith("KeyAppAnlyCountGameEnds") && e.Value.value.Contains("\"TIME_IS_UP\":1")));
    }

    /// <summary>
    /// Each row gets a new save folder, which is why LEVEL_002 and MAP_005 are still locked.
    /// </summary>
    [Theory]
    [InlineData("LEVEL --map MAP_001 --level LEVEL_002", "--play: LEVEL_002 of MAP_001 is locked; finish the level before it first")]
    [InlineData("LEVEL --map MAP_001 --level LEVEL_049", "--play: MAP_001 has no level LEVEL_049")]
    [InlineData("LEVEL --map MAP_005 --level LEVEL_001", "--play: MAP_005 is locked; finish the map before it first")]
    [InlineData("LEVEL --map DRIVE --level LEVEL_001", "--play: there is no map DRIVE in the game")]
    [InlineData("DESTINATION_SINGLE_LEVEL --map MAP_001 --level LEVEL_001", "--play: LEVEL_001 of MAP_001 is a LEVEL level; start it with --play LEVEL")]
    [InlineData("LEVEL --map MAP_001", "--play LEVEL: give both --map and --level, or neither for the level chosen last")]
    public void aLevelThatCannotBePlayedIsRefusedBeforeAnythingStarts(string args, string message)
    {
        using var folder = new SaveFolder();
        // The row's words go between --play and --data-dir. With --logs a started game prints its
        // GAME STARTED line, as the untimed test shows, so its absence below means that none
        // began.
        var run = GameProcess.run(TimeSpan.FromMinutes(1), ["--headless", "--logs", "--play", .. args.Split(' '), "--data-dir", folder.path]);
        Assert.Equal(2, run.exitCode);
        Assert.Equal(message, run.stderr.Trim());
        Assert.DoesNotContain(run.lines, l => l.Contains("GAME STARTED"));
    }

    [Fact]
    public void aQuickStartOfAnUntimedGameEndsWithItsFrameLimit()
    {
        using var folder = new SaveFolder();
        var run = GameProcess.run(TimeSpan.FromMinutes(1), "--headless", "--logs", "--play", "TEST_DRIVE", "--frames", "240", "--data-dir", folder.path);
        // Reaching the frame limit before the game is over counts as success.
        Assert.Equal(0, run.exitCode);
        Assert.Contains("GameStartManager: -- GAME STARTED: TEST_DRIVE", run.lines);
        Assert.Contains("Game not over after 240 frames: TEST_DRIVE", run.lines);
    }

    [Fact]
    public void aStoredLevelTheGameNoLongerHasGivesWayToTheFirstUnlockedLevel()
    {
        using var game = new TestGame();
        game.host.runFrame();
        var prefs = game.scene.system<Preferences>();
        var levels = game.game.levelManager!;
        // Written straight to the preferences, since no level page would offer this choice.
        prefs.setString(LevelSelection.KEY_MAP, "MAP_004");
        prefs.setString(LevelSelection.KEY_LEVEL, "LEVEL_031");
        var (map, level) = LevelSelection.stored(levels)!.Value;
        Assert.Equal((LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_001), (map.mapID, level.levelID));
        Assert.Contains(game.lines, l => l.Contains("Stored level MAP_004 LEVEL_031 cannot be played; choosing the first unlocked level, MAP_001 LEVEL_001"));

        // A level chosen from the level page is the one a quick start plays next.
        levels.unlockLevel(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_003);
        // Starting the level stores it as the choice, which the next line reads back.
        LevelModes.play(map, map.getLevel(LevelData.Levels.LEVEL_003)!);
        Assert.Equal(LevelData.Levels.LEVEL_003, LevelSelection.stored(levels)!.Value.level.levelID);
    }
}
