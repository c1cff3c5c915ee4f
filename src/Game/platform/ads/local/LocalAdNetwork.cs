using Engine;

namespace Game;

/// <summary>
/// The desktop's ad network: it serves the maker's own promotions from <c>content/ads.json</c>, in turn. A request
/// is answered after the file's delay on the network's own thread (<see cref="AdNetworkThread"/>), as a real network
/// answers, and fails when <see cref="fill"/> says so (no fill, or the network out of reach) or the ad unit is empty.
/// Its ads appear on an <see cref="IAdSurface"/> in the game's window; what they do there comes back as events on the
/// network's thread. The fill can be switched by tests and, in a development run, by the preference
/// <see cref="KEY_FILL"/> (the console's "ads" command).
/// </summary>
public sealed class LocalAdNetwork : SceneSystem, IMobileAdsClient
{
    /// <summary>The development setting of the fill: 0 FILL, 1 NO_FILL, 2 NETWORK_ERROR.</summary>
    public const string KEY_FILL = "DevelopmentAdFill";

    AdsContent? settings;
    AdNetworkThread? network;
    int nextPromotion;
    volatile AdFill currentFill;
    bool readsDevelopmentFill, developmentFillRead;

    public AdsContent content => settings ?? throw new InvalidOperationException("the ad network is not configured");
    public IAdSurface? surface { get; private set; }

    /// <summary>How requests are answered from now on (in a development run, first what the preference says).</summary>
    public AdFill fill
    {
        get
        {
            if (readsDevelopmentFill && !developmentFillRead)
            {
                developmentFillRead = true;
                int stored = scene.system<Preferences>().getInt(KEY_FILL, (int)AdFill.FILL);
                currentFill = Enum.IsDefined((AdFill)stored) ? (AdFill)stored : AdFill.FILL;
            }
            return currentFill;
        }
        set
        {
            developmentFillRead = true;
            currentFill = value;
        }
    }

    /// <summary>Overrides the file's delays (tests answer at once); null keeps them.</summary>
    public TimeSpan? delayOverride { get; set; }

    internal AdNetworkThread thread => network ??= new AdNetworkThread(scene.log);

    /// <summary>The managed id of the network's thread, 0 before it has run anything.</summary>
    public int threadId => network?.threadId ?? 0;

    /// <summary>The promotions and the screen to serve them on; <paramref name="developmentFill"/> lets the preference set the fill.</summary>
    public void configure(AdsContent content, IAdSurface surface, bool developmentFill)
    {
        settings = content;
        this.surface = surface;
        readsDevelopmentFill = developmentFill;
    }

    /// <summary>Blocks until everything the network was asked has been answered (tests).</summary>
    public bool waitIdle(TimeSpan timeout) => network?.waitIdle(timeout) ?? true;

    public bool isIdle => network?.isIdle ?? true;

    public void initialize(Action onComplete) => thread.schedule(delay(content.loadSeconds.initialization), onComplete);

    public IBannerView createBannerView(string adUnitId, AdSize size, AdPosition position) => new LocalBannerView(this, adUnitId, position);
    public IInterstitialAd createInterstitialAd(string adUnitId) => new LocalInterstitialAd(this, adUnitId);
    public IRewardedAd createRewardedAd(string adUnitId) => new LocalRewardedAd(this, adUnitId);

    /// <summary>Answers a load after the kind's delay, on the network's thread: a promotion, or why there is none.</summary>
    internal void load(string adUnitId, float seconds, Action<AdPromotion> loaded, Action<AdError> failed)
    {
        var answer = fill;
        thread.schedule(delay(seconds), () =>
        {
            if (string.IsNullOrWhiteSpace(adUnitId)) failed(new AdError("Invalid ad unit id"));
            else if (answer == AdFill.NO_FILL) failed(new AdError("No fill: the network has no ad for this request"));
            else if (answer == AdFill.NETWORK_ERROR) failed(new AdError("Network error: the ad server could not be reached"));
            else loaded(nextPromotionToServe());
        });
    }

    /// <summary>An event of one of the network's ads, raised on its thread after what is queued before it.</summary>
    internal void raise(Action? handlers)
    {
        if (handlers != null) thread.schedule(TimeSpan.Zero, handlers);
    }

    /// <summary>Work on the game's window from the network's thread: handed to the main thread, as a real network's own views are.</summary>
    internal void onScreen(Action work) => scene.mainThread.post(work);

    /// <summary>Following an ad opens its page outside the game.</summary>
    internal void follow(AdPromotion promotion) => scene.platform.openUrl(promotion.url);

    AdPromotion nextPromotionToServe()
    {
        var all = content.promotions;
        int i = Interlocked.Increment(ref nextPromotion) - 1;
        return all[(int)((uint)i % (uint)all.Count)];
    }

    TimeSpan delay(float seconds) => delayOverride ?? TimeSpan.FromSeconds(seconds);

    public override void onSceneDisposed() => network?.stop();
}
