using System.Numerics;
using Engine;

namespace Game.Tests.Modes;

/// <summary>
/// One game of each family of modes played to its end in a real window, from the real buttons, with a screenshot of
/// the running game and one of the page it ends on: a parking level parked, a destination level reached, an endless
/// run out of time, and a free drive left from the pause page. The game runs in this process, so a script component
/// presses the buttons and a scripted driver drives between frames.
/// </summary>
[Collection(InProcessWindow.NAME)]
public class ModesWindowTests
{
    /// <summary>Steps run one after another, each when its condition holds; the frame it acts in is noted.</summary>
    sealed class Script : Component
    {
        public readonly List<(Func<bool> when, Action act)> steps = new();
        public int done;

        /// <summary>Adds a step: <paramref name="act"/> on the first frame after the step before in which <paramref name="when"/> holds.</summary>
        public void then(Action act, Func<bool>? when = null) => steps.Add((when ?? (() => true), act));

        public override void onFrame()
        {
            if (done < steps.Count && steps[done].when())
            {
                steps[done].act();
                done++;
            }
        }
    }

    /// <summary>A press on the widget at the path, as a click on it delivers it: every component on its node hears it.</summary>
    static void press(Scene scene, string path)
    {
        var node = scene.find(ModesGame.MENUS + path) ?? scene.find(path) ?? throw new InvalidOperationException("no " + path);
        var components = new List<Component>();
        node.getComponents(components);
        foreach (var c in components) c.onClicked();
    }

    /// <summary>Home → levels → the first map's levels → the level's tile, one press a frame.</summary>
    static void startLevel(Scene scene, Script script, LevelData.Levels levelID)
    {
        script.then(() => press(scene, "Menu_HOME/Container/Play/BtnLevels"));
        script.then(() => press(scene, ModesGame.MAPS + "LevelMap/BtnMap"));
        script.then(() =>
        {
            var map = Management.Instance.game!.levelManager!.mapsList[0];
            press(scene, ModesGame.LEVEL_TILES + ModesGame.tileName(map.getLevel(levelID)!));
        });
    }

    static GameStates.State state => Management.Instance.game!.gameStartManager!.gameStateManager!.currentState;

    sealed record Play(Action<Scene, Script, ScriptedDriver> script, GameEnds.End end, string name);

    static void playInWindow(Play play, string keep)
    {
        using var folder = new SaveFolder();
        using var game = new TestGame(folder.path);
        var script = game.scene.createNode("Script").addComponent<Script>();
        var driver = game.scene.createNode("Driver").addComponent(new ScriptedDriver { inWindow = true });
        int frames = 0;
        float endedAt = -1;
        string running = Path.Combine(folder.path, play.name + "-running.png"), ended = Path.Combine(folder.path, play.name + "-end.png");
        script.then(() => { }, () => UI_MainManager.Instance.uiMenuManager!.currentMenu == UI_Menus.Menu.HOME && ++frames > 3);
        play.script(game.scene, script, driver);
        script.then(() => endedAt = (float)game.scene.time.realTimeSinceStart, () => state == GameStates.State.STOP);
        // The results page's figures have counted up by then.
        script.then(() => game.scene.screenshots.request(ended), () => endedAt >= 0 && game.scene.time.realTimeSinceStart > endedAt + 1.8);
        // Each frame is a sixtieth of a second of game time, however long it takes to draw, so the driver steers as
        // often as in the headless tests, the same on every machine.
        var window = GameLauncher.window(game.scene, new WindowOptions { maxFrames = 6000, fixedFrameTime = 1f / 60f });
        script.then(window.requestClose, () => File.Exists(ended));
        game.scene.createNode("Shot").addComponent(new RunningShot { path = running });
        Assert.Equal(0, window.run());

        Assert.DoesNotContain(game.lines, l => l.Contains("ERROR"));
        Assert.True(DataCenter.Instance.appAnalyticsData.getCountGameEnd(play.end) == 1,
            "ended by " + string.Join(", ", Enum.GetValues<GameEnds.End>().Where(e => DataCenter.Instance.appAnalyticsData.getCountGameEnd(e) > 0)));
        foreach (var shot in new[] { running, ended })
        {
            var frame = Screenshot.load(shot);
            Assert.False(frame.isBlank, shot);
            Assert.True(frame.distinctColours > 200, $"{shot}: {frame.distinctColours} colours");
        }
        if (keep.Length > 0)
            foreach (var shot in new[] { running, ended }) File.Copy(shot, Path.Combine(keep, Path.GetFileName(shot)), true);
    }

