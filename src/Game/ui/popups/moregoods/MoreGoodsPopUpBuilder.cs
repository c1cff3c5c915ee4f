using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// More credits: a card under the banner's row (a short purchase opens it together with its notice) with the
/// player's total in a well, where credits are earned, and the close button.
/// </summary>
public static class MoreGoodsPopUpBuilder
{
    public static UI_PopUp_MoreGoods build(Node layer)
    {
        var style = layer.scene.system<WidgetSystem>().style;
        var popUp = UiKit.popUp<UI_PopUp_MoreGoods>(layer, UI_PopUps.PopUp.MORE_GOODS);

        var card = UiKit.card(popUp.mainContainer!, "Card", new Vector2(560, 364), "MORE CREDITS").at(Anchor.TOP, 0, GameStyle.POP_UP_TOP);
        popUp.lblTotalMoney = addTotalWell(card.node, style);

        var earn = WidgetFactory.label(card.node, "Earn",
            "Finish levels, collect your daily gift and reach reward targets to earn more credits.", style.fontBody).at(Anchor.STRETCH_TOP, 0, 180);
        earn.color = style.textMuted;
        earn.wrap = true;
        earn.verticalAlign = VerticalAlign.TOP;
        earn.size = new Vector2(-2 * GameStyle.MARGIN, 56);

        UiKit.primaryButton(card.node, "BtnClose", "CLOSE").on(new BtnPopUp { action = BtnPopUp.Action.CLOSE })
            .widget.at(Anchor.BOTTOM, 0, -GameStyle.MARGIN);
        return popUp;
    }

    /// <summary>The well below the title: the coin, what the figure is, and the player's money at the right.</summary>
    static Label addTotalWell(Node card, WidgetStyle style)
    {
        var well = WidgetFactory.sprite(card, "Total", new Vector2(-2 * GameStyle.MARGIN, 76), style.surfaceInset, style.cornerRadius).at(Anchor.STRETCH_TOP, 0, 84);
        UiKit.coin(well.node, 44, style.fontLarge).at(Anchor.LEFT, 16, 0);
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
