using Engine;

namespace Game;

/// <summary>
/// Builds the interface's frame: "UI" carries the root, its managers and the canvas; below it the menu screen, the
/// in-play screen, the pop-up layer (with the dimming background) and the notification layer, each still empty.
/// The development overlay goes over them. The composition root fills them with the pages, display parts, pop-ups and
/// the banner.
/// </summary>
public static class UserInterfaceBuilder
{
    /// <summary>Draw order of the interface's layers; a higher layer covers and takes the presses of a lower one.</summary>
    const int SCREEN_DEPTH = 0, POP_UP_DEPTH = 10, NOTIFICATION_DEPTH = 20;

    public static UserInterface build(SceneBuild build)
    {
        build.scene.system<WidgetSystem>().style = GameStyle.create();

        var node = build.root.createChild("UI");
        var ui = node.addComponent<UI_MainManager>();
        node.addComponent<Widget>();
        node.addComponent(new Canvas { referenceResolution = GameStyle.referenceScreen });

        var managers = node.createChild("Managers");
        ui.uiScreenManager = managers.createChild("UI_ScreenManager").addComponent<UI_ScreenManager>();
        ui.uiMenuManager = managers.createChild("UI_MenuManager").addComponent<UI_MenuManager>();
        ui.uiGamePlayManager = managers.createChild("UI_GamePlayManager").addComponent<UI_GamePlayManager>();
        ui.uiPopUpManager = managers.createChild("UI_PopUpManager").addComponent<UI_PopUpManager>();
        ui.uiNotificationManager = managers.createChild("UI_NotificationManager").addComponent<UI_NotificationManager>();
        ui.uiButtonManager = managers.createChild("UI_ButtonManager").addComponent<UI_ButtonManager>();

        var menuScreen = addScreen(node, UI_Screens.Screen.MENU);
        var playScreen = addScreen(node, UI_Screens.Screen.GAME_PLAY);
        ui.uiScreenManager.uiScreenList = [menuScreen, playScreen];

        var popUpLayer = WidgetFactory.panel(node, "PopUps", POP_UP_DEPTH).node;
        ui.uiPopUpManager.mainContainer = popUpLayer;
        ui.uiPopUpManager.popUpBackground = addPopUpBackground(popUpLayer);

        var notificationLayer = WidgetFactory.panel(node, "Notifications", NOTIFICATION_DEPTH).node;
        ui.uiDevelopmentManager = DevelopmentOverlayBuilder.build(node);
        return new UserInterface(ui, menuScreen.mainContainer!, playScreen.mainContainer!, popUpLayer, notificationLayer);
    }

    static UI_Screen addScreen(Node parent, UI_Screens.Screen kind)
    {
        var panel = WidgetFactory.panel(parent, "Screen_" + kind, SCREEN_DEPTH);
        var screen = panel.node.addComponent<UI_Screen>();
        screen.uiScreenType = kind;
        screen.mainContainer = UiKit.page(screen.node, "Container");
        return screen;
    }

    /// <summary>Dims whatever lies under a pop-up and takes the presses aimed at it.</summary>
    static Node addPopUpBackground(Node layer)
    {
        var dim = WidgetFactory.sprite(layer, "PopUpBackground", default, new Color(0.02f, 0.03f, 0.06f, 0.72f));
        dim.stretch();
        dim.raycastTarget = true;
        return dim.node;
    }
}
