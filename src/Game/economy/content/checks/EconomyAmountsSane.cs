namespace Game;

/// <summary>
/// Prices are not negative, every payment pays something, and nothing pays or costs more than a balance can sensibly
/// hold; targets step by at least 1, and the waits are positive.
/// </summary>
public sealed class EconomyAmountsSane : IContentCheck<EconomyContent>
{
    /// <summary>The most any one price or payment of the file may be.</summary>
    public const int LARGEST = 100_000_000;

    public void check(EconomyContent c, ContentProblems problems)
    {
        for (int i = 0; i < c.store.Count; i++) within(c.store[i].cost, 0, $"store[{i}].cost", problems);
        for (int i = 0; i < c.rewards.Count; i++)
        {
            var r = c.rewards[i];
            within(r.moneyBase, 1, $"rewards[{i}].moneyBase", problems);
            if (r.divisable < 1 || r.divisable > 1_000_000) problems.add($"rewards[{i}].divisable", $"is {r.divisable}; targets step by 1 to 1,000,000");
            if (r.amplifier < 0 || r.amplifier > 1000) problems.add($"rewards[{i}].amplifier", $"is {r.amplifier}; it must be 0 to 1,000");
        }
        for (int i = 0; i < c.dailyGifts.Count; i++) within(c.dailyGifts[i].money, 1, $"dailyGifts[{i}].money", problems);
        for (int i = 0; i < c.social.Count; i++) within(c.social[i].money, 0, $"social[{i}].money", problems);
        if (!(c.todayMissions.hoursToNextMission > 0 && c.todayMissions.hoursToNextMission <= 24 * 7))
            problems.add("todayMissions.hoursToNextMission", $"is {c.todayMissions.hoursToNextMission}; a mission is drawn every 0 to 168 hours");
        if (c.rateReminder.everyHomeClicks < 1) problems.add("rateReminder.everyHomeClicks", $"is {c.rateReminder.everyHomeClicks}; it must be 1 or more");
    }

    static void within(int amount, int least, string entry, ContentProblems problems)
    {
        if (amount < least || amount > LARGEST) problems.add(entry, $"is {amount}; it must be {least} to {LARGEST:N0}");
    }
}
