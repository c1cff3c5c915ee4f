using Engine;

namespace Game;

/// <summary>The global sink of the non-forced log channel with its one switch (held per running scene).</summary>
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
}
