/*
 * Builds the map page once as a tree of widgets and hands back its menu component. The build
 * method makes the page, the card and the two arrows, while its helpers fill the card's left and
 * right halves. Texts that depend on the map start empty, and the widgets that show them are
 * stored in fields of the menu or of the card's map component. Alternative blocks share the same
 * place on the card, so whatever uses those fields has to choose which one shows.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The map page: under the header (with the money at its right) one map's card, its picture at the left and at the
/// right its name, levels, stars and progress, and the way on: its levels, the offer to buy it, or "coming soon".
/// Arrows either side of the card walk through the maps.
/// </summary>
public static class MapsMenuBuilder
{
    /// <summary>
    /// PICTURE is the card's height less the padding above and below: 336 - 2 * 20 = 296, a square.
    /// </summary>
    const float CARD_WIDTH = 640, CARD_HEIGHT = 336, PAD = 20, PICTURE = CARD_HEIGHT - 2 * PAD;
    /// <summary>
    /// The right half starts after the picture and its padding, 20 + 296 + 20 = 336, and is 640 -
    /// 336 - 20 = 284 wide. Widening the picture narrows every text and button there.
    /// </summary>
    const float INFO_LEFT = PAD + PICTURE + PAD, INFO_WIDTH = CARD_WIDTH - INFO_LEFT - PAD;

    public static UI_Menu_Levels_Map build(Node menuScreen)
    {
        var menu = UiKit.menu<UI_Menu_Levels_Map>(menuScreen, UI_Menus.Menu.LEVELS_MAP);
        menu.towardsHome = UI_Menus.Menu.PLAY_MODE;
        var page = menu.mainContainer!;
        UiKit.header(page, "MAPS", "Choose a map, then one of its levels", withBack: true, withHome: true);
        menu.lblTotalMoney = UiKit.moneyCard(page);
        // The label sits inside the money card, so its parent is what gets moved, far enough from
        // the right edge to leave an icon button's width free.
        menu.lblTotalMoney.node.parent!.getComponent<Widget>()!.at(Anchor.TOP_RIGHT, -(GameStyle.MARGIN + GameStyle.ICON_BUTTON + 2 * GameStyle.GAP), 24);

        var body = UiKit.column(page, "Body", CARD_WIDTH, GameStyle.HEADER_HEIGHT + 16, 16).node;
        var card = WidgetFactory.card(body, "LevelMap", new Vector2(CARD_WIDTH, CARD_HEIGHT)).at(Anchor.CENTER);
        // The component has to exist before the two helpers run, because they store their widgets
        // in it.
        var map = menu.uiLevelMap = card.node.addComponent<UI_Level_Map>();
        addPicture(card.node, map);
        addInfo(card.node, map, menu);

        // The offsets are signed: negative pushes the left arrow out past the body's edge,
        // positive the right one. The body is as wide as the card, so each arrow stands 12 units
        // clear of it.
        menu.btnShowPrevious = arrow(body, "BtnShowPrevious", Icons.ARROW_LEFT, BtnMap.Action.SHOW_PREVIOUS, Anchor.LEFT, -(GameStyle.ICON_BUTTON + 12));
        menu.btnShowNext = arrow(body, "BtnShowNext", Icons.ARROW_RIGHT, BtnMap.Action.SHOW_NEXT, Anchor.RIGHT, GameStyle.ICON_BUTTON + 12);
        return menu;
    }

    static void addPicture(Node card, UI_Level_Map map)
    {
        var style = card.scene.system<WidgetSystem>().style;
        var well = WidgetFactory.sprite(card, "Picture", new Vector2(PICTURE), style.surfaceInset, style.cornerRadius).at(Anchor.LEFT, PAD, 0);
        // Eight units smaller than the well, so some of the inset surface stays visible as a
        // frame.
        var image = WidgetFactory.sprite(well.node, "spriteMapImage", new Vector2(PICTURE - 8), Color.white, style.smallCornerRadius);
        image.preserveAspect = true;
        map.spriteMapImage = image;
        var lockBadge = WidgetFactory.sprite(well.node, "spriteLock", new Vector2(96), style.surface.withAlpha(0.9f));
        lockBadge.shape = SpriteShape.ELLIPSE;
        WidgetFactory.icon(lockBadge.node, "Icon", Icons.KEY, 56, style.text).setAnchor(Anchor.CENTER);
        map.spriteLock = lockBadge.node;
    }

    static void addInfo(Node card, UI_Level_Map map, UI_Menu_Levels_Map menu)
    {
        var style = card.scene.system<WidgetSystem>().style;
        map.lblMapName = WidgetFactory.label(card, "lblMapName", "", style.fontTitle * 0.85f, TextAlign.LEFT, new Vector2(INFO_WIDTH, 44)).at(Anchor.TOP_LEFT, INFO_LEFT, PAD);
        map.lblMapName.bold = true;
        map.lblMapName.shrinkToFit = true;

        var info = card.createChild("infoBox");
        // Starts 76 below the card's top and ends at 212, just above the unlock block, which
        // begins at 336 - 20 - 100 = 216. A taller box would run into it.
        info.addComponent(new Widget { size = new Vector2(INFO_WIDTH, 136) }).at(Anchor.TOP_LEFT, INFO_LEFT, PAD + 56);
        map.infoBox = info;
        map.lblLevelsCompleted = figure(info, "Levels", "Levels completed", 0, Icons.FLAG);
        map.lblStarsEarned = figure(info, "Stars", "Stars earned", 36, Icons.STAR);
        var bar = WidgetFactory.progressBar(info, "progressBar", new Vector2(INFO_WIDTH, 12));
        bar.widget.at(Anchor.TOP_LEFT, 0, 84);
        map.progressBar = bar;
        map.lblLevelKinds = WidgetFactory.label(info, "lblLevelKinds", "", style.fontSmall, TextAlign.LEFT, new Vector2(INFO_WIDTH, 24)).at(Anchor.TOP_LEFT, 0, 108);
        map.lblLevelKinds.color = style.textMuted;
        map.lblLevelKinds.shrinkToFit = true;

        // Laid over the same spot as the info box. Nothing here hides either of them, so only one
        // should be active at a time.
        var soon = card.createChild("comingSoon");
        soon.addComponent(new Widget { size = new Vector2(INFO_WIDTH, 104) }).at(Anchor.TOP_LEFT, INFO_LEFT, PAD + 56);
        // A radius of 18 is half the badge's height of 36, which makes its ends fully round.
        var badge = WidgetFactory.sprite(soon, "Badge", new Vector2(200, 36), GameStyle.info, 18).at(Anchor.TOP_LEFT);
        var badgeText = WidgetFactory.label(badge.node, "Text", "COMING SOON", style.fontSmall);
        badgeText.bold = true;
        badgeText.color = style.textOnAccent;
        var soonText = WidgetFactory.label(soon, "Text", "Its levels are on the way. Drive the open maps meanwhile.", style.fontSmall, TextAlign.LEFT, new Vector2(INFO_WIDTH, 56)).at(Anchor.TOP_LEFT, 0, 48);
        // The sentence is too long for one line of 284 units, so it wraps within the 56 units of
        // height.
        soonText.wrap = true;
        soonText.color = style.textMuted;
        soonText.verticalAlign = VerticalAlign.TOP;
        map.comingSoon = soon;

        var play = UiKit.primaryButton(card, "BtnMap", "PLAY", new Vector2(INFO_WIDTH, 60)).on(new BtnMap { actionType = BtnMap.Action.OPEN_LEVELS });
        play.widget.at(Anchor.BOTTOM_LEFT, INFO_LEFT, -PAD);
        // Read back from the button's node, where the action component was attached, so the map
        // component can reach it.
        map.btnMap = play.node.getComponent<BtnMap>();

        // Shares the bottom of the card with the play button: both unlock and play buttons are 60
        // high and end 20 above the card's edge, so showing both blocks would stack them.
        var unlock = card.createChild("unlockThisMap");
        unlock.addComponent(new Widget { size = new Vector2(INFO_WIDTH, 100) }).at(Anchor.BOTTOM_LEFT, INFO_LEFT, -PAD);
        var price = WidgetFactory.label(unlock, "Caption", "Open it now for", style.fontSmall, TextAlign.LEFT, new Vector2(INFO_WIDTH, 24)).at(Anchor.TOP_LEFT, 0, 0);
        price.color = style.textMuted;
        // The price label takes the rightmost 112 units, so an offset of 120 leaves 8 between coin
        // and price.
        UiKit.coin(unlock, 26, style.fontBody).at(Anchor.TOP_RIGHT, -120, 0);
        // The price label belongs to the menu, not to the map component as the other labels of
        // this half do.
        menu.lblUnlockMapCost = WidgetFactory.label(unlock, "lblUnlockMapCost", "", style.fontBody, TextAlign.RIGHT, new Vector2(112, 26)).at(Anchor.TOP_RIGHT, 0, 0);
        menu.lblUnlockMapCost.bold = true;
        menu.lblUnlockMapCost.color = style.accent;
        UiKit.primaryButton(unlock, "BtnUnlock", "UNLOCK MAP", new Vector2(INFO_WIDTH, 60)).on(new BtnUnlock { unlockType = BtnUnlock.Unlock.MAP })
            .widget.at(Anchor.BOTTOM_LEFT, 0, 0);
        map.unlockThisMap = unlock;
    }

    /// <summary>A figure of the map: its symbol, what it counts, and the number at the right.</summary>
    static Label figure(Node info, string name, string caption, float y, int glyph)
    {
        var style = info.scene.system<WidgetSystem>().style;
        var row = info.createChild(name);
        row.addComponent(new Widget { size = new Vector2(INFO_WIDTH, 28) }).at(Anchor.TOP_LEFT, 0, y);
        WidgetFactory.icon(row, "Icon", glyph, 22, style.accent).at(Anchor.LEFT, 0, 0);
        var text = WidgetFactory.label(row, "Caption", caption, style.fontBody, TextAlign.LEFT, new Vector2(INFO_WIDTH - 120, 28)).at(Anchor.LEFT, 32, 0);
        text.color = style.textMuted;
        var value = WidgetFactory.label(row, "lbl" + name, "", style.fontLarge, TextAlign.RIGHT, new Vector2(100, 28)).at(Anchor.RIGHT, 0, 0);
        value.bold = true;
        return value;
    }

    /// <summary>
    /// Returns the action component rather than the button, since that is what the menu keeps for
    /// each arrow.
    /// </summary>
    static BtnMap arrow(Node body, string name, int glyph, BtnMap.Action action, Anchor side, float x)
    {
        var b = UiKit.iconButton(body, name, glyph).on(new BtnMap { actionType = action });
        b.widget.at(side, side == Anchor.LEFT ? x : x, 0);
        return b.node.getComponent<BtnMap>()!;
    }
}
