using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The workshop over the garage: the header with the player's money, the six upgrades down the left, paint, tyres
/// and add-ons down the right, and the car turning on its plinth between them. The upgrade card is in
/// <c>ModificationMenuBuilder.Levels.cs</c>, the right column in <c>ModificationMenuBuilder.Looks.cs</c>.
/// </summary>
public static partial class ModificationMenuBuilder
{
    /// <summary>Width of the upgrade card and of the right column, and where both start below the header.</summary>
    const float LEFT_WIDTH = 452, RIGHT_WIDTH = 360, TOP = GameStyle.HEADER_HEIGHT + 16;
    /// <summary>Height of a card's title line.</summary>
    const float CARD_TITLE = 46;

    public static UI_Menu_Modification build(Node menuScreen, CarCatalogue cars)
    {
        var menu = UiKit.menu<UI_Menu_Modification>(menuScreen, UI_Menus.Menu.MODIFICATION);
        var page = menu.mainContainer!;
        UiKit.header(page, "TUNE CAR", "Upgrades, paint, tyres and add-ons for your car", withBack: true);
        menu.lblTotalMoney = addMoney(page);
        menu.uiCarSettingLevels = addLevels(page);
        menu.uiCarSettingChanges = addLooks(page, cars.paints, out float looksBottom);
        menu.uiCarSettingAddOns = addAddOns(page, cars.nitro, looksBottom + 12);
        return menu;
    }

    static Label addMoney(Node page)
    {
        var money = UiKit.moneyCard(page);
        money.node.parent!.getComponent<Widget>()!.at(Anchor.TOP_RIGHT, -GameStyle.MARGIN, 24);
        return money;
    }

    /// <summary>A card of the page with its title in capitals along its top.</summary>
    static Node card(Node page, string name, string title, Anchor side, float x, float y, Vector2 size)
    {
        var style = page.scene.system<WidgetSystem>().style;
        var c = WidgetFactory.card(page, name, size).at(side, x, y).node;
        var t = WidgetFactory.label(c, "Title", title, style.fontLarge, TextAlign.LEFT, new Vector2(size.X - 32, 30)).at(Anchor.TOP_LEFT, 16, 10);
        t.bold = true;
        return c;
    }
}
