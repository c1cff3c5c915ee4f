namespace Game;

/// <summary>Submits the leaderboards whenever the home page opens on an iOS device.</summary>
public class GameServiceController : Loggable
{
    public bool isActive = true;

    public void subscribeEvents() => UI_Menu.onUIMenuOpened += handleonUIMenuOpened;

    public void unSubscribeEvents() => UI_Menu.onUIMenuOpened -= handleonUIMenuOpened;

    public void handleonUIMenuOpened(UI_Menus.Menu uiMenuType)
    {
        if (uiMenuType == UI_Menus.Menu.HOME && isActive && Device.isDeviceIos()) GameServiceManager.Instance.submitLeaderboards();
    }
}
