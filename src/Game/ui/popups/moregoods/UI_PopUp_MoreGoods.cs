using Engine;

namespace Game;

/// <summary>
/// The offer of more money, opened when a purchase finds the money short or from the money on the home page: the
/// player's total, and the maker's links that each pay once, redrawn each time it opens.
/// </summary>
public class UI_PopUp_MoreGoods : UI_PopUp
{
    public UI_SocialItems? uiSocialItems;
    public Label? lblTotalMoney;

    public UI_PopUp_MoreGoods() => uiPopUpType = UI_PopUps.PopUp.MORE_GOODS;

    public override void setUpInitials() => uiSocialItems?.setUpInitials();

    public override void popUpOpened() => uiSocialItems?.refresh();
}
