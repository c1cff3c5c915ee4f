namespace Engine;

public enum PropKind { TREE = 0, PINE = 1, LAMP_POST = 2, BARRIER = 3, CONE = 4, BUILDING = 5, ROCK = 6 }

/// <summary>
/// One prop in a <see cref="PropField"/>: where it stands (y is ignored when the field snaps to the ground), its turn
/// about the vertical in degrees, and its size factor (a building's size in metres: width, height, depth).
/// </summary>
public readonly record struct PropPlacement(PropKind kind, System.Numerics.Vector3 position, float yawDegrees = 0f, System.Numerics.Vector3? scale = null, Color? tint = null);
