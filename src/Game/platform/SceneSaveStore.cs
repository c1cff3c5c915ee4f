using Engine;

namespace Game;

/// <summary>
/// The save store of one scene, opened on first use in the scene's data folder and closed when the scene is
/// disposed (or earlier through <see cref="close"/>; a later use opens it again). Two games in one process with
/// different data folders therefore never share a store.
/// </summary>
public sealed class SceneSaveStore : SceneSystem
{
    public const string FileName = "save.db";

    SqliteSaveStore? opened;

    /// <summary>The last problem met opening the save file (it was moved aside); null when there was none.</summary>
    public string? problem { get; private set; }

    public string filePath => Path.Combine(scene.platform.dataFolder, FileName);

    public SqliteSaveStore store
    {
        get
        {
            if (opened != null) return opened;
            opened = new SqliteSaveStore(filePath);
            if (opened.problem != null)
            {
                problem = opened.problem;
                scene.log.warning(problem);
            }
            return opened;
        }
    }

    public bool isOpen => opened != null;

    /// <summary>
    /// The open file turned out to hold an entry that cannot be read: it is closed and kept aside like a file that
    /// failed at open, and the next use starts an empty store.
    /// </summary>
    public void setAside(string reason)
    {
        try { close(); }
        catch (Exception e) when (e is not OutOfMemoryException) { scene.log.warning("Closing the damaged save file failed: " + e.Message); }
        problem = SqliteSaveStore.moveAside(filePath, reason);
        scene.log.warning(problem);
    }

    public void close()
    {
        opened?.Dispose();
        opened = null;
    }

    public override void onSceneDisposed() => close();
}
