namespace Game;

/// <summary>The two top-level screens; exactly one is shown once the first menu has opened.</summary>
public class UI_ScreenManager : UI_Manager
{
    public UI_Screens.Screen currentScreen = UI_Screens.Screen.NONE;
    public UI_Screen[] uiScreenList = [];

    public override void setUpInitials()
    {
        foreach (var screen in uiScreenList) setActiveScreen(screen.uiScreenType, false);
    }

    /// <summary>
    /// Closes every screen, the one about to open included (so each switch raises one close event per screen),
    /// then opens the requested one.
    /// </summary>
    public void setScreen(UI_Screens.Screen screenType)
    {
        foreach (var screen in uiScreenList)
        {
            switchScreen(screen.uiScreenType, false);
            screen.screenClosed();
        }
        var opened = switchScreen(screenType, true);
        if (opened == null) return;
        opened.setUp();
        currentScreen = screenType;
        opened.screenOpened();
        log("Current screen set to: " + screenType);
    }

    public void setActiveScreen(UI_Screens.Screen screenType, bool active) => switchScreen(screenType, active);

    public UI_Screen? getUIScreen(UI_Screens.Screen screenType)
    {
        foreach (var screen in uiScreenList)
            if (screen.uiScreenType == screenType) return screen;
        log("NULL screen: " + screenType + ". Please set screen enum type, and check all screens");
        return null;
    }

    /// <summary>Reset, the screen's own switch, then its node; null (after the NULL line) when the scene has no such screen.</summary>
    UI_Screen? switchScreen(UI_Screens.Screen screenType, bool active)
    {
        var screen = getUIScreen(screenType);
        if (screen == null) return null;
        screen.reset();
        screen.setActiveScreen(active);
        screen.node.setActive(active);
        return screen;
    }
}
