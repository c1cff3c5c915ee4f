namespace Game;

/// <summary>Every rule about <c>content/ads.json</c>, run in this order.</summary>
public static class AdsChecks
{
    public static readonly IContentCheck<AdsContent>[] all =
    [
        new AdsFormatKnown(),
        new AdsTimesSane(),
        new AdsShowRulesSane(),
        new AdsUnitsSet(),
        new AdsPromotionsSound(),
    ];
}
