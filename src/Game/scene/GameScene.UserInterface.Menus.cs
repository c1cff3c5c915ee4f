/*
 * Assembles the menu pages as one ordered array and fills the pause and results cards. addMenus
 * places home first, then the play modes, the titled pages in table order, pause and game end.
 * Apart from home, each page goes through addMenu, which makes the node and container and then
 * runs a callback to fill it. Buttons get their behaviour from on, which attaches an action
 * component that says which menu to open or what to do with the game.
 */
using System.Numerics;
using Engine;

namespace Game;

public static partial class GameScene
{
    /// <summary>The titles of the pages whose content comes with their own menus: title and what the page is for.</summary>
    static readonly (UI_Menus.Menu menu, string title, string subtitle)[] titledPages =
    [
        (UI_Menus.Menu.LEVELS_MAP, "MAPS", "Pick a map and its parking levels"),
        (UI_Menus.Menu.LEVELS, "LEVELS", "Park in the marked bay before the time runs out"),
        (UI_Menus.Menu.STORE, "STORE", "Spend your earnings on money packs and extras"),
        (UI_Menus.Menu.REWARDS, "REWARDS", "Play to reach targets and collect free money"),
        (UI_Menus.Menu.SETTINGS, "SETTINGS", "Steering, draw distance and driving hand"),
        (UI_Menus.Menu.HELP, "HELP", "How the game works"),
        (UI_Menus.Menu.MODIFICATION, "TUNE CAR", "Paint, tyres and upgrades for your car"),
    ];

    /// <summary>One page per menu of the game, in the order the menu manager lists them.</summary>
    static UI_Menu[] addMenus(Node screen)
    {
        // Home has its own component type and garage controls, so it bypasses addMenu; buildHome
        // then adds the ways into the game to the same container.
        var home = addHomeMenu(screen);
        buildHome(home.mainContainer!, (UI_Menu_Home)home);
        var menus = new List<UI_Menu>
        {
            home,
            addMenu(screen, UI_Menus.Menu.PLAY_MODE, buildPlayModes),
        };
        // The row order of titledPages decides the page order: its seven rows become entries 2 to
        // 8, followed by pause at 9 and game end at 10.
        foreach (var (menu, title, subtitle) in titledPages)
            menus.Add(addMenu(screen, menu, page => UiKit.header(page, title, subtitle, withBack: true)));
        menus.Add(addMenu(screen, UI_Menus.Menu.PAUSE, buildPause));
        menus.Add(addMenu(screen, UI_Menus.Menu.GAME_END, buildGameEnd));
        return menus.ToArray();
    }

    static UI_Menu addMenu(Node screen, UI_Menus.Menu kind, Action<Node> build)
    {
        var menu = screen.createChild("Menu_" + kind).addComponent<UI_Menu>();
        menu.uiMenuType = kind;
        // The container has to exist before the callback runs, because the callback receives it as
        // the parent for its content.
        menu.mainContainer = UiKit.page(menu.node, "Container");
        build(menu.mainContainer);
        return menu;
    }

    /// <summary>
    /// Returns the added component rather than the button, so callers can go on to place the button
    /// through the component's node.
    /// </summary>
    static T on<T>(Button b, T component) where T : Component => b.node.addComponent(component);

    /// <summary>The pause card: go on, start again, or leave for home.</summary>
    static void buildPause(Node page)
    {
        // Even at 68 a row, three rows and two gaps of 16 take 236, so a column starting at 96
        // ends at 332 of the card's 364. Another button needs a taller card.
        var card = UiKit.card(page, "Card", new Vector2(440, 364), "PAUSED");
        var column = buttonColumn(card.node, 96);
        on(UiKit.primaryButton(column, "BtnResume", "RESUME", new Vector2(340, 68)), new BtnActionGame { actionType = BtnActionGame.ActionType.RESUME });
        on(UiKit.menuButton(column, "BtnRestart", "RESTART", Icons.REFRESH, new Vector2(340, 56)), new BtnActionGame { actionType = BtnActionGame.ActionType.RESTART });
        on(UiKit.menuButton(column, "BtnHome", "HOME", Icons.HOME, new Vector2(340, 56)), new BtnMenu { menuType = UI_Menus.Menu.HOME });
    }

    /// <summary>The results card; its panel shows what the game that ended earned.</summary>
    static void buildGameEnd(Node page)
    {
        var card = UiKit.card(page, "Card", new Vector2(600, 460), "RESULTS");
        var row = card.node.createChild("Buttons");
        var area = row.addComponent<Widget>();
        area.setAnchor(Anchor.BOTTOM);
        // Two buttons of 268 anchored to opposite ends leave 552 - 536 = 16 between them, and the
        // row leaves 24 free on either side of the 600 card.
        area.size = new Vector2(552, 68);
        area.offset = new Vector2(0, -GameStyle.MARGIN);
        var restart = on(UiKit.primaryButton(row, "BtnRestart", "PLAY AGAIN", new Vector2(268, 68)), new BtnActionGame { actionType = BtnActionGame.ActionType.RESTART });
        restart.node.getComponent<Widget>()!.setAnchor(Anchor.RIGHT);
        var home = on(UiKit.menuButton(row, "BtnHome", "HOME", Icons.HOME, new Vector2(268, 68)), new BtnMenu { menuType = UI_Menus.Menu.HOME });
        home.node.getComponent<Widget>()!.setAnchor(Anchor.LEFT);
    }

    /// <summary>A centred column for a card's buttons, starting below its title.</summary>
    static Node buttonColumn(Node card, float top)
    {
        var grid = WidgetFactory.grid(card, "Buttons", new Vector2(340, 68), columns: 1, spacing: 16);
        grid.align = TextAlign.CENTER;
        // The grid fills the card except for the strip of the given height kept for the title and
        // the margin at the bottom. Buttons must be created under the returned node to be arranged
        // by it.
        grid.widget.stretch(0, top, 0, GameStyle.MARGIN);
        return grid.node;
    }
}
