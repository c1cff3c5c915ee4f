namespace Game;

/// <summary>
/// The local network's interstitial: a promotion loaded ahead and shown once over the whole window, closable after
/// the file's few seconds; following it leaves the application for the advertised page.
/// </summary>
public sealed class LocalInterstitialAd(LocalAdNetwork network, string adUnitId) : IInterstitialAd
{
    public event Action? onAdLoaded;
    public event Action<AdError>? onAdFailedToLoad;
    public event Action? onAdOpening;
    public event Action? onAdClosed;
    public event Action? onAdLeavingApplication;

    volatile AdPromotion? loaded;
    volatile bool destroyed;

    public void loadAd(AdRequest request)
    {
        if (destroyed) return;
        network.load(adUnitId, network.content.loadSeconds.interstitial, promotion =>
        {
            if (destroyed) return;
            loaded = promotion;
            network.raise(onAdLoaded);
        }, error =>
        {
            if (!destroyed) network.raise(() => onAdFailedToLoad?.Invoke(error));
        });
    }

    public bool isLoaded() => loaded != null && !destroyed;

    /// <summary>Shows the loaded ad once; without one it does nothing, as the network's client does.</summary>
    public void show()
    {
        var promotion = loaded;
        if (promotion == null || destroyed || network.surface == null) return;
        loaded = null;
        network.raise(onAdOpening);
        network.surface.showInterstitial(promotion, network.content.interstitialClosableAfter, () =>
        {
            network.raise(onAdLeavingApplication);
            network.follow(promotion);
        }, () => network.raise(onAdClosed));
    }

    public void destroy()
    {
        destroyed = true;
        loaded = null;
    }
}
