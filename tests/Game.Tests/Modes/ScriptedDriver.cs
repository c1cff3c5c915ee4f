using System.Numerics;
using Engine;
using Vehicles;

namespace Game.Tests.Modes;

/// <summary>
/// A driver for the play-through tests: it holds the arrow keys as a player would, steering for a point a little way
/// ahead on a path on the ground and keeping a speed that suits what lies ahead (slower before a turn, creeping onto
/// the last point, where it brakes to a stand and lets the car stand). It drives only while the keyboard drives the
/// car, so it waits through the count-in like a player. In a real window the keys are the window's, so there it
/// sets the car's inputs itself (<see cref="direct"/>), easing the steering in as the keys do, with the keyboard off.
/// </summary>
sealed class ScriptedDriver : Component
{
    public List<Vector3> path = new();
    public float cruise = 9f;
    /// <summary>How close an intermediate point must come before the next is aimed at.</summary>
    public float reach = 4f;
    /// <summary>How far ahead along the path the driver looks to steer (a longer look turns smoother, cuts corners more).</summary>
    public float lookAhead = 3f;
    /// <summary>The car goes through the last point without stopping (a trigger to drive into).</summary>
    public bool driveThrough { get; set; }
    /// <summary>Keys set through posted work, after the window has read the real keyboard.</summary>
    public bool inWindow { get; set; }
    public bool arrived { get; private set; }
    int next;
    /// <summary>The keys are the driver's only while it has a path: a test may hold them itself otherwise.</summary>
    bool holding;

    static VehicleController? car => Management.Instance.game?.vehicleManagerAdapter?.selectedVehicle;
    static VehicleStandardInput? keyboard => Management.Instance.game?.vehicleManagerAdapter?.vehicleManager?.standardInput;

    public void follow(IEnumerable<Vector3> points)
    {
        path = points.ToList();
        next = 0;
        arrived = false;
    }

    public override void onFrame()
    {
        var c = car;
        bool wasHolding = holding;
        holding = path.Count > 0;
        if (!holding)
        {
            if (wasHolding) apply(c, 0, 0, 0);
            return;
        }
        // The keyboard comes on when the game lets the player drive.
        if (c == null || keyboard is not { enabled: true } || GameStates.State.RUN != Management.Instance.game?.gameStartManager?.gameStateManager?.currentState)
        {
            apply(c, 0, 0, 0);
            return;
        }
        var (throttle, brake, turn) = decide(c);
        apply(c, throttle, brake, turn);
    }

    (float throttle, float brake, float turn) decide(VehicleController c)
    {
        if (arrived) return (0, 0, 0);
        var p = flat(c.node.position);
        while (next < path.Count - 1 && Vector3.Distance(p, flat(path[next])) < reach) next++;
        bool last = next == path.Count - 1;
        float distance = Vector3.Distance(p, flat(path[next]));
        float v = c.speed;
        if (last && !driveThrough && alongLeft(p) < stoppingDistance(v) + 0.1f)
        {
            // On the mark: brake to a stand, then let the car stand.
            if (v > 0.25f) return (0, 1, 0);
            arrived = true;
            return (0, 0, 0);
        }
        var forward = flat(c.node.forward);
        var right = new Vector3(forward.Z, 0, -forward.X);
        var to = carrot(p) - p;
        float angle = MathF.Atan2(Vector3.Dot(to, right), Vector3.Dot(to, forward)) * 180f / MathF.PI;
        float turn = angle > 2f ? 1 : angle < -2f ? -1 : 0;

        float wanted = cruise;
        if (!last && distance < 14f && cornerAt(next) > 30f) wanted = MathF.Min(wanted, 4.5f);
        if (MathF.Abs(angle) > 35f) wanted = MathF.Min(wanted, 3.5f);
        if (last && !driveThrough) wanted = MathF.Min(wanted, MathF.Max(0.8f, MathF.Sqrt(2f * 1.5f * MathF.Max(0, alongLeft(p) - 0.6f))));
        if (v < wanted - 0.3f) return (1, 0, turn);
        if (v > wanted + 1f && v > 0.5f) return (0, 1, turn);
        return (0, 0, turn);
    }

    void apply(VehicleController? c, float throttle, float brake, float turn)
    {
        var input = scene.input;
        void press()
        {
            input.setKey(Key.UP, throttle > 0);
            input.setKey(Key.DOWN, brake > 0);
            input.setKey(Key.RIGHT, turn > 0);
            input.setKey(Key.LEFT, turn < 0);
        }
        if (inWindow) scene.mainThread.post(press);
        else press();
    }

    /// <summary>Metres to a stand from a speed with the brakes on.</summary>
    static float stoppingDistance(float v) => v > 0 ? v * v / (2f * 5f) : 0;

    /// <summary>The point <see cref="lookAhead"/> metres on along the path from the car's place on its current stretch.</summary>
    Vector3 carrot(Vector3 p)
    {
        var a = next > 0 ? flat(path[next - 1]) : p;
        var b = flat(path[next]);
        var ab = b - a;
        float t = ab.LengthSquared() > 1e-4f ? Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0, 1) : 1;
        float left = lookAhead;
        var from = a + ab * t;
        for (int i = next; i < path.Count; i++)
        {
            var to = flat(path[i]);
            float d = Vector3.Distance(from, to);
            if (d >= left) return from + (to - from) * (left / d);
            left -= d;
            from = to;
        }
        // Past the end: straight on through the last point.
        var end = flat(path[^1]);
        var before = path.Count > 1 ? flat(path[^2]) : p;
        var dir = end - before;
        return dir.LengthSquared() > 1e-4f ? end + Vector3.Normalize(dir) * left : end;
    }

    /// <summary>How far the car still is from the last point, measured along the last stretch of the path.</summary>
    float alongLeft(Vector3 p)
    {
        var end = flat(path[^1]);
        var from = path.Count > 1 ? flat(path[^2]) : p;
        var dir = end - from;
        if (dir.LengthSquared() < 1e-4f) return Vector3.Distance(p, end);
        return Vector3.Dot(end - p, Vector3.Normalize(dir));
    }

    float cornerAt(int i)
    {
        if (i <= 0 || i >= path.Count - 1) return 0;
        var a = Vector3.Normalize(flat(path[i]) - flat(path[i - 1]));
        var b = Vector3.Normalize(flat(path[i + 1]) - flat(path[i]));
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1)) * 180f / MathF.PI;
    }

    static Vector3 flat(Vector3 v) => new(v.X, 0, v.Z);
}
