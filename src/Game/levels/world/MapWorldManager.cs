using System.Diagnostics;
using Engine;

namespace Game;

/// <summary>
/// Builds the world of the map a game is played on when the game starts, and takes it down when the game ends (the
/// manager is reset at both): only the map in play is in the scene, its levels' set-ups stand on its ground, and the
/// spawn-point manager hands out that map's groups.
/// </summary>
public class MapWorldManager : GameManager
{
    /// <summary>The built worlds hang under this node.</summary>
    public Node? worldsParent;
    public MapBuildKit? kit;
    public MapWorld? currentWorld;
    public Map? currentMap;
    /// <summary>How long the last build took, milliseconds (the log says it too).</summary>
    public double lastBuildMilliseconds;

    /// <summary>The world of a map, built now unless it already stands.</summary>
    public MapWorld? load(Map map)
    {
        if (currentWorld != null && currentMap == map) return currentWorld;
        unload();
        if (map.content == null || worldsParent == null || kit == null) { log("NULL map content: " + map.mapID + ". Please check the map's file"); return null; }
        var watch = Stopwatch.StartNew();
        currentWorld = MapBuilder.build(worldsParent, map.content, kit);
        currentMap = map;
        foreach (var level in map.levelList) level.levelPhysical?.placeInWorld(currentWorld);
        useSpawnPoints(currentWorld.spawnPointGroups);
        lastBuildMilliseconds = watch.Elapsed.TotalMilliseconds;
        log($"Map built: {map.mapID} in {lastBuildMilliseconds:0} ms");
        return currentWorld;
    }

    public void unload()
    {
        if (currentWorld == null) return;
        currentWorld.unload();
        currentWorld = null;
        currentMap = null;
        useSpawnPoints(null);
    }

    /// <summary>The game is over or a new one starts: its world goes.</summary>
    public override void reset() => unload();

    static void useSpawnPoints(Node? groups)
    {
        var spawn = Management.Instance.gamePlay?.universalSpawnPointManager;
        if (spawn == null) return;
        spawn.spawnPointParentsParent = groups;
        spawn.setUpInitials();
    }
}
