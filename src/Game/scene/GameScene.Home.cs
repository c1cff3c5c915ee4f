/*
 * Builds the home menu's node tree in code and hands its live parts to a UI_Menu_Home component.
 * addHomeMenu makes the menu node, a container and a canvas page, then buildGarageControls fills
 * that page, reading the widget style once and passing it to each helper. Labels, bars, badges and
 * the buy button end up in fields of the home component, so other code can update them without
 * searching the tree. The two arrows are not stored there; each carries its own BtnGarage with the
 * action it stands for.
 */
using System.Numerics;
using Engine;

namespace Game;

public static partial class GameScene
{
    /// <summary>The home menu: its page with the garage's controls over the showroom.</summary>
    static UI_Menu addHomeMenu(Node parent)
    {
        var node = parent.createChild("Menu_" + UI_Menus.Menu.HOME);
        // The component must be a UI_Menu_Home although the method returns the base type: addMenus
        // casts the result back to pass it to buildHome.
        var home = node.addComponent<UI_Menu_Home>();
        home.mainContainer = node.createChild("Container");
        var page = home.mainContainer.createChild("Canvas");
        page.addComponent<Widget>();
        page.addComponent<Canvas>();
        buildGarageControls(page, home);
        return home;
    }

    /// <summary>
    /// What the home page shows of the garage: the money at the top right, arrows at the screen's sides to walk
    /// through the cars, and at the bottom centre the card of the car on show with its price and its buy or use
    /// control. The middle stays clear for the car on its plinth, the corners for the ways into the game.
    /// </summary>
    static void buildGarageControls(Node page, UI_Menu_Home home)
    {
        var style = page.scene.system<WidgetSystem>().style;
        home.lblTotalMoney = addMoneyCard(page, style);
        // Offsets grow rightwards and downwards, so a control on the right needs a negative x to
        // move inwards. The y of -40 lifts both arrows 40 above the middle of the screen's sides.
        addArrow(page, "BtnPreviousCar", BtnGarage.ActionType.PREVIOUS_CAR, Icons.ARROW_LEFT, Anchor.LEFT, new Vector2(32, -40), style);
        addArrow(page, "BtnNextCar", BtnGarage.ActionType.NEXT_CAR, Icons.ARROW_RIGHT, Anchor.RIGHT, new Vector2(-32, -40), style);
        addCarCard(page, home, style);
    }

    static Label addMoneyCard(Node page, WidgetStyle style)
    {
        var card = WidgetFactory.card(page, "Money", new Vector2(230, 60));
        card.setAnchor(Anchor.TOP_RIGHT);
        card.offset = new Vector2(-200, 32);
        var coin = addCoin(card.node, 36, style.fontLarge, style);
        coin.setAnchor(Anchor.LEFT);
        coin.offset = new Vector2(12, 0);
        var money = WidgetFactory.label(card.node, "lblTotalMoney", "0", style.fontLarge, TextAlign.RIGHT);
        money.bold = true;
        // The insets run left, top, right, bottom. The coin covers 12 to 48 from the left, so
        // starting the figure at 56 leaves a gap of 8, and 230 - 56 - 18 = 156 remains for the
        // digits.
        money.stretch(56, 0, 18, 0);
        return money;
    }

    /// <summary>The yellow coin with a dollar sign that stands before every amount of the player's money.</summary>
    static Sprite addCoin(Node parent, float size, float signSize, WidgetStyle style)
    {
        // One number fills both sides of the size, so the ellipse comes out as a circle. The
        // sign's font size is passed separately and does not follow the coin's size.
        var coin = WidgetFactory.sprite(parent, "Coin", new Vector2(size), style.accent);
        coin.shape = SpriteShape.ELLIPSE;
        var sign = WidgetFactory.label(coin.node, "Sign", "$", signSize);
        sign.bold = true;
        sign.color = style.textOnAccent;
        // A clear effect colour keeps any outline or shadow of the label from showing on the coin.
        sign.effectColor = Color.clear;
        return coin;
    }

    static void addArrow(Node page, string name, BtnGarage.ActionType action, int glyph, Anchor side, Vector2 offset, WidgetStyle style)
    {
        var button = WidgetFactory.button(page, name, "", new Vector2(76, 76));
        var sprite = button.node.getComponent<Sprite>()!;
        // Half of the 76 side, which rounds the square button into a circle. A change of the
        // button's size needs this radius changed with it.
        sprite.cornerRadius = 38;
        sprite.setAnchor(side);
        sprite.offset = offset;
        // The arrow icon replaces the caption, so the button's own label is switched off; if there
        // is no such child, nothing happens.
        button.node.findChild("Label")?.setActive(false);
        WidgetFactory.icon(button.node, "Arrow", glyph, 34, style.text);
        button.node.addComponent(new BtnGarage { actionType = action });
    }

