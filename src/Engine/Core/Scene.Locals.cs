namespace Engine;

/// <summary>Values that the game reaches statically (singletons, static events, global switches), held per scene.</summary>
public sealed partial class Scene
{
    readonly Dictionary<object, object?> locals = new();

    internal bool tryGetLocal(object key, out object? value) => locals.TryGetValue(key, out value);
    internal void setLocal(object key, object? value) => locals[key] = value;
    internal void removeLocal(object key) => locals.Remove(key);
}
