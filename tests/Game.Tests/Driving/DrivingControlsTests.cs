/*
 * Starts driving modes in the full game and checks that touches, keys and gamepad reach the car,
 * and that the controls and hints suit the platform. TestGame is made first with its platform;
 * DrivingGame then lays the strip, stores the steering and hand settings and starts the mode, so
 * those settings must be given to its constructor. After that, d.part and DrivingGame.widget find
 * the controls, d.hold places fingers on them and d.travelled measures the way along Z. Checks
 * follow a run of frames, because input takes effect as frames pass.
 */
using System.Numerics;
using Engine;
using Vehicles;
using Xunit.Abstractions;

namespace Game.Tests.Driving;

/// <summary>A game started with the driving controls: the on-screen widgets on a phone, the keyboard on a desktop.</summary>
public class DrivingControlsTests(ITestOutputHelper output)
{
    [Fact]
    public void onAPhoneTheModesControlsShowAndTheKeyboardIsOff()
    {
        using var game = new TestGame(platform: RuntimePlatform.ANDROID);
        var d = new DrivingGame(game, VehicleInput.MotorType.GAS_SLIDER, UI_GamePlays.Part.VEHICLE_CONTROLS_PARK);
        game.host.runFrames(2);
        // The lookup finds inactive parts too and matches the exact type, so a hidden part can be
        // asked whether it shows.
        var park = d.part<UI_GamePlay_VehicleControlsPark>();
        Assert.True(park.node.activeInHierarchy);
        Assert.True(park.arrows!.activeInHierarchy && !park.wheel!.activeInHierarchy, "the arrow setting shows the arrows");
        Assert.False(d.part<UI_GamePlay_VehicleControls>().node.activeInHierarchy);
        Assert.True(d.input.isActive);
        Assert.False(game.scene.findFirst<VehicleStandardInput>(includeInactive: true)!.enabled);
    }

    [Fact]
    public void onADesktopTheKeyboardDrivesAndNoControlsShow()
    {
        using var game = new TestGame(platform: RuntimePlatform.DESKTOP);
        // Mode and controls part are the same as in the phone test; the platform alone decides
        // that the widgets stay hidden and the keyboard drives.
        var d = new DrivingGame(game, VehicleInput.MotorType.GAS_SLIDER, UI_GamePlays.Part.VEHICLE_CONTROLS_PARK);
        game.host.runFrames(2);
        Assert.False(d.part<UI_GamePlay_VehicleControlsPark>().node.activeInHierarchy);
        Assert.False(d.input.isActive);
        game.scene.input.setKey(Key.UP, true);
        game.host.runSeconds(2f);
        Assert.True(d.travelled > 2f, $"the keyboard moved the car {d.travelled:F1} m");
    }

    [Theory]
    [InlineData(SettingsData.HandMain.RIGHT)]
    [InlineData(SettingsData.HandMain.LEFT)]
    public void thePedalsAreUnderTheMainHandsThumb(SettingsData.HandMain hand)
    {
        using var game = new TestGame(platform: RuntimePlatform.ANDROID);
        var d = new DrivingGame(game, VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS, hand: hand, steering: SettingsData.VehicleControl.WHEEL);
        game.host.runFrames(2);
        var part = d.part<UI_GamePlay_VehicleControls>();
        float gas = DrivingGame.widget(part, "BtnGas").screenCenter.X, wheel = DrivingGame.widget(part, "SteeringWheel").screenCenter.X;
        float width = game.scene.input.screenWidth;
        output.WriteLine($"{hand} hand: gas at x {gas:F0}, wheel at x {wheel:F0} of {width}");
        // On a screen 1000 wide the right hand has the gas beyond x 750 and the wheel below 250;
        // the left hand swaps the sides.
        if (hand == SettingsData.HandMain.RIGHT) Assert.True(gas > 0.75f * width && wheel < 0.25f * width);
        else Assert.True(gas < 0.25f * width && wheel > 0.75f * width);
    }

