using Engine;

namespace Game;

/// <summary>
/// One of the two top-level screens (menus, or the in-play display). Only the screen manager switches them; it
/// calls <see cref="setUp"/>, <see cref="screenOpened"/> and <see cref="screenClosed"/> around
/// <see cref="setActiveScreen"/>, which switches the container first and then raises the event.
/// </summary>
public class UI_Screen : Loggable
{
    public delegate void UIScreenOpenEventHandler(UI_Screens.Screen uiScreenType);
    public delegate void UIScreenCloseEventHandler(UI_Screens.Screen uiScreenType);

    static readonly SceneEvent<UIScreenOpenEventHandler> opened = new();
    static readonly SceneEvent<UIScreenCloseEventHandler> closed = new();

    public static event UIScreenOpenEventHandler? onUIScreenOpened { add => opened.add(value); remove => opened.remove(value); }
    public static event UIScreenCloseEventHandler? onUIScreenClosed { add => closed.add(value); remove => closed.remove(value); }

    public UI_Screens.Screen uiScreenType;
    public Node? mainContainer;

    public virtual void setUp() { }
    public virtual void updateUI() { }
    public virtual void reset() { }
    public virtual void screenOpened() { }
    public virtual void screenClosed() { }

    public void setActiveScreen(bool active)
    {
        mainContainer?.setActive(active);
        if (active) opened.handlers?.Invoke(uiScreenType);
        else closed.handlers?.Invoke(uiScreenType);
    }

    public override void log(string info) => logWithName("UIScreen: " + uiScreenType + ": ", info);
}
