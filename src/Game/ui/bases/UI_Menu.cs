using Engine;

namespace Game;

/// <summary>
/// A full-screen menu on the menu screen; one is open at a time. Only the menu manager opens and closes menus,
/// and every open or close runs the whole sequence, also for a menu that is already in that state:
/// <code>
/// open:  (manager: reset) setUpBeforeEnable, container on,  setUpAfterEnable,  menuOpened, onUIMenuOpened, updateUI (manager: node on)
/// close: (manager: reset) setUpBeforeDisable, container off, setUpAfterDisable, menuClosed, onUIMenuClosed          (manager: node off)
/// </code>
/// While it is the current menu the manager also calls <see cref="updateUI"/> every 0.5 s of real time.
/// </summary>
public class UI_Menu : Loggable
{
    public delegate void UIMenuOpenEventHandler(UI_Menus.Menu uiMenuType);
    public delegate void UIMenuCloseEventHandler(UI_Menus.Menu uiMenuType);

    static readonly SceneEvent<UIMenuOpenEventHandler> opened = new();
    static readonly SceneEvent<UIMenuCloseEventHandler> closed = new();

    /// <summary>Raised after the menu's own open hooks and before its first <see cref="updateUI"/>.</summary>
    public static event UIMenuOpenEventHandler? onUIMenuOpened { add => opened.add(value); remove => opened.remove(value); }
    public static event UIMenuCloseEventHandler? onUIMenuClosed { add => closed.add(value); remove => closed.remove(value); }

    public UI_Menus.Menu uiMenuType;
    /// <summary>The node holding the menu's visible content.</summary>
    public Node? mainContainer;

    public virtual void setUpInitials() { }
    public virtual void setUpBeforeEnable() { }
    public virtual void setUpAfterEnable() { }
    public virtual void setUpBeforeDisable() { }
    public virtual void setUpAfterDisable() { }
    public virtual void updateUI() { }
    public virtual void reset() { }
    public virtual void refresh() { }
    public virtual void menuOpened() { }
    public virtual void menuClosed() { }

    public void setActiveMenu(bool active)
    {
        if (active)
        {
            setUpBeforeEnable();
            mainContainer?.setActive(true);
            setUpAfterEnable();
            menuOpened();
            opened.handlers?.Invoke(uiMenuType);
            updateUI();
        }
        else
        {
            setUpBeforeDisable();
            mainContainer?.setActive(false);
            setUpAfterDisable();
            menuClosed();
            closed.handlers?.Invoke(uiMenuType);
        }
    }

    public override void log(string info) => logWithName("UI_Menu: " + uiMenuType + ": ", info);
}
