using Engine;

namespace Game;

/// <summary>The reminder to rate the game; its rate button collects the rating's reward, what it pays shown on the button.</summary>
public class UI_PopUp_Rate : UI_PopUp
{
    public Label? lblRate;

    public UI_PopUp_Rate() => uiPopUpType = UI_PopUps.PopUp.RATE;

    public override void popUpOpened()
    {
        var rate = Management.Instance.game?.socialManager?.getSocialItem(SocialData.SocialItems.RATE);
        if (lblRate != null) lblRate.text = rate is { isClicked: false, rewardMoney: > 0 } ? "RATE  +" + StringFormatter.getMoneyAsDollars(rate.rewardMoney) : "RATE";
    }
}
