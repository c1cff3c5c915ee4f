namespace Game;

/// <summary>What a banner and an interstitial of the network both tell: loaded or not, opened, closed, and a click that leaves the game.</summary>
public interface IAdEvents
{
    event Action? onAdLoaded;
    event Action<AdError>? onAdFailedToLoad;
    event Action? onAdOpening;
    event Action? onAdClosed;
    event Action? onAdLeavingApplication;
}
