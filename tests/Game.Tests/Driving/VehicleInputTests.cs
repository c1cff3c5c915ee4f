/*
 * Checks how driving controls change the selected car, by running a whole TestGame frame by frame.
 * The constructor starts the game and picks out the input manager and the car; a test then builds
 * controls with control(), hands them to start(), sets their pressed or slider fields directly and
 * runs frames. Values pass from a control to VehicleInput and on to the car, so a control has to
 * be in start()'s list before its frames are run. The expected numbers rest on 60 frames a second.
 */
using System.Numerics;
using Engine;
using Vehicles;

namespace Game.Tests.Driving;

/// <summary>
/// The driving controls' arithmetic in the real game: the controls on nodes of their own, held and let go as a
/// finger would, the manager run as a play mode runs it, and the values it writes into the selected car.
/// </summary>
public class VehicleInputTests : IDisposable
{
    readonly TestGame game = new();
    readonly VehicleInput input;
    readonly VehicleController car;
    readonly Node controls;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each has a game of its own. The two
    /// frames come before the lookups, which take for granted with ! that the managers and the car
    /// exist.
    /// </summary>
    public VehicleInputTests()
    {
        game.host.runFrames(2);
        input = Management.Instance.gamePlay!.vehicleInput!;
        car = Management.Instance.game!.vehicleManagerAdapter!.selectedVehicle!;
        controls = game.scene.createNode("Controls");
    }

    public void Dispose() => game.Dispose();

    T control<T>() where T : BtnVehicleControl, new()
    {
        return controls.createChild(typeof(T).Name).addComponent<T>();
    }

    /// <summary>
    /// A caller that passes controls by position must pass the steering too, because params takes
    /// only what follows it. The setting, the list and the motor type are in place before the
    /// manager is switched on.
    /// </summary>
    void start(VehicleInput.MotorType motor, SettingsData.VehicleControl steering = SettingsData.VehicleControl.ARROW, params BtnVehicleControl[] list)
    {
        DataCenter.Instance.settingData.vehicleControl = steering;
        input.btnVehicleControls = list;
        input.motorType = motor;
        // As a play mode would: time running, the manager switched on.
        Management.Instance.game!.gameStartManager!.setGameState(GameStates.State.RUN);
        Management.Instance.gamePlay!.useGamePlayManager(input);
    }

    [Theory]
    // Held: 3 a second up to 1; let go: 6 a second back, and 0 once below 0.1.
    [InlineData(10, 0, 0.5f)]
    [InlineData(20, 0, 1f)]
    [InlineData(40, 0, 1f)]
    [InlineData(40, 5, 0.5f)]
    [InlineData(40, 7, 0.3f)]
    [InlineData(40, 10, 0f)]
    public void anArrowRampsTheSteeringUpAndBackAtTwiceTheRate(int heldFrames, int releasedFrames, float expected)
    {
        var right = control<BtnArrowRight>();
        start(VehicleInput.MotorType.USER_CONTROLLED, SettingsData.VehicleControl.ARROW, right);
        right.isPressing = true;
        // 10 frames are 1/6 s, which at 3 a second gives 0.5; 20 frames reach 1 and 40 stay there.
        // From 1, 7 released frames take off 0.7 and leave 0.3.
        game.host.runFrames(heldFrames);
        right.isPressing = false;
        game.host.runFrames(releasedFrames);
        // The manager runs before the controls in a frame, so it sees a press one frame late.
        game.host.runFrames(1);
        Assert.Equal(expected, input.steerInputFinal, 2);
        Assert.Equal(input.steerInputFinal, car.steerInput, 4);
    }

    [Fact]
    public void bothArrowsHeldTheLastToWriteWins()
    {
        var left = control<BtnArrowLeft>();
        var right = control<BtnArrowRight>();
        start(VehicleInput.MotorType.USER_CONTROLLED, SettingsData.VehicleControl.ARROW, left, right);
        left.isPressing = right.isPressing = true;
        // 30 frames at 3 a second would come to 1.5, so the value has reached its limit. Positive
        // is right: adding the two arrows up would give 0, and the left one winning would give -1.
        game.host.runFrames(30);
        Assert.Equal(1f, input.steerInputFinal, 3);
    }

