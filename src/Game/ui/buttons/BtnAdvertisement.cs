using Engine;

namespace Game;

/// <summary>Asks the advertising manager for the ad set on it (company, kind, show or hide): the player's way to a rewarded video.</summary>
public class BtnAdvertisement : Component
{
    public bool isShow = true;
    public Advertisements.Company company;
    public Advertisements.Type type;

    public override void onClicked() => AdvertisementManager.Instance.showAd(company, type, isShow);
}
