/*
 * Takes pictures of the display and of the level results over the real map, in the modes, places,
 * platforms and window sizes listed by shots and levelResults. A test prepares a LevelGame, adds a
 * Driver or Finisher component and hands the scene to HudShot.take, which runs the window to its
 * last frame. From then on the component alone acts, by its own frame count, so its steps have to
 * fit before the picture. This class shares an xUnit collection with HudWindowTests, which keeps
 * the two from opening windows in parallel.
 */
using System.Numerics;
using Engine;
using Game.Tests.Window;

namespace Game.Tests.Hud;

/// <summary>The display over MAP_001 in a real window: each mode, on a desktop and on an emulated phone for either hand.</summary>
[Collection(InProcessWindow.NAME)]
public class MapWindowTests
{
    /// <summary>Holds the throttle a little once the count-in is over, as a player pulling away; the keyboard's own input is off.</summary>
    sealed class Driver : Component
    {
        public float throttle = 0.45f;
        int frames;

        public override void onFrame()
        {
            var adapter = Management.Instance.game?.vehicleManagerAdapter;
            // Looked up anew each frame and skipped while any link is null, so the component can
            // run before a vehicle exists.
            if (adapter?.vehicleManager?.standardInput is { } keys) keys.enabled = false;
            Management.Instance.gamePlay!.vehicleInput!.isActive = false;
            // The count goes up whether or not there is a car; the throttle is held from the 31st
            // frame on.
            if (++frames > 30 && adapter?.selectedVehicle is { } car) car.throttleInput = throttle;
        }
    }


    static bool fullSeries => HudShot.fullSeries;

    /// <summary>A light square with the sky ahead, and an asphalt forecourt between dark towers, on MAP_001.</summary>
    public static readonly Dictionary<string, (Vector3 at, float yaw)?> spots = new()
    {
        ["start"] = null,
        ["bright"] = (new Vector3(-38, 0, 12), 0),
        ["dark"] = (new Vector3(77.5f, 0, -100), 0),
    };

    /// <summary>
    /// The level matters only to the level modes. For the whole-map modes it merely fills the
    /// column and is not used to start the game.
    /// </summary>
    static readonly (GamePlayModes.Mode mode, LevelData.Levels level)[] modes =
    [
        (GamePlayModes.Mode.LEVEL, LevelData.Levels.LEVEL_001), (GamePlayModes.Mode.LEVEL_CAR_BUILD, LevelData.Levels.LEVEL_005),
        (GamePlayModes.Mode.DESTINATION_SINGLE_LEVEL, LevelData.Levels.LEVEL_003), (GamePlayModes.Mode.DESTINATION_ENDLESS, LevelData.Levels.LEVEL_001),
        (GamePlayModes.Mode.DRIFT, LevelData.Levels.LEVEL_001), (GamePlayModes.Mode.FREE_WORLD, LevelData.Levels.LEVEL_001),
    ];

