namespace Game;

/// <summary>Base of item components that a manager lists (gifts, rewards, social items, store items, missions).</summary>
public class ManagerItem : Loggable
{
    /// <summary>The owning manager only operates on items in use.</summary>
    public bool isInUse = true;
    /// <summary>The menus only list items with this set.</summary>
    public bool isShowInGridUI = true;
}
