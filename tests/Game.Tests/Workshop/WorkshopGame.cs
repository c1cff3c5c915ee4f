using System.Diagnostics;
using System.Numerics;
using Engine;

namespace Game.Tests.Workshop;

/// <summary>
/// The real game on the headless host with the workshop in reach: the home page's buttons, the modification page's
/// buttons by their names, the figures the test track measures (waited for in real time, since they are measured
/// on their own thread), and a drive on flat tarmac with the in-play add-on buttons.
/// </summary>
sealed class WorkshopGame : IDisposable
{
    public static CarCatalogue catalogue => TestGame.catalogue;

    public readonly TestGame game;

    /// <summary>The game after its first frame, the home page open; on a given folder it keeps what was saved there.</summary>
    public WorkshopGame(string? dataDir = null)
    {
        game = new TestGame(dataDir);
        game.host.runFrame();
    }

    public Scene scene => game.scene;
    public HeadlessHost host => game.host;
    public List<string> lines => game.lines;
    public Car car => game.game.garageManager!.carSelected!;
    public int money { get => DataCenter.Instance.gameData.totalMoney; set => DataCenter.Instance.gameData.totalMoney = value; }
    public UI_Menu_Modification page => scene.findFirst<UI_Menu_Modification>(includeInactive: true)!;
    public TuningLab lab => scene.system<TuningLab>();
    public CarEntry entry => catalogue.find(car.carID.ToString())!;

    /// <summary>Presses TUNE CAR on the home page.</summary>
    public void openWorkshop() => host.click(scene.findFirst<UI_Menu_Home>()!.node.findDescendant("BtnModification")!);

    /// <summary>Presses a button of the modification page, found by its node's name under a card ("Upgrades/Row_MOTOR/BtnUpgrade").</summary>
    public void press(string path) => host.click(node(path));

    public Node node(string path)
    {
        Node at = page.mainContainer!;
        foreach (var name in path.Split('/')) at = at.findDescendant(name) ?? throw new InvalidOperationException($"no '{name}' on the page ({path})");
        return at;
    }

    public string text(string path) => node(path).getComponent<Label>()!.text;

    /// <summary>
    /// Runs frames until every upgrade row of the page shows its measured figures (waited for in real seconds, not
    /// frames: the test track measures on a thread of its own).
    /// </summary>
    public void waitForFigures(float seconds = 120)
    {
        var clock = Stopwatch.StartNew();
        var effects = page.uiCarSettingLevels!.lblEffects;
        do
        {
            host.runFrame();
            if (effects.All(l => l!.text != TuningEffect.MEASURING)) return;
            Thread.Sleep(2);
        } while (clock.Elapsed.TotalSeconds < seconds);
        throw new TimeoutException("the test track did not finish its figures in " + seconds + " s");
    }

    /// <summary>A fresh measurement of one run of the car on show as it is set now, on a track of its own.</summary>
    public float[] measureNow(TuningRun run)
    {
        var setup = TuningSetup.read(car.vehicleController!);
        using var track = new TuningTrack(catalogue, entry, new CarModelKit(), setup);
        return track.measure(run);
    }

    /// <summary>
    /// Starts a game of a test mode: the player's car on flat tarmac (away from everything), free of the garage,
    /// with the add-on buttons shown as a play mode asks for them. The time runs.
    /// </summary>
    public void startDriving()
    {
        var ground = scene.createNode("TestTarmac");
        ground.position = new Vector3(0, -0.5f, 5000);
        var box = ground.addComponent<BoxCollider>();
        box.size = new Vector3(800, 1, 800);
        box.friction = 0.8f;
        var modes = game.game.gamePlayModeManager!;
        var mode = modes.node.createChild("Mode_TestDrive").addComponent<DriveOnTarmac>();
        mode.gamePlayModeType = GamePlayModes.Mode.TEST_DRIVE;
        mode.spawn = scene.createNode("TestSpawn");
        mode.spawn.position = new Vector3(0, 0.3f, 4700);
        modes.gamePlayModesList = [mode];
        game.game.gameStartManager!.startGame(GamePlayModes.Mode.TEST_DRIVE);
        host.runSeconds(1.5f);
    }

    /// <summary>Full throttle into a wall across the tarmac 30 m ahead, until the knock has damaged the car; then off the throttle.</summary>
    public void crashIntoWall()
    {
        var controller = car.vehicleController!;
        var damage = car.vehicleDamager!;
        var wall = scene.createNode("Wall");
        wall.position = controller.node.position + controller.node.forward * 30 + new Vector3(0, 1, 0);
        wall.rotation = controller.node.rotation;
        wall.addComponent<BoxCollider>().size = new Vector3(20, 2, 1);
        Assert.True(host.runUntil(() => { controller.throttleInput = 1f; return damage.damage > 0f; }, 15f), "the wall should have damaged the car");
        controller.throttleInput = 0f;
    }

    /// <summary>Holds full throttle until the car goes at least <paramref name="kmh"/>, then holds that speed for a second.</summary>
    public void cruiseAt(float kmh)
    {
        var controller = car.vehicleController!;
        Assert.True(host.runUntil(() => { controller.throttleInput = 1f; return controller.speed * 3.6f >= kmh; }, 40f), $"never reached {kmh} km/h");
        holdSpeed(kmh, 1f);
    }

    /// <summary>Throttle in proportion to how far below <paramref name="kmh"/> the car is, for a while.</summary>
    public void holdSpeed(float kmh, float seconds)
    {
        var controller = car.vehicleController!;
        host.runUntil(() => { controller.throttleInput = Math.Clamp((kmh - controller.speed * 3.6f) * 0.2f, 0f, 1f); return false; }, seconds);
    }

    public float kmh => car.vehicleController!.speed * 3.6f;

    /// <summary>Holds the pointer down on a widget for a while, as a thumb on a button.</summary>
    public void hold(Node button, float seconds)
    {
        var at = HeadlessWidgetInput.clickPoint(host, button);
        scene.input.setMouse(at, true);
        host.runSeconds(seconds);
        scene.input.setMouse(at, false);
        host.runFrame();
    }

    public void Dispose() => game.Dispose();

    /// <summary>The test's play mode: the player's car placed on the tarmac, out of its garage preview, the add-on buttons asked for.</summary>
    sealed class DriveOnTarmac : GamePlayMode
    {
        public Node spawn = null!;

        public override void setUpSpecialManagerSettings()
        {
            var garage = Management.Instance.game!.garageManager!;
            garage.setPlayerCarForGamePlay();
            Management.Instance.game.vehicleManagerAdapter!.positionVehicle(spawn, spawn);
            garage.carSelected!.setAsGaragePreview(false);
        }

        public override void setUpSpecialUIGamePlayParts() =>
            UI_MainManager.Instance.uiGamePlayManager!.useUIGamePlayPart(UI_GamePlays.Part.CAR_SETTINGS);
    }
}