    public static TheoryData<GamePlayModes.Mode, LevelData.Levels, string, RuntimePlatform, SettingsData.HandMain, int, int> shots()
    {
        var data = new TheoryData<GamePlayModes.Mode, LevelData.Levels, string, RuntimePlatform, SettingsData.HandMain, int, int>();
        // The short series is six hand-picked rows that between them cover both platforms, either
        // hand, both larger sizes and all three spots.
        if (!fullSeries)
        {
            data.Add(GamePlayModes.Mode.LEVEL, LevelData.Levels.LEVEL_001, "start", RuntimePlatform.DESKTOP, SettingsData.HandMain.RIGHT, 1280, 720);
            data.Add(GamePlayModes.Mode.LEVEL, LevelData.Levels.LEVEL_002, "start", RuntimePlatform.ANDROID, SettingsData.HandMain.LEFT, 1920, 1080);
            data.Add(GamePlayModes.Mode.DESTINATION_SINGLE_LEVEL, LevelData.Levels.LEVEL_003, "start", RuntimePlatform.ANDROID, SettingsData.HandMain.RIGHT, 1280, 720);
            data.Add(GamePlayModes.Mode.DESTINATION_ENDLESS, LevelData.Levels.LEVEL_001, "start", RuntimePlatform.ANDROID, SettingsData.HandMain.LEFT, 1280, 720);
            data.Add(GamePlayModes.Mode.FREE_WORLD, LevelData.Levels.LEVEL_001, "bright", RuntimePlatform.DESKTOP, SettingsData.HandMain.RIGHT, 1920, 1080);
            data.Add(GamePlayModes.Mode.DRIFT, LevelData.Levels.LEVEL_001, "dark", RuntimePlatform.ANDROID, SettingsData.HandMain.RIGHT, 1280, 720);
            return data;
        }
        // The three level modes have one spot and the three whole-map modes two, which makes 9
        // pairs; times 3 platform and hand pairs and 2 sizes, that is 54 rows, and the small
        // window adds 6 more.
        foreach (var (mode, level) in modes)
        foreach (var spot in mode is GamePlayModes.Mode.DESTINATION_ENDLESS or GamePlayModes.Mode.DRIFT or GamePlayModes.Mode.FREE_WORLD ? new[] { "bright", "dark" } : new[] { "start" })
        foreach (var (platform, hand) in new[] { (RuntimePlatform.DESKTOP, SettingsData.HandMain.RIGHT), (RuntimePlatform.ANDROID, SettingsData.HandMain.RIGHT), (RuntimePlatform.ANDROID, SettingsData.HandMain.LEFT) })
        foreach (var (w, h) in new[] { (1280, 720), (1920, 1080) })
            data.Add(mode, level, spot, platform, hand, w, h);
        // A small window too, where the display is drawn at three quarters of its size.
        foreach (var (mode, level) in modes)
            data.Add(mode, level, mode is GamePlayModes.Mode.DESTINATION_ENDLESS or GamePlayModes.Mode.DRIFT or GamePlayModes.Mode.FREE_WORLD ? "bright" : "start", RuntimePlatform.ANDROID, SettingsData.HandMain.RIGHT, 960, 540);
        return data;
    }

    [WindowTheory]
    [MemberData(nameof(shots))]
    public void theDisplayOverTheMap(GamePlayModes.Mode kind, LevelData.Levels level, string spot, RuntimePlatform platform, SettingsData.HandMain hand, int width, int height)
    {
        using var folder = new SaveFolder();
        // Stores the hand through a first game that is disposed here, before the game under test
        // reads the same folder.
        using (var seed = TestGame.withDataCenter(folder.path)) seed.data.settingData.setHandMain(hand, true);
        using var g = new LevelGame(folder.path, platform);
        // A level puts the car at its own start, so the spot is used only for whole-map modes.
        if (LevelModes.isLevelMode(kind)) g.start(level);
        else if (spots[spot] is { } place) g.start(kind, place.at, place.yaw);
        else g.start(kind);
        // Time enough on the clock for the picture, whatever the endless run's first destination allows.
        g.gamePlay.timeManager!.countDownTimer += 60;
        g.game.scene.createNode("Driver").addComponent<Driver>();
        // The picture is taken at frame 310, so the car has been pulling away for some 280 frames
        // by then.
        string shot = HudShot.take(g.game, folder.path, $"map-{kind}-{spot}-{platform}-{hand}-{width}.png", width, height, 320);
        // The dashboard's dark backing, whatever is behind it: inside the card, left of the speed's figures.
        var backing = Screenshot.colourAt(shot, 222, 150);
        Assert.True(backing.R < 110 && backing.G < 110 && backing.B < 120, $"no dark backing under the dashboard: {backing}");
    }

