/*
 * Walks each list of the content and passes its enum values to one generic helper, which reports a
 * value outside the enum or equal to the list's "none" member.
 */
namespace Game;

/// <summary>Every store item, reward, gift, mission and link is a kind the game has (NONE is no kind), with a use it knows.</summary>
public sealed class EconomyKindsKnown : IContentCheck<EconomyContent>
{
    public void check(EconomyContent c, ContentProblems problems)
    {
        for (int i = 0; i < c.store.Count; i++)
        {
            known(c.store[i].kind, StoreData.Classic.NONE, $"store[{i}].kind", problems);
            // Null means the enum has no member to rule out, so only the test for being defined
            // applies.
            known(c.store[i].use, null, $"store[{i}].use", problems);
        }
        for (int i = 0; i < c.rewards.Count; i++)
        {
            known(c.rewards[i].reward, RewardData.Reward.NONE, $"rewards[{i}].reward", problems);
            known(c.rewards[i].use, null, $"rewards[{i}].use", problems);
            known(c.rewards[i].counter, null, $"rewards[{i}].counter", problems);
        }
        for (int i = 0; i < c.dailyGifts.Count; i++) known(c.dailyGifts[i].day, null, $"dailyGifts[{i}].day", problems);
        for (int i = 0; i < c.todayMissions.missions.Count; i++) known(c.todayMissions.missions[i].type, null, $"todayMissions.missions[{i}].type", problems);
        for (int i = 0; i < c.social.Count; i++) known(c.social[i].item, SocialData.SocialItems.NONE, $"social[{i}].item", problems);
    }

    static void known<T>(T value, T? none, string entry, ContentProblems problems) where T : struct, Enum
    {
        // JsonStringEnumConverter also accepts plain numbers by default, so a number without a
        // member can get past the reader and is caught here. The else keeps it to one problem per
        // value.
        if (!Enum.IsDefined(value)) problems.add(entry, $"{value} is not one of {string.Join(", ", Enum.GetNames<T>())}");
        else if (none is { } n && EqualityComparer<T>.Default.Equals(value, n)) problems.add(entry, $"is {value}, which names nothing");
    }
}
