/*
 * Compares the dailyGifts list by position with the values of the DailyGifts enum, so both the
 * order and the numbering of the entries matter.
 */
namespace Game;

/// <summary>The chain is the five gifts DAY_1 to DAY_5 in order, numbered 1 to 5.</summary>
public sealed class DailyGiftsInOrder : IContentCheck<EconomyContent>
{
    public void check(EconomyContent c, ContentProblems problems)
    {
        // Enum.GetValues sorts by numeric value, so the members' numbers set the expected order.
        var days = Enum.GetValues<DailyGiftData.DailyGifts>();
        if (c.dailyGifts.Count != days.Length) problems.add("dailyGifts", $"holds {c.dailyGifts.Count} gifts; the chain is {days.Length}");
        // Stops at the shorter length, so a wrong count is reported without indexing past either
        // end.
        for (int i = 0; i < Math.Min(c.dailyGifts.Count, days.Length); i++)
        {
            if (c.dailyGifts[i].day != days[i]) problems.add($"dailyGifts[{i}].day", $"is {c.dailyGifts[i].day}; gift {i + 1} of the chain is {days[i]}");
            if (c.dailyGifts[i].dayNumber != i + 1) problems.add($"dailyGifts[{i}].dayNumber", $"is {c.dailyGifts[i].dayNumber}; it must be {i + 1}");
        }
    }
}
