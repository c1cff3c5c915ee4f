namespace Game;

/// <summary>The network answers within half a minute, an interstitial can be closed within half a minute, and a rewarded video lasts 1 to 120 s.</summary>
public sealed class AdsTimesSane : IContentCheck<AdsContent>
{
    const float LONGEST_WAIT = 30, LONGEST_VIDEO = 120;

    public void check(AdsContent c, ContentProblems problems)
    {
        var l = c.loadSeconds;
        within(problems, "loadSeconds.initialization", l.initialization, 0, LONGEST_WAIT);
        within(problems, "loadSeconds.banner", l.banner, 0, LONGEST_WAIT);
        within(problems, "loadSeconds.interstitial", l.interstitial, 0, LONGEST_WAIT);
        within(problems, "loadSeconds.rewarded", l.rewarded, 0, LONGEST_WAIT);
        within(problems, "interstitialClosableAfter", c.interstitialClosableAfter, 0, LONGEST_WAIT);
        within(problems, "rewardedSeconds", c.rewardedSeconds, 1, LONGEST_VIDEO);
    }

    static void within(ContentProblems problems, string entry, float value, float min, float max)
    {
        if (!(value >= min && value <= max)) problems.add(entry, $"is {value} s; it must be {min} to {max} s");
    }
}
