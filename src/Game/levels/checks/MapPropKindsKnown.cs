namespace Game;

/// <summary>A prop is built by its kind's name: the name must be one the scene knows (the engine's or the game's).</summary>
public sealed class MapPropKindsKnown : MapCheck
{
    public override void check(MapCheckContext context, ContentProblems problems)
    {
        string known() => string.Join(", ", context.propKinds.names.Order());
        foreach (var (entry, prop) in allProps(context.map))
            if (context.propKinds.find(prop.kind) == null) problems.add(entry, $"kind '{prop.kind}' is not a prop kind ({known()})");
        var scatter = context.map.scatter;
        for (int i = 0; i < scatter.Count; i++)
        {
            if (scatter[i].kinds.Count == 0) problems.add($"scatter[{i}]", "kinds is empty");
            foreach (var kind in scatter[i].kinds)
                if (context.propKinds.find(kind) == null) problems.add($"scatter[{i}]", $"kind '{kind}' is not a prop kind ({known()})");
        }
    }
}
