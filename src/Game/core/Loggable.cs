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

    /// <summary>Whether a line would go anywhere: lets hot paths skip building text that nobody reads.</summary>
    public bool isLogging => (isLog && MasterDebug.isMasterDebugActive) || forceLog;

    /// <summary>
    /// Logs under the runtime class name. Goes through <see cref="logWithName"/> so that a class which renames its
    /// lines there (eligibility checks) renames these too.
    /// </summary>
    public virtual void log(string info) => logWithName(GetType().Name, info);

    public virtual void logWithName(string name, string info)
    {
        if (isLog) MasterDebug.log(name + ": " + info);
        if (forceLog) DebugLog.write("FORCED LOG: " + name + ": " + info);
    }
}
