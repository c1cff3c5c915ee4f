using Engine;

namespace Game;

/// <summary>
/// A label that shows the player's money and counts up to a new balance after a payment
/// (<see cref="MoneyMakerManager.shownMoney"/>), every frame on the real clock, so it counts in menus too. It is the
/// one writer of its label; its text is made only when the amount shown changes.
/// </summary>
public sealed class UI_MoneyLabel : Component
{
    public Label? label;
    readonly UI_MoneyText text = new();

    /// <summary>A page opening shows the amount at once, before its first frame.</summary>
    public override void onActivated() => onFrame();

    public override void onFrame()
    {
        if (label == null) return;
        int shown = Management.Instance.game?.moneyMakerManager?.shownMoney ?? DataCenter.Instance.gameData.totalMoney;
        label.text = text.of(shown);
    }

    /// <summary>Makes <paramref name="label"/> show the player's money.</summary>
    public static Label on(Label label)
    {
        label.node.addComponent(new UI_MoneyLabel { label = label });
        return label;
    }
}
