using Engine;

namespace Game;

/// <summary>Follows one of the maker's links: RATE collects the rating's reward (opening the store page); any other only opens its link.</summary>
public class BtnActionSocial : Component
{
    public SocialData.SocialItems social;

    public override void onClicked()
    {
        if (social == SocialData.SocialItems.RATE) Management.Instance.game?.socialManager?.getSocialItem(SocialData.SocialItems.RATE)?.giveReward();
        else AppInfo.Instance.openSocialUrl(social);
    }
}
