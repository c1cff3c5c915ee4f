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
        addGiftsAndCredits(page, home.lblTotalMoney, style);
        home.btnPreviousCar = addArrow(page, "BtnPreviousCar", BtnGarage.ActionType.PREVIOUS_CAR, Icons.ARROW_LEFT, Anchor.LEFT, 32, style);
        addArrow(page, "BtnNextCar", BtnGarage.ActionType.NEXT_CAR, Icons.ARROW_RIGHT, Anchor.RIGHT, -32, style);
        addCarCard(page, home, style);
    }

    static Label addMoneyCard(Node page, WidgetStyle style)
    {
        var money = UiKit.moneyCard(page);
        money.node.parent!.getComponent<Widget>()!.at(Anchor.TOP_RIGHT, -200, 32);
        return money;
    }

    static Widget addArrow(Node page, string name, BtnGarage.ActionType action, int glyph, Anchor side, float x, WidgetStyle style)
    {
        var button = WidgetFactory.button(page, name, "", new Vector2(76, 76));
        var sprite = button.node.getComponent<Sprite>()!.at(side, x, -40);
        sprite.cornerRadius = 38;
        button.node.findChild("Label")?.setActive(false);
        WidgetFactory.icon(button.node, "Arrow", glyph, 34, style.text);
        button.on(new BtnGarage { actionType = action });
        return sprite;
    }

    /// <summary>
    /// The card of the car on show at the bottom centre (its <see cref="UI_CarData"/>), and for a car built from parts
    /// the build card at the right, inside the arrow to the next car.
    /// </summary>
    static void addCarCard(Node page, UI_Menu_Home home, WidgetStyle style)
    {
        home.carCard = WidgetFactory.card(page, "CarCard", new Vector2(544, 200)).at(Anchor.BOTTOM, 0, -32);
        var c = home.carCard.node;
        var data = c.addComponent<UI_CarData>();

        data.lblCarName = WidgetFactory.label(c, "lblCarName", "", style.fontTitle, TextAlign.LEFT, new Vector2(360, 44)).at(Anchor.TOP_LEFT, 20, 12);
        data.lblCarName.bold = true;
        data.lblCarName.shrinkToFit = true;
        data.spriteLocked = addBadge(c, "spriteLocked", "LOCKED", Icons.KEY, style.negative, style);
        data.lblUsingCar = addBadge(c, "lblUsingCar", "IN USE", Icons.CHECK, style.positive, style);

        data.lblCarDescription = WidgetFactory.label(c, "lblCarDescription", "", style.fontSmall, TextAlign.LEFT, new Vector2(504, 42)).at(Anchor.TOP_LEFT, 20, 58);
        data.lblCarDescription.wrap = true;
        data.lblCarDescription.color = style.textMuted;
        data.lblCarDescription.verticalAlign = VerticalAlign.TOP;

        data.progressBarCarMotor = addBar(c, "Motor", 0, style);
        data.progressBarCarBrake = addBar(c, "Brake", 1, style);
        data.progressBarCarGrip = addBar(c, "Grip", 2, style);
        addPrice(c, data, home, style);
        home.buildCard = addBuildCard(page, style);
    }

    /// <summary>
    /// The right of the card: the price (or "Owned") and one button: buy a locked car, use an owned one, or, for the
    /// player's own car, tune it (the modification page).
    /// </summary>
    static void addPrice(Node card, UI_CarData data, UI_Menu_Home home, WidgetStyle style)
    {
        data.lblCarCost = WidgetFactory.label(card, "lblCarCost", "", style.fontLarge, TextAlign.RIGHT, new Vector2(210, 32)).at(Anchor.TOP_RIGHT, -20, 104);
        data.lblCarCost.bold = true;
        data.lblCarCost.color = style.accent;

        var button = WidgetFactory.button(card, "btnGarage", "Buy", new Vector2(210, 48), style.accent);
        button.widget.at(Anchor.BOTTOM_RIGHT, -20, -14);
        data.btnGarage = button.node.addComponent(new BtnGarage { actionType = BtnGarage.ActionType.BUY_CAR });
        data.lblBtnBuyCar = button.node.findChild("Label")!.getComponent<Label>();

        var tune = UiKit.menuButton(card, "BtnModification", "TUNE CAR", Icons.BOLT, new Vector2(210, 48)).on(new BtnMenu { menuType = UI_Menus.Menu.MODIFICATION });
        tune.widget.at(Anchor.BOTTOM_RIGHT, -20, -14);
        home.btnModification = tune.node;
    }

    /// <summary>
    /// For a locked car made from parts, a card at the right: the picture of the car it builds, its name and number of
    /// parts, how far the build has come (its small picture at the bar's end), what building means while nothing is
    /// collected, and the parts still to find.
    /// </summary>
    static Sprite addBuildCard(Node page, WidgetStyle style)
    {
        var sprite = WidgetFactory.card(page, "CarBuild", new Vector2(300, 402)).at(Anchor.TOP_RIGHT, -UI_Menu_Home.BUILD_CARD_RIGHT, 116);
        var card = sprite.node;
        var build = card.addComponent<UI_CarBuildData>();
        build.carBUildData_Progress = card;

        build.lblNeedToBeBuilt = WidgetFactory.label(card, "lblNeedToBeBuilt", "BUILD IT FROM PARTS", style.fontBody, TextAlign.LEFT, new Vector2(268, 26)).at(Anchor.TOP_LEFT, 16, 12);
        build.lblNeedToBeBuilt.bold = true;
        build.lblNeedToBeBuilt.color = style.accent;
        // Clear until the picture is drawn, the first time the card shows the car.
        build.spriteVehicle = WidgetFactory.sprite(card, "spriteVehicle", new Vector2(268, 84), Color.clear).at(Anchor.TOP_LEFT, 16, 40);
        build.spriteVehicle.preserveAspect = true;
        build.lblCarName = WidgetFactory.label(card, "lblCarName", "", style.fontBody, TextAlign.LEFT, new Vector2(180, 24)).at(Anchor.TOP_LEFT, 16, 130);
        build.lblCarName.bold = true;
        var parts = WidgetFactory.label(card, "Parts", "parts", style.fontSmall, TextAlign.RIGHT, new Vector2(60, 24)).at(Anchor.TOP_RIGHT, -16, 130);
        parts.color = style.textMuted;
        build.lblCarPartCount = WidgetFactory.label(card, "lblCarPartCount", "", style.fontBody, TextAlign.RIGHT, new Vector2(40, 24)).at(Anchor.TOP_RIGHT, -80, 130);
        build.lblCarPartCount.bold = true;

        var bar = WidgetFactory.progressBar(card, "progressBarCarBuild", new Vector2(212, 10));
        bar.widget.at(Anchor.TOP_LEFT, 16, 162);
        build.progressBarCarBuild = bar;
        build.carBUildData_ProgressBar = bar.node;
        build.spriteVehicleMini = WidgetFactory.sprite(card, "spriteVehicleMini", new Vector2(48, 22), Color.clear).at(Anchor.TOP_RIGHT, -16, 156);
        build.spriteVehicleMini.preserveAspect = true;

        var description = WidgetFactory.label(card, "carBuildData_Desc", "Win car-build levels on the maps to collect its parts, and drive it without paying.",
            style.fontSmall, TextAlign.LEFT, new Vector2(268, 60)).at(Anchor.TOP_LEFT, 16, 182);
        description.wrap = true;
        description.color = style.textMuted;
        description.verticalAlign = VerticalAlign.TOP;
        build.carBuildData_Desc = description.node;

        var missing = WidgetFactory.label(card, "Missing", "Still to collect:", style.fontSmall, TextAlign.LEFT, new Vector2(268, 22)).at(Anchor.TOP_LEFT, 16, 246);
        missing.bold = true;
        build.lblCarPartsToBeCollected = WidgetFactory.label(card, "lblCarPartsToBeCollected", "", style.fontSmall, TextAlign.LEFT, new Vector2(268, 120)).at(Anchor.TOP_LEFT, 16, 270);
        build.lblCarPartsToBeCollected.verticalAlign = VerticalAlign.TOP;
        build.lblCarPartsToBeCollected.lineSpacing = 1.25f;
        // A car of many parts lists them smaller rather than past the card's foot.
        build.lblCarPartsToBeCollected.shrinkToFit = true;
        return sprite;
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
