namespace Game;

/// <summary>Every AdMob ad unit of Android and iOS is set: an empty one could never load an ad.</summary>
public sealed class AdsUnitsSet : IContentCheck<AdsContent>
{
    public void check(AdsContent c, ContentProblems problems)
    {
        units(problems, "ids.admob.android", c.ids.admob.android);
        units(problems, "ids.admob.ios", c.ids.admob.ios);
    }

    static void units(ContentProblems problems, string entry, AdMobUnits u)
    {
        if (string.IsNullOrWhiteSpace(u.banner)) problems.add(entry + ".banner", "is empty");
        if (string.IsNullOrWhiteSpace(u.interstitial)) problems.add(entry + ".interstitial", "is empty");
        if (string.IsNullOrWhiteSpace(u.rewarded)) problems.add(entry + ".rewarded", "is empty");
    }
}
