namespace Game;

/// <summary>
/// The local network's rewarded video: a promotion loaded ahead and played once over the whole window for the file's
/// length. Played to its end it earns the reward, then the player closes it; closed earlier it earns nothing. Shown
/// without a loaded video it fails to show.
/// </summary>
public sealed class LocalRewardedAd(LocalAdNetwork network, string adUnitId) : IRewardedAd
{
    /// <summary>What the network's account grants for a watched video; the game pays its own amount.</summary>
    public static readonly AdReward reward = new("coins", 1);

    public event Action? onAdLoaded;
    public event Action<AdError>? onAdFailedToLoad;
    public event Action? onAdOpening;
    public event Action<AdError>? onAdFailedToShow;
    public event Action<AdReward>? onUserEarnedReward;
    public event Action? onAdClosed;

    volatile AdPromotion? loaded;

    public void loadAd(AdRequest request)
    {
        network.load(adUnitId, network.content.loadSeconds.rewarded, promotion =>
        {
            loaded = promotion;
            network.raise(onAdLoaded);
        }, error => network.raise(() => onAdFailedToLoad?.Invoke(error)));
    }

    public bool isLoaded() => loaded != null;

    public void show()
    {
        var promotion = loaded;
        if (promotion == null || network.surface == null)
        {
            network.raise(() => onAdFailedToShow?.Invoke(new AdError("The rewarded ad is not ready")));
            return;
        }
        loaded = null;
        network.raise(onAdOpening);
        network.surface.showRewarded(promotion, network.content.rewardedSeconds,
            () => network.follow(promotion),
            () => network.raise(() => onUserEarnedReward?.Invoke(reward)),
            () => network.raise(onAdClosed));
    }
}
