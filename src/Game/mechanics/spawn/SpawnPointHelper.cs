namespace Game;

/// <summary>The random choice of spawn points, shared by every group. Its lines go through the global log.</summary>
public static class SpawnPointHelper
{
    static void log(string info) => MasterDebug.log("SpawnPointHelper: " + info);

    /// <summary>
    /// A point drawn uniformly from the list; with <paramref name="doNotGetPreviousSelectedSpawnPoint"/> never the
    /// previous one while the list has another; with <paramref name="removeFromList"/> taken out of the list. The
    /// point becomes the previous one. Nothing from a missing or empty list.
    /// </summary>
    public static SpawnPoint? getRandomSpawnPoint(List<SpawnPoint>? spawnPointList, bool removeFromList, ref SpawnPoint? previousSelectedSpawnPoint, bool doNotGetPreviousSelectedSpawnPoint)
    {
        if (spawnPointList == null) { log("Spawn point list is null"); return null; }
        if (spawnPointList.Count == 0) { log("Spawn point list count is 0, there are no spawn point list assigned"); return null; }
        var random = Engine.Scene.current.random;
        var point = spawnPointList[random.range(0, spawnPointList.Count)];
        if (doNotGetPreviousSelectedSpawnPoint && previousSelectedSpawnPoint != null && point == previousSelectedSpawnPoint)
        {
            if (spawnPointList.Count > 1)
            {
                log("Found a spawn point which same with previous, finding new one...");
                while (point == previousSelectedSpawnPoint) point = spawnPointList[random.range(0, spawnPointList.Count)];
            }
            else log("Have to use same spawn point with previous, because there is less than 2 spawn points only");
        }
        if (removeFromList) spawnPointList.Remove(point);
        previousSelectedSpawnPoint = point;
        return point;
    }

    /// <summary>Claims a given point of a group, if the group still has it and it is not the one to avoid.</summary>
    public static bool useSpawnPoint(SpawnPoint sp, SpawnPointsParent spp, bool removeFromList, bool doNotGetPreviousSelectedSpawnPoint)
    {
        if (!spp.availableSpawnPointsList.Contains(sp)) { log("Cannot use spawn point: List do not contain spawn point"); return false; }
        if (doNotGetPreviousSelectedSpawnPoint && sp == spp.previousSpawnPointSelected) { log("Cannot use spawn point: Same with previous selected spawn point"); return false; }
        if (removeFromList) spp.availableSpawnPointsList.Remove(sp);
        spp.previousSpawnPointSelected = sp;
        return true;
    }
}
