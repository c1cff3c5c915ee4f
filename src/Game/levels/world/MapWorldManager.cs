using System.Diagnostics;
using Engine;

namespace Game;

/// <summary>
/// Builds the world of the map a game is played on when the game starts and puts it away when the game ends (the
/// manager is reset at both): its levels' set-ups stand on its ground, and the spawn-point manager hands out that
/// map's groups. The world put away stays built until a game on another map takes its place, so playing again, or
/// the next level of the map, starts at once on the same world, brought back as it was built.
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

    /// <summary>The world of a map, built now unless it already stands (put away by the last game, it is brought back).</summary>
    public MapWorld? load(Map map)
    {
        if (currentWorld != null && currentMap == map)
        {
            if (currentWorld.isShown) return currentWorld;
            currentWorld.bringBack();
            useSpawnPoints(currentWorld.spawnPointGroups);
            log("Map brought back: " + map.mapID);
            return currentWorld;
        }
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

    /// <summary>The game is over or a new one starts: its world is put away, nothing of it drawn or in the way.</summary>
    public override void reset()
    {
        if (currentWorld == null) return;
        currentWorld.putAway();
        useSpawnPoints(null);
    }

    static void useSpawnPoints(Node? groups)
    {
        var spawn = Management.Instance.gamePlay?.universalSpawnPointManager;
        if (spawn == null) return;
        spawn.spawnPointParentsParent = groups;
        spawn.setUpInitials();
    }
}