    /// <summary>Drives a little way, turning, then ends the level: won with the time left given, or lost by time.</summary>
    sealed class Finisher : Component
    {
        public LevelGame? game;
        /// <summary>
        /// Seconds left on a sixty-second level that is to be won. Null means the level is lost,
        /// and crashOut then says how.
        /// </summary>
        public float? leftOfSixty;
        /// <summary>Knocks on past the crash allowance instead of waiting for the clock.</summary>
        public bool crashOut;
        int frames;

        public override void onFrame()
        {
            var adapter = Management.Instance.game!.vehicleManagerAdapter!;
            if (adapter.vehicleManager?.standardInput is { } keys) keys.enabled = false;
            frames++;
            Management.Instance.gamePlay!.vehicleInput!.isActive = false;
            // Past the count-in, a little way out and round, a knock, then the end.
            if (frames > 200 && frames < 310 && adapter.selectedVehicle is { } car) { car.throttleInput = 0.6f; car.steerInput = frames > 250 ? 0.5f : 0f; }
            // One knock on the way, so that even a won level has a crash on its record. It is
            // within the allowance of three that the test sets.
            if (frames == 280) game!.crashDetector.collided(scene.createNode("Wall"));
            // Lets the ending through once. win() below runs two host frames from inside this one;
            // the count has already reached 310, so a nested call gets a higher number and returns
            // here.
            if (frames != 310) return;
            if (leftOfSixty is { } left)
            {
                // The level's time is set along with the clock, so that the share left is known:
                // 48 of 60 gives 80 % and three stars, 33 of 60 gives 55 % and two.
                game!.levels.currentLevel!.levelTime = 60;
                Management.Instance.gamePlay!.timeManager!.countDownTimer = left;
                game.win();
            }
            else if (crashOut)
                for (int i = 0; i < DataCenter.Instance.playerData.playerCrashAllowance; i++)
                {
                    // Cleared before each knock so that none is ignored. With the knock at frame
                    // 280, an allowance of 3 makes four knocks, one past it.
                    game!.crashDetector.isIgnoreCrash = false;
                    game.crashDetector.collided(scene.createNode("Wall"));
                }
            else Management.Instance.gamePlay!.timeManager!.startCountDown(0.05f);
        }
    }

    public static TheoryData<string, int, int> levelResults()
    {
        var data = new TheoryData<string, int, int> { { "three-stars", 1280, 720 }, { "two-stars", 1920, 1080 }, { "time-up", 1280, 720 } };
        // The full series brings the three default rows to nine, and only there is the crashed
        // outcome drawn.
        if (fullSeries)
        {
            data.Add("three-stars", 1920, 1080); data.Add("two-stars", 1280, 720); data.Add("time-up", 1920, 1080);
            data.Add("crashed", 1280, 720); data.Add("crashed", 960, 540); data.Add("two-stars", 960, 540);
        }
        return data;
    }

    [WindowTheory]
    [MemberData(nameof(levelResults))]
    public void theLevelResults(string outcome, int width, int height)
    {
        using var folder = new SaveFolder();
        using var g = new LevelGame(folder.path);
        // Fixed here so that the number of knocks Finisher needs does not depend on the saved
        // player data.
        DataCenter.Instance.playerData.playerCrashAllowance = 3;
        g.start(LevelData.Levels.LEVEL_002);
        // Only the two star outcomes give a time left; "time-up" and "crashed" leave it null and
        // so lose the level.
        g.game.scene.createNode("Finisher").addComponent(new Finisher
        {
            game = g,
            leftOfSixty = outcome switch { "three-stars" => 48f, "two-stars" => 33f, _ => null },
            crashOut = outcome == "crashed",
        });
        // The picture comes at frame 430, 120 frames after Finisher ends the level, which gives
        // the panel time to count up and show its stars.
        HudShot.take(g.game, folder.path, $"level-{outcome}-{width}.png", width, height, 440);
        Assert.Equal(UI_Menus.Menu.GAME_END, g.menu);
    }
}
