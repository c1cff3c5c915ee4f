using Engine;

namespace Game;

/// <summary>
/// A named group of spawn points (the children of <see cref="spawnPointsParent"/>): the points still available, a
/// random one on request (optionally taken out, optionally never the same twice in a row), and a reset that makes
/// them all available again.
/// </summary>
public class SpawnPointsParent : Loggable
{
    public SpawnPointsParents.Parent parent;
    public Node? spawnPointsParent;
    public List<SpawnPoint> spawnPointsList = new();
    public List<SpawnPoint> availableSpawnPointsList = new();
    public SpawnPoint? previousSpawnPointSelected;

    public override void log(string info) => logWithName("SpawnPointParent", parent + ": " + info);

    /// <summary>Lists the points in child order, each cleared and its node switched off; a child without a point is skipped.</summary>
    public void setUpInitials()
    {
        spawnPointsList = new List<SpawnPoint>();
        availableSpawnPointsList = new List<SpawnPoint>();
        if (spawnPointsParent == null) return;
        foreach (var child in spawnPointsParent.children)
        {
            var point = child.getComponent<SpawnPoint>();
            if (point == null) continue;
            point.reset();
            child.setActive(false);
            spawnPointsList.Add(point);
            availableSpawnPointsList.Add(point);
        }
    }

    public SpawnPoint? getRandomSpawnPoint(bool removeFromAvailable, bool doNotGetPreviousSelectedSpawnPoint) =>
        SpawnPointHelper.getRandomSpawnPoint(availableSpawnPointsList, removeFromAvailable, ref previousSpawnPointSelected, doNotGetPreviousSelectedSpawnPoint);

    public void resetAvaliableSpawnPoints()
    {
        if (spawnPointsList == null || availableSpawnPointsList == null)
        {
            log("NULL: spawnPointsList or availableSpawnPointsList");
            return;
        }
        availableSpawnPointsList.Clear();
        foreach (var point in spawnPointsList)
        {
            point.reset();
            availableSpawnPointsList.Add(point);
        }
    }

    public void reset()
    {
        foreach (var point in spawnPointsList) point.reset();
        resetAvaliableSpawnPoints();
        previousSpawnPointSelected = null;
    }
}
