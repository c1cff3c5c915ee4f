using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The way the player's car went in the game being played, for the results page: its path on the ground (x, z)
/// sampled every <see cref="sampleEvery"/> seconds of play, where it crashed, and where its target stood. It records
/// only while the game runs and is cleared when the next game starts; a long game thins its path to every other
/// point and samples half as often, so the trace never grows.
/// </summary>
public class DriveTrace : GameManager
{
    public const int PATH_CAPACITY = 1024, CRASH_CAPACITY = 64;

    public float sampleEvery = 0.25f;
    public readonly Vector2[] path = new Vector2[PATH_CAPACITY];
    public int pathCount;
    public readonly Vector2[] crashes = new Vector2[CRASH_CAPACITY];
    public int crashCount;
    public Vector2 target;
    public bool hasTarget;

    float interval, timer;

    public override void onCreated()
    {
        interval = sampleEvery;
        Detector_Crash.onObjectCrashed += crashed;
    }

    bool running => time.deltaTime > 0 && Management.Instance.game?.gameStartManager?.gameStateManager?.currentState == GameStates.State.RUN;

    public override void onFrame()
    {
        if (!running || PlayTarget.car() is not { } car) return;
        timer += time.deltaTime;
        if (pathCount == 0 || timer >= interval)
        {
            timer = 0;
            add(onGround(car.position));
        }
        if (PlayTarget.current() is { } goal)
        {
            target = onGround(goal.position);
            hasTarget = true;
        }
    }

    void add(Vector2 point)
    {
        if (pathCount == PATH_CAPACITY)
        {
            for (int i = 0; i < PATH_CAPACITY / 2; i++) path[i] = path[2 * i];
            pathCount = PATH_CAPACITY / 2;
            interval *= 2;
        }
        path[pathCount++] = point;
    }

    void crashed(Node crasher, Node crashedObject, int crashCounter)
    {
        if (crashCount < CRASH_CAPACITY && PlayTarget.car() is { } car) crashes[crashCount++] = onGround(car.position);
    }

    static Vector2 onGround(Vector3 p) => new(p.X, p.Z);

    public override void reset()
    {
        pathCount = 0;
        crashCount = 0;
        hasTarget = false;
        interval = sampleEvery;
        timer = 0;
    }
}
