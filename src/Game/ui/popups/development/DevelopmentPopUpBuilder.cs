/*
 * Builds the development pop-up: `build` fills the left half with identity rows made by `line` and
 * the right half with one button per entry of `tests`. The value labels go to a `UI_Development`
 * component, which writes their texts whenever the pop-up forwards `updateUI` to it. Each test
 * button carries a `BtnDevelopment` holding its test type, so the table alone decides which tests
 * are offered.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The development pop-up: a card in the middle of the window with the build's identity at the left, one line per
/// field, and the test buttons in two columns at the right, over the close button.
/// </summary>
public static class DevelopmentPopUpBuilder
{
    const float WIDTH = 820, HEIGHT = 440, ROW = 27, TOP = 84, BUTTON_WIDTH = 186, BUTTON_HEIGHT = 44;

    /// <summary>
    /// Order here is order on screen: even indexes go to the left column, odd ones to the right.
    /// Ten entries make five rows, and a further row needs room above the close button, which is
    /// anchored to the bottom of the same area.
    /// </summary>
    static readonly (BtnDevelopment.TestType test, string text)[] tests =
    [
        (BtnDevelopment.TestType.DATABASE_LOAD, "LOAD"),
        (BtnDevelopment.TestType.DATABASE_SAVE, "SAVE"),
        (BtnDevelopment.TestType.DATABASE_DELETE, "DELETE"),
        (BtnDevelopment.TestType.DATABASE_DELETE_LOAD, "DELETE + LOAD"),
        (BtnDevelopment.TestType.ADD_1_000_000, "+1,000,000"),
        (BtnDevelopment.TestType.NOTIFICATION, "NOTIFICATION"),
        (BtnDevelopment.TestType.ENABLE_LOGS, "LOGS ON"),
        (BtnDevelopment.TestType.DISABLE_LOGS, "LOGS OFF"),
        (BtnDevelopment.TestType.BEAUTIFY_ON_OFF, "BEAUTIFY"),
        (BtnDevelopment.TestType.BEAUTIFY_COMPARE_ON_OFF, "COMPARE"),
    ];

    public static UI_PopUp_Development build(Node layer)
    {
        var style = layer.scene.system<WidgetSystem>().style;
        var popUp = UiKit.popUp<UI_PopUp_Development>(layer, UI_PopUps.PopUp.DEVELOPMENT);
        var card = UiKit.card(popUp.mainContainer!, "Card", new Vector2(WIDTH, HEIGHT), "DEVELOPMENT").at(Anchor.CENTER);

        var identity = card.node.createChild("Identity");
        var ui = identity.addComponent<UI_Development>();
        identity.addComponent(new Widget()).stretch(GameStyle.MARGIN, TOP, WIDTH / 2 + GameStyle.GAP, GameStyle.MARGIN);
        // The counter advances with each line, so inserting a field shifts those after it; ten
        // rows of 27 take 270.
        int row = 0;
        ui.lblName = line(identity, "Name", row++, style);
        ui.lblCompany = line(identity, "Company", row++, style);
        ui.lblEnginePackage = line(identity, "Engine", row++, style);
        ui.lblPackage = line(identity, "Package", row++, style);
        ui.lblVersion = line(identity, "Version", row++, style);
        ui.lblStore = line(identity, "Store", row++, style);
        ui.lblPlatform = line(identity, "Platform", row++, style);
        ui.lblState = line(identity, "State", row++, style);
        ui.lblAppleId = line(identity, "Apple id", row++, style);
        ui.lblResolution = line(identity, "Screen", row, style);
        // The pop-up reaches the identity only through this reference; if it stayed null, its
        // set-up and updates would be skipped and the values would remain blank.
        popUp.uiDevelopment = ui;

        var buttons = card.node.createChild("Tests");
        buttons.addComponent(new Widget()).stretch(WIDTH / 2 + GameStyle.GAP, TOP, GameStyle.MARGIN, GameStyle.MARGIN);
        for (int i = 0; i < tests.Length; i++)
        {
            var (test, text) = tests[i];
            var b = WidgetFactory.button(buttons, "Btn" + test, text, new Vector2(BUTTON_WIDTH, BUTTON_HEIGHT)).on(new BtnDevelopment { testType = test });
            // Integer division gives the row and the remainder the column: index 3 lands in column
            // 1, row 1, at x = 186 + 1.5 gaps and y = 44 + one gap.
            b.widget.at(Anchor.TOP_LEFT, i % 2 * (BUTTON_WIDTH + GameStyle.GAP * 1.5f), i / 2 * (BUTTON_HEIGHT + GameStyle.GAP));
            // The lookup relies on the button having a child named "Label"; without it this line
            // throws.
            b.node.findChild("Label")!.getComponent<Label>()!.fontSize = style.fontBody;
        }
        // Its width equals both columns and the gap between them, so it lines up with the buttons
        // above.
        UiKit.primaryButton(buttons, "BtnClose", "CLOSE", new Vector2(2 * BUTTON_WIDTH + GameStyle.GAP * 1.5f, 52))
            .on(new BtnPopUp { action = BtnPopUp.Action.CLOSE }).widget.at(Anchor.BOTTOM_LEFT, 0, 0);
        return popUp;
    }

    /// <summary>One field: its name in the muted colour, its value after it.</summary>
    static Label line(Node parent, string name, int row, WidgetStyle style)
    {
        var caption = WidgetFactory.label(parent, name, name, style.fontBody, TextAlign.LEFT, new Vector2(110, ROW)).at(Anchor.TOP_LEFT, 0, row * ROW);
        caption.color = style.textMuted;
        var value = WidgetFactory.label(parent, "lbl" + name.Replace(" ", ""), "", style.fontBody, TextAlign.LEFT).at(Anchor.STRETCH_TOP, 0, row * ROW);
        value.size = new Vector2(-120, ROW);
        // The value is 120 narrower than its parent and centred by the stretch, so moving it right
        // by 60 puts its left edge at 120, 10 past the caption, and its right edge on the
        // parent's.
        value.offset = new Vector2(60, row * ROW);
        value.shrinkToFit = true;
        return value;
    }
}
