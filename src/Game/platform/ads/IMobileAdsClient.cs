namespace Game;

/// <summary>
/// The mobile-ads client the advertising adapter talks to: one initialisation, then a banner view, interstitials and
/// rewarded videos made per ad unit. Every event of the objects it makes may be raised on a thread of the network's
/// own, never assumed to be the game's main thread: whoever listens hands the work to the main thread first.
/// </summary>
public interface IMobileAdsClient
{
    /// <summary>Starts the network; <paramref name="onComplete"/> is called on a thread of the network once it is ready.</summary>
    void initialize(Action onComplete);

    IBannerView createBannerView(string adUnitId, AdSize size, AdPosition position);
    IInterstitialAd createInterstitialAd(string adUnitId);
    IRewardedAd createRewardedAd(string adUnitId);
}

/// <summary>How big a banner is: the smart banner spans the screen's width at a height the network chooses.</summary>
public enum AdSize { SMART_BANNER = 0 }

/// <summary>Where a banner sits on the screen.</summary>
public enum AdPosition { TOP = 0, BOTTOM = 1 }

/// <summary>What a load asks for; the default request asks for nothing in particular.</summary>
public sealed record AdRequest;

/// <summary>Why an ad did not load or show, in the network's words.</summary>
public sealed record AdError(string message);

/// <summary>What a rewarded video grants, as the network's account set it up.</summary>
public sealed record AdReward(string type, double amount);
