using Engine;

namespace Game;

/// <summary>
/// The full-screen menus: one open at a time, the one before it remembered for a single step back, and each page's
/// way towards home, so that back always ends at home.
/// While its node is active it refreshes the open menu every <see cref="intervalTime"/> seconds of real time,
/// so menus stay current while the game's time scale is 0.
/// </summary>
public class UI_MenuManager : UI_Manager
{
    /// <summary>Drawn behind the menus; the garage hides it so its showroom shows through.</summary>
    public Node? menuBackground;
    public UI_Menus.Menu currentMenu = UI_Menus.Menu.NONE;
    public UI_Menus.Menu previousMenu = UI_Menus.Menu.NONE;
    public UI_Menu? currentMenuOnScreen;
    public UI_Menu[] uiMenuList = [];
    public float timer;
    public float intervalTime = 0.5f;

    public override void setUpInitials()
    {
        foreach (var menu in uiMenuList)
        {
            getUIMenu(menu.uiMenuType)?.setUpInitials();
            setActiveMenu(menu.uiMenuType, false);
        }
    }

    /// <summary>Closes the current menu and opens the requested one; opening the open menu reopens it.</summary>
    public void setMenu(UI_Menus.Menu menuType)
    {
        if (currentMenu != UI_Menus.Menu.NONE && switchMenu(currentMenu, false) == null) return;
        var opened = switchMenu(menuType, true);
        if (opened == null) return;
        previousMenu = currentMenu;
        currentMenu = menuType;
        currentMenuOnScreen = opened;
        startFocus(opened);
        log("Current menu set to: " + menuType);
    }

    /// <summary>One step back; the history is one deep, so going back twice returns to where it started.</summary>
    public void setPreviousMenu()
    {
        if (previousMenu != UI_Menus.Menu.NONE) setMenu(previousMenu);
    }

    /// <summary>
    /// Back, as the back buttons and escape mean it: to the pause page for a page opened from it, one step back when
    /// the page before is nearer home, else the page one step nearer home. Going back one step twice would return to where it started, so a page and the one it was
    /// opened from could otherwise hand the player to each other for ever; this way every back ends at home.
    /// </summary>
    public void setMenuTowardsHome()
    {
        if (currentMenu is UI_Menus.Menu.HOME or UI_Menus.Menu.NONE) return;
        // A page opened from the pause page (settings, help) returns to it: the paused game is still waiting there.
        if (previousMenu == UI_Menus.Menu.PAUSE) { setPreviousMenu(); return; }
        int steps = stepsFromHome(currentMenu);
        if (previousMenu != UI_Menus.Menu.NONE && stepsFromHome(previousMenu) < steps) setPreviousMenu();
        else if (getUIMenu(currentMenu) is { towardsHome: not UI_Menus.Menu.NONE } menu) setMenu(menu.towardsHome);
    }

    /// <summary>How many steps towards home lead from a page to home; a page without a way there counts as far away.</summary>
    int stepsFromHome(UI_Menus.Menu menuType)
    {
        // A walk longer than the list of menus has met a loop in the pages' settings.
        for (int steps = 0; steps <= uiMenuList.Length; steps++)
        {
            if (menuType == UI_Menus.Menu.HOME) return steps;
            var menu = findMenu(menuType);
            if (menu == null || menu.towardsHome == UI_Menus.Menu.NONE) break;
            menuType = menu.towardsHome;
        }
        return int.MaxValue;
    }

    /// <summary>Play is entered: the open menu closes and the history is forgotten.</summary>
    public void setGamePlay()
    {
        if (currentMenu != UI_Menus.Menu.NONE) switchMenu(currentMenu, false);
        currentMenu = UI_Menus.Menu.NONE;
        previousMenu = UI_Menus.Menu.NONE;
        currentMenuOnScreen = null;
    }

    public void setActiveMenu(UI_Menus.Menu menuType, bool active) => switchMenu(menuType, active);

    /// <summary>The game has this page with its content (not only its header): its buttons may show.</summary>
    public bool isReady(UI_Menus.Menu menuType) => findMenu(menuType) is { isReady: true };

    public UI_Menu? getUIMenu(UI_Menus.Menu menuType)
    {
        var menu = findMenu(menuType);
        if (menu == null) log("NULL menu: " + menuType + ". Please set menu enum type, and check all menus in array list");
        return menu;
    }

    UI_Menu? findMenu(UI_Menus.Menu menuType)
    {
        foreach (var menu in uiMenuList)
            if (menu.uiMenuType == menuType) return menu;
        return null;
    }

    /// <summary>A player on the keys or a gamepad carries on from the new page's main action; the first arrow starts there anyway.</summary>
    void startFocus(UI_Menu menu)
    {
        var widgets = scene.system<WidgetSystem>();
        widgets.defaultFocus = menu.firstFocus;
        if (widgets.isFocusShown && menu.firstFocus != null) widgets.focus(menu.firstFocus);
    }

    public void showMenuBackground(bool active) => menuBackground?.setActive(active);

    public override void onFrame()
    {
        if (UI_Refresh.isDue(ref timer, intervalTime, time.unscaledDeltaTime)) currentMenuOnScreen?.updateUI();
    }

    UI_Menu? switchMenu(UI_Menus.Menu menuType, bool active)
    {
        var menu = getUIMenu(menuType);
        menu?.switchFromManager(active);
        return menu;
    }
}
