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
    /// <summary>The store being opened on a worker thread (<see cref="openAhead"/>), by the path and day it opens for.</summary>
    BackgroundJobs<(string path, DateTime day), SqliteSaveStore?>? opening;

    /// <summary>What was wrong with the file found at open and what was done; null when it was sound.</summary>
    public string? problem { get; private set; }

    /// <summary>Entries that could not be read at load and were given their defaults, in the order met.</summary>
    public List<string> resetEntries { get; } = new();

    /// <summary>Why progress does not reach the disk; null while saves succeed.</summary>
    public string? writeProblem { get; private set; }

    /// <summary>
    /// While held, nothing is written: saves return as if they had been made and the file keeps what it had. A game
    /// played for show (the home page's demo) runs held, and the records are read again from the file afterwards.
    /// </summary>
    public bool isHeld { get; set; }

    /// <summary>Raised when saves start or stop reaching the disk (the new <see cref="writeProblem"/>).</summary>
    public event Action<string?>? writeProblemChanged;

    public string filePath => Path.Combine(scene.platform.dataFolder, FILE_NAME);

    /// <summary>The day of play, which names the day's backup (tests set it to play on other days).</summary>
    public DateTime today { get; set; } = DateTime.Now.Date;

    /// <summary>The last good saves, newest first.</summary>
    public IReadOnlyList<(string path, DateTime day)> backups => SaveBackups.list(filePath);

    /// <summary>The backup to offer: progress was lost at load and a backup exists; else null.</summary>
    public (string path, DateTime day)? offeredBackup =>
        (resetEntries.Count > 0 || opened?.lostProgress == true) && backups is [var newest, ..] ? newest : null;

    public SqliteSaveStore store
    {
        get
        {
            if (opened != null) return opened;
            opened = takeOpening() ?? new SqliteSaveStore(filePath, today);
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

    /// <summary>
    /// Starts opening the store on a worker thread: the file is judged, opened and its rows read while the start
    /// builds the rest, and the first use takes it (and tells what was found, on the scene's thread, as before). A
    /// file that must be set aside is left untouched there and handled at the first use, so a start that stops
    /// before it (a broken content file) moves nothing. Nothing when the store is open or opening.
    /// </summary>
    public void openAhead()
    {
        if (opened != null || opening != null) return;
        var (path, day) = (filePath, today);
        opening = new("save store", [((path, day), () => SqliteSaveStore.openUnlessSetAside(path, day))]);
    }

    /// <summary>The store opened ahead, when it was opened for this path and day; else null, to be opened here.</summary>
    SqliteSaveStore? takeOpening()
    {
        if (opening == null) return null;
        // Disposing the jobs closes a store opened for another day (a test that moved the day after the start).
        using var jobs = opening;
        opening = null;
        return jobs.tryTake((filePath, today), out var ahead) ? ahead : null;
    }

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

    /// <summary>
    /// Puts a backup in place of the save: the current file (with its journal) is kept aside as
    /// <c>save.db.replaced-…</c>, never deleted, and the next use opens the backup's copy like any save.
    /// </summary>
    public void restore(string backupPath)
    {
        close();
        if (File.Exists(filePath)) SqliteSaveStore.moveAsideQuietly(filePath, "replaced");
        File.Copy(backupPath, filePath);
        problem = null;
        resetEntries.Clear();
        scene.log.write("The backup " + Path.GetFileName(backupPath) + " replaced the save file.");
    }

    public void close()
    {
        opening?.Dispose();
        opening = null;
        opened?.Dispose();
        opened = null;
    }

    public override void onSceneDisposed() => close();
}
