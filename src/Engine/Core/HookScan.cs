/*
 * Turns a component type into flags for its overridden per-frame hooks, reflecting on the first
 * request and answering later ones from a concurrent cache.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Finds once per component type, by reflection, which per-frame hooks it overrides.</summary>
internal static class HookScan
{
    static readonly ConcurrentDictionary<Type, HookKinds> cache = new();

    public static HookKinds of(Type t) => cache.GetOrAdd(t, scan);

    static HookKinds scan(Type t)
    {
        var kinds = HookKinds.NONE;
        if (overrides(t, nameof(Component.onFrame))) kinds |= HookKinds.FRAME;
        if (overrides(t, nameof(Component.onLateFrame))) kinds |= HookKinds.LATE_FRAME;
        if (overrides(t, nameof(Component.onPhysicsStep))) kinds |= HookKinds.PHYSICS_STEP;
        return kinds;
    }

    static bool overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);
        // A method that hides the hook with new is its own base definition and fails here; an
        // override inherited from an intermediate class passes.
        return m != null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);
    }
}
