using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Ray and sphere casts against the world, allocation-free: the filters are made once and read the current
/// query's settings from fields (queries run on the main thread, never during a step).
/// Layer masks are bit masks of node layers (bit n = layer n), tested against each collider's node layer.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>A mask that selects every layer.</summary>
    public const int ALL_LAYERS = -1;

    readonly DynamicTree.RayCastFilterPre rayPre;
    readonly DynamicTree.RayCastFilterPost rayPost;
    readonly DynamicTree.SweepCastFilterPre sweepPre;
    readonly DynamicTree.SweepCastFilterPost sweepPost;
    int queryMask;
    PhysicsBody? queryIgnore;
    bool queryTriggers;

    /// <summary>
    /// The first surface along a ray within <paramref name="maxDistance"/>. Colliders that contain the origin are
    /// not hit (a ray from inside a car does not stop at the car); <paramref name="ignore"/> skips a whole body.
    /// </summary>
    public bool raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit,
        Rigidbody? ignore = null, bool hitTriggers = false)
    {
        hit = default;
        if (!prepareQuery(direction, maxDistance, layerMask, ignore, hitTriggers, out var dir)) return false;
        JVector from = origin, along = dir;
        for (int i = 0; i < terrains.Count; i++) terrains[i].rayLimit = maxDistance;
        if (!world.DynamicTree.RayCast(from, along, maxDistance, rayPre, rayPost, out var proxy, out var normal, out float lambda))
            return false;
        ownerOf(proxy!, out var body, out var collider);
        fill(ref hit, body, collider, origin + dir * lambda, normal, lambda);
        return true;
    }

    /// <summary>
    /// Sweeps a sphere along a ray: the first surface its surface meets. <see cref="RaycastHit.distance"/> is how far the
    /// centre travelled; <see cref="RaycastHit.point"/> is on the surface hit. A sphere that starts touching reports distance 0.
    /// </summary>
    public bool sphereCast(float radius, Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit,
        Rigidbody? ignore = null, bool hitTriggers = false)
    {
        hit = default;
        if (!(radius > 0) || !float.IsFinite(radius)) throw new ArgumentOutOfRangeException(nameof(radius), radius, "a sphere cast needs a positive radius");
        if (!prepareQuery(direction, maxDistance, layerMask, ignore, hitTriggers, out var dir)) return false;
        JVector from = origin, along = dir;
        bool found = false;
        // Jitter sweeps its shapes; the height fields sweep their own triangles, and the nearest of all wins.
        if (world.DynamicTree.SweepCastSphere(radius, from, along, maxDistance, sweepPre, sweepPost,
                out var proxy, out _, out var onOther, out var normal, out float lambda))
        {
            // Jitter's sweep normal points into the surface hit; ours points out of it.
            Vector3 outward = -(Vector3)normal;
            if (outward.LengthSquared() < 1e-12f) outward = -dir;
            ownerOf(proxy!, out var body, out var collider);
            fill(ref hit, body, collider, onOther, outward, lambda);
            found = true;
        }
        foreach (var terrain in terrains)
        {
            if (!acceptProxy(terrain)) continue;
            float limit = found ? hit.distance : maxDistance;
            if (terrain.sphereCast(radius, origin, dir, limit, out float distance, out var point, out var outward) && (!found || distance < hit.distance))
            {
                fill(ref hit, terrain.body, terrain.collider, point, outward, distance);
                found = true;
            }
        }
        return found;
    }

    bool prepareQuery(Vector3 direction, float maxDistance, int layerMask, Rigidbody? ignore, bool hitTriggers, out Vector3 dir)
    {
        flushPending();
        dir = default;
        if (isDisposed) return false;
        float length = direction.Length();
        if (!(length > 1e-9f) || !float.IsFinite(length) || !(maxDistance > 0)) return false;
        dir = direction / length;
        queryMask = layerMask;
        queryIgnore = ignore?.body;
        queryTriggers = hitTriggers;
        return true;
    }

    static void fill(ref RaycastHit hit, PhysicsBody body, Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        hit.point = point;
        hit.normal = normal;
        hit.distance = distance;
        hit.node = body.node;
        hit.rigidbody = body.rigidbody;
        hit.collider = collider;
    }

    /// <summary>The body and collider behind an entry of the broad phase: a shape of a body, or a height field.</summary>
    static bool ownerOf(IDynamicTreeProxy proxy, out PhysicsBody body, out Collider collider)
    {
        switch (proxy)
        {
            case HeightFieldProxy terrain:
                body = terrain.body;
                collider = terrain.collider;
                return true;
            case RigidBodyShape { RigidBody.Tag: PhysicsBody owner } shape:
                body = owner;
                collider = owner.colliderOf(shape);
                return true;
            default:
                body = null!;
                collider = null!;
                return false;
        }
    }

    bool acceptProxy(IDynamicTreeProxy proxy)
    {
        if (!ownerOf(proxy, out var body, out var collider)) return false;
        if (body == queryIgnore || body.isRemoved) return false;
        if ((queryMask & (1 << collider.node.layer)) == 0) return false;
        return queryTriggers || !collider.isTrigger;
    }

    // Jitter reports a ray that starts inside a shape as a hit at 0 with no normal.
    static bool acceptRayResult(DynamicTree.RayCastResult result) => !(result.Lambda <= 0f && result.Normal.LengthSquared() == 0f);

    static bool acceptSweepResult(DynamicTree.SweepCastResult result) => true;
}
