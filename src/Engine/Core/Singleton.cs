namespace Engine;

/// <summary>
/// The singleton rules of the game's managers: the first instance registers in its creation hook, a later duplicate
/// destroys its own node, and an accessor used before any registration adopts the first active one in the scene
/// or creates a named node carrying a new one.
/// </summary>
public static class Singleton<T> where T : Component, new()
{
    static readonly object key = new();

    public static bool isRegistered => Scene.currentOrNull is { } s && s.tryGetLocal(key, out var v) && v != null;

    /// <summary>Called from the creation hook. False means another instance holds the place and this node was destroyed.</summary>
    public static bool register(T candidate)
    {
        var s = candidate.scene;
        if (s.tryGetLocal(key, out var v) && v is T held && held != candidate && !held.isDestroyed)
        {
            candidate.node.destroy();
            return false;
        }
        s.setLocal(key, candidate);
        return true;
    }

    public static T instance(string nodeName)
    {
        var s = Scene.current;
        if (s.tryGetLocal(key, out var v) && v is T held && !held.isDestroyed) return held;
        var found = s.findFirst<T>();
        if (found == null)
        {
            var n = s.createNode(nodeName);
            found = n.addComponent<T>();
        }
        s.setLocal(key, found);
        return found;
    }

    /// <summary>The registered instance or null, without adopting or creating one.</summary>
    public static T? registered => Scene.currentOrNull is { } s && s.tryGetLocal(key, out var v) ? v as T : null;
}
