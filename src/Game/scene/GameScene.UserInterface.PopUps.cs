using System.Numerics;
using Engine;

namespace Game;

public static partial class GameScene
{
    /// <summary>Space left between the banner and a pop-up below it, so a notice shown with a pop-up hides none of it.</summary>
    const float POP_UP_BELOW_BANNER = 24;

    /// <summary>
    /// More credits: a card under the banner's row (a short purchase opens it together with its notice) with the
    /// player's total in a well, where credits are earned, and the close button.
    /// </summary>
    static UI_PopUp addMoreGoods(Node layer)
    {
        var style = layer.scene.system<WidgetSystem>().style;
        var popUp = layer.createChild("PopUp_" + UI_PopUps.PopUp.MORE_GOODS).addComponent<UI_PopUp_MoreGoods>();
        popUp.mainContainer = UiKit.page(popUp.node, "Container");

        var card = UiKit.card(popUp.mainContainer, "Card", new Vector2(560, 364), "MORE CREDITS");
        card.setAnchor(Anchor.TOP);
        card.offset = new Vector2(0, BANNER_TOP + BANNER_HEIGHT + POP_UP_BELOW_BANNER);
        popUp.lblTotalMoney = addTotalWell(card.node, style);

        var earn = WidgetFactory.label(card.node, "Earn",
            "Finish levels, collect your daily gift and reach reward targets to earn more credits.", style.fontBody);
        earn.color = style.textMuted;
        earn.wrap = true;
        earn.verticalAlign = VerticalAlign.TOP;
        earn.setAnchor(Anchor.STRETCH_TOP);
        earn.size = new Vector2(-2 * GameStyle.MARGIN, 56);
        earn.offset = new Vector2(0, 180);

        var close = on(UiKit.primaryButton(card.node, "BtnClose", "CLOSE"), new BtnPopUp { action = BtnPopUp.Action.CLOSE });
        var closeBox = close.node.getComponent<Widget>()!;
        closeBox.setAnchor(Anchor.BOTTOM);
        closeBox.offset = new Vector2(0, -GameStyle.MARGIN);
        return popUp;
    }

    /// <summary>The well below the title: the coin, what the figure is, and the player's money at the right.</summary>
    static Label addTotalWell(Node card, WidgetStyle style)
    {
        var well = WidgetFactory.sprite(card, "Total", new Vector2(-2 * GameStyle.MARGIN, 76), style.surfaceInset, style.cornerRadius);
        well.setAnchor(Anchor.STRETCH_TOP);
        well.offset = new Vector2(0, 84);
        var coin = addCoin(well.node, 44, style.fontLarge, style);
        coin.setAnchor(Anchor.LEFT);
        coin.offset = new Vector2(16, 0);
        var caption = WidgetFactory.label(well.node, "Caption", "Your credits", style.fontBody, TextAlign.LEFT);
        caption.color = style.textMuted;
        caption.stretch(76, 0, 220, 0);
        var money = WidgetFactory.label(well.node, "lblTotalMoney", "0", style.fontTitle, TextAlign.RIGHT);
        money.bold = true;
        money.shrinkToFit = true;
        money.stretch(200, 0, 24, 0);
        return money;
    }
}
