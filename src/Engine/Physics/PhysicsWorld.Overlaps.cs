using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>
/// Trigger overlaps. Jitter has no sensors: the broad-phase filter tests a trigger's shape against each
/// candidate shape itself, records the overlap and tells Jitter to make no contact. After the step the set of
/// this step's overlaps is compared with the last one. A pair that was not tested this step because both
/// bodies rest (asleep or static) is still inside: sleeping must not look like leaving.
/// </summary>
public sealed partial class PhysicsWorld
{
    HashSet<Overlap> inside = new(), seen = new();
    readonly List<Overlap> overlapScratch = new();

    internal readonly record struct Overlap(Collider trigger, PhysicsBody other);

    /// <summary>Called by the filter inside the step for a candidate pair whose first shape is a trigger.</summary>
    internal void testOverlap(Collider trigger, RigidBodyShape triggerShape, RigidBodyShape otherShape)
    {
        var triggerBody = triggerShape.RigidBody;
        var otherBody = otherShape.RigidBody;
        if (otherBody.Tag is not PhysicsBody other || trigger.owner is not { } own) return;
        if (!own.isMovable && !other.isMovable) return;
        var overlap = new Overlap(trigger, other);
        if (seen.Contains(overlap)) return;
        if (NarrowPhase.Overlap(triggerShape, otherShape, triggerBody.Orientation, otherBody.Orientation, triggerBody.Position, otherBody.Position))
            seen.Add(overlap);
    }

    void collectOverlaps()
    {
        foreach (var o in seen)
            if (!inside.Contains(o)) events.Add(new PhysicsEvent { kind = PhysicsEventKind.OVERLAP_ENTER, b = o.other, trigger = o.trigger });
        foreach (var o in inside)
        {
            if (seen.Contains(o)) continue;
            if (isResting(o.trigger.owner!) && isResting(o.other)) seen.Add(o);
            else events.Add(new PhysicsEvent { kind = PhysicsEventKind.OVERLAP_EXIT, b = o.other, trigger = o.trigger });
        }
        (inside, seen) = (seen, inside);
        seen.Clear();
    }

    /// <summary>Asleep or static, and not moved by code in the step just taken.</summary>
    bool isResting(PhysicsBody b) => !b.jbody.IsActive && b.teleportedInStep != stepCount - 1;

    /// <summary>Ends every overlap the body takes part in, as a trigger's body or as the other body.</summary>
    void endOverlapsOf(PhysicsBody body) => endOverlaps(body, null);

    /// <summary>Ends the overlaps of a trigger collider that leaves its body.</summary>
    void endOverlapsOf(Collider trigger) => endOverlaps(null, trigger);

    void endOverlaps(PhysicsBody? body, Collider? trigger)
    {
        overlapScratch.Clear();
        foreach (var o in inside)
            if (o.trigger == trigger || (body != null && (o.other == body || o.trigger.owner == body))) overlapScratch.Add(o);
        foreach (var o in overlapScratch)
        {
            inside.Remove(o);
            seen.Remove(o);
            events.Add(new PhysicsEvent { kind = PhysicsEventKind.OVERLAP_EXIT, b = o.other, trigger = o.trigger });
        }
        overlapScratch.Clear();
    }
}
