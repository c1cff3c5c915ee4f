namespace Game;

/// <summary>No store item, reward, gift, mission or link is listed twice: the game keeps one stored state for each.</summary>
public sealed class EconomyEntriesOnce : IContentCheck<EconomyContent>
{
    public void check(EconomyContent c, ContentProblems problems)
    {
        once(c.store, s => EnumNames<StoreData.Classic>.of(s.kind), "store", "kind", problems);
        once(c.rewards, r => EnumNames<RewardData.Reward>.of(r.reward), "rewards", "reward", problems);
        once(c.dailyGifts, g => EnumNames<DailyGiftData.DailyGifts>.of(g.day), "dailyGifts", "day", problems);
        once(c.todayMissions.missions, m => EnumNames<TodayMissionData.TodayMissions>.of(m.type), "todayMissions.missions", "type", problems);
        once(c.social, s => EnumNames<SocialData.SocialItems>.of(s.item), "social", "item", problems);
    }

    // Compared by member name: a set of strings is code the ahead-of-time build already holds, where a set and a
    // projection per enum type were compiled on the spot at every start (about 4 ms).
    static void once<T>(IReadOnlyList<T> entries, Func<T, string> name, string list, string field, ContentProblems problems) where T : class
    {
        var seen = new HashSet<string>();
        for (int i = 0; i < entries.Count; i++)
        {
            string kind = name(entries[i]);
            if (!seen.Add(kind)) problems.add($"{list}[{i}].{field}", $"{kind} is listed more than once");
        }
    }
}
