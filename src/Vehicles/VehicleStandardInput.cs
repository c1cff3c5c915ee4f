using Engine;

namespace Vehicles;

/// <summary>
/// Keyboard and gamepad driving of the vehicle manager's current vehicle. Keys come from <see cref="bindings"/>
/// (up / W throttle, down / S brake and, once stopped, reverse, left / right or A / D steer, space handbrake, C camera,
/// R reset). Keys are all or nothing, so their inputs ease: the steering runs in at <see cref="steerRate"/> and back at
/// <see cref="steerReturnRate"/>, and a full press narrows with speed (half the lock at <see cref="steerNarrowSpeed"/>)
/// and comes in more slowly, so a tap does not flick the car at speed; throttle and brake ramp in at
/// <see cref="pedalRate"/> and out at <see cref="pedalReturnRate"/>. A gamepad's left stick steers (past a dead zone,
/// through a response curve, narrowed with speed like the keys), its right trigger drives and its left trigger
/// brakes and then reverses; while the pad is being used it drives, otherwise the keys do. Switched off, it lets go of
/// the car (all inputs back to zero) so that another input can take over.
/// </summary>
public sealed class VehicleStandardInput : Component
{
    /// <summary>The manager whose current vehicle is driven; by default the one on this node.</summary>
    public VehicleManager? vehicleManager { get; set; }
    public VehicleKeyBindings bindings { get; set; } = new();

    /// <summary>Below this speed (m/s) the brake key turns into reverse and the throttle key into forward again.</summary>
    public float directionChangeSpeed { get; set; } = 1f;
    /// <summary>Steering per second toward a held key at rest (5: full lock in 0.2 s).</summary>
    public float steerRate { get; set; } = 5f;
    /// <summary>Steering per second back to the centre once the key is let go.</summary>
    public float steerReturnRate { get; set; } = 7f;
    /// <summary>Speed (m/s) at which a held steering key gives half of the lock, coming in at half the rate.</summary>
    public float steerNarrowSpeed { get; set; } = 20f;
    /// <summary>Throttle and brake per second toward a held key, and back once let go.</summary>
    public float pedalRate { get; set; } = 5f;
    public float pedalReturnRate { get; set; } = 10f;

    /// <summary>How far a stick or trigger moves before it counts (pads rest a little off centre).</summary>
    public float gamepadDeadZone { get; set; } = 0.12f;
    /// <summary>Power of the stick's response past the dead zone: above 1 gives finer control near the centre.</summary>
    public float gamepadSteerCurve { get; set; } = 1.6f;
    public GamepadButton handbrakeButton { get; set; } = GamepadButton.FACE_DOWN;
    public GamepadButton cameraButton { get; set; } = GamepadButton.FACE_UP;
    public GamepadButton resetButton { get; set; } = GamepadButton.FACE_LEFT;

    VehicleController? driven;
    float steer, throttle, brake;

    VehicleManager? manager => vehicleManager ??= getComponent<VehicleManager>();

    /// <summary>How much of a full press the steering keys give at a speed: 1 at rest, ½ at <see cref="steerNarrowSpeed"/>.</summary>
    public float steerReach(float speed)
    {
        if (steerNarrowSpeed <= 0f) return 1f;
        float x = speed / steerNarrowSpeed;
        return 1f / (1f + x * x);
    }

    /// <summary>A stick or trigger value past the dead zone, rescaled to 0..1 there and shaped by <paramref name="curve"/>.</summary>
    public float shaped(float value, float curve = 1f)
    {
        float a = MathF.Abs(value);
        if (a <= gamepadDeadZone) return 0f;
        float x = Math.Clamp((a - gamepadDeadZone) / (1f - gamepadDeadZone), 0f, 1f);
        return MathF.CopySign(MathF.Pow(x, curve), value);
    }

    public override void onFrame()
    {
        var car = manager?.currentVehicle;
        if (car != driven) { driven?.releaseInputs(); steer = throttle = brake = 0f; }
        driven = car;
        if (car == null) return;

        var input = scene.input;
        var pad = input.gamepad;
        float dt = time.deltaTime;
        float speed = car.speed, reach = steerReach(speed);

        float padSteer = pad.isConnected ? shaped(pad.axis(GamepadAxis.LEFT_X), gamepadSteerCurve) : 0f;
        float padForward = pad.isConnected ? shaped(pad.axis(GamepadAxis.RIGHT_TRIGGER)) : 0f;
        float padBackward = pad.isConnected ? shaped(pad.axis(GamepadAxis.LEFT_TRIGGER)) : 0f;
        bool usingPad = padSteer != 0f || padForward != 0f || padBackward != 0f;

        float forward, backward, throttleWanted = 0f, brakeWanted = 0f;
        if (usingPad) { forward = padForward; backward = padBackward; }
        else
        {
            forward = bindings.isDown(input, VehicleAction.THROTTLE) ? 1f : 0f;
            backward = bindings.isDown(input, VehicleAction.BRAKE) ? 1f : 0f;
        }
        // One pedal per direction: the one against the way the car rolls brakes, and drives once it has stopped.
        if (forward > backward) { if (speed < -directionChangeSpeed) brakeWanted = forward; else throttleWanted = forward; }
        else if (backward > forward) { if (speed > directionChangeSpeed) brakeWanted = backward; else throttleWanted = -backward; }

        if (usingPad)
        {
            // A pad is analog already: its values go straight through, narrowed with speed like the keys.
            steer = padSteer * reach;
            throttle = throttleWanted;
            brake = brakeWanted;
        }
        else
        {
            float steerKey = (bindings.isDown(input, VehicleAction.STEER_RIGHT) ? 1f : 0f) - (bindings.isDown(input, VehicleAction.STEER_LEFT) ? 1f : 0f);
            // A change of direction starts the new pedal from nothing.
            if (throttleWanted != 0f && MathF.Sign(throttleWanted) != MathF.Sign(throttle)) throttle = 0f;
            steer = ease(steer, steerKey * reach, steerRate * reach, steerReturnRate, dt);
            throttle = ease(throttle, throttleWanted, pedalRate, pedalReturnRate, dt);
            brake = ease(brake, brakeWanted, pedalRate, pedalReturnRate, dt);
        }

        car.steerInput = steer;
        car.throttleInput = throttle;
        car.brakeInput = brake;
        car.handbrakeInput = bindings.isDown(input, VehicleAction.HANDBRAKE) || pad.isButtonDown(handbrakeButton) ? 1f : 0f;

        if (bindings.isPressed(input, VehicleAction.CAMERA) || pad.isButtonPressed(cameraButton)) manager?.cameraController?.nextMode();
        if (bindings.isPressed(input, VehicleAction.RESET) || pad.isButtonPressed(resetButton)) manager?.resetCurrentVehicle();
    }

    /// <summary>Moves toward the target at the rate, or back toward 0 at the return rate when the target is nearer 0.</summary>
    static float ease(float value, float target, float rate, float returnRate, float dt)
    {
        bool away = value == 0f || (MathF.Sign(target) == MathF.Sign(value) && MathF.Abs(target) >= MathF.Abs(value));
        float step = (away ? rate : returnRate) * dt;
        float d = target - value;
        return MathF.Abs(d) <= step ? target : value + MathF.CopySign(step, d);
    }

    public override void onDeactivated()
    {
        driven?.releaseInputs();
        driven = null;
        steer = throttle = brake = 0f;
    }
}
