/*
 * Builds the store menu's node tree in code and hands back the `UI_Menu_Store` component with its
 * references filled in. `build` lays out the page and gives the item list `row` as the factory for
 * its rows; `row` in turn calls `badge`. Texts start empty here, because `UI_Menu_Store` later
 * writes each row from its item. The list has to be assigned before the menu's `setUpInitials`
 * runs, since that method skips the items when the list is null.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The store page: the header with the player's money at the right, and under it a card with the items in a list
/// that scrolls, one row each: a badge for the kind, the headline over what it does, its figure ("x2", "+4"), and at
/// the right the price over the buy button, or the OWNED tick once a single-use item is bought.
/// </summary>
public static class StoreMenuBuilder
{
    const float BODY_TOP = GameStyle.HEADER_HEIGHT + 16;
    /// <summary>
    /// The right column is 156 wide: 140 for the price and button plus a margin of 16. Text starts
    /// at 16 + 60 + 16 = 92, just past the badge and its two gaps.
    /// </summary>
    const float ROW_HEIGHT = 96, BADGE = 60, RIGHT = 156, TEXT_LEFT = 16 + BADGE + 16;

    public static UI_Menu_Store build(Node menuScreen)
    {
        var menu = UiKit.menu<UI_Menu_Store>(menuScreen, UI_Menus.Menu.STORE);
        var page = menu.mainContainer!;
        UiKit.header(page, "STORE", "Spend your earnings on extras that last", withBack: true);
        menu.lblTotalMoney = UiKit.moneyCard(page);
        // The returned label sits inside the money card, so the parent's widget is moved; moving
        // the label alone would leave the card behind.
        menu.lblTotalMoney.node.parent!.getComponent<Widget>()!.at(Anchor.TOP_RIGHT, -GameStyle.MARGIN, 24);
        var card = UiKit.bodyCard(UiKit.column(page, "Body", GameStyle.BODY_WIDTH, BODY_TOP, 16).node).node;
        var list = UiKit.list(card, "Items", ROW_HEIGHT);
        menu.storeItemClassicParent = list.rows();
        menu.uiStoreItemClassicList = new UI_TemplateList<StoreItem_Classic, UI_StoreItem_Classic_Template>(menu.storeItemClassicParent, row);
        menu.storeItemClassicTemplate = menu.uiStoreItemClassicList.template;
        return menu;
    }

    static UI_StoreItem_Classic_Template row(Node grid)
    {
        var style = grid.scene.system<WidgetSystem>().style;
        var n = grid.createChild("Item");
        n.addComponent(new Sprite { color = style.surfaceInset, cornerRadius = style.smallCornerRadius }).stretch();
        var t = n.addComponent<UI_StoreItem_Classic_Template>();
        t.badge = badge(n, style);

        t.lblHeadline = WidgetFactory.label(n, "Headline", "", style.fontLarge * 0.85f, TextAlign.LEFT);
        t.lblHeadline.bold = true;
        t.lblHeadline.shrinkToFit = true;
        t.lblHeadline.stretch(TEXT_LEFT, 12, RIGHT + 90, ROW_HEIGHT - 12 - 30);
        t.lblDescription = WidgetFactory.label(n, "Description", "", style.fontSmall, TextAlign.LEFT);
        t.lblDescription.color = style.textMuted;
        t.lblDescription.wrap = true;
        t.lblDescription.shrinkToFit = true;
        t.lblDescription.verticalAlign = VerticalAlign.TOP;
        t.lblDescription.stretch(TEXT_LEFT, 46, RIGHT + 90, 8);
        t.lblValue = WidgetFactory.label(n, "Value", "", style.fontTitle * 0.8f, TextAlign.RIGHT, new Vector2(74, 44)).at(Anchor.RIGHT, -(RIGHT + 8), 0);
        t.lblValue.bold = true;
        t.lblValue.color = style.accent;

        t.cost = UiKit.price(n, "Cost", "lblCost", out var cost, new Vector2(RIGHT - 16, 24));
        t.cost.getComponent<Widget>()!.at(Anchor.TOP_RIGHT, -16, 14);
        t.lblCost = cost;
        var buy = UiKit.buyButton(n, "BtnBuy", "BUY", new Vector2(RIGHT - 16, 42));
        buy.getComponent<Widget>()!.at(Anchor.BOTTOM_RIGHT, -16, -12);
        t.btnBuy = buy.getComponent<Button>();
        // The mark shares the right column with the button. `setBought` activates one and
        // deactivates the other, and `setLabels` hides the price of a bought item.
        t.spriteTick = UiKit.doneMark(n, "Owned", "OWNED", new Vector2(RIGHT - 16, 42));
        t.spriteTick.getComponent<Widget>()!.at(Anchor.RIGHT, -16, 0);
        return t;
    }

    static Icon badge(Node row, WidgetStyle style)
    {
        var b = WidgetFactory.sprite(row, "Badge", new Vector2(BADGE), style.surface).at(Anchor.LEFT, 16, 0);
        b.shape = SpriteShape.ELLIPSE;
        // The icon is returned rather than the disc, because `setKind` swaps its glyph; the star
        // is also what unlisted kinds get.
        var icon = WidgetFactory.icon(b.node, "Icon", Icons.STAR, BADGE * 0.56f, style.accent);
        icon.setAnchor(Anchor.CENTER);
        return icon;
    }
}
