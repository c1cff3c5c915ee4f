namespace Game;

/// <summary>
/// Where the local network shows its ads in the game's window: the banner strip and the full-window interstitial and
/// rewarded video. Called on the main thread; its callbacks come on the main thread too, and the network turns them
/// into its events on its own thread.
/// </summary>
public interface IAdSurface
{
    void showBanner(AdPromotion promotion, AdPosition position, Action clicked);
    void hideBanner();

    /// <summary>A full-window ad whose close button comes after <paramref name="closableAfter"/> seconds.</summary>
    void showInterstitial(AdPromotion promotion, float closableAfter, Action clicked, Action closed);

    /// <summary>A video of <paramref name="seconds"/>; <paramref name="completed"/> when it has played to its end, <paramref name="closed"/> when it goes.</summary>
    void showRewarded(AdPromotion promotion, float seconds, Action clicked, Action completed, Action closed);
}
