using Engine;

namespace Game;

/// <summary>
/// The offer of more money, opened when a purchase finds the money short: the player's total, kept current while
/// the pop-up is the current one, over a line telling where credits are earned.
/// </summary>
public class UI_PopUp_MoreGoods : UI_PopUp
{
    public Label? lblTotalMoney;
    readonly UI_MoneyText moneyText = new();

    public UI_PopUp_MoreGoods() => uiPopUpType = UI_PopUps.PopUp.MORE_GOODS;

    public override void updateUI()
    {
        if (lblTotalMoney != null) lblTotalMoney.text = moneyText.of(DataCenter.Instance.gameData.totalMoney);
    }
}
