namespace Game;

/// <summary>
/// A banner of the network: it shows itself when it has loaded, until hidden; a click opens the advertiser's page
/// outside the game. Events come on the network's thread.
/// </summary>
public interface IBannerView : IAdEvents
{
    void loadAd(AdRequest request);
    void show();
    void hide();
    void destroy();
}
