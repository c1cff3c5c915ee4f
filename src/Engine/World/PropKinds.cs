namespace Engine;

/// <summary>
/// The prop kinds a scene knows, by name: the engine's own (<see cref="PropKind.builtIn"/>) and whatever the game
/// registers. Map data names its props; the world builder looks them up here.
/// </summary>
public sealed class PropKinds : SceneSystem
{
    readonly Dictionary<string, PropKind> byName = new(StringComparer.Ordinal);

    public PropKinds()
    {
        foreach (var kind in PropKind.builtIn) byName.Add(kind.name, kind);
    }

    public IEnumerable<string> names => byName.Keys;

    /// <summary>Adds a kind; the same kind again is accepted, another kind under a name already taken is a mistake.</summary>
    public void register(PropKind kind)
    {
        if (byName.TryGetValue(kind.name, out var known))
        {
            if (known != kind) throw new ArgumentException($"another prop kind is already registered as '{kind.name}'");
            return;
        }
        byName.Add(kind.name, kind);
    }

    public PropKind? find(string name) => byName.GetValueOrDefault(name);
}
