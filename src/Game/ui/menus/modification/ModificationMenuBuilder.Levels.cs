/*
 * Builds the upgrade card from a short table of kinds and titles, one row for each entry. Each row
 * creates its labels, bar, price, button and maxed mark, then registers them with the one
 * component on the card, partly in arrays indexed by the kind and partly in named fields. That
 * component, which the page keeps, is what later fills the texts left empty here.
 */
using System.Numerics;
using Engine;
using K = Game.CarSettingsData.CarSettingLevels;

namespace Game;

public static partial class ModificationMenuBuilder
{
    /// <summary>
    /// PAD is also the side margin of the add-on, paint and tyre cards, so changing it moves their
    /// contents too.
    /// </summary>
    const float ROW_HEIGHT = 84, PAD = 16;

    /// <summary>
    /// The upgrade card: one row per line, the name and level over what the next level does, the bar under them, and
    /// at the right the price over the buy button (or the maxed mark where they were).
    /// </summary>
    static UI_CarSetting_Levels addLevels(Node page)
    {
        // The 6 is the number of entries in the table below and must change with it: 46 + 6 * 84 +
        // 8 = 558.
        var c = card(page, "Upgrades", "UPGRADES", Anchor.TOP_LEFT, GameStyle.MARGIN, TOP, new Vector2(LEFT_WIDTH, CARD_TITLE + 6 * ROW_HEIGHT + 8));
        var levels = c.addComponent<UI_CarSetting_Levels>();
        (K kind, string title)[] lines =
        [
            (K.MOTOR, "MOTOR"), (K.GRIP, "GRIP"), (K.BRAKE, "BRAKES"),
            (K.ACCELERATION, "ACCELERATION"), (K.STEERING_ASSIST, "STEERING ASSIST"), (K.ANTI_ROLL, "ANTI-ROLL"),
        ];
        for (int i = 0; i < lines.Length; i++) addLevelRow(c, levels, i, lines[i].kind, lines[i].title);
        return levels;
    }

    /// <summary>
    /// The index i only places the row, while kind decides which controls of the component it
    /// fills, so the table can be reordered freely.
    /// </summary>
    static void addLevelRow(Node card, UI_CarSetting_Levels levels, int i, K kind, string title)
    {
        var style = card.scene.system<WidgetSystem>().style;
        var row = WidgetFactory.container(card, "Row_" + kind, new Vector2(LEFT_WIDTH, ROW_HEIGHT)).at(Anchor.TOP_LEFT, 0, CARD_TITLE + i * ROW_HEIGHT).node;
        if (i > 0) WidgetFactory.sprite(row, "Rule", new Vector2(LEFT_WIDTH - 2 * PAD, 1), style.textMuted.withAlpha(0.2f)).at(Anchor.TOP_LEFT, PAD, 0);

        var name = WidgetFactory.label(row, "Name", title, style.fontBody, TextAlign.LEFT, new Vector2(190, 24)).at(Anchor.TOP_LEFT, PAD, 8);
        name.bold = true;
        // Ends at 16 + 194 + 96 = 306, level with the right edge of the effect text and the bar
        // (16 + 290); the price column starts at 452 - 16 - 116 = 320.
        var level = WidgetFactory.label(row, "Level", "", style.fontSmall, TextAlign.RIGHT, new Vector2(96, 24)).at(Anchor.TOP_LEFT, PAD + 194, 8);
        level.color = style.textMuted;
        var effect = WidgetFactory.label(row, "Effect", "", style.fontSmall, TextAlign.LEFT, new Vector2(290, 22)).at(Anchor.TOP_LEFT, PAD, 34);
        effect.shrinkToFit = true;
        var bar = WidgetFactory.progressBar(row, "Bar", new Vector2(290, 10));
        bar.widget.at(Anchor.TOP_LEFT, PAD, 64);

        var priceNode = UiKit.price(row, "Cost", "lblCost", out var cost, new Vector2(116, 24));
        priceNode.getComponent<Widget>()!.at(Anchor.TOP_RIGHT, -PAD, 8);
        var button = UiKit.buyButton(row, "BtnUpgrade", "UPGRADE", new Vector2(116, 40), new BtnCarSettingLevel { carSettingLevel = kind });
        button.getComponent<Widget>()!.at(Anchor.TOP_RIGHT, -PAD, 36);
        // Shares the space of price and button, so only one of the two is meant to show at a time.
        var maxed = UiKit.doneMark(row, "Maxed", "MAXED", new Vector2(116, 40));
        maxed.getComponent<Widget>()!.at(Anchor.TOP_RIGHT, -PAD, 24);

        // The enum's number is the array index, so these arrays need a slot for each kind in the
        // table.
        levels.lblEffects[(int)kind] = effect;
        levels.lblLevels[(int)kind] = level;
        levels.maxedMarks[(int)kind] = maxed;
        switch (kind)
        {
            case K.MOTOR: (levels.lblMotorCost, levels.progressBarMotor, levels.btnMotor, levels.costMotor) = (cost, bar, button, priceNode); break;
            case K.GRIP: (levels.lblGripCost, levels.progressBarGrip, levels.btnGrip, levels.costGrip) = (cost, bar, button, priceNode); break;
            case K.BRAKE: (levels.lblBrakeCost, levels.progressBarBrake, levels.btnBrake, levels.costBrake) = (cost, bar, button, priceNode); break;
            case K.ACCELERATION: (levels.lblAccelerationCost, levels.progressBarAcceleration, levels.btnAcceleration, levels.costAcceleration) = (cost, bar, button, priceNode); break;
            case K.STEERING_ASSIST: (levels.lblSteeringAssistCost, levels.progressBarSteeringAssist, levels.btnSteeringAssist, levels.costSteeringAssist) = (cost, bar, button, priceNode); break;
            // Of the kinds in the table only ANTI_ROLL gets here; a new kind without its own case
            // would overwrite the anti-roll controls.
            default: (levels.lblAntirollCost, levels.progressAntiroll, levels.btnAntiRoll, levels.costAntiRoll) = (cost, bar, button, priceNode); break;
        }
    }
}
