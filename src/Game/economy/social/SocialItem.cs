using Engine;

namespace Game;

/// <summary>
/// One of the maker's links that pays once: following it opens the link (through <see cref="AppInfo"/>) and, the
/// first time, pays <see cref="rewardMoney"/>. The collected flag and the money are saved together.
/// </summary>
public class SocialItem : ManagerItem
{
    public SocialData.SocialItems socialItemType;
    /// <summary>The reward has been collected.</summary>
    public bool isClicked;
    public int rewardMoney;
    public string rewardString = "";
    public string headline = "";
    public string describtion = "";
    public string valueDescription = "";
    /// <summary>The letter or symbol on the item's badge in the list.</summary>
    public string spriteName = "";
    public Color badgeColor = Color.white;

    static SocialData socialData => DataCenter.Instance.socialData;

    public void setUpFromDatabase() => isClicked = socialData.getSocialItemClicked(socialItemType);

    /// <summary>
    /// Opens the link, and pays for it only the first time: a second press (the list's button shown a frame too
    /// long, the rate prompt's button after rating) opens the link again and pays nothing.
    /// </summary>
    public void giveReward()
    {
        AppInfo.Instance.openSocialUrl(socialItemType);
        if (isClicked)
        {
            log("Already collected, nothing more to pay");
            return;
        }
        Management.Instance.game?.moneyMakerManager?.pay(Payment.socialItem(rewardMoney, headline), () =>
        {
            isClicked = true;
            socialData.setSocialItemClicked(socialItemType, true, false);
        });
    }

    public override void log(string info) => logWithName("SocialItem: " + socialItemType, info);
}
