/*
 * Draws the display and the results panels in a real window over a plain ground and checks the
 * picture or the menu reached. HudShot.take blocks until the window has run its frames, so each
 * test first adds a component, Starter or Ender, that starts and steers the game by counting
 * frames from inside the window's loop. The frame numbers in these components must therefore stay
 * below the frame at which the picture is taken, ten before the last.
 */
using System.Numerics;
using Engine;
using Game.Tests.Window;

namespace Game.Tests.Hud;

/// <summary>The in-play display in a real window over a bright and a dark ground, on a desktop and on an emulated phone for either hand.</summary>
[Collection(InProcessWindow.NAME)]
public class HudWindowTests
{
    public static readonly Color snow = Color.fromBytes(236, 240, 245), asphalt = Color.fromBytes(52, 54, 58);

    sealed class Starter : Component
    {
        public HudGame? game;
        public UI_GamePlays.Part[] parts = [];
        public float throttle = 0.6f;
        int frames;

        public override void onFrame()
        {
            // The game starts on the second frame, inside the window's loop, and the throttle is
            // set again on each frame after that.
            if (++frames == 2) game!.start(parts);
            if (frames > 2) game!.car.throttleInput = throttle;
        }
    }


    [WindowTheory]
    [InlineData(GamePlayModes.Mode.LEVEL, RuntimePlatform.ANDROID, SettingsData.HandMain.RIGHT, 1280, 720, true)]
    [InlineData(GamePlayModes.Mode.LEVEL, RuntimePlatform.DESKTOP, SettingsData.HandMain.RIGHT, 1920, 1080, false)]
    public void theDisplayReadsOverTheGround(GamePlayModes.Mode kind, RuntimePlatform platform, SettingsData.HandMain hand, int width, int height, bool bright)
    {
        using var folder = new SaveFolder();
        // A first game stores the chosen hand in the save folder and is disposed at the end of
        // this statement, before the game under test opens the same folder.
        using (var seed = TestGame.withDataCenter(folder.path)) seed.data.settingData.setHandMain(hand, true);
        using var g = new HudGame(kind, folder.path, platform, bright ? snow : asphalt);
        g.mode.clock = 45;
        g.mode.parking = kind == GamePlayModes.Mode.LEVEL;
        var parts = new List<UI_GamePlays.Part> { UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.CRASH, UI_GamePlays.Part.PARK_INDICATOR };
        // The on-screen driving controls are added only for the emulated phone.
        if (platform != RuntimePlatform.DESKTOP) parts.Add(UI_GamePlays.Part.VEHICLE_CONTROLS_PARK);
        g.game.scene.createNode("Starter").addComponent(new Starter { game = g, parts = parts.ToArray() });
        string shot = HudShot.take(g.game, folder.path, $"hud-{kind}-{platform}-{hand}-{width}-{(bright ? "snow" : "asphalt")}.png", width, height, 100);
        var backing = Screenshot.colourAt(shot, 222, 150);
        // Bare snow is 236, 240, 245, far above these limits, so the bright case fails if the
        // dashboard loses its backing.
        Assert.True(backing.R < 110 && backing.G < 110 && backing.B < 120, $"no dark backing under the dashboard: {backing}");
    }

    /// <summary>Plays a game that ends by itself a moment later: the window then shows its results.</summary>
    sealed class Ender : Component
    {
        public HudGame? game;
        public Action<HudGame>? play;
        int frames;

        public override void onFrame()
        {
            frames++;
            if (frames == 2) game!.start(UI_GamePlays.Part.TELEMETRY);
            if (frames > 2 && frames < 60) game!.car.throttleInput = 0.8f;
            // An exact match, so the ending is played once. With 160 frames in all the picture
            // comes at frame 150, 90 frames after it.
            if (frames == 60) play!(game!);
        }
    }

    public static TheoryData<string, int, int> resultPanels()
    {
        var data = new TheoryData<string, int, int> { { "crashed", 1920, 1080 }, { "endless", 1280, 720 } };
        // The full series adds three rows to the two that run by default.
        if (HudShot.fullSeries) { data.Add("time-up", 1280, 720); data.Add("endless", 1920, 1080); data.Add("crashed", 1280, 720); }
        return data;
    }

    [WindowTheory]
    [MemberData(nameof(resultPanels))]
    public void theResultsPanelsReadOverTheLastPicture(string outcome, int width, int height)
    {
        using var folder = new SaveFolder();
        var kind = outcome == "endless" ? GamePlayModes.Mode.DESTINATION_ENDLESS : GamePlayModes.Mode.LEVEL;
        using var g = new HudGame(kind, folder.path, RuntimePlatform.DESKTOP, asphalt);
        g.mode.endless = outcome == "endless";
        g.mode.ends = [GameEnds.End.TIME_IS_UP, GameEnds.End.CRASH];
        g.mode.clock = 60;
        g.game.scene.createNode("Ender").addComponent(new Ender
        {
            game = g,
            play = game =>
            {
                var wall = game.game.scene.createNode("Wall");
                // The ignore flag is cleared between the two knocks so that the second is counted
                // too. The return keeps the clock from ending this game instead.
                if (outcome == "crashed") { game.crashDetector.collided(wall); game.crashDetector.isIgnoreCrash = false; game.crashDetector.collided(wall); return; }
                if (outcome == "endless")
                {
                    var reach = (Detector_DestinationReach)game.gamePlay.detectorManager!.getDetector(Detectors.DetectorType.DESTINATION_ENDLESS)!;
                    // Seven destinations are reached first, so the endless results have something
                    // to show; the run then ends by the clock below.
                    for (int i = 0; i < 7; i++) reach.collided(game.gamePlay.destinationEndlessManager!.destinationObject!);
                }
                // Leaves a twentieth of a second on the clock, which ends both the time-up and the
                // endless game.
                game.gamePlay.timeManager!.startCountDown(0.05f);
            },
        });
        HudShot.take(g.game, folder.path, $"results-{outcome}-{width}.png", width, height, 160);
        Assert.Equal(UI_Menus.Menu.GAME_END, g.menu);
    }
}
