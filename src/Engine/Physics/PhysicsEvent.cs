using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

internal enum PhysicsEventKind
{
    CONTACT_ENTER,
    CONTACT_EXIT,
    OVERLAP_ENTER,
    OVERLAP_EXIT,
}

/// <summary>An event gathered during or around a step, raised after it.</summary>
internal struct PhysicsEvent
{
    public PhysicsEventKind kind;
    /// <summary>The two bodies of a contact in Jitter's order; for an overlap only <see cref="b"/>, the body in the trigger.</summary>
    public PhysicsBody a, b;
    /// <summary>The trigger collider of an overlap.</summary>
    public Collider? trigger;
    /// <summary>For a contact enter: the first arbiter of the pair, read after the step; null once Jitter dropped it.</summary>
    public Arbiter? arbiter;
    /// <summary>Velocities and centres of both bodies when the contact began, before it was solved.</summary>
    public JVector velocityA, spinA, centerA, velocityB, spinB, centerB;
}
