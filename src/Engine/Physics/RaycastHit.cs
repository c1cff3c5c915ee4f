using System.Numerics;

namespace Engine;

/// <summary>The first surface a ray or a swept sphere met.</summary>
public struct RaycastHit
{
    /// <summary>World point on the surface that was hit.</summary>
    public Vector3 point;
    /// <summary>Surface normal at the hit, pointing away from the surface (towards where the cast came from).</summary>
    public Vector3 normal;
    /// <summary>Distance travelled along the cast direction: to the point for a ray, of the sphere's centre for a sphere cast.</summary>
    public float distance;
    /// <summary>The node of the body that was hit: the node carrying its Rigidbody, or the static collider's own node.</summary>
    public Node node;
    /// <summary>The body's Rigidbody, null for a static collider.</summary>
    public Rigidbody? rigidbody;
    public Collider collider;
}
