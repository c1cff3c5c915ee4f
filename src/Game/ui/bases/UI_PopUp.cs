using Engine;

namespace Game;

/// <summary>
/// A dialog over the current menu; one is open at a time, switched only by the pop-up manager
/// (sequence in <see cref="UI_Page"/>; its opened hook is <see cref="popUpOpened"/>, its event <see cref="onUIPopUpOpened"/>).
/// </summary>
public class UI_PopUp : UI_Page
{
    public delegate void UIPopPupOpenEventHandler(UI_PopUps.PopUp uiPopUpType);
    public delegate void UIPopPupCloseEventHandler(UI_PopUps.PopUp uiPopUpType);

    static readonly SceneEvent<UIPopPupOpenEventHandler> opened = new();
    static readonly SceneEvent<UIPopPupCloseEventHandler> closed = new();

    public static event UIPopPupOpenEventHandler? onUIPopUpOpened { add => opened.add(value); remove => opened.remove(value); }
    public static event UIPopPupCloseEventHandler? onUIPopUpClosed { add => closed.add(value); remove => closed.remove(value); }

    public UI_PopUps.PopUp uiPopUpType;

    public virtual void popUpOpened() { }
    public virtual void popUpClosed() { }

    public void setActivePopUp(bool active) => setActivePage(active);

    protected override void announceOpened()
    {
        popUpOpened();
        opened.handlers?.Invoke(uiPopUpType);
    }

    protected override void announceClosed()
    {
        popUpClosed();
        closed.handlers?.Invoke(uiPopUpType);
    }

    public override void log(string info) => logWithName("UI_PopUp: " + uiPopUpType + ": ", info);
}
