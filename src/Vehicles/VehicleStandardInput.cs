using Engine;

namespace Vehicles;

/// <summary>
/// Keyboard driving of the vehicle manager's current vehicle: up / W for throttle, down / S to brake and, once
/// stopped, to reverse, left / right or A / D to steer, space for the handbrake. Keys are all or nothing, so the
/// inputs ease: the steering runs in at <see cref="steerRate"/> and back at <see cref="steerReturnRate"/>, and a full
/// press narrows with speed (half the lock at <see cref="steerNarrowSpeed"/>) and comes in more slowly, so a tap
/// does not flick the car at speed; throttle and brake ramp in at <see cref="pedalRate"/> and out at
/// <see cref="pedalReturnRate"/>. Optional keys switch the camera mode and reset the car. Switched off, it lets go
/// of the car (all inputs back to zero) so that another input can take over.
/// </summary>
public sealed class VehicleStandardInput : Component
{
    /// <summary>The manager whose current vehicle is driven; by default the one on this node.</summary>
    public VehicleManager? vehicleManager { get; set; }
    public Key cameraKey { get; set; } = Key.C;
    public Key resetKey { get; set; } = Key.R;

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

    public override void onFrame()
    {
        var car = manager?.currentVehicle;
        if (car != driven) { driven?.releaseInputs(); steer = throttle = brake = 0f; }
        driven = car;
        if (car == null) return;

        var input = scene.input;
        float dt = time.deltaTime;
        bool forward = input.isKeyDown(Key.UP) || input.isKeyDown(Key.W);
        bool backward = input.isKeyDown(Key.DOWN) || input.isKeyDown(Key.S);
        float steerKey = (input.isKeyDown(Key.RIGHT) || input.isKeyDown(Key.D) ? 1f : 0f) - (input.isKeyDown(Key.LEFT) || input.isKeyDown(Key.A) ? 1f : 0f);

        float speed = car.speed;
        float throttleWanted = 0f, brakeWanted = 0f;
        // One pedal per direction: the key against the way the car rolls brakes, and drives once it has stopped.
        if (forward && !backward) { if (speed < -directionChangeSpeed) brakeWanted = 1f; else throttleWanted = 1f; }
        else if (backward && !forward) { if (speed > directionChangeSpeed) brakeWanted = 1f; else throttleWanted = -1f; }
        // A change of direction starts the new pedal from nothing.
        if (throttleWanted != 0f && MathF.Sign(throttleWanted) != MathF.Sign(throttle)) throttle = 0f;

        float reach = steerReach(speed);
        steer = ease(steer, steerKey * reach, steerRate * reach, steerReturnRate, dt);
        throttle = ease(throttle, throttleWanted, pedalRate, pedalReturnRate, dt);
        brake = ease(brake, brakeWanted, pedalRate, pedalReturnRate, dt);

        car.steerInput = steer;
        car.throttleInput = throttle;
        car.brakeInput = brake;
        car.handbrakeInput = input.isKeyDown(Key.SPACE) ? 1f : 0f;

        if (cameraKey != Key.NONE && input.isKeyPressed(cameraKey)) manager?.cameraController?.nextMode();
        if (resetKey != Key.NONE && input.isKeyPressed(resetKey)) manager?.resetCurrentVehicle();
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
