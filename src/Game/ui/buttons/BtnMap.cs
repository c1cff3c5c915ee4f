using Engine;

namespace Game;

/// <summary>On the map page: open the levels of the map on show, or show the next or the previous map.</summary>
public class BtnMap : Component
{
    public enum Action { NONE = 0, OPEN_LEVELS = 1, SHOW_NEXT = 2, SHOW_PREVIOUS = 3 }

    public Action actionType;

    public override void onClicked()
    {
        switch (actionType)
        {
            case Action.OPEN_LEVELS: doPlay(); break;
            case Action.SHOW_NEXT: doShowNext(); break;
            case Action.SHOW_PREVIOUS: doShowPrevious(); break;
            case Action.NONE: break;
        }
    }

    public void doPlay() => UI_MainManager.Instance.setMenu(UI_Menus.Menu.LEVELS);

    public void doShowNext() => mapPage()?.showNextMap();

    public void doShowPrevious() => mapPage()?.showPreviousMap();

    static UI_Menu_Levels_Map? mapPage() => UI_MainManager.Instance.uiMenuManager?.getUIMenu(UI_Menus.Menu.LEVELS_MAP) as UI_Menu_Levels_Map;
}
