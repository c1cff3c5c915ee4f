using Engine;

namespace Game;

/// <summary>
/// The AdMob adapter: a banner view, an interstitial and a rewarded video of the mobile-ads client
/// (<see cref="client"/>), with the ad units of the platform the game runs on. All three are asked for at launch and
/// again on demand. The client raises its events on a thread of its own; every handler here is handed to the game's
/// main thread first (<see cref="onMainThread"/>), so the flags, the notifications and the money they touch are only
/// ever touched there, in the next frame.
/// </summary>
public partial class ADC_Admob : AdvertisementVideoCompany
{
    static readonly SceneStatic<bool> interstitialReceived = new(false);

    public IMobileAdsClient? client;
    public ADC_IDs? ids;

    public bool hideBannerWhenReceived = true;
    public bool isBannerRequested;
    public bool isBannerReceived;
    public bool isBannerHidden;

    /// <summary>An interstitial has loaded; one flag for every AdMob adapter of the running game.</summary>
    public static bool isInterstitialReceived
    {
        get => interstitialReceived.value;
        set => interstitialReceived.value = value;
    }

    public IBannerView? bannerView;
    public IInterstitialAd? interstitialAd;
    public IRewardedAd? rewardedAd;

    MainThreadDispatcher? mainThread;

    AdMobUnits? units => ids?.admob.of(scene.platform.platform);

    public override void setUpInitialsAwake()
    {
        mainThread = scene.mainThread;
        log("Admob ads initilazing...");
        client?.initialize(onMainThread(() => log("Admob Initialization complete")));
    }

    public override void setUpPreloadsAwake()
    {
        preLoadBanner();
        preLoadInterstitial();
        preLoadVideo();
    }

    public override void subscribeEvents() { }

    public override void destroyAllAds()
    {
        DestroyBannerAd();
        isBannerRequested = false;
        isBannerReceived = false;
        DestroyInterstitialAd();
    }

    public AdRequest CreateAdRequest() => new();

    /// <summary>A handler of a client event, run on the main thread at the start of the frame after the event.</summary>
    Action onMainThread(Action handler)
    {
        var dispatcher = mainThread ??= scene.mainThread;
        return () => dispatcher.post(handler);
    }

    Action<T> onMainThread<T>(Action<T> handler)
    {
        var dispatcher = mainThread ??= scene.mainThread;
        return value => dispatcher.post(() => handler(value));
    }
}
