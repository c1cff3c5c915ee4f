using System.Numerics;
using Engine;

namespace Game.Tests.Menus;

/// <summary>The settings page of a real game, opened from home, with its controls found by path and pressed.</summary>
sealed class SettingsPage(TestGame game)
{
    public const string PAGE = "Game/UI/Screen_MENU/Container/Menu_SETTINGS/Container/";

    public UI_Menu_Settings menu => (UI_Menu_Settings)game.ui.uiMenuManager!.getUIMenu(UI_Menus.Menu.SETTINGS)!;

    public static SettingsPage open(TestGame game, int tab = 0)
    {
        game.host.runFrame();
        game.host.click("Game/UI/Screen_MENU/Container/Menu_HOME/Container/Corner/BtnSettings");
        var page = new SettingsPage(game);
        page.tab(tab);
        return page;
    }

    static readonly string[] tabs = ["SOUND", "SCREEN", "CONTROLS"];
    static readonly string[] bodies = ["Sound", "Screen", "Controls"];
    int shown;

    public void tab(int index)
    {
        game.host.click(PAGE + "Tabs/Tab_" + tabs[index]);
        shown = index;
    }

    /// <summary>A control of a row of the tab shown, such as "Effects/Toggle".</summary>
    public string at(string row) => PAGE + "Body/Card/" + bodies[shown] + "/Content/" + row;

    /// <summary>Presses a row's control, the list first scrolled to it as a player would when the screen is short.</summary>
    public void press(string row)
    {
        var node = game.scene.find(at(row))!;
        for (var n = node.parent; n != null; n = n.parent)
            if (n.getComponent<ScrollView>() is { } list) { list.reveal(node.getComponent<Widget>()!); game.host.runFrame(); break; }
        game.host.click(at(row));
    }

    /// <summary>Opens a pop-up list and chooses its option at the index.</summary>
    public void choose(string row, int option)
    {
        press(row);
        game.host.click(at(row) + "/Options/Option" + option);
    }

    /// <summary>Presses a slider at a share of its length from the left.</summary>
    public void slide(string row, float share)
    {
        var node = game.scene.find(at(row))!;
        HeadlessWidgetInput.clickPoint(game.host, node);
        var r = node.getComponent<Widget>()!.screenRect;
        game.host.clickAt(new Vector2(r.x + r.width * share, r.center.Y));
    }

    public string text(string row) => game.scene.find(at(row))!.getComponent<Label>()?.text
        ?? game.scene.find(at(row))!.findChild("Label")!.getComponent<Label>()!.text;
}
