using Engine;

namespace Game;

/// <summary>
/// Dialogs over the current menu, one at a time, on the pop-up layer (<see cref="UI_Manager.mainContainer"/>).
/// Closing hides the pop-up but keeps it as the current one: it still gets the 0.5 s refresh, and the next
/// <see cref="setPopUp"/> closes it once more before opening the new one.
/// </summary>
public class UI_PopUpManager : UI_Manager
{
    public Node? popUpBackground;
    public UI_PopUps.PopUp currentPopUp = UI_PopUps.PopUp.NONE;
    public UI_PopUps.PopUp previousPopUp = UI_PopUps.PopUp.NONE;
    public UI_PopUp? currentPopUpOnScreen;
    public UI_PopUp[] uiPopUpList = [];
    public float timer;
    public float intervalTime = 0.5f;

    public override void setUpInitials()
    {
        foreach (var popUp in uiPopUpList)
        {
            getUIPopUp(popUp.uiPopUpType)?.setUpInitials();
            setActivePopUp(popUp.uiPopUpType, false);
        }
        mainContainer?.setActive(false);
    }

    public void setPopUp(UI_PopUps.PopUp popUpType)
    {
        if (currentPopUp != UI_PopUps.PopUp.NONE && switchPopUp(currentPopUp, false) == null) return;
        var opened = switchPopUp(popUpType, true);
        if (opened == null) return;
        previousPopUp = currentPopUp;
        currentPopUp = popUpType;
        currentPopUpOnScreen = opened;
        mainContainer?.setActive(true);
        log("Current pop up set to: " + popUpType);
    }

    public void closeCurrentPopUp()
    {
        if (currentPopUpOnScreen == null)
        {
            log("No pop up to close");
            return;
        }
        if (switchPopUp(currentPopUpOnScreen.uiPopUpType, false) == null) return;
        mainContainer?.setActive(false);
    }

    public void setActivePopUp(UI_PopUps.PopUp popUpType, bool active) => switchPopUp(popUpType, active);

    public UI_PopUp? getUIPopUp(UI_PopUps.PopUp popUpType)
    {
        foreach (var popUp in uiPopUpList)
            if (popUp.uiPopUpType == popUpType) return popUp;
        log("NULL pop up: " + popUpType + ". Please set pop up enum type, and check all popup in array list");
        return null;
    }

    public void showPopUpBackground(bool active) => popUpBackground?.setActive(active);

    public override void onFrame()
    {
        if (UI_Refresh.isDue(ref timer, intervalTime, time.unscaledDeltaTime)) currentPopUpOnScreen?.updateUI();
    }

    UI_PopUp? switchPopUp(UI_PopUps.PopUp popUpType, bool active)
    {
        var popUp = getUIPopUp(popUpType);
        popUp?.switchFromManager(active);
        return popUp;
    }
}
