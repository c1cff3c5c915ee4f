/*
 * Lays out the results card of an endless run from the helpers that the level cards share. The
 * figures and the best-run line start empty, and the returned panel holds the labels and counters
 * through which they are filled later. It is keyed to DESTINATION_ENDLESS with LOSE, since such a
 * run ends only by its clock here.
 */
using System.Numerics;
using Engine;

namespace Game;

public static partial class GameEndMenuBuilder
{
    /// <summary>The end of an endless run: destinations reached and money made, large and counting up, and the best run.</summary>
    static UI_GameEnd_DestinationEndless endless(Node page)
    {
        var panel = panel<UI_GameEnd_DestinationEndless>(page, GamePlayModes.Mode.DESTINATION_ENDLESS, GameEnds.Condition.LOSE, GameEndTexts.TIME_UP, out var card);
        var style = page.scene.system<WidgetSystem>().style;
        subtitle(card, "The run is over: the clock ran out before the next destination.");
        var figures = WidgetFactory.container(card.node, "Figures", new Vector2(cardSize.X - 2 * GameStyle.MARGIN, 170)).at(Anchor.TOP, 0, 140);
        panel.lblObjectCollected = result(figures.node, "Reached", "DESTINATIONS REACHED", new Vector2(360, 150), 96, style.positive);
        // result returns the value label, not its cell, so the whole figure with its caption is
        // moved by anchoring the label's parent.
        panel.lblObjectCollected.node.parent!.getComponent<Widget>()!.at(Anchor.LEFT, 20);
        panel.objectCollectedCount = countUp(panel.lblObjectCollected, UI_CountUp.Format.PLAIN);
        var money = result(figures.node, "MoneyMade", "MONEY MADE", new Vector2(360, 150), 72, style.accent);
        money.node.parent!.getComponent<Widget>()!.at(Anchor.RIGHT, -20);
        // The coin is placed in the late frame, after the count has written its text, so it
        // follows the new width.
        coinBefore(money, 52);
        panel.lblMoneyMade = money;
        panel.moneyMadeCount = countUp(money, UI_CountUp.Format.MONEY);
        panel.lblBest = WidgetFactory.label(card.node, "Best", "", style.fontLarge, TextAlign.CENTER, new Vector2(400, 36));
        panel.lblBest.bold = true;
        panel.lblBest.at(Anchor.TOP, 0, 340);
        buttons(card, retryIsMain: true);
        return panel;
    }
}
