/*
 * Checks each spawn group's name against the enum and against the names already seen, then tests
 * the points the group will use, which are its own or the map's destinations.
 */
namespace Game;

/// <summary>A spawn-point group is found by its name, which must be one the game knows, once per map.</summary>
public sealed class MapSpawnGroupsKnown : MapCheck
{
    public override void check(MapCheckContext context, ContentProblems problems)
    {
        var groups = context.map.points.spawnGroups;
        var seen = new HashSet<string>();
        for (int i = 0; i < groups.Count; i++)
        {
            var g = groups[i];
            string entry = $"points.spawnGroups[{i}]";
            // NONE parses as a member but is refused as a group; the message leaves out the first
            // enum name.
            if (!EnumNames<SpawnPointsParents.Parent>.tryParse(g.group, out var parent) || parent == SpawnPointsParents.Parent.NONE)
                problems.add(entry, $"group '{g.group}' is not a spawn-point group ({string.Join(", ", EnumNames<SpawnPointsParents.Parent>.names.Skip(1))})");
            else if (!seen.Add(g.group)) problems.add(entry, $"group '{g.group}' is listed twice");
            // Only a missing list falls back to the destinations; an empty one stays empty and is
            // reported below.
            var points = g.points ?? context.map.points.destinations;
            if (points.Count == 0) problems.add(entry, "the group has no points (and the map no destinations)");
            foreach (var pt in points)
                if (!context.onLand(pt)) { problems.add(entry, $"{pt} is outside the land"); break; }
        }
    }
}
