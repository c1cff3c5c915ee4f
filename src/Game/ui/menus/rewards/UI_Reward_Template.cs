using Engine;

namespace Game;

/// <summary>A row of the rewards page: the reward's headline, what it asks, what it pays, and its progress ("7/10" with a bar), or the earned mark once spent.</summary>
public class UI_Reward_Template : Component
{
    public Reward? dataObject;
    public Node? earned, progress;
    public Label? lblHeadline, lblDescription, lblValueDescription, lblEarnMoney;
    public ProgressBar? uiProgressBar;
    public bool isEarned;

    readonly UI_MoneyText moneyText = new();

    public void setDefault() => setEarned(false);

    public void setEarned(bool isEarned)
    {
        this.isEarned = isEarned;
        earned?.setActive(isEarned);
        progress?.setActive(!isEarned);
    }

    public void setLabels(string headline, string description, string valueDescription, int earnMoney, string earnString)
    {
        if (lblHeadline != null) lblHeadline.text = headline;
        if (lblDescription != null) lblDescription.text = description;
        if (lblValueDescription != null) lblValueDescription.text = valueDescription is "" or "0" ? "" : valueDescription;
        if (lblEarnMoney != null) lblEarnMoney.text = earnMoney > 0 ? moneyText.of(earnMoney) : earnString;
    }

    public void setProgressBarValue(float progressBarValue)
    {
        if (uiProgressBar != null) uiProgressBar.value = float.IsFinite(progressBarValue) ? Math.Clamp(progressBarValue, 0f, 1f) : 0f;
    }
}
