/*
 * Creates the interface's node tree and wires its managers to the parts they control.
 * addUserInterface first creates the managers under the main one, because the later steps store
 * screens, menus, the pop-up layer and the banner in them. Screens and menus come from small
 * helpers that pair a typed component with a container node for its content. Siblings are created
 * in drawing order, so moving a block changes what covers what.
 */
using Engine;

namespace Game;

public static partial class GameScene
{
    /// <summary>The menu pages of the game, in the order the menu manager lists them.</summary>
    static readonly UI_Menus.Menu[] gameMenus =
    [
        UI_Menus.Menu.HOME, UI_Menus.Menu.PLAY_MODE, UI_Menus.Menu.LEVELS_MAP, UI_Menus.Menu.LEVELS,
        UI_Menus.Menu.STORE, UI_Menus.Menu.REWARDS, UI_Menus.Menu.SETTINGS, UI_Menus.Menu.HELP,
        UI_Menus.Menu.MODIFICATION, UI_Menus.Menu.PAUSE, UI_Menus.Menu.GAME_END,
    ];

    /// <summary>
    /// The interface: "UI" carries the root and its managers; below it the menu screen with one page per menu,
    /// the in-play screen, the pop-up layer, the notification banner and the development overlay, in drawing order.
    /// </summary>
    static partial void addUserInterface(SceneBuild build)
    {
        var node = build.root.createChild("UI");
        var ui = node.addComponent<UI_MainManager>();
        var managers = node.createChild("Managers");
        // Each manager gets a node of its own and is stored on the main manager at once; the steps
        // below reach it through these fields and would fail on one not yet set.
        ui.uiScreenManager = managers.createChild("UI_ScreenManager").addComponent<UI_ScreenManager>();
        ui.uiMenuManager = managers.createChild("UI_MenuManager").addComponent<UI_MenuManager>();
        ui.uiGamePlayManager = managers.createChild("UI_GamePlayManager").addComponent<UI_GamePlayManager>();
        ui.uiPopUpManager = managers.createChild("UI_PopUpManager").addComponent<UI_PopUpManager>();
        ui.uiNotificationManager = managers.createChild("UI_NotificationManager").addComponent<UI_NotificationManager>();
        ui.uiDevelopmentManager = managers.createChild("UI_DevelopmentManager").addComponent<UI_DevelopmentManager>();

        var menuScreen = addScreen(node, UI_Screens.Screen.MENU);
        var playScreen = addScreen(node, UI_Screens.Screen.GAME_PLAY);
        ui.uiScreenManager.uiScreenList = [menuScreen, playScreen];

        // Created before the menu pages in the same container, so that it lies behind them.
        ui.uiMenuManager.menuBackground = menuScreen.mainContainer!.createChild("MenuBackground");
        // The array mirrors gameMenus index by index, for example HOME at 0 and PAUSE at 9, so
        // reordering that list reorders the pages too.
        var menus = new UI_Menu[gameMenus.Length];
        for (int i = 0; i < gameMenus.Length; i++)
            menus[i] = gameMenus[i] == UI_Menus.Menu.HOME ? addHomeMenu(menuScreen.mainContainer) : addMenu(menuScreen.mainContainer, gameMenus[i]);
        ui.uiMenuManager.uiMenuList = menus;

        // Comes after both screens so that pop-ups draw over them, with the background created
        // first inside the layer to stay beneath its pop-ups.
        var popUpLayer = node.createChild("PopUps");
        ui.uiPopUpManager.mainContainer = popUpLayer;
        ui.uiPopUpManager.popUpBackground = popUpLayer.createChild("PopUpBackground");

        var notifications = node.createChild("Notifications");
        notifications.addComponent<UI_Notifications>();
        var banner = notifications.createChild("NotificationGeneral").addComponent<UI_Notification_General>();
        // The visible banner is a child of the component's node, so hiding the container leaves
        // the component itself active.
        banner.mainContainer = banner.node.createChild("Banner");
        ui.uiNotificationManager.notificationGeneral = banner;
    }

    static UI_Screen addScreen(Node parent, UI_Screens.Screen kind)
    {
        var screen = parent.createChild("Screen_" + kind).addComponent<UI_Screen>();
        screen.uiScreenType = kind;
        // Content goes into this container, not onto the screen's own node; the menu background
        // and pages are created inside it.
        screen.mainContainer = screen.node.createChild("Container");
        return screen;
    }

    /// <summary>
    /// Makes a page with an empty container for each entry of gameMenus except HOME, and records
    /// its kind on the component as well as in the node's name, such as "Menu_PAUSE".
    /// </summary>
    static UI_Menu addMenu(Node parent, UI_Menus.Menu kind)
    {
        var menu = parent.createChild("Menu_" + kind).addComponent<UI_Menu>();
        menu.uiMenuType = kind;
        menu.mainContainer = menu.node.createChild("Container");
        return menu;
    }
}