    /// <summary>Takes the running game's picture four seconds of game time after the car may first be driven.</summary>
    sealed class RunningShot : Component
    {
        public string path = "";
        float driving;
        bool taken;

        public override void onFrame()
        {
            if (taken || state != GameStates.State.RUN || Management.Instance.gamePlay!.countInManager!.isCounting) return;
            driving += time.deltaTime;
            if (driving < 4f) return;
            taken = true;
            scene.screenshots.request(path);
        }
    }

    static string keep => Environment.GetEnvironmentVariable("VEXAMOND_KEEP_SHOTS") ?? "";

    [WindowFact]
    public void aParkingLevelIsParkedInTheWindow() => playInWindow(new Play((scene, script, driver) =>
    {
        startLevel(scene, script, LevelData.Levels.LEVEL_001);
        script.then(() =>
        {
            var physical = (LevelPhysical_Park)Management.Instance.game!.levelManager!.currentLevel!.levelPhysical!;
            driver.reach = 2f;
            driver.lookAhead = 2.5f;
            driver.cruise = 4f;
            driver.follow(ParkingPlayTests.intoFirstBay(Management.Instance.game.vehicleManagerAdapter!.selectedVehicle!.node.position with { Y = 0 }, physical.parkObjectPoint!.position));
        });
    }, GameEnds.End.PARKED, "parking"), keep);

    [WindowFact]
    public void aDestinationLevelIsReachedInTheWindow() => playInWindow(new Play((scene, script, driver) =>
    {
        script.then(() => Management.Instance.game!.levelManager!.unlockLevel(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_003));
        startLevel(scene, script, LevelData.Levels.LEVEL_003);
        script.then(() =>
        {
            var target = ((LevelPhysical_Destination)Management.Instance.game!.levelManager!.currentLevel!.levelPhysical!).destinationObject!;
            driver.driveThrough = true;
            driver.cruise = 13f;
            driver.follow(DowntownRoutes.between(Management.Instance.game.vehicleManagerAdapter!.selectedVehicle!.node.position, target.position));
        });
    }, GameEnds.End.DESTINATION_SINGLE_LEVEL_REACHED, "destination"), keep);

    [WindowFact]
    public void anEndlessRunRunsOutOfTimeInTheWindow() => playInWindow(new Play((scene, script, driver) =>
    {
        // The nearer points only, so the first destination allows a few seconds.
        script.then(() =>
        {
            Management.Instance.gamePlay!.destinationEndlessManager!.destinationDistantPrefence = 3;
            press(scene, "Menu_HOME/Container/Play/BtnPlay");
        });
        script.then(() => press(scene, "Menu_PLAY_MODE/Container/Modes/Mode_Endless"));
    }, GameEnds.End.TIME_IS_UP, "endless"), keep);

    [WindowFact]
    public void aFreeDriveIsLeftFromThePausePageInTheWindow() => playInWindow(new Play((scene, script, driver) =>
    {
        script.then(() => press(scene, "Menu_HOME/Container/Play/BtnPlay"));
        script.then(() =>
        {
            press(scene, "Menu_PLAY_MODE/Container/Modes/Mode_FreeRoam");
            var car = Management.Instance.game!.vehicleManagerAdapter!.selectedVehicle!.node;
            driver.driveThrough = true;
            driver.follow([car.position + car.forward * 200]);
        });
        float driven = 0;
        script.then(() => press(scene, ModesGame.PLAY + "GamePlay_MENU_BUTTONS/BtnPause"), () => (driven += scene.time.deltaTime) > 6f);
        string pause = Path.Combine(Path.GetTempPath(), "modes-window-pause.png");
        script.then(() => scene.screenshots.request(pause));
        script.then(() =>
        {
            Assert.False(Screenshot.load(pause).isBlank);
            if (keep.Length > 0) File.Copy(pause, Path.Combine(keep, "free-pause.png"), true);
            File.Delete(pause);
            press(scene, "Menu_PAUSE/Container/Card/Buttons/BtnHome");
        }, () => File.Exists(pause));
    }, GameEnds.End.BY_USER, "free"), keep);
}
