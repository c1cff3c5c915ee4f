namespace Engine;

/// <summary>The per-frame hooks a component type overrides (see <see cref="HookScan"/>): the scene keeps a list per kind.</summary>
[Flags]
internal enum HookKinds
{
    NONE = 0,
    FRAME = 1,
    LATE_FRAME = 2,
    PHYSICS_STEP = 4,
}
