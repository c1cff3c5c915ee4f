/*
 * Builds the rating card: a row of stars that are plain icons without a click action, the request,
 * and two buttons that both close the pop-up. The rate button also carries the social action for
 * the RATE item, and its label is handed to `UI_PopUp_Rate`, which rewrites it on opening.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>The rating prompt: five stars, a line asking for a rating, "later" beside the rate button (which closes the card once pressed).</summary>
public static class RatePopUpBuilder
{
    public static UI_PopUp_Rate build(Node layer)
    {
        var style = layer.scene.system<WidgetSystem>().style;
        var popUp = UiKit.popUp<UI_PopUp_Rate>(layer, UI_PopUps.PopUp.RATE);
        var card = UiKit.popUpCard(popUp, new Vector2(560, 330), "ENJOYING THE GAME?").node;

        var stars = WidgetFactory.container(card, "Stars", new Vector2(5 * 44, 44)).at(Anchor.TOP, 0, 84);
        // Each 40-wide star sits in a 44-wide slot, and the 2 centres it: the last runs from 178
        // to 218 of 220.
        for (int i = 0; i < 5; i++) WidgetFactory.icon(stars.node, "Star" + i, Icons.STAR, 40, style.accent).at(Anchor.LEFT, i * 44 + 2, 0);

        var text = WidgetFactory.label(card, "Text", "If you like driving here, rate the game on the store. It takes a moment and helps us make more of it.", style.fontBody)
            .at(Anchor.STRETCH_TOP, 0, 140);
        text.wrap = true;
        text.verticalAlign = VerticalAlign.TOP;
        text.color = style.textMuted;
        text.size = new Vector2(-2 * GameStyle.MARGIN, 76);

        // Two buttons take 472 of the 496 between the margins, leaving a gap of 24.
        var buttonSize = new Vector2(236, GameStyle.primaryButton.Y);
        var rate = UiKit.primaryButton(card, "BtnRate", "RATE", buttonSize).on(new BtnActionSocial { social = SocialData.SocialItems.RATE }).on(new BtnPopUp { action = BtnPopUp.Action.CLOSE });
        rate.widget.at(Anchor.BOTTOM_RIGHT, -GameStyle.MARGIN, -GameStyle.MARGIN);
        // Keeps the label so that opening the pop-up can add the reward to "RATE" while it is
        // still uncollected.
        popUp.lblRate = rate.node.findChild("Label")!.getComponent<Label>();
        WidgetFactory.button(card, "BtnLater", "LATER", buttonSize).on(new BtnPopUp { action = BtnPopUp.Action.CLOSE })
            .widget.at(Anchor.BOTTOM_LEFT, GameStyle.MARGIN, -GameStyle.MARGIN);
        return popUp;
    }
}
