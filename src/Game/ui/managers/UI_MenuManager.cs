using Engine;

namespace Game;

/// <summary>
/// The full-screen menus: one open at a time, the one before it remembered for a single step back.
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
        log("Current menu set to: " + menuType);
    }

    /// <summary>One step back; the history is one deep, so going back twice returns to where it started.</summary>
    public void setPreviousMenu()
    {
        if (previousMenu != UI_Menus.Menu.NONE) setMenu(previousMenu);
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

    public UI_Menu? getUIMenu(UI_Menus.Menu menuType)
    {
        foreach (var menu in uiMenuList)
            if (menu.uiMenuType == menuType) return menu;
        log("NULL menu: " + menuType + ". Please set menu enum type, and check all menus in array list");
        return null;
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