    [Theory]
    [InlineData(new[] { 0.9f }, 1f, 0f)]
    [InlineData(new[] { 0.3f, 0.5f, 0.5f }, 0.125f, 0f)]
    [InlineData(new[] { 0.5f, 0.2f }, -0.24f, 0.1f)]
    [InlineData(new[] { 0.5f, 0f }, -0.3f, 0.3f)]
    public void theGasSliderDrivesBrakesAndHolds(float[] positions, float throttle, float brake)
    {
        var gas = control<BtnGasSlider>();
        gas.gasSlider = game.scene.createNode("Slider").addComponent<Slider>();
        start(VehicleInput.MotorType.GAS_SLIDER, SettingsData.VehicleControl.ARROW, gas);
        gas.isPressing = true;
        foreach (float p in positions)
        {
            gas.gasSlider!.value = p;
            // Two frames for each position, because the manager reads a control one frame late;
            // after a single frame the car would still show the position before.
            game.host.runFrames(2);
        }
        Assert.Equal(throttle, car.throttleInput, 3);
        Assert.Equal(brake, car.brakeInput, 3);
    }

    [Fact]
    public void theGasSliderInReverseSendsTheNegatedThrottle()
    {
        var gas = control<BtnGasSlider>();
        var gear = control<BtnGear>();
        gas.gasSlider = game.scene.createNode("Slider").addComponent<Slider>();
        start(VehicleInput.MotorType.GAS_SLIDER, SettingsData.VehicleControl.ARROW, gas, gear);
        // The click has to turn the gear before the slider moves. The same 0.9 gives a throttle of
        // 1 in forward gear, so only the sign may differ here.
        gear.onClicked();
        Assert.False(input.gearForward);
        gas.isPressing = true;
        gas.gasSlider!.value = 0.9f;
        game.host.runFrames(2);
        Assert.Equal(-1f, car.throttleInput, 3);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, -1f)]
    public void nonStopDrivesWhateverTheControlsDo(bool forward, float throttle)
    {
        var brake = control<BtnBreak>();
        start(VehicleInput.MotorType.NON_STOP, SettingsData.VehicleControl.ARROW, brake);
        input.setGear(forward);
        brake.isPressing = true;
        game.host.runFrames(3);
        // Compared without a tolerance: the throttle stays full in the gear's direction while the
        // held brake still reaches the car as 1.
        Assert.Equal(throttle, car.throttleInput);
        Assert.Equal(1f, car.brakeInput);
    }

    [Fact]
    public void theWheelStopsAtItsLimitAndReturnsToTheCentreInHalfASecond()
    {
        var wheel = control<VehicleSteerWheelInput>();
        start(VehicleInput.MotorType.USER_CONTROLLED, SettingsData.VehicleControl.WHEEL, wheel);
        wheel.wheelCenter = Vector3.Zero;
        wheel.isBugFixed = true;
        wheel.wheelAngle = -480f;
        wheel.isPressed = wheel.isPressing = true;
        wheel.isReset = false;
        // A clockwise drag well past the limit.
        wheel.wheelAngle = Math.Clamp(wheel.wheelAngle - 90f, -wheel.wheelAngleMax, wheel.wheelAngleMax);
        wheel.wheelAngleScaledToOne = -wheel.wheelAngle / wheel.wheelAngleMax;
        wheel.updateWheel();
        game.host.runFrames(2);
        Assert.Equal(-500f, wheel.wheelAngle);
        Assert.Equal(1f, car.steerInput, 3);

        wheel.isPressed = wheel.isPressing = false;
        // 30 frames are the half second in which the wheel turns back from -500 degrees.
        game.host.runFrames(30);
        Assert.True(MathF.Abs(wheel.wheelAngle) < 0.01f, $"the wheel is at {wheel.wheelAngle} degrees after 0.5 s");
        // A few frames more let the centred wheel reach the car, so that the steering can be
        // compared with exactly 0 and the wheel has marked itself reset.
        game.host.runFrames(3);
        Assert.Equal(0f, car.steerInput);
        Assert.True(wheel.isReset);
    }

    [Fact]
    public void aTimerControlIgnoresClicksDuringItsCoolDown()
    {
        var clicks = 0;
        CountingTimer timer;
        // No control is listed: the timer is clicked directly and needs only the running game that
        // start() sets up.
        start(VehicleInput.MotorType.NONE);
        timer = game.scene.createNode("Timer").addComponent(new CountingTimer(() => clicks++));
        timer.onClicked();
        game.host.runSeconds(1f);
        timer.onClicked();
        Assert.Equal(1, clicks);
        // 3.2 s after the first click the cool-down is over. The ignored click at 1 s has not
        // started it again, or it would still be running if it lasts over 2.2 s.
        game.host.runSeconds(2.2f);
        Assert.False(timer.timerStarted);
        timer.onClicked();
        Assert.Equal(2, clicks);
    }

    sealed class CountingTimer(Action clicked) : BtnTimerControl
    {
        public override void click() => clicked();
    }
}
