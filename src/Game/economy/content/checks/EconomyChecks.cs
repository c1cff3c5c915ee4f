/*
 * Gathers the separate rule classes into the one list that EconomyContent.load hands to
 * readChecked.
 */
namespace Game;

/// <summary>Every rule about <c>content/economy.json</c>, run in this order.</summary>
public static class EconomyChecks
{
    /// <summary>
    /// A rule class takes part in that load only through its entry here.
    /// </summary>
    public static readonly IContentCheck<EconomyContent>[] all =
    [
        new EconomyFormatKnown(),
        new EconomyKindsKnown(),
        new EconomyEntriesOnce(),
        new EconomyAmountsSane(),
        new RewardCountersKnown(),
        new DailyGiftsInOrder(),
        new TodayMissionsPay(),
        new EconomyTextsReadable(),
        new SocialBadgesDrawable(),
    ];
}
