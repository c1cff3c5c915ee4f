namespace Game;

/// <summary>No store item, reward, gift, mission or link is listed twice: the game keeps one stored state for each.</summary>
public sealed class EconomyEntriesOnce : IContentCheck<EconomyContent>
{
    public void check(EconomyContent c, ContentProblems problems)
    {
        once(c.store.Select(s => s.kind), "store", "kind", problems);
        once(c.rewards.Select(r => r.reward), "rewards", "reward", problems);
        once(c.dailyGifts.Select(g => g.day), "dailyGifts", "day", problems);
        once(c.todayMissions.missions.Select(m => m.type), "todayMissions.missions", "type", problems);
        once(c.social.Select(s => s.item), "social", "item", problems);
    }

    static void once<T>(IEnumerable<T> kinds, string list, string field, ContentProblems problems)
    {
        var seen = new HashSet<T>();
        int i = 0;
        foreach (var kind in kinds)
        {
            if (!seen.Add(kind)) problems.add($"{list}[{i}].{field}", $"{kind} is listed more than once");
            i++;
        }
    }
}
