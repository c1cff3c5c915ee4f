namespace Engine;

/// <summary>Values that the game reaches statically (singletons, static events, global switches), held per scene.</summary>
public sealed partial class Scene
{
    readonly Dictionary<object, object?> locals = new();

    internal bool tryGetLocal(object key, out object? value) => locals.TryGetValue(key, out value);
    internal void setLocal(object key, object? value) => locals[key] = value;
    internal void removeLocal(object key) => locals.Remove(key);
}

/// <summary>A static field whose value lives in the running scene; a scene that never set it reads the default.</summary>
public sealed class SceneStatic<T>(T defaultValue)
{
    public T value
    {
        get => Scene.current.tryGetLocal(this, out var v) ? (T)v! : defaultValue;
        set => Scene.current.setLocal(this, value);
    }
}

/// <summary>
/// A static multicast event whose subscribers live in the running scene, delivered in subscription order.
/// Declare <c>static readonly SceneEvent&lt;Action&gt; x = new();</c> and expose it with a custom event accessor.
/// </summary>
public sealed class SceneEvent<T> where T : Delegate
{
    public void add(T? handler)
    {
        if (handler == null) return;
        var s = Scene.current;
        s.tryGetLocal(this, out var v);
        s.setLocal(this, Delegate.Combine((T?)v, handler));
    }

    public void remove(T? handler)
    {
        if (handler == null) return;
        var s = Scene.current;
        if (s.tryGetLocal(this, out var v)) s.setLocal(this, Delegate.Remove((T?)v, handler));
    }

    /// <summary>The combined handlers of the running scene, or null when none; call with <c>?.Invoke(...)</c>.</summary>
    public T? handlers => Scene.currentOrNull is { } s && s.tryGetLocal(this, out var v) ? (T?)v : null;
}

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
