/*
 * Builds a complete interface in code, so that manager tests need no real scene. The constructor
 * creates the root switched off, hangs screens, menus, pop-ups and parts below it, gives each
 * manager its list, subscribes to the open and close events and then switches the root on. A test
 * next calls launch, which sets the managers up and opens home. Hooks and events share one list,
 * so their order can be checked together.
 */
namespace Game.Tests.UI;

/// <summary>
/// A small interface built into a test's scene: the root with its managers, both screens, recording menus, pop-ups
/// and display parts. Every hook and every open/close event lands in <see cref="calls"/>.
/// </summary>
sealed class RecordingInterface
{
    /// <summary>
    /// The elements and event handlers all hold this one list, so a test empties it with Clear and
    /// never swaps it.
    /// </summary>
    public readonly List<string> calls = new();
    /// <summary>The interface's root manager.</summary>
    public readonly UI_MainManager root;
    /// <summary>
    /// Keyed by kind, and the manager's list is made from the values. A kind passed twice would
    /// leave the first node in the scene but unknown to the manager.
    /// </summary>
    public readonly Dictionary<UI_Menus.Menu, RecordingMenu> menus = new();
    public readonly Dictionary<UI_PopUps.PopUp, RecordingPopUp> popUps = new();
    public readonly Dictionary<UI_GamePlays.Part, RecordingPart> parts = new();

    /// <summary>
    /// Only null selects the default kinds; an empty array builds none of that sort.
    /// </summary>
    public RecordingInterface(TestGame game, UI_Menus.Menu[]? menuKinds = null, UI_PopUps.PopUp[]? popUpKinds = null, UI_GamePlays.Part[]? partKinds = null)
    {
        var scene = game.scene;
        var node = scene.createNode("UI");
        // Kept off until everything is wired, so no element is active while its list, kind or
        // container is still unset.
        node.setActive(false);
        var ui = this.root = node.addComponent<UI_MainManager>();

        var screens = new List<UI_Screen>();
        // The order matters: menus are placed below screens[0] and display parts below screens[1].
        foreach (var kind in new[] { UI_Screens.Screen.MENU, UI_Screens.Screen.GAME_PLAY })
        {
            var s = node.createChild("Screen_" + kind).addComponent<RecordingScreen>();
            s.uiScreenType = kind;
            s.calls = calls;
            s.mainContainer = s.node.createChild("Container");
            screens.Add(s);
        }
        ui.uiScreenManager = node.createChild("ScreenManager").addComponent<UI_ScreenManager>();
        ui.uiScreenManager.uiScreenList = screens.ToArray();

        ui.uiMenuManager = node.createChild("MenuManager").addComponent<UI_MenuManager>();
        ui.uiMenuManager.menuBackground = node.createChild("MenuBackground");
        foreach (var kind in menuKinds ?? [UI_Menus.Menu.HOME, UI_Menus.Menu.STORE, UI_Menus.Menu.PAUSE, UI_Menus.Menu.GAME_END])
        {
            var m = screens[0].mainContainer!.createChild("Menu_" + kind).addComponent<RecordingMenu>();
            m.uiMenuType = kind;
            m.calls = calls;
            m.mainContainer = m.node.createChild("Container");
            menus[kind] = m;
        }
        ui.uiMenuManager.uiMenuList = menus.Values.ToArray<UI_Menu>();

        ui.uiPopUpManager = node.createChild("PopUpManager").addComponent<UI_PopUpManager>();
        // Pop-ups get a layer beside the screens, not inside one, so the layer can be switched
        // without touching the menu below.
        var layer = node.createChild("PopUpLayer");
        ui.uiPopUpManager.mainContainer = layer;
        ui.uiPopUpManager.popUpBackground = layer.createChild("Background");
        foreach (var kind in popUpKinds ?? [UI_PopUps.PopUp.RATE, UI_PopUps.PopUp.MORE_GOODS])
        {
            var p = layer.createChild("PopUp_" + kind).addComponent<RecordingPopUp>();
            p.uiPopUpType = kind;
            p.calls = calls;
            p.mainContainer = p.node.createChild("Container");
            popUps[kind] = p;
        }
        ui.uiPopUpManager.uiPopUpList = popUps.Values.ToArray<UI_PopUp>();

        ui.uiGamePlayManager = node.createChild("GamePlayManager").addComponent<UI_GamePlayManager>();
        foreach (var kind in partKinds ?? [UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.CRASH, UI_GamePlays.Part.MENU_BUTTONS])
        {
            var p = screens[1].mainContainer!.createChild("Part_" + kind).addComponent<RecordingPart>();
            p.uiGamePlayPartType = kind;
            p.calls = calls;
            // One sub-part gives the part's post hook a state to report.
            p.uiSubParts = [p.node.createChild("Sub")];
            parts[kind] = p;
        }
        ui.uiGamePlayManager.uiGamePlayPartList = parts.Values.ToArray<UI_GamePlayPart>();

        // It has no banner yet; a test that shows notifications adds one before launch.
        ui.uiNotificationManager = node.createChild("NotificationManager").addComponent<UI_NotificationManager>();

        // The "event" prefix sets these entries apart from the hooks, so tests can pick them out,
        // as in "event screenOpened MENU".
        UI_Screen.onUIScreenOpened += s => calls.Add("event screenOpened " + s);
        UI_Screen.onUIScreenClosed += s => calls.Add("event screenClosed " + s);
        UI_Menu.onUIMenuOpened += m => calls.Add("event menuOpened " + m);
        UI_Menu.onUIMenuClosed += m => calls.Add("event menuClosed " + m);
        UI_PopUp.onUIPopUpOpened += p => calls.Add("event popUpOpened " + p);
        UI_PopUp.onUIPopUpClosed += p => calls.Add("event popUpClosed " + p);

        node.setActive(true);
    }

    /// <summary>The launch's part: every element closed once, then home opened on the first frame.</summary>
    public void launch()
    {
        // The managers are set up before the first menu is asked for. All of this is recorded too,
        // so a test of later calls clears the list after launch.
        root.setUp();
        root.scaleAllUI();
        root.setMenu(UI_Menus.Menu.HOME);
    }
}
