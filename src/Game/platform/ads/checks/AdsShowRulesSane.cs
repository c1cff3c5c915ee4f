namespace Game;

/// <summary>Every "every n-th" is at least 1, and the game ends that show a video are among those that show an ad.</summary>
public sealed class AdsShowRulesSane : IContentCheck<AdsContent>
{
    public void check(AdsContent c, ContentProblems problems)
    {
        var r = c.showEvery;
        positive(problems, "showEvery.homeInterstitial", r.homeInterstitial);
        positive(problems, "showEvery.pauseInterstitial", r.pauseInterstitial);
        positive(problems, "showEvery.gameEndAd", r.gameEndAd);
        positive(problems, "showEvery.gameEndVideo", r.gameEndVideo);
        if (r.gameEndAd >= 1 && r.gameEndVideo >= 1 && r.gameEndVideo % r.gameEndAd != 0)
            problems.add("showEvery.gameEndVideo", $"is {r.gameEndVideo}; it must be a multiple of gameEndAd ({r.gameEndAd}), or no end would show a video");
    }

    static void positive(ContentProblems problems, string entry, int value)
    {
        if (value < 1) problems.add(entry, $"is {value}; it must be 1 or more");
    }
}
