using System.Numerics;

namespace Engine;

/// <summary>
/// One prop in a <see cref="PropField"/>: where it stands (y is ignored when the field snaps to the ground), its turn
/// about the vertical in degrees, its size factor (a building's size in metres: width, height, depth), its tint, and
/// how far above the ground it stands when snapped (a ship's keel below its deck, a crate on a quay's edge).
/// </summary>
public readonly record struct PropPlacement(PropKind kind, Vector3 position, float yawDegrees = 0f, Vector3? scale = null, Color? tint = null, float lift = 0f);
