using System.Numerics;
using Engine;
using Vehicles;

namespace Game.Tests.Driving;

/// <summary>
/// A play mode as the modes will be: it hands the player the driving controls and puts the player's car on a
/// stretch of flat ground of its own.
/// </summary>
sealed class DrivingTestMode : GamePlayMode
{
    public VehicleInput.MotorType motor;
    public UI_GamePlays.Part controlsPart;
    public Vector3 start;

    public override void setUpSpeicalManagers() => DrivingControls.use(motor, controlsPart);

    public override void setUpSpecialManagerSettings()
    {
        var adapter = Management.Instance.game!.vehicleManagerAdapter!;
        adapter.selectVehicle(DataCenter.Instance.playerData.playerCar);
        adapter.selectedVehicle!.node.getComponent<Car>()!.setAsGaragePreview(false);
        adapter.selectedVehicle.node.setPositionAndRotation(start, Quaternion.Identity);
        adapter.resetVehicle();
    }
}

/// <summary>
/// A driving mode started directly in a test's real game (<c>new TestGame(platform: …)</c>): a 400 m strip of
/// ground beside the garage, the car on it.
/// </summary>
sealed class DrivingGame
{
    public static readonly Vector3 start = new(0, 0.3f, -500f);
    public readonly TestGame game;
    public readonly DrivingTestMode mode;

    public DrivingGame(TestGame game, VehicleInput.MotorType motor, UI_GamePlays.Part part,
        SettingsData.VehicleControl steering = SettingsData.VehicleControl.ARROW, SettingsData.HandMain hand = SettingsData.HandMain.RIGHT)
    {
        this.game = game;
        game.host.runFrame();
        var ground = game.scene.createNode("Test strip");
        ground.position = start + new Vector3(0, -0.8f, 150f);
        ground.addComponent<BoxCollider>().size = new Vector3(40, 1, 400);
        var modes = Management.Instance.game!.gamePlayModeManager!;
        mode = modes.node.createChild("Mode_FREE_WORLD").addComponent(new DrivingTestMode
        {
            gamePlayModeType = GamePlayModes.Mode.FREE_WORLD, motor = motor, controlsPart = part, start = start,
        });
        modes.gamePlayModesList = [mode];
        DataCenter.Instance.settingData.vehicleControl = steering;
        DataCenter.Instance.settingData.handMain = hand;
        Management.Instance.game.gameStartManager!.startGame(GamePlayModes.Mode.FREE_WORLD);
    }

    public VehicleController car => game.game.vehicleManagerAdapter!.selectedVehicle!;
    public VehicleInput input => game.gamePlay.vehicleInput!;
    public T part<T>() where T : UI_GamePlayPart => game.scene.findAll<T>(includeInactive: true).First(p => p.GetType() == typeof(T));

    /// <summary>The widget of the node with the name inside the part.</summary>
    public static Widget widget(UI_GamePlayPart part, string name) => find(part.node, name)?.getComponent<Widget>() ?? throw new InvalidOperationException("no " + name);

    static Node? find(Node at, string name)
    {
        if (at.name == name) return at;
        foreach (var child in at.children) if (find(child, name) is { } n) return n;
        return null;
    }
    public float travelled => car.node.position.Z - start.Z;

    readonly List<Widget> fingers = new();

    /// <summary>
    /// Fingers on the screen, one on each widget (at its centre, or at the point given): a widget keeps its own
    /// finger from frame to frame, so holding another widget is a new press, not a drag. None lifts every finger.
    /// </summary>
    public void hold(params (Widget widget, Vector2? at)[] presses)
    {
        var at = presses.Select(p => p.at ?? p.widget.screenCenter).ToArray();
        var ids = presses.Select(p => { int i = fingers.IndexOf(p.widget); if (i < 0) { fingers.Add(p.widget); i = fingers.Count - 1; } return i + 1; }).ToArray();
        game.scene.input.setTouches(at, ids);
    }

    public void hold(params Widget[] widgets) => hold(widgets.Select(w => (w, (Vector2?)null)).ToArray());

}
