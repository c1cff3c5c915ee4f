using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The pause card over the dimmed game: which game is paused, then go on (the main action), start again (also the R
/// key), the settings and the help (both come back here), or leave for home. The driving controls are reminded under
/// the card.
/// </summary>
public static class PauseMenuBuilder
{
    public const string WHILE_DRIVING = "While driving:    ";
    const float WIDTH = 520, HEIGHT = 332, INNER = WIDTH - 2 * GameStyle.MARGIN, HALF = (INNER - 12) / 2;

    public static UI_Menu_Pause build(Node menuScreen)
    {
        var menu = UiKit.menu<UI_Menu_Pause>(menuScreen, UI_Menus.Menu.PAUSE);
        // Back does not leave a paused game; its buttons go on, start again or go home.
        menu.towardsHome = UI_Menus.Menu.NONE;
        var style = menuScreen.scene.system<WidgetSystem>().style;
        // The paused game shows through, dimmed so the card reads over any scene; it takes the presses aimed past the card.
        var dim = WidgetFactory.sprite(menu.mainContainer!, "Dim", default, GameStyle.dimmedGame);
        dim.stretch();
        dim.raycastTarget = true;
        var card = UiKit.card(menu.mainContainer!, "Card", new Vector2(WIDTH, HEIGHT), "PAUSED");
        // A little under the middle: on the smallest screen the card stays clear of the advertising strip across the
        // top (AdLayout.BANNER_HEIGHT while the page is open) and of the reminder at the bottom.
        card.at(Anchor.CENTER, 0, 20);
        menu.lblGame = WidgetFactory.label(card.node, "Game", "", style.fontBody);
        menu.lblGame.color = style.textMuted;
        menu.lblGame.shrinkToFit = true;
        menu.lblGame.setAnchor(Anchor.STRETCH_TOP);
        menu.lblGame.size = new Vector2(-2 * GameStyle.MARGIN, 28);
        menu.lblGame.offset = new Vector2(0, 64);

        var buttons = card.node.createChild("Buttons");
        buttons.addComponent(new Widget()).stretch(GameStyle.MARGIN, 100, GameStyle.MARGIN, 24);
        // The keys this card obeys, on a machine with a keyboard.
        bool keys = !menuScreen.scene.platform.isMobile;
        var resume = UiKit.primaryButton(buttons, "BtnResume", keys ? "RESUME (Esc)" : "RESUME", new Vector2(INNER, 68)).on(new BtnActionGame { actionType = BtnActionGame.ActionType.RESUME });
        resume.widget.at(Anchor.TOP, 0, 0);
        menu.firstFocus = resume.widget;
        place(UiKit.menuButton(buttons, "BtnRestart", keys ? "RESTART (R)" : "RESTART", Icons.REFRESH, new Vector2(HALF, 56)).on(new BtnActionGame { actionType = BtnActionGame.ActionType.RESTART }), 0, 0);
        place(UiKit.menuButton(buttons, "BtnSettings", "SETTINGS", Icons.GEAR, new Vector2(HALF, 56)).on(new BtnMenu { menuType = UI_Menus.Menu.SETTINGS }), 1, 0);
        place(UiKit.menuButton(buttons, "BtnHelp", "HELP", '?', new Vector2(HALF, 56)).on(new BtnMenu { menuType = UI_Menus.Menu.HELP }), 0, 1);
        menu.btnHome = UiKit.menuButton(buttons, "BtnHome", "HOME", Icons.HOME, new Vector2(HALF, 56)).on(new BtnMenu { menuType = UI_Menus.Menu.HOME });
        place(menu.btnHome, 1, 1);
        menu.node.addComponent<RetryKey>();

        // The driving controls, as a reminder under the card. Said as the keys of driving: on this card R starts
        // again and Escape goes on, as the buttons say, where in play they reset the car and pause.
        var hint = WidgetFactory.label(menu.mainContainer!, "ControlsHint", "", 18, TextAlign.CENTER, new Vector2(1100, 30));
        hint.color = style.textMuted;
        hint.shrinkToFit = true;
        hint.setAnchor(Anchor.STRETCH_BOTTOM);
        hint.size = new Vector2(-2 * GameStyle.MARGIN, 30);
        hint.offset = new Vector2(0, -GameStyle.MARGIN * 0.5f);
        hint.node.addComponent(new ControlsHintText { label = hint, prefix = WHILE_DRIVING });
        return menu;
    }

    /// <summary>Two columns of buttons under the main action.</summary>
    static void place(Button b, int column, int row) =>
        b.widget.at(Anchor.TOP_LEFT, column * (HALF + 12), 68 + 16 + row * (56 + 12));
}
