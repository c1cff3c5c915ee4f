using System.Numerics;
using Engine;

namespace Game;

public static partial class HomeMenuBuilder
{
    /// <summary>
    /// What the home page shows of the garage: the money at the top right, arrows at the screen's sides to walk
    /// through the cars, and at the bottom centre the card of the car on show with its price and its buy or use
    /// control. The middle stays clear for the car on its plinth, the corners for the ways into the game.
    /// </summary>
    static void addGarageControls(Node page, UI_Menu_Home home)
    {
        var style = page.scene.system<WidgetSystem>().style;
        home.lblTotalMoney = addMoneyCard(page, style);
        addArrow(page, "BtnPreviousCar", BtnGarage.ActionType.PREVIOUS_CAR, Icons.ARROW_LEFT, Anchor.LEFT, 32, style);
        addArrow(page, "BtnNextCar", BtnGarage.ActionType.NEXT_CAR, Icons.ARROW_RIGHT, Anchor.RIGHT, -32, style);
        addCarCard(page, home, style);
    }

    static Label addMoneyCard(Node page, WidgetStyle style)
    {
        var card = WidgetFactory.card(page, "Money", new Vector2(230, 60)).at(Anchor.TOP_RIGHT, -200, 32);
        UiKit.coin(card.node, 36, style.fontLarge).at(Anchor.LEFT, 12, 0);
        var money = WidgetFactory.label(card.node, "lblTotalMoney", "0", style.fontLarge, TextAlign.RIGHT);
        money.bold = true;
        money.stretch(56, 0, 18, 0);
        return money;
    }

    static void addArrow(Node page, string name, BtnGarage.ActionType action, int glyph, Anchor side, float x, WidgetStyle style)
    {
        var button = WidgetFactory.button(page, name, "", new Vector2(76, 76));
        var sprite = button.node.getComponent<Sprite>()!.at(side, x, -40);
        sprite.cornerRadius = 38;
        button.node.findChild("Label")?.setActive(false);
        WidgetFactory.icon(button.node, "Arrow", glyph, 34, style.text);
        button.on(new BtnGarage { actionType = action });
    }

    static void addCarCard(Node page, UI_Menu_Home home, WidgetStyle style)
    {
        var c = WidgetFactory.card(page, "CarCard", new Vector2(544, 200)).at(Anchor.BOTTOM, 0, -32).node;

        home.lblCarName = WidgetFactory.label(c, "lblCarName", "", style.fontTitle, TextAlign.LEFT, new Vector2(360, 44)).at(Anchor.TOP_LEFT, 20, 12);
        home.lblCarName.bold = true;
        home.lblCarName.shrinkToFit = true;
        home.spriteLocked = addBadge(c, "spriteLocked", "LOCKED", Icons.KEY, style.negative, style);
        home.lblUsingCar = addBadge(c, "lblUsingCar", "IN USE", Icons.CHECK, style.positive, style);

        home.lblCarDescription = WidgetFactory.label(c, "lblCarDescription", "", style.fontSmall, TextAlign.LEFT, new Vector2(504, 42)).at(Anchor.TOP_LEFT, 20, 58);
        home.lblCarDescription.wrap = true;
        home.lblCarDescription.color = style.textMuted;
        home.lblCarDescription.verticalAlign = VerticalAlign.TOP;

        home.progressBarCarMotor = addBar(c, "Motor", 0, style);
        home.progressBarCarBrake = addBar(c, "Brake", 1, style);
        home.progressBarCarGrip = addBar(c, "Grip", 2, style);
        addPrice(c, home, style);
    }

    /// <summary>The right of the card: the price (or "Owned"), the build's progress, and the one button.</summary>
    static void addPrice(Node card, UI_Menu_Home home, WidgetStyle style)
    {
        home.lblCarCost = WidgetFactory.label(card, "lblCarCost", "", style.fontLarge, TextAlign.RIGHT, new Vector2(210, 32)).at(Anchor.TOP_RIGHT, -20, 104);
        home.lblCarCost.bold = true;
        home.lblCarCost.color = style.accent;
        home.lblCarParts = WidgetFactory.label(card, "lblCarParts", "", style.fontSmall, TextAlign.RIGHT, new Vector2(210, 20)).at(Anchor.TOP_RIGHT, -20, 84);
        home.lblCarParts.color = style.textMuted;

        var button = WidgetFactory.button(card, "btnGarage", "Buy", new Vector2(210, 48), style.accent);
        button.widget.at(Anchor.BOTTOM_RIGHT, -20, -14);
        home.btnGarage = button.node.addComponent(new BtnGarage { actionType = BtnGarage.ActionType.BUY_CAR });
        home.lblBtnBuyCar = button.node.findChild("Label")!.getComponent<Label>();
    }

    static Node addBadge(Node card, string name, string text, int glyph, Color color, WidgetStyle style)
    {
        var badge = WidgetFactory.sprite(card, name, new Vector2(124, 32), color, 16).at(Anchor.TOP_RIGHT, -16, 18);
        WidgetFactory.icon(badge.node, "Icon", glyph, 20, style.text).at(Anchor.LEFT, 12, 0);
        var label = WidgetFactory.label(badge.node, "Text", text, style.fontSmall, TextAlign.LEFT);
        label.bold = true;
        label.stretch(38, 0, 8, 0);
        return badge.node;
    }

    static ProgressBar addBar(Node card, string name, int row, WidgetStyle style)
    {
        float y = 110 + row * 27;
        WidgetFactory.label(card, name, name, style.fontSmall, TextAlign.LEFT, new Vector2(80, 22)).at(Anchor.TOP_LEFT, 20, y);
        var bar = WidgetFactory.progressBar(card, "progressBarCar" + name, new Vector2(190, 12));
        bar.widget.at(Anchor.TOP_LEFT, 96, y + 5);
        return bar;
    }
}
