using Engine;

namespace Game;

/// <summary>A row of the maker's links: its badge, what it is, and its money with the go button, or "Collected" with a tick once paid.</summary>
public class UI_SocialItem_Template : Component
{
    public const string COLLECTED = "Collected";

    public SocialItem? dataObject;
    public Button? btnGo;
    public Label? lblDescription, lblHeadline, lblRewardMoney;
    public Node? spriteTick, spriteMoney;
    /// <summary>The round badge and the letter or symbol on it.</summary>
    public Sprite? spriteIcon;
    public Label? lblIcon;

    readonly UI_MoneyText moneyText = new();

    public void reset()
    {
        btnGo?.node.setActive(false);
        spriteTick?.setActive(false);
    }

    public void setValues(SocialItem socialItem)
    {
        dataObject = socialItem;
        node.name = EnumNames<SocialData.SocialItems>.of(socialItem.socialItemType);
        reset();
        if (spriteIcon != null) spriteIcon.color = socialItem.badgeColor;
        if (lblIcon != null) lblIcon.text = socialItem.spriteName;
        if (lblHeadline != null) lblHeadline.text = socialItem.headline;
        if (lblDescription != null) lblDescription.text = socialItem.describtion;
        if (socialItem.isClicked)
        {
            spriteTick?.setActive(true);
            if (lblRewardMoney != null) lblRewardMoney.text = COLLECTED;
            spriteMoney?.setActive(false);
        }
        else
        {
            if (lblRewardMoney != null) lblRewardMoney.text = moneyText.of(socialItem.rewardMoney);
            btnGo?.node.setActive(true);
            spriteMoney?.setActive(true);
        }
    }
}
