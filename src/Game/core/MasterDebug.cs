using Engine;

namespace Game;

/// <summary>
/// The global sink of the non-forced log channel with its one switch (held per running scene), and the bulk
/// switches the development tools use on every live object at once.
/// </summary>
public class MasterDebug : Development
{
    static readonly SceneStatic<bool> masterActive = new(true);

    public static bool isMasterDebugActive
    {
        get => masterActive.value;
        set => masterActive.value = value;
    }

    public static new void log(string info)
    {
        if (isMasterDebugActive) DebugLog.write(info);
    }

    /// <summary>Writes the change under the old switch value, then switches.</summary>
    public static void setMasterLog(bool active)
    {
        log("MasterDebug: Log condition: " + Bools.text(active));
        isMasterDebugActive = active;
    }

    public static void setForceLogs(bool active)
    {
        foreach (var item in Scene.current.findAll<Loggable>())
        {
            log("MasterDebug: Found Loggable Item: " + item.GetType().Name + ", Log: " + Bools.text(active));
            item.forceLog = active;
        }
    }

    /// <summary>
    /// Switches every live object's log on or off, kind by kind. The order matters: later kinds overrule the
    /// general switch of earlier ones, which keeps the noisiest objects quiet even when logs are switched on.
    /// </summary>
    public static void setLogs(bool active, bool subPartsActive)
    {
        setLogsOfLoggables(active);
        setLogsOfDataObjects(active);
        setLogsOfManagers(active, subPartsActive);
        setLogsOfManagerItems(active);
        if (DataCenter.isActive) DataCenter.Instance.isLog = false;
        setLogsOfMenus(active);
    }

    /// <summary>The menus stay quiet whatever is asked; only the open one is active and so visited.</summary>
    static void setLogsOfMenus(bool active)
    {
        foreach (var menu in Scene.current.findAll<UI_Menu>())
        {
            log("MasterDebug: Found UI Menu Object: " + menu.GetType().Name + ", Log: " + Bools.text(active));
            menu.isLog = false;
        }
    }

    /// <summary>The detailed table traces stay off whatever is asked: they write a line per table entry.</summary>
    static void setLogsOfDataObjects(bool active)
    {
        foreach (var record in Scene.current.findAll<DataObject>())
        {
            log("MasterDebug: Found Data Object: " + record.GetType().Name + ", Detailed Log: " + Bools.text(active));
            record.isLogDetailed = false;
        }
    }

    static void setLogsOfLoggables(bool active)
    {
        foreach (var item in Scene.current.findAll<Loggable>())
        {
            log("MasterDebug: Found Loggable Item: " + item.GetType().Name + ", Log: " + Bools.text(active));
            item.isLog = active;
        }
    }

    static void setLogsOfManagers(bool active, bool subPartsActive)
    {
        foreach (var manager in Scene.current.findAll<Manager>())
        {
            log("MasterDebug: Found Manager: " + manager.GetType().Name + ", Log: " + Bools.text(active) + " Sub Part Log: " + Bools.text(subPartsActive));
            manager.isLog = active;
        }
    }

    static void setLogsOfManagerItems(bool active)
    {
        foreach (var item in Scene.current.findAll<ManagerItem>())
        {
            log("MasterDebug: Found Manager Item: " + item.GetType().Name + ", Log: " + Bools.text(active));
            item.isLog = active;
        }
    }
}
