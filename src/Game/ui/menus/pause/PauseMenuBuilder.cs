using System.Numerics;
using Engine;

namespace Game;

/// <summary>The pause card: go on, start again, or leave for home.</summary>
public static class PauseMenuBuilder
{
    public static UI_Menu build(Node menuScreen)
    {
        var menu = UiKit.menu<UI_Menu>(menuScreen, UI_Menus.Menu.PAUSE);
        // Back does not leave a paused game; its buttons go on, start again or go home.
        menu.towardsHome = UI_Menus.Menu.NONE;
        var card = UiKit.card(menu.mainContainer!, "Card", new Vector2(440, 364), "PAUSED");
        var column = WidgetFactory.grid(card.node, "Buttons", new Vector2(340, 68), columns: 1, spacing: 16);
        column.align = TextAlign.CENTER;
        column.widget.stretch(0, 96, 0, GameStyle.MARGIN);

        UiKit.primaryButton(column.node, "BtnResume", "RESUME", new Vector2(340, 68)).on(new BtnActionGame { actionType = BtnActionGame.ActionType.RESUME });
        UiKit.menuButton(column.node, "BtnRestart", "RESTART", Icons.REFRESH, new Vector2(340, 56)).on(new BtnActionGame { actionType = BtnActionGame.ActionType.RESTART });
        UiKit.menuButton(column.node, "BtnHome", "HOME", Icons.HOME, new Vector2(340, 56)).on(new BtnMenu { menuType = UI_Menus.Menu.HOME });
        return menu;
    }
}
