using System.Numerics;

namespace Engine;

/// <summary>
/// How a solid contact began, seen from one of the two bodies: where, along which normal and how hard.
/// <see cref="Rigidbody.lastContact"/> holds it while <see cref="Component.onContactEnter"/> runs.
/// </summary>
public struct ContactReport
{
    /// <summary>The other body's node.</summary>
    public Node other;
    /// <summary>World point of the first touching point.</summary>
    public Vector3 point;
    /// <summary>Contact normal pointing from the other body towards this one.</summary>
    public Vector3 normal;
    /// <summary>This body's velocity relative to the other's at the contact point, just before the contact was solved.</summary>
    public Vector3 relativeVelocity;
    /// <summary>Closing speed along the normal just before the hit, in m/s (0 for a touch without approach): the hardness of the hit.</summary>
    public float relativeSpeed;
}
