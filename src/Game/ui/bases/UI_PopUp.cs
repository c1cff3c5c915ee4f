using Engine;

namespace Game;

/// <summary>
/// A dialog over the current menu; one is open at a time. The same sequence as <see cref="UI_Menu"/>:
/// <code>
/// open:  (manager: reset) setUpBeforeEnable, container on,  setUpAfterEnable,  popUpOpened, onUIPopUpOpened, updateUI (manager: node on)
/// close: (manager: reset) setUpBeforeDisable, container off, setUpAfterDisable, popUpClosed, onUIPopUpClosed          (manager: node off)
/// </code>
/// </summary>
public class UI_PopUp : Loggable
{
    public delegate void UIPopPupOpenEventHandler(UI_PopUps.PopUp uiPopUpType);
    public delegate void UIPopPupCloseEventHandler(UI_PopUps.PopUp uiPopUpType);

    static readonly SceneEvent<UIPopPupOpenEventHandler> opened = new();
    static readonly SceneEvent<UIPopPupCloseEventHandler> closed = new();

    public static event UIPopPupOpenEventHandler? onUIPopUpOpened { add => opened.add(value); remove => opened.remove(value); }
    public static event UIPopPupCloseEventHandler? onUIPopUpClosed { add => closed.add(value); remove => closed.remove(value); }

    public UI_PopUps.PopUp uiPopUpType;
    public Node? mainContainer;

    public virtual void setUpInitials() { }
    public virtual void setUpBeforeEnable() { }
    public virtual void setUpAfterEnable() { }
    public virtual void setUpBeforeDisable() { }
    public virtual void setUpAfterDisable() { }
    public virtual void updateUI() { }
    public virtual void reset() { }
    public virtual void refresh() { }
    public virtual void popUpOpened() { }
    public virtual void popUpClosed() { }

    public void setActivePopUp(bool active)
    {
        if (active)
        {
            setUpBeforeEnable();
            mainContainer?.setActive(true);
            setUpAfterEnable();
            popUpOpened();
            opened.handlers?.Invoke(uiPopUpType);
            updateUI();
        }
        else
        {
            setUpBeforeDisable();
            mainContainer?.setActive(false);
            setUpAfterDisable();
            popUpClosed();
            closed.handlers?.Invoke(uiPopUpType);
        }
    }

    public override void log(string info) => logWithName("UI_PopUp: " + uiPopUpType + ": ", info);
}
