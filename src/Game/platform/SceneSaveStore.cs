using Engine;

namespace Game;

/// <summary>
/// The save store of one scene, opened on first use in the scene's data folder and closed when the scene is
/// disposed (or earlier through <see cref="close"/>; a later use opens it again). Two games in one process with
/// different data folders therefore never share a store. It keeps what went wrong with the file for the player:
/// what was found at open, which entries could not be read and were reset, and why saves do not reach the disk.
/// </summary>
public sealed class SceneSaveStore : SceneSystem
{
    public const string FILE_NAME = "save.db";

    SqliteSaveStore? opened;

    /// <summary>What was wrong with the file found at open and what was done; null when it was sound.</summary>
    public string? problem { get; private set; }

    /// <summary>Entries that could not be read at load and were given their defaults, in the order met.</summary>
    public List<string> resetEntries { get; } = new();

    /// <summary>Why progress does not reach the disk; null while saves succeed.</summary>
    public string? writeProblem { get; private set; }

    /// <summary>Raised when saves start or stop reaching the disk (the new <see cref="writeProblem"/>).</summary>
    public event Action<string?>? writeProblemChanged;

    public string filePath => Path.Combine(scene.platform.dataFolder, FILE_NAME);

    public SqliteSaveStore store
    {
        get
        {
            if (opened != null) return opened;
            opened = new SqliteSaveStore(filePath);
            if (opened.problem != null && opened.problem != problem)
            {
                problem = opened.problem;
                scene.log.warning(problem);
            }
            if (opened.writeProblem != null) noteWriteProblem(opened.writeProblem);
            return opened;
        }
    }

    public bool isOpen => opened != null;

    /// <summary>The copy of the file as it was when damage was found, or null.</summary>
    public string? keptAs => opened?.keptAs is { Length: > 0 } k ? k : null;

    /// <summary>An entry could not be read: the file is copied aside before anything is written over it.</summary>
    public void entryUnreadable(string key, string reason)
    {
        if (resetEntries.Contains(key)) return;
        resetEntries.Add(key);
        store.keepCopyAside();
        scene.log.warning(reason + "; it was reset to its default");
    }

    /// <summary>A save did not reach the file: told once per cause, and the next save tries again.</summary>
    public void saveFailed(string reason) => noteWriteProblem(reason);

    public void saveSucceeded()
    {
        if (writeProblem == null) return;
        writeProblem = null;
        scene.log.write("Progress is saved again.");
        writeProblemChanged?.Invoke(null);
    }

    void noteWriteProblem(string reason)
    {
        if (reason == writeProblem) return;
        writeProblem = reason;
        scene.log.warning("Progress could not be saved: " + reason + ". The game keeps what it has and tries again at the next save.");
        writeProblemChanged?.Invoke(reason);
    }

    public void close()
    {
        opened?.Dispose();
        opened = null;
    }

    public override void onSceneDisposed() => close();
}
