namespace Game;

/// <summary>
/// A rewarded video of the network, loaded ahead and shown once. The reward is earned only by watching the video to
/// its end; closing it earlier closes it without one. Events come on the network's thread, in the order they happen:
/// opening, then (when watched to the end) the reward, then closed.
/// </summary>
public interface IRewardedAd
{
    event Action? onAdLoaded;
    event Action<AdError>? onAdFailedToLoad;
    event Action? onAdOpening;
    event Action<AdError>? onAdFailedToShow;
    event Action<AdReward>? onUserEarnedReward;
    event Action? onAdClosed;

    void loadAd(AdRequest request);
    bool isLoaded();
    void show();
}
