using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The endless run's card at the top centre: reached and best at the left, the count-down and the money made in the
/// middle, the distance and reward of the destination at the right; the flash of a reached destination's money
/// below it, above the car.
/// </summary>
public static class DestinationEndlessPartBuilder
{
    public static UI_GamePlay_DestinationEndless build(Node gamePlayScreen)
    {
        var part = HudKit.part<UI_GamePlay_DestinationEndless>(gamePlayScreen, UI_GamePlays.Part.DESTINATION_ENDLESS);
        var style = gamePlayScreen.scene.system<WidgetSystem>().style;
        var card = HudCentre.card(part.node).node;

        part.countDown = HudCentre.countDown(card, fontSize: 40, height: 48);
        part.lblCountdown = part.countDown.label;
        var made = WidgetFactory.container(card, "MoneyMade", new Vector2(HudCentre.MIDDLE, 26)).at(Anchor.BOTTOM, 0, -8);
        UiKit.coin(made.node, 20, 13).at(Anchor.LEFT, 22);
        part.lblMoneyMade = HudKit.figure(made.node, "Value", 20, new Vector2(HudCentre.MIDDLE - 50, 26), TextAlign.LEFT).at(Anchor.LEFT, 48);
        part.lblMoneyMade.color = style.accent;

        part.lblCollectedAmount = HudCentre.stat(card, "Reached", "REACHED", Anchor.TOP_LEFT, 8, 4);
        part.lblCollectedAmount.color = style.positive;
        part.lblBest = HudCentre.stat(card, "Best", "BEST", Anchor.BOTTOM_LEFT, 8, -4);
        part.lblDistance = HudCentre.stat(card, "Distance", "TO GO", Anchor.TOP_RIGHT, -8, 4);
        part.lblReward = HudCentre.stat(card, "Reward", "REWARD", Anchor.BOTTOM_RIGHT, -8, -4);
        part.lblReward.color = style.accent;

        part.animDestinationEndlessReach = reachFlash(part.node, style);
        return part;
    }

    /// <summary>"+3,000" in large green figures on a dark pill, centred under the card.</summary>
    static UI_AnimPart_DestinationEndlessReach reachFlash(Node part, WidgetStyle style)
    {
        var pill = HudKit.backing(part, "ReachFlash", new Vector2(240, 64), Anchor.TOP, 0, HudKit.EDGE - 8 + HudCentre.size.Y + 12).pivotInMiddle();
        UiKit.coin(pill.node, 34, 22).at(Anchor.LEFT, 18);
        var money = HudKit.figure(pill.node, "MoneyEarned", 38, new Vector2(170, 56), TextAlign.LEFT).at(Anchor.LEFT, 60);
        money.color = style.positive;
        var anim = pill.node.addComponent(new UI_AnimPart_DestinationEndlessReach { mainContainer = pill, lblMoneyEarned = money });
        pill.node.setActive(false);
        return anim;
    }
}