    /// <summary>
    /// Each motor scheme driven by thumbs on the real widgets: 50 m down the strip, stopping at a line. The driver
    /// lifts off (or pulls the slider back) and brakes when the stopping distance at the speed reached says so.
    /// </summary>
    [Theory]
    [InlineData(VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS)]
    [InlineData(VehicleInput.MotorType.GAS_SLIDER, UI_GamePlays.Part.VEHICLE_CONTROLS_PARK)]
    [InlineData(VehicleInput.MotorType.NON_STOP, UI_GamePlays.Part.VEHICLE_CONTROLS)]
    public void eachMotorSchemeDrivesFiftyMetresAndStopsAtTheLine(VehicleInput.MotorType motor, UI_GamePlays.Part partType)
    {
        const float LINE = 50f;
        using var game = new TestGame(platform: RuntimePlatform.ANDROID);
        var d = new DrivingGame(game, motor, partType);
        game.host.runFrames(30);
        // The two parts are different types, so the cast gives the conditional their common base.
        var part = motor == VehicleInput.MotorType.GAS_SLIDER ? (UI_GamePlayPart)d.part<UI_GamePlay_VehicleControlsPark>() : d.part<UI_GamePlay_VehicleControls>();
        var brake = DrivingGame.widget(part, "BtnBreak");
        // NON_STOP needs no gas widget: the car drives by itself, and the null leads to lifting
        // every finger until it is time to brake.
        Widget? gas = motor switch
        {
            VehicleInput.MotorType.USER_CONTROLLED => DrivingGame.widget(part, "BtnGas"),
            VehicleInput.MotorType.GAS_SLIDER => DrivingGame.widget(part, "BtnGasSlider"),
            _ => null,
        };
        // Set when the gas widget carries a Slider, which is then pressed near its top edge
        // instead of at its centre.
        var slider = gas?.node.getComponent<Slider>();
        float top = 0f;
        bool braking = false;
        game.host.beforeFrame += _ =>
        {
            var car = d.car;
            top = MathF.Max(top, car.speed);
            // Braking takes about v² / 2a at the brakes' deceleration (less the engine's with NON_STOP).
            float decel = (car.maxBrakeForce - (motor == VehicleInput.MotorType.NON_STOP ? car.maxDriveForce : 0f)) / car.body.mass;
            // At 10 m/s with a deceleration of 5 m/s² the car needs 100 / 10 = 10 m, so braking
            // starts once less than 10 m remain. The OR keeps it on: as the speed drops so does
            // the distance needed, and the comparison could otherwise turn false and put the
            // finger back on the gas.
            braking |= LINE - d.travelled < car.speed * car.speed / (2f * decel);
            // Holding the brake alone also lifts the finger from the gas, since each call replaces
            // the whole set of touches.
            if (braking) d.hold(brake);
            else if (gas != null)
            {
                // The slider's thumb pushed right to the top.
                if (slider != null) { var r = gas.screenRect; d.hold((gas, new Vector2(r.center.X, r.y + 2))); }
                else d.hold(gas);
            }
            else d.hold(Array.Empty<Widget>());
        };
        // The car also stands still before it sets off, so low speed counts as stopped only once
        // braking has begun.
        Assert.True(game.host.runUntil(() => braking && MathF.Abs(d.car.speed) < 0.02f, 40f), $"never stopped; at {d.travelled:F1} m");
        // Another second on the brake lets the car settle and would show up any creeping before
        // the distance is measured.
        game.host.runSeconds(1f);
        output.WriteLine($"{motor}: top {top * 3.6f:F0} km/h, stopped {d.travelled - LINE:+0.00;-0.00} m from the line");
        Assert.True(top > 5f, "the car should have got going");
        Assert.InRange(d.travelled, LINE - 1f, LINE + 1f);
    }

    [Fact]
    public void aGamepadsStartButtonPausesAndGoesOn()
    {
        using var game = new TestGame(platform: RuntimePlatform.DESKTOP);
        var d = new DrivingGame(game, VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS);
        game.host.runFrames(2);
        var pad = game.scene.input.gamepad;
        pad.setButton(GamepadButton.START, true);
        game.host.runFrame();
        Assert.Equal(0f, game.scene.time.timeScale);
        Assert.Equal(UI_Menus.Menu.PAUSE, UI_MainManager.Instance.uiMenuManager!.currentMenu);
        // The button has to be seen up for a frame before it goes down again, so the second push
        // is a new press and not the first one still held. Frames go on handling input at time
        // scale 0, which is how the pause can be left.
        pad.setButton(GamepadButton.START, false);
        game.host.runFrame();
        pad.setButton(GamepadButton.START, true);
        game.host.runFrame();
        Assert.Equal(1f, game.scene.time.timeScale);
    }

    /// <summary>
    /// Frames from the input arriving (a key down, a finger on the right arrow, the stick pushed) to the first frame
    /// whose physics turns the front wheels.
    /// </summary>
    [Theory]
    [InlineData("keyboard", 1)]
    [InlineData("gamepad", 1)]
    [InlineData("touch", 2)]
    public void inputReachesTheWheelsWithinAFrameOrTwo(string source, int mostFrames)
    {
        var platform = source == "touch" ? RuntimePlatform.ANDROID : RuntimePlatform.DESKTOP;
        using var game = new TestGame(platform: platform);
        var d = new DrivingGame(game, VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS);
        game.host.runFrames(60);
        var wheel = d.car.wheels[0];
        // An exact zero is the baseline: the loop below takes the first non-zero angle as the
        // input's arrival.
        Assert.Equal(0f, wheel.steerAngle);
        switch (source)
        {
            case "keyboard": game.scene.input.setKey(Key.RIGHT, true); break;
            case "gamepad": game.scene.input.gamepad.setAxis(GamepadAxis.LEFT_X, 1f); break;
            default: d.hold(DrivingGame.widget(d.part<UI_GamePlay_VehicleControls>(), "BtnArrowRight")); break;
        }
        int frames = 0;
        // The limit of 30 frames ends the loop when the input never arrives, and the range check
        // then fails.
        while (wheel.steerAngle == 0f && frames < 30) { game.host.runFrame(); frames++; }
        output.WriteLine($"{source}: the front wheels turn in frame {frames} after the input");
        // One frame more than the row's number is allowed: up to 2 for keyboard and gamepad, up to
        // 3 for touch.
        Assert.InRange(frames, 1, mostFrames + 1);
    }

