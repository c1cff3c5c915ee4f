/*
 * Implements the mobile-ads interfaces with objects that count the calls made on them and fire
 * events only when told to. Each create call gives the adapter a new fake and keeps the same
 * instance in the client's list, where the test finds it, calls raise with a short event name and
 * then reads the counters. raise runs the handlers on the calling thread; wrapping it in
 * fromNetworkThread moves them to another. A load only counts up, so the test decides if, when and
 * in what order answers come.
 */
namespace Game.Tests.Ads;

/// <summary>
/// A mobile-ads client whose objects do nothing by themselves: the test raises their events, from a thread of its
/// own as a network would (<see cref="FakeAdsClient.fromNetworkThread"/>), and reads what the adapter asked of them.
/// </summary>
sealed class FakeAdsClient : IMobileAdsClient
{
    public readonly List<FakeBanner> banners = new();
    public readonly List<FakeInterstitial> interstitials = new();
    public readonly List<FakeRewarded> rewardeds = new();
    public Action? initialized;

    /// <summary>
    /// Only stores the callback, so initialization stays pending until the test invokes the field;
    /// a second call replaces the first callback.
    /// </summary>
    public void initialize(Action onComplete) => initialized = onComplete;

    public IBannerView createBannerView(string adUnitId, AdSize size, AdPosition position) { var b = new FakeBanner(adUnitId); banners.Add(b); return b; }
    public IInterstitialAd createInterstitialAd(string adUnitId) { var i = new FakeInterstitial(adUnitId); interstitials.Add(i); return i; }
    public IRewardedAd createRewardedAd(string adUnitId) { var r = new FakeRewarded(adUnitId); rewardeds.Add(r); return r; }

    /// <summary>Runs the event on another thread and waits for it, as a network's callback arrives.</summary>
    public static void fromNetworkThread(Action raise)
    {
        // A new thread per call, so handlers see a thread id other than the caller's. Join makes
        // sure they have finished on return, so the test can read counters and lists without a
        // lock. A handler that waits for the calling thread would hang here, and an exception
        // inside raise ends the process instead of reaching the test.
        var t = new Thread(() => raise()) { Name = "Fake network" };
        t.Start();
        t.Join();
    }
}

sealed class FakeBanner(string unit) : IBannerView
{
    public readonly string adUnitId = unit;
    public int loads, shows, hides, destroys;
    public event Action? onAdLoaded;
    public event Action<AdError>? onAdFailedToLoad;
    public event Action? onAdOpening;
    public event Action? onAdClosed;
    public event Action? onAdLeavingApplication;
    public void loadAd(AdRequest request) => loads++;
    public void show() => shows++;
    public void hide() => hides++;
    public void destroy() => destroys++;

    /// <summary>
    /// Names must match exactly: an unknown one raises nothing and gives no error, so a misspelt
    /// name looks like an adapter that did not react.
    /// </summary>
    public void raise(string e)
    {
        switch (e)
        {
            case "loaded": onAdLoaded?.Invoke(); break;
            case "failed": onAdFailedToLoad?.Invoke(new AdError("no fill")); break;
            case "opened": onAdOpening?.Invoke(); break;
            case "closed": onAdClosed?.Invoke(); break;
            case "leaving": onAdLeavingApplication?.Invoke(); break;
        }
    }
}

sealed class FakeInterstitial(string unit) : IInterstitialAd
{
    public readonly string adUnitId = unit;
    /// <summary>
    /// Set by raise("loaded") or directly by the test. Neither show nor "closed" clears it, so a
    /// test that needs a used-up ad must reset it.
    /// </summary>
    public bool loaded;
    public int loads, shows, destroys;
    public event Action? onAdLoaded;
    public event Action<AdError>? onAdFailedToLoad;
    public event Action? onAdOpening;
    public event Action? onAdClosed;
    public event Action? onAdLeavingApplication;
    public void loadAd(AdRequest request) => loads++;
    public bool isLoaded() => loaded;
    public void show() => shows++;
    public void destroy() => destroys++;

    public void raise(string e)
    {
        switch (e)
        {
            // The flag goes up before the event, so a handler that asks isLoaded() already gets
            // true.
            case "loaded": loaded = true; onAdLoaded?.Invoke(); break;
            case "failed": onAdFailedToLoad?.Invoke(new AdError("network error")); break;
            case "opened": onAdOpening?.Invoke(); break;
            case "closed": onAdClosed?.Invoke(); break;
            case "leaving": onAdLeavingApplication?.Invoke(); break;
        }
    }
}

sealed class FakeRewarded(string unit) : IRewardedAd
{
    public readonly string adUnitId = unit;
    public bool loaded;
    public int loads, shows;
    public event Action? onAdLoaded;
    public event Action<AdError>? onAdFailedToLoad;
    public event Action? onAdOpening;
    public event Action<AdError>? onAdFailedToShow;
    public event Action<AdReward>? onUserEarnedReward;
    public event Action? onAdClosed;
    public void loadAd(AdRequest request) => loads++;
    public bool isLoaded() => loaded;
    public void show() => shows++;

    /// <summary>
    /// Takes "opening" where the banner and interstitial take "opened"; the other spelling would
    /// raise nothing here.
    /// </summary>
    public void raise(string e)
    {
        switch (e)
        {
            case "loaded": loaded = true; onAdLoaded?.Invoke(); break;
            case "failed": onAdFailedToLoad?.Invoke(new AdError("no fill")); break;
            case "opening": onAdOpening?.Invoke(); break;
            case "failedToShow": onAdFailedToShow?.Invoke(new AdError("not ready")); break;
            // Earning and closing are separate names, so a test can raise them in either order, or
            // close without a reward.
            case "earned": onUserEarnedReward?.Invoke(new AdReward("coins", 1)); break;
            case "closed": onAdClosed?.Invoke(); break;
        }
    }
}
