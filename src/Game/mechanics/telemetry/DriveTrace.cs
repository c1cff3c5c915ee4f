using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The way the player's car went in the game being played, for the results page: its path on the ground (x, z)
/// sampled every <see cref="sampleEvery"/> seconds of play, where it crashed, and where its target stood. It records
/// only while the game runs and is cleared when the next game starts; a long game thins its path to every other
/// point and samples half as often, so the trace never grows. It notices a crash by the game's crash count, so it adds
/// no listener to the crash event (whose raiser says when nobody listens).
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
    int crashesSeen;

    public override void onCreated() => interval = sampleEvery;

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
        noteCrashes(car);
        if (PlayTarget.current() is { } goal)
        {
            target = onGround(goal.position);
            hasTarget = true;
        }
    }

    /// <summary>The game ends within the step of its last crash or reach: the trace takes the car's last place and crashes first.</summary>
    public override void updateGameEndData()
    {
        if (PlayTarget.car() is not { } car) return;
        add(onGround(car.position));
        noteCrashes(car);
    }

    void noteCrashes(Node car)
    {
        int crashesNow = DataCenter.Instance.gameData.currentCrash;
        for (; crashesSeen < crashesNow; crashesSeen++)
            if (crashCount < CRASH_CAPACITY) crashes[crashCount++] = onGround(car.position);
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

    static Vector2 onGround(Vector3 p) => new(p.X, p.Z);

    public override void reset()
    {
        pathCount = 0;
        crashCount = 0;
        crashesSeen = 0;
        hasTarget = false;
        interval = sampleEvery;
        timer = 0;
    }
}
