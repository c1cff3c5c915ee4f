using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Solid contacts per pair of bodies. Jitter reports touching per pair of shapes (a box on terrain touches many
/// triangles), so the world counts the touching shape pairs of each body pair and reports the first and the last.
/// </summary>
public sealed partial class PhysicsWorld
{
    readonly Dictionary<BodyPair, int> touchingShapes = new();
    readonly List<PhysicsEvent> events = new();
    readonly List<BodyPair> pairScratch = new();

    /// <summary>Two bodies in a fixed order (by creation), so each pair has one key.</summary>
    internal readonly record struct BodyPair(PhysicsBody first, PhysicsBody second)
    {
        public static BodyPair of(PhysicsBody a, PhysicsBody b) => a.id < b.id ? new(a, b) : new(b, a);
        public bool has(PhysicsBody x) => first == x || second == x;
    }

    /// <summary>Jitter made an arbiter (a pair of shapes began touching); runs inside the step.</summary>
    internal void shapesBeganTouching(Arbiter arbiter)
    {
        if (arbiter.Body1.Tag is not PhysicsBody a || arbiter.Body2.Tag is not PhysicsBody b) return;
        if (a.isRemoved || b.isRemoved) return;
        var key = BodyPair.of(a, b);
        touchingShapes.TryGetValue(key, out int count);
        touchingShapes[key] = count + 1;
        if (count > 0) return;
        var ja = arbiter.Body1;
        var jb = arbiter.Body2;
        events.Add(new PhysicsEvent
        {
            kind = PhysicsEventKind.CONTACT_ENTER, a = a, b = b, arbiter = arbiter,
            velocityA = ja.Velocity, spinA = ja.AngularVelocity, centerA = ja.Position,
            velocityB = jb.Velocity, spinB = jb.AngularVelocity, centerB = jb.Position,
        });
    }

    /// <summary>Jitter dropped an arbiter: the shapes separated.</summary>
    internal void shapesStoppedTouching(Arbiter arbiter)
    {
        if (arbiter.Body1.Tag is not PhysicsBody a || arbiter.Body2.Tag is not PhysicsBody b) return;
        // A rebuild or removal has already ended this body's pairs itself.
        if (a.isRemoved || b.isRemoved || a.isRebuilding || b.isRebuilding) return;
        forgetArbiter(arbiter);
        var key = BodyPair.of(a, b);
        if (!touchingShapes.TryGetValue(key, out int count)) return;
        if (count > 1) { touchingShapes[key] = count - 1; return; }
        touchingShapes.Remove(key);
        events.Add(new PhysicsEvent { kind = PhysicsEventKind.CONTACT_EXIT, a = a, b = b });
    }

    /// <summary>An arbiter must not be read after Jitter dropped it.</summary>
    void forgetArbiter(Arbiter arbiter)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(events);
        for (int i = 0; i < span.Length; i++)
            if (span[i].arbiter == arbiter) span[i].arbiter = null;
    }

    /// <summary>A body leaves the world or rebuilds its shapes: Jitter drops its arbiters, so its contacts end now.</summary>
    internal void endContactsOf(PhysicsBody body)
    {
        pairScratch.Clear();
        foreach (var pair in touchingShapes.Keys)
            if (pair.has(body)) pairScratch.Add(pair);
        foreach (var pair in pairScratch)
        {
            touchingShapes.Remove(pair);
            events.Add(new PhysicsEvent { kind = PhysicsEventKind.CONTACT_EXIT, a = pair.first, b = pair.second });
        }
        pairScratch.Clear();
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(events);
        for (int i = 0; i < span.Length; i++)
            if (span[i].arbiter != null && (span[i].a == body || span[i].b == body)) span[i].arbiter = null;
    }

    /// <summary>Raises the gathered events in order; events raised by handlers (exits of removed bodies) follow in the same pass.</summary>
    void dispatchEvents()
    {
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.kind)
            {
                case PhysicsEventKind.CONTACT_ENTER:
                    reportContact(e, e.a, e.b);
                    reportContact(e, e.b, e.a);
                    break;
                case PhysicsEventKind.CONTACT_EXIT:
                    deliver(e.a.node, e.b.node, static (c, other) => c.onContactExit(other));
                    deliver(e.b.node, e.a.node, static (c, other) => c.onContactExit(other));
                    break;
                case PhysicsEventKind.OVERLAP_ENTER:
                    deliver(e.trigger!.node, e.b.node, static (c, other) => c.onOverlapEnter(other));
                    deliver(e.b.node, e.trigger.node, static (c, other) => c.onOverlapEnter(other));
                    break;
                case PhysicsEventKind.OVERLAP_EXIT:
                    deliver(e.trigger!.node, e.b.node, static (c, other) => c.onOverlapExit(other));
                    deliver(e.b.node, e.trigger.node, static (c, other) => c.onOverlapExit(other));
                    break;
            }
        }
        events.Clear();
    }

    void reportContact(in PhysicsEvent e, PhysicsBody self, PhysicsBody other)
    {
        if (self.rigidbody is { } rb) rb.lastContact = describe(e, self == e.a, other.node);
        deliver(self.node, other.node, static (c, o) => c.onContactEnter(o));
    }

    /// <summary>The contact seen from body A (<paramref name="fromA"/>) or body B.</summary>
    static ContactReport describe(in PhysicsEvent e, bool fromA, Node other)
    {
        Vector3 point, normal;
        if (e.arbiter != null)
        {
            ref var data = ref e.arbiter.Handle.Data;
            contactPoint(ref data, e.a.jbody.Position, out point, out normal);
        }
        else
        {
            // The shapes parted within the step: the line between the centres is the best normal left.
            point = ((Vector3)e.centerA + (Vector3)e.centerB) * 0.5f;
            var d = (Vector3)e.centerB - (Vector3)e.centerA;
            normal = d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : Vector3.UnitY;
        }
        // Jitter's normal points from body A towards body B.
        Vector3 va = (Vector3)e.velocityA + Vector3.Cross(e.spinA, point - (Vector3)e.centerA);
        Vector3 vb = (Vector3)e.velocityB + Vector3.Cross(e.spinB, point - (Vector3)e.centerB);
        Vector3 relative = fromA ? va - vb : vb - va;
        Vector3 towardsSelf = fromA ? -normal : normal;
        return new ContactReport
        {
            other = other,
            point = point,
            normal = towardsSelf,
            relativeVelocity = relative,
            relativeSpeed = MathF.Max(0f, -Vector3.Dot(relative, towardsSelf)),
        };
    }

    /// <summary>The mean of the touching points (relative to body A, now) and the manifold's normal.</summary>
    static void contactPoint(ref ContactData data, JVector centerA, out Vector3 point, out Vector3 normal)
    {
        Vector3 sum = Vector3.Zero;
        int n = 0;
        normal = Vector3.UnitY;
        if ((data.UsageMask & ContactData.MaskContact0) != 0) add(ref data.Contact0, ref sum, ref n, ref normal);
        if ((data.UsageMask & ContactData.MaskContact1) != 0) add(ref data.Contact1, ref sum, ref n, ref normal);
        if ((data.UsageMask & ContactData.MaskContact2) != 0) add(ref data.Contact2, ref sum, ref n, ref normal);
        if ((data.UsageMask & ContactData.MaskContact3) != 0) add(ref data.Contact3, ref sum, ref n, ref normal);
        point = n > 0 ? (Vector3)centerA + sum / n : centerA;

        static void add(ref ContactData.Contact c, ref Vector3 sum, ref int n, ref Vector3 normal)
        {
            sum += c.RelativePosition1;
            normal = c.Normal;
            n++;
        }
    }

    /// <summary>Calls a physics hook on the live components of a node, each call guarded like every other hook.</summary>
    void deliver(Node target, Node other, Action<Component, Node> hook)
    {
        var components = target.components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.isActiveAndEnabled) scene.call(c, other, hook);
        }
    }
}
