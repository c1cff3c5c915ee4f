using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The settings page: the header, three tabs (sound, screen, controls) and under them a card with the chosen tab's
/// rows, each a name at the left and its control at the right, in a list that scrolls when the screen is short.
/// The rows of each tab are in the partial files by concern.
/// </summary>
public static partial class SettingsMenuBuilder
{
    const float TABS_TOP = GameStyle.HEADER_HEIGHT + 12;
    const float BODY_TOP = TABS_TOP + GameStyle.TAB_HEIGHT + 12;
    const float ROW_HEIGHT = 48;
    const float CONTROL_MARGIN = 12;

    public static UI_Menu_Settings build(Node menuScreen)
    {
        var menu = UiKit.menu<UI_Menu_Settings>(menuScreen, UI_Menus.Menu.SETTINGS);
        var page = menu.mainContainer!;
        UiKit.header(page, "SETTINGS", "Sound, screen and the keys you drive with", withBack: true);
        var tabs = menu.tabs = UiKit.tabs(page, "Tabs", TABS_TOP, 200, "SOUND", "SCREEN", "CONTROLS");
        menu.firstFocus = tabs.tab(0).widget;

        var card = UiKit.bodyCard(UiKit.column(page, "Body", GameStyle.BODY_WIDTH, BODY_TOP, 16).node).node;
        tabs.setBody(0, addSound(card, menu));
        tabs.setBody(1, addScreen(card, menu));
        tabs.setBody(2, card.scene.platform.isMobile ? addTouchControls(card, menu) : addKeys(card, menu));
        return menu;
    }

    /// <summary>A tab's body: a list of rows over the whole card.</summary>
    static Node tabBody(Node card, string name, out Node rows)
    {
        var list = UiKit.list(card, name, ROW_HEIGHT, spacing: 6);
        rows = list.rows();
        return list.node;
    }

    /// <summary>A row with the setting's name at the left; its control goes at the right.</summary>
    static Node row(Node rows, string name, string text)
    {
        var style = rows.scene.system<WidgetSystem>().style;
        var r = rows.createChild(name);
        r.addComponent<Widget>().stretch();
        var label = WidgetFactory.label(r, "Name", text, style.fontBody, TextAlign.LEFT, new Vector2(320, ROW_HEIGHT));
        label.shrinkToFit = true;
        label.at(Anchor.LEFT, 16, 0);
        return r;
    }

    static Toggle checkBox(Node row, bool isOn, Action<bool> changed)
    {
        var t = WidgetFactory.toggle(row, "Toggle", "", isOn, width: ROW_HEIGHT * 0.8f);
        t.widget.at(Anchor.RIGHT, -CONTROL_MARGIN, 0);
        t.onChange += changed;
        return t;
    }

    static PopupList popUp(Node row, IEnumerable<string> items, float width = 240)
    {
        var list = WidgetFactory.popupList(row, "List", items, "", new Vector2(width, ROW_HEIGHT - 8));
        list.widget.at(Anchor.RIGHT, -CONTROL_MARGIN, 0);
        return list;
    }
}
