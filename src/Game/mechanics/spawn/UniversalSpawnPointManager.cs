using Engine;

namespace Game;

/// <summary>
/// The play manager of the spawn-point groups: it finds them (the children of <see cref="spawnPointParentsParent"/>,
/// in child order), hands out points by group name, and resets them with itself. The groups belong to the map in
/// play; building a map points the manager at that map's groups and sets it up again.
/// </summary>
public class UniversalSpawnPointManager : GamePlayManager
{
    public Node? spawnPointParentsParent;
    public List<SpawnPointsParent> spawnPointParents = new();

    public override void setUpInitials()
    {
        spawnPointParents = new List<SpawnPointsParent>();
        if (spawnPointParentsParent == null) return;
        foreach (var child in spawnPointParentsParent.children)
        {
            var group = child.getComponent<SpawnPointsParent>();
            if (group == null) continue;
            group.setUpInitials();
            spawnPointParents.Add(group);
        }
    }

    public SpawnPointsParent? getSpawnPointParent(SpawnPointsParents.Parent parent)
    {
        foreach (var group in spawnPointParents)
            if (group.parent == parent) return group;
        log("NULL spawn point parent: " + parent + ". Please check spawn points parents");
        return null;
    }

    public SpawnPoint? getRandomSpawnPoint(SpawnPointsParents.Parent parent, bool removeFromAvailable, bool doNotGetPreviousSelectedSpawnPoint) =>
        getSpawnPointParent(parent)?.getRandomSpawnPoint(removeFromAvailable, doNotGetPreviousSelectedSpawnPoint);

    public SpawnPoint? getRandomSpawnPointAmongSpecificParents(bool removeFromAvailable, bool doNotGetPreviousSelectedSpawnPoint, SpawnPointsParents.Parent[] parentEnumList)
    {
        if (parentEnumList.Length == 0) return null;
        var parent = parentEnumList[Scene.current.random.range(0, parentEnumList.Length)];
        return getRandomSpawnPoint(parent, removeFromAvailable, doNotGetPreviousSelectedSpawnPoint);
    }

    public SpawnPoint? getRandomSpawnPointAmongAllParents(bool removeFromAvailable, bool doNotGetPreviousSelectedSpawnPoint)
    {
        if (spawnPointParents.Count == 0) return null;
        return spawnPointParents[Scene.current.random.range(0, spawnPointParents.Count)].getRandomSpawnPoint(removeFromAvailable, doNotGetPreviousSelectedSpawnPoint);
    }

    public override void reset()
    {
        base.reset();
        foreach (var group in spawnPointParents) group.reset();
    }
}