    [Fact]
    public void aGameStartsWithTheControlsInUseShownThenTheStripFades()
    {
        using var game = new TestGame(platform: RuntimePlatform.DESKTOP);
        var d = new DrivingGame(game, VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS);
        var strip = game.ui.uiGamePlayManager!.controlsHint!;
        game.host.runFrames(2);
        Assert.True(strip.node.activeInHierarchy);
        Assert.Equal("Up / W drive    Down / S brake / reverse    Left / A, Right / D steer    Space handbrake    C camera    R reset    Esc pause", strip.label!.text);
        // The strip must go by itself: no key is pressed between the two checks.
        game.host.runSeconds(7.5f);
        Assert.False(strip.node.activeInHierarchy);
    }

    [Fact]
    public void escapeInPlayPausesAndThePausePageTellsTheControls()
    {
        using var game = new TestGame(platform: RuntimePlatform.DESKTOP);
        var d = new DrivingGame(game, VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS);
        // The key is changed before the pause page opens, so finding Left Shift there shows that
        // the text follows the current bindings and is not a fixed string.
        game.game.vehicleManagerAdapter!.vehicleManager!.standardInput!.bindings.bind(Vehicles.VehicleAction.HANDBRAKE, 0, Key.LEFT_SHIFT);
        game.host.runFrames(2);
        game.host.tapKey(Key.ESCAPE);
        Assert.Equal(0f, game.scene.time.timeScale);
        Assert.Equal(UI_Menus.Menu.PAUSE, game.ui.uiMenuManager!.currentMenu);
        var hint = game.scene.findFirst<ControlsHintText>()!.label!;
        Assert.Contains("Left Shift handbrake", hint.text);
    }

    [Fact]
    public void onAPhoneTheStripTellsTheThumbs()
    {
        using var game = new TestGame(platform: RuntimePlatform.ANDROID);
        var d = new DrivingGame(game, VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS, hand: SettingsData.HandMain.LEFT);
        game.host.runFrames(2);
        // DrivingGame uses the right hand unless told otherwise, so the left thumb in the text
        // must come from the setting.
        Assert.StartsWith("Gas and brake under your left thumb", game.ui.uiGamePlayManager!.controlsHint!.label!.text);
    }

    /// <summary>
    /// A finger going twice round the on-screen wheel clockwise: the wheel stops at its limit with full right steering,
    /// and let go it is back at the centre half a second later.
    /// </summary>
    [Fact]
    public void aFingerTurnsTheWheelToItsLimitAndItComesBackToTheCentre()
    {
        using var game = new TestGame(platform: RuntimePlatform.ANDROID);
        var d = new DrivingGame(game, VehicleInput.MotorType.USER_CONTROLLED, UI_GamePlays.Part.VEHICLE_CONTROLS, steering: SettingsData.VehicleControl.WHEEL);
        game.host.runSeconds(1.2f);
        var part = d.part<UI_GamePlay_VehicleControls>();
        var ring = DrivingGame.widget(part, "SteeringWheel");
        var wheel = ring.node.getComponent<VehicleSteerWheelInput>()!;
        var centre = ring.screenCenter;
        // The finger's circle has a radius of 0.42 of the ring's width, just inside its outer edge
        // at 0.5.
        float r = ring.screenRect.width * 0.42f;
        // Half a step off the vertical, where the touch changes sides and a step counts nothing.
        for (int step = 0; step <= 48; step++)
        {
            // Each step is 15 degrees, beginning at 7.5; the 48 moves between the 49 touches make
            // 720 degrees.
            float a = (step + 0.5f) * MathF.PI / 12f;
            // Screen Y grows downwards, so (sin a, -cos a) starts at the top and moves to the
            // right, which is clockwise.
            d.hold((ring, centre + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * r));
            game.host.runFrame();
        }
        // The finger stays down for one more frame, so the last touch has time to reach the car's
        // steering input.
        game.host.runFrame();
        output.WriteLine($"after two turns round: wheel {wheel.wheelAngle:F0} deg, steering {d.car.steerInput:F2}");
        // Clockwise is a negative wheel angle but positive steering, so the limit is
        // -wheelAngleMax while steerInput is 1.
        Assert.Equal(-wheel.wheelAngleMax, wheel.wheelAngle);
        Assert.Equal(1f, d.car.steerInput, 3);

        d.hold(Array.Empty<Widget>());
        // 0.55 s leaves a small margin over the half second the wheel may take; both values must
        // then be exactly zero.
        game.host.runSeconds(0.55f);
        Assert.Equal(0f, wheel.wheelAngle);
        Assert.Equal(0f, d.car.steerInput);
    }
}
