namespace Engine;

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
