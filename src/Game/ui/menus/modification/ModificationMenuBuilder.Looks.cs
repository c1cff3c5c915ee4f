/*
 * Builds the paint and tyre cards and reports where they end, so that the add-on card can be
 * placed below them. The number of paints sets the rows of swatches, these set the height of the
 * paint card, and that pushes down the tyre card and the reported bottom. One component, attached
 * to the paint card, serves both cards and holds the swatches and the two name labels. Presses on
 * swatches and arrows differ only in the selection their event carries.
 */
using System.Numerics;
using Engine;

namespace Game;

public static partial class ModificationMenuBuilder
{
    /// <summary>
    /// PAINT_COLUMNS is a float, which the row count relies on: 12 paints / 5 gives 2.4, rounded up
    /// to 3 rows, where whole numbers would give 2.
    /// </summary>
    const float SWATCH_GAP = 8, PAINT_COLUMNS = 5;

    /// <summary>
    /// The right column's paint and tyre cards: every paint as a swatch to press (a ring round the one on the car),
    /// arrows to step through the paints and the tyres, and the names of what the car wears.
    /// </summary>
    static UI_CarSetting_Changes addLooks(Node page, IReadOnlyList<CarPaint> paints, out float bottom)
    {
        var style = page.scene.system<WidgetSystem>().style;
        int rows = (int)MathF.Ceiling(paints.Count / PAINT_COLUMNS);
        // The width left by margins and gaps, shared out: (360 - 32 - 32) / 5 = 59.2.
        var swatch = new Vector2((RIGHT_WIDTH - 2 * PAD - (PAINT_COLUMNS - 1) * SWATCH_GAP) / PAINT_COLUMNS, 30);
        // Title, a 34 strip for the stepper, then 38 for each row: three rows give 46 + 34 + 114 +
        // 8 = 202.
        float paintHeight = CARD_TITLE + 34 + rows * (swatch.Y + SWATCH_GAP) + 8;
        var paint = card(page, "Paint", "PAINT", Anchor.TOP_RIGHT, -GameStyle.MARGIN, TOP, new Vector2(RIGHT_WIDTH, paintHeight));
        var changes = paint.addComponent<UI_CarSetting_Changes>();
        changes.lblPaintName = stepper(paint, CarSettingsData.CarSettingChanges.COLOR, CARD_TITLE - 6, style);

        var swatches = new Sprite[paints.Count];
        for (int i = 0; i < paints.Count; i++)
        {
            HexColor.tryParse(paints[i].color, out var c);
            var b = WidgetFactory.button(paint, "Swatch_" + i, "", swatch, new Color(c.X, c.Y, c.Z));
            b.node.findChild("Label")!.destroy();
            // The index is the paint's place in the list, and the swatches array keeps the same
            // order.
            b.on(new BtnCarSettingChange { type = CarSettingsData.CarSettingChanges.COLOR, selection = BtnCarSettingChange.Selection.INDEX, index = i });
            var sprite = b.node.getComponent<Sprite>()!;
            sprite.cornerRadius = style.smallCornerRadius;
            sprite.borderColor = style.accent;
            // The casts drop the fraction: paint 7 falls in column 2, row 1.
            int column = (int)(i % PAINT_COLUMNS), row = (int)(i / PAINT_COLUMNS);
            sprite.at(Anchor.TOP_LEFT, PAD + column * (swatch.X + SWATCH_GAP), CARD_TITLE + 34 + row * (swatch.Y + SWATCH_GAP));
            swatches[i] = sprite;
        }
        changes.swatches = swatches;

        var tyres = card(page, "Tyres", "TYRES", Anchor.TOP_RIGHT, -GameStyle.MARGIN, TOP + paintHeight + 12, new Vector2(RIGHT_WIDTH, CARD_TITLE + 44));
        changes.lblTyreName = stepper(tyres, CarSettingsData.CarSettingChanges.TYRE, CARD_TITLE - 6, style);
        // Repeats the tyre card's top and height from above; change them together, or the add-on
        // card will overlap or drift away.
        bottom = TOP + paintHeight + 12 + CARD_TITLE + 44;
        return changes;
    }

    /// <summary>A row of ◀ name ▶: the arrows step to the previous and next variant; returns the name's label.</summary>
    static Label stepper(Node card, CarSettingsData.CarSettingChanges type, float y, WidgetStyle style)
    {
        // Leaves 52 at each side for an arrow 44 wide and a gap of 8.
        var name = WidgetFactory.label(card, "lbl" + type + "Name", "", style.fontBody, TextAlign.CENTER, new Vector2(RIGHT_WIDTH - 2 * PAD - 2 * 52, 36))
            .at(Anchor.TOP, 0, y);
        name.bold = true;
        name.shrinkToFit = true;
        arrow(card, "BtnPrevious" + type, Icons.ARROW_LEFT, Anchor.TOP_LEFT, PAD, y, type, BtnCarSettingChange.Selection.PREVIOUS);
        arrow(card, "BtnNext" + type, Icons.ARROW_RIGHT, Anchor.TOP_RIGHT, -PAD, y, type, BtnCarSettingChange.Selection.NEXT);
        return name;
    }

    /// <summary>
    /// For an arrow on the right side x has to be negative, as it is measured from that edge.
    /// </summary>
    static void arrow(Node card, string name, int glyph, Anchor side, float x, float y, CarSettingsData.CarSettingChanges type, BtnCarSettingChange.Selection selection)
    {
        var style = card.scene.system<WidgetSystem>().style;
        var b = WidgetFactory.button(card, name, "", new Vector2(44, 36));
        b.node.findChild("Label")!.destroy();
        b.node.getComponent<Sprite>()!.at(side, x, y).cornerRadius = style.smallCornerRadius;
        WidgetFactory.icon(b.node, "Arrow", glyph, 20, style.text).setAnchor(Anchor.CENTER);
        b.on(new BtnCarSettingChange { type = type, selection = selection });
    }
}
