using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>
/// The world's make-up. Components report changes (activation, destruction, new settings) as they happen;
/// the world applies them together before the next step or query, so the order in which a node's components
/// come alive does not matter and Jitter never sees a change during its step.
/// </summary>
public sealed partial class PhysicsWorld
{
    readonly List<PhysicsBody> bodies = new();
    // The bodies of Rigidbodies, in the order made: a map holds hundreds of static bodies, which need a look per
    // step only after code moved one of their nodes (Scene.staticBodyMoves).
    readonly List<PhysicsBody> movers = new();
    readonly List<Rigidbody> pendingRigidbodies = new();
    readonly List<Collider> pendingColliders = new();
    readonly List<PhysicsBody> dirtyBodies = new();
    readonly List<RigidBodyShape> shapeScratch = new();
    readonly List<Collider> colliderScratch = new();
    int nextBodyId, nextColliderId;
    bool isFlushing;

    /// <summary>Number of bodies in the world (compounds and static colliders).</summary>
    public int bodyCount
    {
        get { flushPending(); return bodies.Count; }
    }

    internal void rigidbodyChanged(Rigidbody rb)
    {
        if (rb.isPending) return;
        rb.isPending = true;
        pendingRigidbodies.Add(rb);
    }

    internal void colliderChanged(Collider c)
    {
        if (c.isPending) return;
        c.isPending = true;
        pendingColliders.Add(c);
    }

    internal void markDirty(PhysicsBody b)
    {
        if (b.isDirty || b.isRemoved) return;
        b.isDirty = true;
        dirtyBodies.Add(b);
    }

    internal bool hasPending => pendingRigidbodies.Count > 0 || pendingColliders.Count > 0 || dirtyBodies.Count > 0;

    /// <summary>Applies the reported changes; the events they cause (exits of removed bodies) wait for the next step.</summary>
    internal void flushPending()
    {
        if (!hasPending || isFlushing || isStepping || world.IsDisposed) return;
        isFlushing = true;
        try
        {
            for (int i = 0; i < pendingRigidbodies.Count; i++) resolve(pendingRigidbodies[i]);
            pendingRigidbodies.Clear();
            for (int i = 0; i < pendingColliders.Count; i++) resolve(pendingColliders[i]);
            pendingColliders.Clear();
            for (int i = 0; i < dirtyBodies.Count; i++)
            {
                var b = dirtyBodies[i];
                if (b.isRemoved) continue;
                if (b.colliders.Count == 0 && b.rigidbody == null) removeBody(b);
                else b.rebuild(shapeScratch);
            }
            dirtyBodies.Clear();
        }
        finally { isFlushing = false; }
    }

    void resolve(Rigidbody rb)
    {
        rb.isPending = false;
        bool wanted = rb.isActiveAndEnabled && !rb.isDestroyed && !isGoing(rb.node);
        if (wanted && rb.body == null)
        {
            var b = createBody(rb, rb.node);
            rb.body = b;
            rb.takeHeldVelocities(out var v, out var w);
            if (rb.motionType != RigidbodyMotion.STATIC)
            {
                b.jbody.Velocity = v;
                b.jbody.AngularVelocity = w;
            }
            b.jbody.AffectedByGravity = rb.useGravity;
            b.jbody.EnableCcd = rb.continuousCollision;
            markDirty(b);
            // Colliders below now belong to this body (or, for the static ones, stay alone).
            colliderScratch.Clear();
            rb.node.collectComponents(colliderScratch, includeInactive: false);
            foreach (var c in colliderScratch) colliderChanged(c);
        }
        else if (!wanted && rb.body != null)
        {
            var b = rb.body;
            rb.body = null;
            rb.discardPendingForces();
            foreach (var c in b.colliders) colliderChanged(c);
            removeBody(b);
        }
    }

    void resolve(Collider c)
    {
        c.isPending = false;
        var target = c.isActiveAndEnabled && !c.isDestroyed && !isGoing(c.node) ? ownerFor(c) : null;
        if (target == c.owner) return;
        if (c.owner is { } old)
        {
            endOverlapsOf(c);
            old.colliders.Remove(c);
            markDirty(old);
        }
        c.owner = target;
        if (target != null)
        {
            target.colliders.Add(c);
            markDirty(target);
        }
    }

    /// <summary>The nearest live Rigidbody's body on the collider's node or above it, else a static body of its own.</summary>
    PhysicsBody ownerFor(Collider c)
    {
        if (c.isConvex)
            for (var n = c.node; n != null; n = n.parent)
            {
                var rb = n.getComponent<Rigidbody>();
                if (rb is { isActiveAndEnabled: true, body: { } b }) return b;
            }
        if (c.owner is { rigidbody: null } own && !own.isRemoved) return own;
        return createBody(null, c.node);
    }

    PhysicsBody createBody(Rigidbody? rb, Node node)
    {
        var jb = world.CreateRigidBody();
        var b = new PhysicsBody(this, jb, rb, node, ++nextBodyId);
        bodies.Add(b);
        if (rb != null) movers.Add(b);
        else node.holdsStaticBody = true;
        return b;
    }

    void removeBody(PhysicsBody b)
    {
        if (b.isRemoved) return;
        endContactsOf(b);
        endOverlapsOf(b);
        b.isRemoved = true;
        bodies.Remove(b);
        if (b.rigidbody != null) movers.Remove(b);
        removeTerrainsOf(b);
        world.Remove(b.jbody);
    }

    /// <summary>
    /// Destruction is buffered to the end of the frame, but later fixed steps of the same frame must not
    /// move or report a body whose node or Rigidbody is already going: take those out now.
    /// </summary>
    void removeDestroyedBodies()
    {
        for (int i = bodies.Count - 1; i >= 0; i--)
        {
            var b = bodies[i];
            if (!isGoing(b.node) && b.rigidbody is not { isDestroyed: true }) continue;
            if (b.rigidbody != null) { b.rigidbody.body = null; rigidbodyChanged(b.rigidbody); }
            foreach (var c in b.colliders) colliderChanged(c);
            removeBody(b);
        }
    }

    static bool isGoing(Node n)
    {
        for (var p = n; p != null; p = p.parent)
            if (p.isDestroyed) return true;
        return false;
    }
}
