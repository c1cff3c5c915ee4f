namespace Game;

/// <summary>
/// The local network's banner: once loaded it shows itself at its position unless it was hidden, as a real banner
/// view does; a click follows the ad (opening, leaving the application, closed on the way back).
/// </summary>
public sealed class LocalBannerView(LocalAdNetwork network, string adUnitId, AdPosition at) : IBannerView
{
    public event Action? onAdLoaded;
    public event Action<AdError>? onAdFailedToLoad;
    public event Action? onAdOpening;
    public event Action? onAdClosed;
    public event Action? onAdLeavingApplication;

    // Set on the network's thread, read on the main thread.
    volatile AdPromotion? loaded;
    volatile bool hidden, destroyed, onShow;

    public AdPosition position => at;
    /// <summary>The banner is on the screen now.</summary>
    public bool isShowing => onShow;

    public void loadAd(AdRequest request)
    {
        if (destroyed) return;
        network.load(adUnitId, network.content.loadSeconds.banner, promotion =>
        {
            if (destroyed) return;
            loaded = promotion;
            network.onScreen(() => { if (!hidden) display(); });
            network.raise(onAdLoaded);
        }, error =>
        {
            if (destroyed) return;
            network.raise(() => onAdFailedToLoad?.Invoke(error));
        });
    }

    public void show()
    {
        hidden = false;
        if (loaded != null && !destroyed) display();
    }

    public void hide()
    {
        hidden = true;
        if (onShow) network.surface?.hideBanner();
        onShow = false;
    }

    public void destroy()
    {
        hide();
        destroyed = true;
        loaded = null;
    }

    void display()
    {
        var promotion = loaded;
        if (promotion == null || destroyed || network.surface == null) return;
        network.surface.showBanner(promotion, position, clicked);
        onShow = true;
    }

    void clicked()
    {
        var promotion = loaded;
        if (promotion == null) return;
        network.raise(onAdOpening);
        network.raise(onAdLeavingApplication);
        network.follow(promotion);
        network.raise(onAdClosed);
    }
}
