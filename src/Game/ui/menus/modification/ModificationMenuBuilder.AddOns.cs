/*
 * Builds the add-on card at the top offset its caller passes in, since the cards above it grow
 * with the number of paints. A row helper creates the controls of one add-on and hands them back
 * as a tuple, which the caller stores in the fields of a single component on the card. The page
 * keeps that component and asks it to redraw whenever the menu opens.
 */
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game;

public static partial class ModificationMenuBuilder
{
    /// <summary>
    /// Holds the price (8 to 32) over the button (36 to 72); two rows under the title make the card
    /// 46 + 2 * 78 = 202 high.
    /// </summary>
    const float ADD_ON_ROW = 78;

    /// <summary>The add-on card: nitro and damage repair, each with what it does, its price and buy button, or "FITTED".</summary>
    static UI_CarSetting_AddOns addAddOns(Node page, CarNitro nitro, float top)
    {
        var c = card(page, "AddOns", "ADD-ONS", Anchor.TOP_RIGHT, -GameStyle.MARGIN, top, new Vector2(RIGHT_WIDTH, CARD_TITLE + 2 * ADD_ON_ROW));
        var addOns = c.addComponent<UI_CarSetting_AddOns>();
        // Metres per second to km/h, without decimals: a nitro value of 10 reads "36".
        string kick = (nitro.value * 3.6f).ToString("F0", CultureInfo.InvariantCulture);
        (addOns.btnNitro, addOns.costNitro, addOns.lblNitroCost, addOns.ownedNitro) = addOnRow(c, 0, CarSettingsData.CarSettingAddOns.NITRO,
            "NITRO", "+" + kick + " km/h at a press of NITRO (or N)");
        (addOns.btnDamageRepair, addOns.costDamageRepair, addOns.lblDamageRepairCost, addOns.ownedDamageRepair) = addOnRow(c, 1, CarSettingsData.CarSettingAddOns.DAMAGE_REPAIR,
            "DAMAGE REPAIR", "Hold REPAIR while driving to mend dents");
        return addOns;
    }

    /// <summary>
    /// Button and price are both nodes, so swapping them in the tuple or at a call would still
    /// compile.
    /// </summary>
    static (Node button, Node price, Label cost, Node owned) addOnRow(Node card, int i, CarSettingsData.CarSettingAddOns kind, string title, string description)
    {
        var style = card.scene.system<WidgetSystem>().style;
        var row = WidgetFactory.container(card, "Row_" + kind, new Vector2(RIGHT_WIDTH, ADD_ON_ROW)).at(Anchor.TOP_LEFT, 0, CARD_TITLE + i * ADD_ON_ROW).node;
        if (i > 0) WidgetFactory.sprite(row, "Rule", new Vector2(RIGHT_WIDTH - 2 * PAD, 1), style.textMuted.withAlpha(0.2f)).at(Anchor.TOP_LEFT, PAD, 0);
        var name = WidgetFactory.label(row, "Name", title, style.fontBody, TextAlign.LEFT, new Vector2(200, 24)).at(Anchor.TOP_LEFT, PAD, 8);
        name.bold = true;
        var text = WidgetFactory.label(row, "Description", description, style.fontSmall, TextAlign.LEFT, new Vector2(200, 40)).at(Anchor.TOP_LEFT, PAD, 32);
        text.wrap = true;
        text.color = style.textMuted;
        text.verticalAlign = VerticalAlign.TOP;

        var priceNode = UiKit.price(row, "Cost", "lbl" + kind + "Cost", out var cost, new Vector2(104, 24));
        priceNode.getComponent<Widget>()!.at(Anchor.TOP_RIGHT, -PAD, 8);
        var button = UiKit.buyButton(row, "BtnBuy", "BUY", new Vector2(104, 36), new BtnCarSettingAddOn { carSettingAddOn = kind });
        button.getComponent<Widget>()!.at(Anchor.TOP_RIGHT, -PAD, 36);
        // Lies over the space of price and button (20 to 56), so it is meant to stand in their
        // place, not beside them.
        var owned = UiKit.doneMark(row, "Owned", "FITTED", new Vector2(104, 36));
        owned.getComponent<Widget>()!.at(Anchor.TOP_RIGHT, -PAD, 20);
        return (button, priceNode, cost, owned);
    }
}
