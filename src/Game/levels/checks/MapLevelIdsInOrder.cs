namespace Game;

/// <summary>
/// Progress is saved by level id, a map is opened at LEVEL_001 and completing a level opens the next one by name:
/// the ids must be LEVEL_001, LEVEL_002 … in order, with no gap.
/// </summary>
public sealed class MapLevelIdsInOrder : MapCheck
{
    public override void check(MapCheckContext context, ContentProblems problems)
    {
        var levels = context.map.levels;
        int most = EnumNames<LevelData.Levels>.names.Length;
        if (levels.Count > most) problems.add("levels", $"{levels.Count} levels; a map holds at most {most}");
        for (int i = 0; i < levels.Count && i < most; i++)
        {
            string want = EnumNames<LevelData.Levels>.names[i];
            if (levels[i].id != want) problems.add(levelEntry(i, levels[i]), $"id '{levels[i].id}' is out of order: level {i + 1} must be {want}");
        }
    }
}
