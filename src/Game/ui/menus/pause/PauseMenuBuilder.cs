using System.Numerics;
using Engine;

namespace Game;

/// <summary>The pause card: which game is paused, then go on, start again (also the R key), or leave for home.</summary>
public static class PauseMenuBuilder
{
    public static UI_Menu_Pause build(Node menuScreen)
    {
        var menu = UiKit.menu<UI_Menu_Pause>(menuScreen, UI_Menus.Menu.PAUSE);
        // Back does not leave a paused game; its buttons go on, start again or go home.
        menu.towardsHome = UI_Menus.Menu.NONE;
        var style = menuScreen.scene.system<WidgetSystem>().style;
        var card = UiKit.card(menu.mainContainer!, "Card", new Vector2(440, 420), "PAUSED");
        menu.lblGame = WidgetFactory.label(card.node, "Game", "", style.fontBody);
        menu.lblGame.color = style.textMuted;
        menu.lblGame.shrinkToFit = true;
        menu.lblGame.setAnchor(Anchor.STRETCH_TOP);
        menu.lblGame.size = new Vector2(-2 * GameStyle.MARGIN, 28);
        menu.lblGame.offset = new Vector2(0, 76);

        var column = WidgetFactory.grid(card.node, "Buttons", new Vector2(340, 68), columns: 1, spacing: 16);
        column.align = TextAlign.CENTER;
        column.widget.stretch(0, 132, 0, GameStyle.MARGIN);
        UiKit.primaryButton(column.node, "BtnResume", "RESUME", new Vector2(340, 68)).on(new BtnActionGame { actionType = BtnActionGame.ActionType.RESUME });
        UiKit.menuButton(column.node, "BtnRestart", "RESTART  (R)", Icons.REFRESH, new Vector2(340, 56)).on(new BtnActionGame { actionType = BtnActionGame.ActionType.RESTART });
        menu.btnHome = UiKit.menuButton(column.node, "BtnHome", "HOME", Icons.HOME, new Vector2(340, 56)).on(new BtnMenu { menuType = UI_Menus.Menu.HOME });
        menu.node.addComponent<RetryKey>();

        // The driving controls, as a reminder under the card.
        var hint = WidgetFactory.label(menu.mainContainer!, "ControlsHint", "", 18, TextAlign.CENTER, new Vector2(1100, 30));
        hint.color = style.textMuted;
        hint.shrinkToFit = true;
        hint.at(Anchor.BOTTOM, 0, -GameStyle.MARGIN);
        hint.node.addComponent(new ControlsHintText { label = hint });
        return menu;
    }
}
