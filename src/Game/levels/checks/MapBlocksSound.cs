namespace Game;

/// <summary>A block is a real box on the land; a loose one has a mass, a fixed one none.</summary>
public sealed class MapBlocksSound : MapCheck
{
    public override void check(MapCheckContext context, ContentProblems problems)
    {
        var blocks = context.map.blocks;
        for (int i = 0; i < blocks.Count; i++)
        {
            var b = blocks[i];
            string entry = blockEntry(i, b);
            if (string.IsNullOrWhiteSpace(b.name)) problems.add(entry, "the block has no name");
            if (!positive(b.size.x) || !positive(b.size.y) || !positive(b.size.z)) problems.add(entry, $"size {b.size} must be above 0 every way");
            if (!(b.mass >= 0) || !float.IsFinite(b.mass)) problems.add(entry, $"mass {b.mass} must not be below 0");
            if (!(MathF.Abs(b.pitch) <= 45)) problems.add(entry, $"pitch {b.pitch} must be within 45 degrees");
            if (!context.onLand(b.at)) problems.add(entry, $"at {b.at} is outside the land");
        }
    }
}
