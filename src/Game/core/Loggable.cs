using Engine;

namespace Game;

/// <summary>
/// Base of nearly every component of the game: two per-object switches. <see cref="isLog"/> sends this object's
/// lines through the global sink (<see cref="MasterDebug.log"/>); <see cref="forceLog"/> also writes them straight to
/// the engine's log, whatever the global switch says.
/// </summary>
public class Loggable : Component
{
    public bool isLog = true;
    public bool forceLog;

    /// <summary>Logs under the runtime class name; subclasses override it to put their own name in front.</summary>
    public virtual void log(string info) => writeLine(GetType().Name, info);

    public virtual void logWithName(string name, string info) => writeLine(name, info);

    /// <summary>The two channels of one call: the switched sink, then, independently, the forced one.</summary>
    protected void writeLine(string name, string info)
    {
        if (isLog) MasterDebug.log(name + ": " + info);
        if (forceLog) DebugLog.write("FORCED LOG: " + name + ": " + info);
    }
}
