using Engine;

namespace Game;

/// <summary>
/// Holder of the notification kinds; fixed numbers. It is also a scene component with no behaviour, so the
/// scene can mark the node that carries the banners. Only GENERAL notifications are ever shown.
/// </summary>
public class UI_Notifications : Component
{
    public enum Notifications
    {
        NONE = 0,
        GENERAL = 1,
        QUEST = 2,
        TIP = 3,
    }
}
