using System.Numerics;
using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// The car's own parking sensors, as in a real car: at parking pace, short rays from the bumpers (at their middle's
/// height, so a low wall counts) measure how far the
/// nearest obstacle is ahead and behind, and a beep repeats faster as it nears, high for the front, low for the rear,
/// steady when it is almost touching. The in-play display draws the distances as coloured arcs. Off until the car
/// is taken into play (the switch a setting may later hold); silent while time stands still.
/// </summary>
public sealed class ParkingSensors : Component
{
    /// <summary>Obstacles further than this from a bumper are not reported, metres.</summary>
    public const float RANGE = 1.6f;
    /// <summary>Closer than this the beep is steady.</summary>
    public const float TOUCHING = 0.3f;
    /// <summary>The sensors work below this speed, metres per second (about 11 km/h).</summary>
    const float PARKING_SPEED = 3f;
    const float SLOWEST_BEEP = 0.7f, FASTEST_BEEP = 0.12f, STEADY_BEEP = 0.07f;
    const float FRONT_PITCH = 1.35f, REAR_PITCH = 1f;
    /// <summary>A hit facing up more than this is the road or a ramp, not an obstacle.</summary>
    const float GROUND_NORMAL = 0.6f;
    /// <summary>Where along each bumper a ray starts (share of the half width), and how far the corner rays turn out.</summary>
    static readonly float[] raySides = [-1f, -0.5f, 0f, 0.5f, 1f];
    const float CORNER_TURN = 0.6f;

    static readonly SoundClip beep = SoundClip.synthesize("parking sensor beep", 0.06f,
        t => MathF.Sin(MathF.Tau * 1400 * t) * MathF.Min(1f, (0.06f - t) * 200f) * MathF.Min(1f, t * 400f) * 0.6f);

    public float volume = 0.7f;
    /// <summary>Distance from the front and the rear bumper to the nearest obstacle; infinity when none is in range.</summary>
    public float frontDistance { get; private set; } = float.PositiveInfinity;
    public float rearDistance { get; private set; } = float.PositiveInfinity;
    /// <summary>Beeps played so far, and whether the last came from the front.</summary>
    public int beepCount { get; private set; }
    public bool lastBeepFront { get; private set; }

    CarFootprint? footprint;
    VehicleController? controller;
    Rigidbody? body;
    PhysicsWorld? world;
    float sinceBeep;
    bool measureFront;

    public override void onStarted()
    {
        controller = getComponent<VehicleController>();
        body = getComponent<Rigidbody>();
        world = scene.system<PhysicsWorld>();
    }

    public override void onDeactivated()
    {
        frontDistance = rearDistance = float.PositiveInfinity;
    }

    /// <summary>One end per step, front and rear in turn: each is measured 30 times a second.</summary>
    public override void onPhysicsStep()
    {
        // The footprint comes with the car's model, made when the car is first shown or driven.
        footprint ??= getComponent<CarFootprint>();
        if (footprint == null || controller == null || world == null) return;
        if (MathF.Abs(controller.speed) > PARKING_SPEED)
        {
            frontDistance = rearDistance = float.PositiveInfinity;
            return;
        }
        measureFront = !measureFront;
        if (measureFront) frontDistance = measure(1);
        else rearDistance = measure(-1);
    }

    float measure(int end)
    {
        var along = node.forward * end;
        var side = node.right;
        float nearest = float.PositiveInfinity;
        foreach (float s in raySides)
        {
            var from = footprint!.worldPoint(s, end, footprint.bumperHeight);
            var direction = MathF.Abs(s) == 1f ? Vector3.Normalize(along + side * (s * CORNER_TURN)) : along;
            if (world!.raycast(from, direction, RANGE, PhysicsWorld.ALL_LAYERS, out var hit, body)
                && hit.normal.Y < GROUND_NORMAL && hit.distance < nearest)
                nearest = hit.distance;
        }
        return nearest;
    }

    /// <summary>
    /// The beep of the end the car moves toward (the nearer end while it stands), repeating faster from once in 0.7 s
    /// at the edge of the range to steady within <see cref="TOUCHING"/>.
    /// </summary>
    public override void onFrame()
    {
        if (time.deltaTime <= 0) return;
        bool front = controller == null || controller.speed > 0.05f || (controller.speed > -0.05f && frontDistance <= rearDistance);
        float distance = front ? frontDistance : rearDistance;
        if (!(distance <= RANGE))
        {
            sinceBeep = SLOWEST_BEEP;
            return;
        }
        sinceBeep += time.deltaTime;
        if (sinceBeep < beepInterval(distance)) return;
        sinceBeep = 0;
        beepCount++;
        lastBeepFront = front;
        // On the alerts channel, which the player's "parking sensor beeps" switch silences.
        scene.system<AudioSystem>().playOneShot(beep, volume, front ? FRONT_PITCH : REAR_PITCH, SoundChannel.ALERTS);
    }

    /// <summary>Seconds from one beep to the next for an obstacle <paramref name="distance"/> metres away.</summary>
    public static float beepInterval(float distance)
    {
        if (distance <= TOUCHING) return STEADY_BEEP;
        float t = Math.Clamp((distance - TOUCHING) / (RANGE - TOUCHING), 0f, 1f);
        return FASTEST_BEEP + (SLOWEST_BEEP - FASTEST_BEEP) * t;
    }
}
