using Engine;

namespace Game;

/// <summary>
/// A full-screen menu on the menu screen; one is open at a time, switched only by the menu manager
/// (sequence in <see cref="UI_Page"/>; its opened hook is <see cref="menuOpened"/>, its event <see cref="onUIMenuOpened"/>).
/// </summary>
public class UI_Menu : UI_Page
{
    public delegate void UIMenuOpenEventHandler(UI_Menus.Menu uiMenuType);
    public delegate void UIMenuCloseEventHandler(UI_Menus.Menu uiMenuType);

    static readonly SceneEvent<UIMenuOpenEventHandler> opened = new();
    static readonly SceneEvent<UIMenuCloseEventHandler> closed = new();

    /// <summary>Raised after the menu's own open hooks and before its first <see cref="UI_Page.updateUI"/>.</summary>
    public static event UIMenuOpenEventHandler? onUIMenuOpened { add => opened.add(value); remove => opened.remove(value); }
    public static event UIMenuCloseEventHandler? onUIMenuClosed { add => closed.add(value); remove => closed.remove(value); }

    public UI_Menus.Menu uiMenuType;
    /// <summary>The page one step nearer home, where back leads when the page before this one is not nearer; NONE for a page back does not leave (pause).</summary>
    public UI_Menus.Menu towardsHome = UI_Menus.Menu.HOME;
    /// <summary>The control the keys and the gamepad start from on this page (its main action).</summary>
    public Widget? firstFocus;
    /// <summary>The page has nothing to show for now: the ways to it stay hidden until it has.</summary>
    public bool isPlaceholder;

    /// <summary>The page has something to show, so the ways to it may show; a page whose content depends on what the game has says so itself.</summary>
    public virtual bool isReady => !isPlaceholder;

    public virtual void menuOpened() { }
    public virtual void menuClosed() { }

    public void setActiveMenu(bool active) => setActivePage(active);

    protected override void announceOpened()
    {
        menuOpened();
        opened.handlers?.Invoke(uiMenuType);
    }

    protected override void announceClosed()
    {
        menuClosed();
        closed.handlers?.Invoke(uiMenuType);
    }

    public override void log(string info) => logWithName("UI_Menu: " + uiMenuType + ": ", info);
}
