using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The level page: under the header (the map's name beneath the title, the money at the right) the map's levels as
/// tiles in a scrolling grid, and at the foot the offer to buy the next locked level.
/// </summary>
public static class LevelsMenuBuilder
{
    const float TILE = 112, OFFER_HEIGHT = 64;

    public static UI_Menu_Level build(Node menuScreen)
    {
        var menu = UiKit.menu<UI_Menu_Level>(menuScreen, UI_Menus.Menu.LEVELS);
        menu.towardsHome = UI_Menus.Menu.LEVELS_MAP;
        var page = menu.mainContainer!;
        var header = UiKit.header(page, "LEVELS", "", withBack: true, withHome: true);
        menu.lblMapName = header.findChild("Subtitle")!.getComponent<Label>();
        menu.lblTotalMoney = UiKit.moneyCard(page);
        menu.lblTotalMoney.node.parent!.getComponent<Widget>()!.at(Anchor.TOP_RIGHT, -(GameStyle.MARGIN + GameStyle.ICON_BUTTON + 2 * GameStyle.GAP), 24);

        var body = UiKit.column(page, "Body", GameStyle.BODY_WIDTH, GameStyle.HEADER_HEIGHT + 16, 16 + OFFER_HEIGHT + 12).node;
        var card = UiKit.bodyCard(body).node;
        var list = UiKit.list(card, "Levels", TILE, inset: 12, spacing: 12, tileWidth: TILE);
        menu.levelsGridParent = list.rows();
        menu.layOutLevel = tile;
        // The recipe's example tile, kept beside the grid and hidden: the page shows the copies only.
        var holder = card.createChild("TemplateHolder");
        holder.addComponent(new Widget { size = new Vector2(TILE) });
        menu.levelTemplate = tile(holder);
        menu.levelTemplate.node.name = "Template";
        menu.levelTemplate.node.setActive(false);

        addOffer(page, menu);
        return menu;
    }

    /// <summary>A level's tile, itself the button: its kind and number, three stars, the tick, or a lock.</summary>
    static UI_Level_Template tile(Node grid)
    {
        var style = grid.scene.system<WidgetSystem>().style;
        var button = WidgetFactory.button(grid, "Level", "", new Vector2(TILE), style.button);
        button.node.findChild("Label")!.destroy();
        var t = button.node.addComponent<UI_Level_Template>();
        t.btnLevel = button.node.addComponent<BtnLevel>();

        var locked = button.node.createChild("locked");
        locked.addComponent<Widget>().stretch();
        WidgetFactory.icon(locked, "Lock", Icons.KEY, 44, style.textMuted).setAnchor(Anchor.CENTER);
        t.locked = locked;
        t.btnLevel.spriceLock = locked;

        var open = button.node.createChild("unLocked");
        open.addComponent<Widget>().stretch();
        t.unLocked = open;
        t.iconKind = WidgetFactory.icon(open, "Kind", Icons.FLAG, 20, style.accent).at(Anchor.TOP_LEFT, 10, 8);
        t.lblLevelNumber = WidgetFactory.label(open, "lblLevelNumber", "", style.fontTitle, TextAlign.CENTER, new Vector2(TILE - 16, 48)).at(Anchor.CENTER, 0, -8);
        t.lblLevelNumber.bold = true;
        t.spriteTick = WidgetFactory.icon(open, "spriteTick", Icons.CHECK, 22, style.positive).at(Anchor.TOP_RIGHT, -10, 8).node;
        var stars = open.createChild("Stars");
        stars.addComponent(new Widget { size = new Vector2(3 * 26, 26) }).at(Anchor.BOTTOM, 0, -8);
        var earned = new Node[3];
        for (int i = 0; i < 3; i++)
        {
            // Three slots, each with its outline; an earned star fills its slot.
            WidgetFactory.icon(stars, "Slot" + (i + 1), Icons.STAR_OUTLINE, 24, style.textMuted).at(Anchor.LEFT, i * 26, 0);
            earned[i] = WidgetFactory.icon(stars, "spriteStar0" + (i + 1), Icons.STAR, 24, style.accent).at(Anchor.LEFT, i * 26, 0).node;
        }
        (t.spriteStar01, t.spriteStar02, t.spriteStar03) = (earned[0], earned[1], earned[2]);
        t.reset();
        return t;
    }

    /// <summary>At the foot: the next locked level of the map for money.</summary>
    static void addOffer(Node page, UI_Menu_Level menu)
    {
        var style = page.scene.system<WidgetSystem>().style;
        var offer = WidgetFactory.card(page, "unlockNextLevel", new Vector2(GameStyle.BODY_WIDTH, OFFER_HEIGHT)).at(Anchor.BOTTOM, 0, -16);
        menu.unlockNextLevel = offer.node;
        var text = WidgetFactory.label(offer.node, "Caption", "Open the next level now for", style.fontBody, TextAlign.LEFT, new Vector2(320, OFFER_HEIGHT)).at(Anchor.LEFT, 20, 0);
        text.shrinkToFit = true;
        UiKit.coin(offer.node, 28, style.fontBody).at(Anchor.LEFT, 350, 0);
        menu.lblUnlockNextLevelCost = WidgetFactory.label(offer.node, "lblUnlockNextLevelCost", "", style.fontLarge, TextAlign.LEFT, new Vector2(140, OFFER_HEIGHT)).at(Anchor.LEFT, 386, 0);
        menu.lblUnlockNextLevelCost.bold = true;
        menu.lblUnlockNextLevelCost.color = style.accent;
        UiKit.primaryButton(offer.node, "BtnUnlock", "UNLOCK", new Vector2(200, OFFER_HEIGHT - 16)).on(new BtnUnlock { unlockType = BtnUnlock.Unlock.LEVEL })
            .widget.at(Anchor.RIGHT, -12, 0);
    }
}
