using Engine;

namespace Game;

/// <summary>Opens a pop-up over the current menu, or closes the current pop-up.</summary>
public class BtnPopUp : Component
{
    public enum Action
    {
        OPEN = 0,
        CLOSE = 1,
    }

    public Action action;
    public UI_PopUps.PopUp popUpType;

    public override void onClicked()
    {
        var popUps = UI_MainManager.Instance.uiPopUpManager;
        if (popUps == null) return;
        if (action == Action.OPEN) popUps.setPopUp(popUpType);
        else popUps.closeCurrentPopUp();
    }
}
