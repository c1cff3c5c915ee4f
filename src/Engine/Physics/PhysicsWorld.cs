using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>
/// The scene's physics: one Jitter2 world, stepped once per fixed step (so time scale 0, which runs no fixed
/// steps, freezes every body). Get it with <c>scene.system&lt;PhysicsWorld&gt;()</c>.
///
/// Per fixed step, after the components' onPhysicsStep hooks: pending changes of the world's make-up are
/// applied (bodies in and out, shapes rebuilt), nodes moved by code teleport their bodies, gathered forces
/// become impulses, the world steps, poses go back to the nodes, and then the contact and overlap events of
/// the step are raised. No game code runs inside Jitter's step: events are gathered there and raised after it,
/// so a handler may destroy, deactivate or add bodies freely.
///
/// The step is single-threaded on purpose: Jitter's multi-threaded step is not reproducible (a settled car's
/// contacts differ from run to run), and the same inputs must give the same drive. Our scenes are a few dozen
/// bodies, well inside one thread's budget.
/// </summary>
public sealed partial class PhysicsWorld : SceneSystem
{
    readonly World world;
    readonly List<Jitter2.Collision.IDynamicTreeProxy> proxyScratch = new();
    bool isStepping;
    long destructionsSeen, staticMovesSeen;

    public PhysicsWorld()
    {
        // Four substeps of six solver and two relaxation iterations: a stack of boxes stands still and a fast
        // car's contacts stay stiff, at about a millisecond per step for a full map (see bench/Bench/PhysicsBench).
        world = new World
        {
            Gravity = standardGravity,
            SubstepCount = 4,
            SolverIterations = (6, 2),
        };
        world.BroadPhaseFilter = new PhysicsFilter(this);
        rayPre = acceptProxy;
        rayPost = acceptRayResult;
        sweepPre = acceptProxy;
        sweepPost = acceptSweepResult;
    }

    /// <summary>The earth's pull every world starts with, metres per second squared.</summary>
    public static readonly Vector3 standardGravity = new(0, -9.81f, 0);

    /// <summary>Runs before the other systems in the fixed step: their step work sees this step's poses.</summary>
    public override int order => -100;

    public Vector3 gravity
    {
        get => world.Gravity;
        set => world.Gravity = value;
    }

    /// <summary>Jitter substeps per fixed step: more makes contacts stiffer at a proportional cost.</summary>
    public int substeps
    {
        get => world.SubstepCount;
        set => world.SubstepCount = value >= 1 ? value : throw new ArgumentOutOfRangeException(nameof(substeps), "at least one substep");
    }

    /// <summary>The fixed step the damping was converted for: Jitter damps per step, we specify per second.</summary>
    internal float stepTime { get; private set; } = 1f / 60f;

    /// <summary>World steps taken so far.</summary>
    public long stepCount { get; private set; }

    public override void onFixedStep(float dt)
    {
        if (world.IsDisposed) return;
        if (dt != stepTime)
        {
            stepTime = dt;
            foreach (var b in bodies) b.applyDamping();
        }
        if (scene.destructions != destructionsSeen)
        {
            // Only after a destruction: the walk over every body (a map has hundreds) and up its parents cost each step.
            destructionsSeen = scene.destructions;
            removeDestroyedBodies();
        }
        flushPending();
        dispatchEvents();
        syncBeforeStep(dt);
        isStepping = true;
        try { world.Step(dt, multiThread: false); }
        finally { isStepping = false; }
        stepCount++;
        syncAfterStep();
        collectOverlaps();
        dispatchEvents();
    }

    void syncBeforeStep(float dt)
    {
        for (int i = 0; i < movers.Count; i++)
        {
            var b = movers[i];
            if (b.node.transformVersion != b.syncedVersion) syncMovedBody(b);
            b.rigidbody!.applyPendingForces(dt);
        }
        if (scene.staticBodyMoves == staticMovesSeen) return;
        staticMovesSeen = scene.staticBodyMoves;
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.rigidbody == null && b.node.transformVersion != b.syncedVersion) syncMovedBody(b);
        }
    }

    /// <summary>
    /// Jitter does not test a resting body against a static one, so a static body (a wall, a parking bay's trigger)
    /// put by code where a body sleeps would go unnoticed: wake what sleeps within its bounds.
    /// </summary>
    internal void wakeBodiesAround(PhysicsBody body)
    {
        if (body.isMovable || !body.isCompact) return;
        var bounds = body.worldBounds();
        proxyScratch.Clear();
        world.DynamicTree.Query(proxyScratch, bounds);
        foreach (var proxy in proxyScratch)
            if (proxy is RigidBodyShape { RigidBody: { IsActive: false, Tag: PhysicsBody { isMovable: true } } sleeper })
                sleeper.SetActivationState(true);
        proxyScratch.Clear();
    }

    /// <summary>A body whose node code has moved goes where the node is (a teleport); a static one wakes what sleeps around it.</summary>
    internal void syncMovedBody(PhysicsBody b)
    {
        b.moveToNode();
        if (!b.isMovable) wakeBodiesAround(b);
    }

    void syncAfterStep()
    {
        for (int i = 0; i < movers.Count; i++)
        {
            var b = movers[i];
            if (b.isMovable && b.jbody.IsActive) b.writeToNode();
        }
    }

    /// <summary>Jitter keeps bodies in unmanaged memory: detach every component before it goes, so a late read finds no body.</summary>
    public override void onSceneDisposed()
    {
        foreach (var b in bodies)
        {
            b.isRemoved = true;
            if (b.rigidbody != null) b.rigidbody.body = null;
            foreach (var c in b.colliders) c.owner = null;
        }
        bodies.Clear();
        movers.Clear();
        world.Dispose();
    }

    internal bool isDisposed => world.IsDisposed;
}
