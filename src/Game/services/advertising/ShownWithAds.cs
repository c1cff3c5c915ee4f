using Engine;

namespace Game;

/// <summary>
/// Shows what it holds (an advertisement button) only where there are ads: whenever its page opens, the held node is
/// on exactly while the advertising manager is eligible, since without ads the button could do nothing.
/// </summary>
public class ShownWithAds : Component
{
    public Node? target;

    public override void onActivated() => target?.setActive(AdvertisementManager.isActive && AdvertisementManager.Instance.isEligible());
}
