using System.Numerics;
using Engine;

namespace Vehicles;

/// <summary>
/// The sound of a car: an engine whose note follows its revs, worked out from the driven wheels' spin through its
/// gearbox, a tyre squeal that swells with how fast the tyres scrub, and a thud for every knock the body takes, louder
/// the faster it closed. Switching the component off silences all three; on a machine without sound it keeps
/// computing and plays nothing.
/// </summary>
public sealed class VehicleAudio : Component
{
    static readonly SoundClip thud = ThudSound.create();
    /// <summary>Seconds of game time after a thud in which another contact adds none.</summary>
    const double THUD_GAP = 0.25;

    readonly Synth engineSynth = new() { waveform = Waveform.SAW, subOctave = 0.6f, noise = 0.06f, lowPass = 1500f, gain = 0.7f };
    readonly Synth tyreSynth = new() { waveform = Waveform.TRIANGLE, frequency = 880f, noise = 0.35f, lowPass = 3200f, gain = 0.6f };
    LoopingSound? engineSound, tyreSound;
    VehicleController? vehicle;
    Rigidbody? body;
    Vector3 stepStartVelocity;
    double lastThud = double.NegativeInfinity;

    public float idleRpm { get; set; } = 850f;
    public float maxRpm { get; set; } = 6800f;
    /// <summary>Scrubbing speed (m/s) at which the squeal starts, and how much more makes it loudest.</summary>
    public float squealStart { get; set; } = 1.5f;
    public float squealRange { get; set; } = 5f;
    /// <summary>Closing speed (m/s) below which a knock makes no sound, and how much more makes it loudest.</summary>
    public float thudStart { get; set; } = 1.5f;
    public float thudRange { get; set; } = 9f;

    /// <summary>Engine speed in revolutions per minute.</summary>
    public float engineRpm { get; private set; }
    public float engineVolume { get; private set; }
    public float squealVolume { get; private set; }

    public override void onCreated()
    {
        vehicle = getComponent<VehicleController>();
        engineSound = node.createChild("Engine sound").addComponent(new LoopingSound(engineSynth) { channel = SoundChannel.ENGINE });
        tyreSound = node.createChild("Tyre sound").addComponent(new LoopingSound(tyreSynth));
        engineRpm = idleRpm;
        // Silent until switched on: a component made switched off (a car on show) gets no activation to silence it.
        setSounding(false);
    }

    public override void onActivated() => setSounding(true);
    public override void onDeactivated() => setSounding(false);

    public override void onPhysicsStep()
    {
        body ??= getComponent<Rigidbody>();
        if (body != null) stepStartVelocity = body.velocity;
    }

    /// <summary>
    /// A knock thuds as the contact begins, as loud as the change of the body's velocity over that step (by the time
    /// a contact is told the solver has stopped the body, so its closing speed reads near 0): a knock that ends the
    /// game stops time at once, before any later step could measure it. One knock touching at several places thuds once.
    /// </summary>
    public override void onContactEnter(Node other)
    {
        if (body == null) return;
        float closing = MathF.Max(body.lastContact.relativeSpeed, Vector3.Distance(body.velocity, stepStartVelocity));
        float loudness = Math.Clamp((closing - thudStart) / thudRange, 0f, 1f);
        if (loudness <= 0f || time.timeSinceStart - lastThud < THUD_GAP) return;
        lastThud = time.timeSinceStart;
        // A harder knock is a deeper one.
        scene.system<AudioSystem>().playOneShot(thud, 0.35f + 0.65f * loudness, 1.15f - 0.3f * loudness);
    }

    void setSounding(bool on)
    {
        if (engineSound != null) engineSound.enabled = on;
        if (tyreSound != null) tyreSound.enabled = on;
    }

    public override void onFrame()
    {
        if (vehicle == null || engineSound == null || tyreSound == null) return;
        float dt = time.deltaTime;
        updateEngine(vehicle, dt);
        updateTyres(vehicle);
        engineSynth.frequency = engineRpm / 30f;
        engineSound.volume = engineVolume;
        tyreSynth.frequency = 760f + 25f * MathF.Min(10f, squealVolume * squealRange);
        tyreSound.volume = squealVolume;
    }

    void updateEngine(VehicleController car, float dt)
    {
        float sum = 0f;
        int driven = 0;
        foreach (var w in car.wheels)
        {
            if (!w.isDriven) continue;
            sum += MathF.Abs(w.angularVelocity * w.radius);
            driven++;
        }
        float wheelSpeed = driven > 0 ? sum / driven : MathF.Abs(car.speed);

        // The gearbox picks the gear from the road speed; the revs follow the wheels, so wheelspin revs the engine.
        var box = car.gearbox;
        float gearTop = MathF.Max(1f, box.currentGearTopSpeed(car.maxSpeedForward, car.maxSpeedReverse));
        float throttle = MathF.Abs(car.throttleInput);
        float rolling = idleRpm + (maxRpm - idleRpm) * Math.Clamp(wheelSpeed / gearTop, 0f, 1f);
        // Pulling away the clutch slips: the engine revs above what the wheels alone would turn it.
        float slipping = idleRpm + (maxRpm - idleRpm) * 0.35f * throttle;
        float wanted = MathF.Max(rolling, box.gear is 1 or VehicleGearbox.REVERSE ? slipping : idleRpm);
        engineRpm += (wanted - engineRpm) * MathF.Min(1f, 10f * dt);
        engineVolume = 0.25f + 0.45f * throttle + 0.15f * (engineRpm - idleRpm) / (maxRpm - idleRpm);
    }

    void updateTyres(VehicleController car)
    {
        float skid = 0f;
        foreach (var w in car.wheels) if (w.isGrounded) skid = MathF.Max(skid, w.skidSpeed);
        squealVolume = Math.Clamp((skid - squealStart) / squealRange, 0f, 1f) * 0.7f;
    }
}