    static void addCarCard(Node page, UI_Menu_Home home, WidgetStyle style)
    {
        // The positions in addPrice, addBadge and addBar are worked out for this size of 544 by
        // 200. Changing it means checking them all, because nothing is laid out automatically.
        var card = WidgetFactory.card(page, "CarCard", new Vector2(544, 200));
        card.setAnchor(Anchor.BOTTOM);
        card.offset = new Vector2(0, -32);
        var c = card.node;

        // Text starts empty and is filled through the home component. The box ends at 20 + 360 =
        // 380, short of the badges, whose left edge is at 544 - 16 - 124 = 404; a longer name
        // shrinks to fit.
        home.lblCarName = WidgetFactory.label(c, "lblCarName", "", style.fontTitle, TextAlign.LEFT, new Vector2(360, 44));
        home.lblCarName.bold = true;
        home.lblCarName.shrinkToFit = true;
        home.lblCarName.setAnchor(Anchor.TOP_LEFT);
        home.lblCarName.offset = new Vector2(20, 12);
        // Both badges take the same spot in the corner, so they cover each other if shown
        // together. The two fields hold the badge's node, not a sprite or label, despite their
        // names.
        home.spriteLocked = addBadge(c, "spriteLocked", "LOCKED", Icons.KEY, style.negative, style);
        home.lblUsingCar = addBadge(c, "lblUsingCar", "IN USE", Icons.CHECK, style.positive, style);

        // The width is the card's 544 less 20 on either side. The box runs from 58 to 100, ending
        // just above the first bar's row at 110.
        home.lblCarDescription = WidgetFactory.label(c, "lblCarDescription", "", style.fontSmall, TextAlign.LEFT, new Vector2(504, 42));
        home.lblCarDescription.wrap = true;
        home.lblCarDescription.color = style.textMuted;
        home.lblCarDescription.verticalAlign = VerticalAlign.TOP;
        home.lblCarDescription.setAnchor(Anchor.TOP_LEFT);
        home.lblCarDescription.offset = new Vector2(20, 58);

        home.progressBarCarMotor = addBar(c, "Motor", 0, style);
        home.progressBarCarBrake = addBar(c, "Brake", 1, style);
        home.progressBarCarGrip = addBar(c, "Grip", 2, style);
        addPrice(c, home, style);
    }

    /// <summary>The right of the card: the price (or "Owned"), the build's progress, and the one button.</summary>
    static void addPrice(Node card, UI_Menu_Home home, WidgetStyle style)
    {
        // The right column is 210 wide and 20 from the edge, so it starts at 314, clear of the
        // bars that end at 286. The price fills 104 to 136, directly under the parts line at 84 to
        // 104.
        home.lblCarCost = WidgetFactory.label(card, "lblCarCost", "", style.fontLarge, TextAlign.RIGHT, new Vector2(210, 32));
        home.lblCarCost.bold = true;
        home.lblCarCost.color = style.accent;
        home.lblCarCost.setAnchor(Anchor.TOP_RIGHT);
        home.lblCarCost.offset = new Vector2(-20, 104);
        home.lblCarParts = WidgetFactory.label(card, "lblCarParts", "", style.fontSmall, TextAlign.RIGHT, new Vector2(210, 20));
        home.lblCarParts.color = style.textMuted;
        home.lblCarParts.setAnchor(Anchor.TOP_RIGHT);
        home.lblCarParts.offset = new Vector2(-20, 84);

        // With a height of 48 and 14 left below, the button spans 138 to 186, just under the price
        // and level with the end of the last bar's caption.
        var button = WidgetFactory.button(card, "btnGarage", "Buy", new Vector2(210, 48), style.accent);
        var sprite = button.node.getComponent<Sprite>()!;
        sprite.setAnchor(Anchor.BOTTOM_RIGHT);
        sprite.offset = new Vector2(-20, -14);
        // The button starts out with the buy action. Keeping the component and its label on the
        // home page lets both be reached when the car on show changes.
        home.btnGarage = button.node.addComponent(new BtnGarage { actionType = BtnGarage.ActionType.BUY_CAR });
        // The button's text is found by the child name "Label", so this throws if the factory
        // gives that child another name, whereas addArrow tolerates its absence.
        home.lblBtnBuyCar = button.node.findChild("Label")!.getComponent<Label>();
    }

    static Node addBadge(Node card, string name, string text, int glyph, Color color, WidgetStyle style)
    {
        var badge = WidgetFactory.sprite(card, name, new Vector2(124, 32), color, 16);
        badge.setAnchor(Anchor.TOP_RIGHT);
        badge.offset = new Vector2(-16, 18);
        var icon = WidgetFactory.icon(badge.node, "Icon", glyph, 20, style.text);
        icon.setAnchor(Anchor.LEFT);
        icon.offset = new Vector2(12, 0);
        var label = WidgetFactory.label(badge.node, "Text", text, style.fontSmall, TextAlign.LEFT);
        label.bold = true;
        // The icon covers 12 to 32, so the text begins at 38, after a gap of 6.
        label.stretch(38, 0, 8, 0);
        return badge.node;
    }

    static ProgressBar addBar(Node card, string name, int row, WidgetStyle style)
    {
        // Rows are 27 apart: row 0 lies at 110, row 1 at 137 and row 2 at 164. The last caption,
        // 22 high, ends at 186 of the card's 200, so a fourth row would not fit.
        float y = 110 + row * 27;
        var caption = WidgetFactory.label(card, name, name, style.fontSmall, TextAlign.LEFT, new Vector2(80, 22));
        caption.setAnchor(Anchor.TOP_LEFT);
        caption.offset = new Vector2(20, y);
        // The name serves three ends: the caption's node, its visible text and the suffix of the
        // bar's node, as in "progressBarCarMotor". Rewording the caption therefore renames both
        // nodes.
        var bar = WidgetFactory.progressBar(card, "progressBarCar" + name, new Vector2(190, 12));
        bar.node.getComponent<Widget>()!.setAnchor(Anchor.TOP_LEFT);
        // Adding 5 centres the bar of 12 on the caption of 22, since (22 - 12) / 2 = 5.
        bar.node.getComponent<Widget>()!.offset = new Vector2(96, y + 5);
        return bar;
    }
}
