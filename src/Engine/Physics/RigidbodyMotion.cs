namespace Engine;

/// <summary>How a <see cref="Rigidbody"/> moves.</summary>
public enum RigidbodyMotion
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    DYNAMIC,
    /// <summary>Moves only by its velocity (or by code moving its node); pushes dynamic bodies, is never pushed.</summary>
    KINEMATIC,
    /// <summary>Never moves by itself; code may still move its node.</summary>
    STATIC,
}
