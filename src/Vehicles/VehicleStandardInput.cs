using Engine;

namespace Vehicles;

/// <summary>
/// Keyboard driving of the vehicle manager's current vehicle: up / W for throttle, down / S to brake and, once
/// stopped, to reverse, left / right or A / D to steer, space for the handbrake. Optional keys switch the camera
/// mode and reset the car. Switched off, it lets go of the car (all inputs back to zero) so that another input can
/// take over.
/// </summary>
public sealed class VehicleStandardInput : Component
{
    /// <summary>The manager whose current vehicle is driven; by default the one on this node.</summary>
    public VehicleManager? vehicleManager { get; set; }
    public Key cameraKey { get; set; } = Key.C;
    public Key resetKey { get; set; } = Key.R;

    /// <summary>Below this speed (m/s) the brake key turns into reverse and the throttle key into forward again.</summary>
    public float directionChangeSpeed { get; set; } = 1f;

    VehicleController? driven;

    VehicleManager? manager => vehicleManager ??= getComponent<VehicleManager>();

    public override void onFrame()
    {
        var car = manager?.currentVehicle;
        if (car != driven) driven?.releaseInputs();
        driven = car;
        if (car == null) return;

        var input = scene.input;
        bool forward = input.isKeyDown(Key.UP) || input.isKeyDown(Key.W);
        bool backward = input.isKeyDown(Key.DOWN) || input.isKeyDown(Key.S);
        float steer = (input.isKeyDown(Key.RIGHT) || input.isKeyDown(Key.D) ? 1f : 0f) - (input.isKeyDown(Key.LEFT) || input.isKeyDown(Key.A) ? 1f : 0f);

        float speed = car.speed;
        float throttle = 0f, brake = 0f;
        // One pedal per direction: the key against the way the car rolls brakes, and drives once it has stopped.
        if (forward && !backward) { if (speed < -directionChangeSpeed) brake = 1f; else throttle = 1f; }
        else if (backward && !forward) { if (speed > directionChangeSpeed) brake = 1f; else throttle = -1f; }

        car.steerInput = steer;
        car.throttleInput = throttle;
        car.brakeInput = brake;
        car.handbrakeInput = input.isKeyDown(Key.SPACE) ? 1f : 0f;

        if (cameraKey != Key.NONE && input.isKeyPressed(cameraKey)) manager?.cameraController?.nextMode();
        if (resetKey != Key.NONE && input.isKeyPressed(resetKey)) manager?.resetCurrentVehicle();
    }

    public override void onDeactivated()
    {
        driven?.releaseInputs();
        driven = null;
    }
}
