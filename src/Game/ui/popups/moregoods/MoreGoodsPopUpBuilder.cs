/*
 * Builds the node tree of the credits pop-up once and hands its live parts to the components that
 * run it. `build` lays out the card and gives `UI_SocialItems` a template list that uses `row` to
 * make a row's widgets. Texts and badge colours are left blank or default here;
 * `UI_SocialItem_Template.setValues` fills them from each `SocialItem`, and the pop-up refreshes
 * the list whenever it opens.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// More credits: a card under the banner's row (a short purchase opens it together with its notice) with the
/// player's total at its top right, a line on where credits come from, the maker's links that pay once in a list
/// that scrolls, and the close button.
/// </summary>
public static class MoreGoodsPopUpBuilder
{
    static readonly Vector2 size = new(660, 420);
    /// <summary>
    /// Measured inside the card or a row. The close button is 56 high and 24 above the card's
    /// bottom, so LIST_BOTTOM leaves 12 clear above it. RIGHT keeps texts 8 short of the money box,
    /// which reaches 96 + 110 = 206 from the row's right edge.
    /// </summary>
    const float LIST_TOP = 104, LIST_BOTTOM = 92, ROW_HEIGHT = 64, BADGE = 44, RIGHT = 214, TEXT_LEFT = 12 + BADGE + 14;

    public static UI_PopUp_MoreGoods build(Node layer)
    {
        var style = layer.scene.system<WidgetSystem>().style;
        var popUp = UiKit.popUp<UI_PopUp_MoreGoods>(layer, UI_PopUps.PopUp.MORE_GOODS);
        var card = UiKit.moneyPopUpCard(popUp, size, "MORE CREDITS", out var money);
        popUp.lblTotalMoney = money;

        var earn = WidgetFactory.label(card, "Earn", "Follow the maker once on each page below for credits; levels, gifts and rewards pay more.", style.fontSmall, TextAlign.LEFT)
            .at(Anchor.STRETCH_TOP, 0, 70);
        earn.color = style.textMuted;
        earn.shrinkToFit = true;
        earn.size = new Vector2(-2 * GameStyle.MARGIN, 24);

        var area = card.createChild("Links");
        // The list adds its own inset of one GAP, so 32 - 8 = 24 here brings the rows back to the
        // card's margin.
        area.addComponent(new Widget()).stretch(GameStyle.MARGIN - GameStyle.GAP, LIST_TOP, GameStyle.MARGIN - GameStyle.GAP, LIST_BOTTOM);
        var list = UiKit.list(area, "SocialItems", ROW_HEIGHT);
        var links = popUp.uiSocialItems = card.addComponent<UI_SocialItems>();
        // Both references must be set: the pop-up and `UI_SocialItems` skip a null list silently,
        // which would leave the card without rows.
        links.uiSocialItems = new UI_TemplateList<SocialItem, UI_SocialItem_Template>(list.rows(), row);

        var close = UiKit.primaryButton(card, "BtnClose", "CLOSE", GameStyle.menuButton).on(new BtnPopUp { action = BtnPopUp.Action.CLOSE });
        close.widget.at(Anchor.BOTTOM, 0, -24);
        return popUp;
    }

    static UI_SocialItem_Template row(Node grid)
    {
        var style = grid.scene.system<WidgetSystem>().style;
        var n = grid.createChild("Item");
        n.addComponent(new Sprite { color = style.surfaceInset, cornerRadius = style.smallCornerRadius }).stretch();
        var t = n.addComponent<UI_SocialItem_Template>();

        t.spriteIcon = WidgetFactory.sprite(n, "Badge", new Vector2(BADGE), style.accent).at(Anchor.LEFT, 12, 0);
        t.spriteIcon.shape = SpriteShape.ELLIPSE;
        t.lblIcon = WidgetFactory.label(t.spriteIcon.node, "Icon", "", style.fontLarge);
        t.lblIcon.bold = true;

        t.lblHeadline = WidgetFactory.label(n, "Headline", "", style.fontBody, TextAlign.LEFT);
        t.lblHeadline.bold = true;
        t.lblHeadline.shrinkToFit = true;
        // The bottom inset of 64 - 8 - 26 = 30 leaves a headline 26 high, ending at 34 where the
        // description starts.
        t.lblHeadline.stretch(TEXT_LEFT, 8, RIGHT, ROW_HEIGHT - 8 - 26);
        t.lblDescription = WidgetFactory.label(n, "Description", "", style.fontSmall, TextAlign.LEFT);
        t.lblDescription.color = style.textMuted;
        t.lblDescription.shrinkToFit = true;
        t.lblDescription.stretch(TEXT_LEFT, 34, RIGHT, 8);

        var money = WidgetFactory.container(n, "Money", new Vector2(110, 28)).at(Anchor.RIGHT, -96, 0);
        // Only the coin's node is kept, because a paid row hides the coin but still shows
        // "Collected" in the label beside it.
        t.spriteMoney = UiKit.coin(money.node, 20, 14).at(Anchor.LEFT, 0, 0).node;
        t.lblRewardMoney = WidgetFactory.label(money.node, "lblRewardMoney", "", style.fontBody, TextAlign.LEFT);
        t.lblRewardMoney.bold = true;
        t.lblRewardMoney.color = style.accent;
        t.lblRewardMoney.shrinkToFit = true;
        t.lblRewardMoney.stretch(26, 0, 0, 0);

        // No action component is passed: `UI_SocialItems.setUpItems` attaches the reward and the
        // redraw to `onClick`.
        t.btnGo = UiKit.buyButton(n, "BtnGo", "GO", new Vector2(76, 40)).getComponent<Button>();
        t.btnGo!.widget.at(Anchor.RIGHT, -12, 0);
        t.spriteTick = WidgetFactory.icon(n, "Tick", Icons.CHECK, 26, style.positive).at(Anchor.RIGHT, -36, 0).node;
        return t;
    }
}
