using Engine;

namespace Game;

/// <summary>
/// The interface's root and the nodes its pieces go under: the menu screen's pages, the in-play screen's display
/// parts, the pop-ups (after the dimming background) and the notification banner.
/// </summary>
public sealed record UserInterface(UI_MainManager root, Node menuScreen, Node gamePlayScreen, Node popUpLayer, Node notificationLayer)
{
    public UI_MenuManager menus => root.uiMenuManager!;
    public UI_GamePlayManager gamePlay => root.uiGamePlayManager!;
    public UI_PopUpManager popUps => root.uiPopUpManager!;
    public UI_NotificationManager notifications => root.uiNotificationManager!;
}
