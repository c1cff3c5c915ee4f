namespace Game;

/// <summary>
/// Holds the lockable play buttons of the scene. It has no behaviour: nothing reads the list, and it is not one of
/// the managers the root sets up and resets.
/// </summary>
public class UI_ButtonManager : UI_Manager
{
    public ButtonLockable[] btnLockablePlayList = [];
}
