namespace Game;

/// <summary>
/// A full-screen ad of the network, loaded ahead and shown once; a shown one is spent and must be loaded again.
/// Events come on the network's thread.
/// </summary>
public interface IInterstitialAd : IAdEvents
{
    void loadAd(AdRequest request);
    /// <summary>Loaded and not yet shown.</summary>
    bool isLoaded();
    void show();
    void destroy();
}
