/*
 * Builds the daily gifts pop-up and wires its labels, grid and clock into `UI_PopUp_DailyGifts`,
 * which fills them when the gift chain is set up or checked. `build` computes the card size from
 * the tile size and passes `day` to the template list as the factory for one tile. `day` creates
 * the parts for every state at once, and `UI_DailyGift_Template.setValues` then chooses which are
 * active. Changing a tile's height or the grid's top moves the clock and the card's bottom edge
 * with it.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The daily gifts: a card with the five days side by side (each a gift box, its money and its state), the player's
/// money at the top right, the clock of the last claim with when the next gift comes, and the close button.
/// </summary>
public static class DailyGiftsPopUpBuilder
{
    public static readonly Vector2 tile = new(124, 204);
    const float GRID_TOP = 92, TILE_GAP = 12;

    public static UI_PopUp_DailyGifts build(Node layer)
    {
        var style = layer.scene.system<WidgetSystem>().style;
        var popUp = UiKit.popUp<UI_PopUp_DailyGifts>(layer, UI_PopUps.PopUp.DAILY_GIFTS);
        // Five tiles and four gaps take 5 * 124 + 4 * 12 = 668, plus a margin at either side. The
        // grid area and its `columns` below repeat the same count, so a different number of days
        // means changing all three.
        float width = 5 * tile.X + 4 * TILE_GAP + 2 * GameStyle.MARGIN;
        var card = UiKit.moneyPopUpCard(popUp, new Vector2(width, GRID_TOP + tile.Y + 148), "DAILY GIFTS", out var money);
        popUp.lblTotalMoney = money;

        var gridArea = WidgetFactory.container(card, "Days", new Vector2(5 * tile.X + 4 * TILE_GAP, tile.Y)).at(Anchor.TOP, 0, GRID_TOP);
        var grid = gridArea.node.addComponent(new Grid { cellSize = tile, columns = 5, spacing = new Vector2(TILE_GAP) });
        popUp.dailyGiftGridParent = grid.node;
        popUp.uiDailyGiftsList = new UI_TemplateList<DailyGift, UI_DailyGift_Template>(grid.node, day);
        popUp.dailyGiftTemplate = popUp.uiDailyGiftsList.template;

        // The clock row starts 14 below the tiles, at 92 + 204 + 14 = 310. With the stretching
        // anchor, the negative width insets it from the card's sides.
        var clock = WidgetFactory.container(card, "Clock", new Vector2(-2 * GameStyle.MARGIN, 30)).at(Anchor.STRETCH_TOP, 0, GRID_TOP + tile.Y + 14);
        clock.setAnchor(Anchor.STRETCH_TOP);
        clock.size = new Vector2(-2 * GameStyle.MARGIN, 30);
        popUp.lblNextGift = WidgetFactory.label(clock.node, "lblNextGift", "", style.fontBody, TextAlign.LEFT);
        popUp.lblNextGift.bold = true;
        // Three labels share this row through their right insets: this one stops 260 short of the
        // edge, the caption 110 short, and the right-aligned clock uses the last 110.
        popUp.lblNextGift.stretch(0, 0, 260, 0);
        var since = WidgetFactory.label(clock.node, "Since", "Since your last gift", style.fontSmall, TextAlign.RIGHT);
        since.color = style.textMuted;
        since.stretch(0, 0, 110, 0);
        popUp.lblCountDown = WidgetFactory.label(clock.node, "lblCountDown", "00:00:00", style.fontBody, TextAlign.RIGHT);
        popUp.lblCountDown.color = style.textMuted;
        popUp.lblCountDown.stretch(0, 0, 0, 0);
        // The caption and the clock are switched together by `updateUI`, while the next-gift label
        // is not in the array and stays visible.
        popUp.clockSinceClaim = [since.node, popUp.lblCountDown.node];

        UiKit.primaryButton(card, "BtnClose", "CLOSE", GameStyle.menuButton).on(new BtnPopUp { action = BtnPopUp.Action.CLOSE })
            .widget.at(Anchor.BOTTOM, 0, -24);
        return popUp;
    }

    /// <summary>One day's tile: "Day N", the gift, its money, then "Today" over the claim button, "Tomorrow" or the tick.</summary>
    static UI_DailyGift_Template day(Node grid)
    {
        var style = grid.scene.system<WidgetSystem>().style;
        var n = grid.createChild("Day");
        var back = n.addComponent(new Sprite { color = style.surfaceInset, cornerRadius = style.cornerRadius });
        back.stretch();
        // The background doubles as `mainContainer`, whose alpha the template sets to 0.5 on reset
        // and to 1 for today, tomorrow and claimed days.
        var t = n.addComponent(new UI_DailyGift_Template { mainContainer = back });

        t.lblDayNumber = WidgetFactory.label(n, "lblDayNumber", "", style.fontBody).at(Anchor.STRETCH_TOP, 0, 10);
        t.lblDayNumber.bold = true;
        t.lblDayNumber.size = new Vector2(-16, 24);
        GiftBox.build(n, 56, style).at(Anchor.TOP, 0, 42);
        var money = WidgetFactory.container(n, "Money", new Vector2(tile.X - 16, 24)).at(Anchor.TOP, 0, 106);
        UiKit.coin(money.node, 20, 14).at(Anchor.LEFT, 4, 0);
        t.lblValueDescription = WidgetFactory.label(money.node, "lblValueDescription", "", style.fontBody);
        t.lblValueDescription.bold = true;
        t.lblValueDescription.color = style.accent;
        t.lblValueDescription.shrinkToFit = true;
        // The left inset of 24 clears the coin, which starts at 4 and is 20 wide.
        t.lblValueDescription.stretch(24, 0, 0, 0);

        t.lblDay = WidgetFactory.label(n, "lblDay", "", style.fontSmall).at(Anchor.STRETCH_BOTTOM, 0, -6);
        t.lblDay.size = new Vector2(-16, 20);
        t.lblDay.color = style.textMuted;
        // From the tile's bottom, the day label covers 6 to 26 and this button 30 to 66, so its
        // top is at 204 - 66 = 138, clear of the money row that ends at 130. The tick uses nearly
        // the same place, as a day shows either one or the other.
        t.btnDailyGift = UiKit.primaryButton(n, "BtnClaim", "CLAIM", new Vector2(tile.X - 20, 36));
        t.btnDailyGift.node.findChild("Label")!.getComponent<Label>()!.fontSize = style.fontBody;
        t.btnDailyGift.widget.at(Anchor.BOTTOM, 0, -30);
        t.spriteTick = WidgetFactory.icon(n, "Tick", Icons.CHECK, 32, style.positive).at(Anchor.BOTTOM, 0, -36).node;

        // The offsets push the star badge 8 past the tile's top right corner; only special gifts
        // activate it.
        var special = WidgetFactory.sprite(n, "Special", new Vector2(30), style.accent).at(Anchor.TOP_RIGHT, 8, -8);
        special.shape = SpriteShape.ELLIPSE;
        WidgetFactory.icon(special.node, "Star", Icons.STAR, 20, style.textOnAccent).setAnchor(Anchor.CENTER);
        t.special = special.node;
        return t;
    }
}
