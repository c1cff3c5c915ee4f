using Engine;

namespace Game.Tests.Levels;

/// <summary>A level played in the real game: its map's world is built with it, and taken down when the game is stopped.</summary>
public class MapWorldTests
{
    [Fact]
    public void playingALevelBuildsItsMapAndStoppingTheGameTakesItDown()
    {
        using var game = new TestGame();
        var levels = Management.Instance.game!.levelManager!;
        var worlds = Management.Instance.game!.mapWorldManager!;
        var spawn = Management.Instance.gamePlay!.universalSpawnPointManager!;
        int renderersBefore = game.scene.system<Renderer>().rendererCount;
        static bool under(Node n, Node parent)
        {
            for (var p = n.parent; p != null; p = p.parent)
                if (p == parent) return true;
            return false;
        }

        levels.mapIDSelected = LevelData.Maps.MAP_001;
        levels.levelIDSelected = LevelData.Levels.LEVEL_002;
        levels.levelPlay = LevelManager.LevelPlay.PLAY_SELECTED;
        levels.play();

        var world = worlds.currentWorld!;
        Assert.Equal("MAP_001", world.content.id);
        Assert.True(levels.currentLevel!.levelPhysical!.node.activeInHierarchy);
        var physical = (LevelPhysical_Park)levels.currentLevel.levelPhysical;
        Assert.NotEmpty(physical.levelVehicleList);
        var palette = VehicleColors.colors.Select(c => new Color(c.X, c.Y, c.Z)).ToList();
        Assert.All(physical.levelVehicleList, v => Assert.Contains(v.bodyMaterial!.material!.color, palette));
        // Set on the ground the world is built on: the bay of level 2 lies in the market car park, on the flat city.
        Assert.Equal(world.heightAt(physical.bay.center.X, physical.bay.center.Y), physical.parkObjectPoint!.position.Y, 3);
        Assert.Equal(SpawnPointsParents.Parent.DESTINAION_ENDLESS, spawn.spawnPointParents.Single().parent);
        Assert.Contains(game.lines, l => l.StartsWith("MapWorldManager: Map built: MAP_001 in "));
        Assert.True(game.scene.system<Renderer>().rendererCount > renderersBefore + 100);

        Management.Instance.game!.gameStartManager!.stopGame();
        game.host.runFrames(1);

        Assert.Null(worlds.currentWorld);
        Assert.Null(game.scene.findFirst<MapWorld>());
        Assert.Empty(spawn.spawnPointParents);
        Assert.All(physical.levelVehicleList, v => Assert.Null(v.node.findChild("Model")));
        // The level stays the current one after its game, with nothing left of the world but its points.
        Assert.Same(physical, levels.currentLevel.levelPhysical);
        // Nothing of the world is drawn any more (what is left is the garage's).
        Assert.DoesNotContain(game.scene.findAll<MeshRenderer>(), r => r.node.activeInHierarchy && (under(r.node, worlds.worldsParent!) || under(r.node, levels.mapsParent!)));
    }
}
