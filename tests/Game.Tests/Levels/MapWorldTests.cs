using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>A level played in the real game: its map's world is built with it, put away when the game is stopped, and taken down for another map.</summary>
public class MapWorldTests
{
    [Fact]
    public void playingALevelBuildsItsMapStoppingPutsItAwayAndAnotherMapTakesItDown()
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

        game.playLevel(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_002);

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

        // Put away, not taken down: nothing of it is drawn, collides or hands out points, and it is still built.
        Assert.Same(world, worlds.currentWorld);
        Assert.False(world.isShown || world.node.activeInHierarchy);
        Assert.Empty(spawn.spawnPointParents);
        Assert.NotSame(world.ground, game.scene.system<Renderer>().ground);
        var bay = physical.parkObjectPoint!.position;
        Assert.False(game.scene.system<PhysicsWorld>().raycast(bay + new Vector3(0, 30, 0), -Vector3.UnitY, 60, PhysicsWorld.ALL_LAYERS, out _));
        Assert.All(physical.levelVehicleList, v => Assert.False(v.bodyMaterial!.node.activeInHierarchy));
        // The level stays the current one after its game.
        Assert.Same(physical, levels.currentLevel.levelPhysical);
        Assert.DoesNotContain(game.scene.findAll<MeshRenderer>(), r => r.node.activeInHierarchy && (under(r.node, worlds.worldsParent!) || under(r.node, levels.mapsParent!)));

        // Played again, the same world is back without a build, and a level of another map takes it down.
        levels.play();
        Assert.Same(world, worlds.currentWorld);
        Assert.True(world.node.activeInHierarchy);
        Assert.Single(game.lines, l => l.StartsWith("MapWorldManager: Map built: MAP_001 in "));
        Assert.True(game.scene.system<PhysicsWorld>().raycast(bay + new Vector3(0, 30, 0), -Vector3.UnitY, 60, PhysicsWorld.ALL_LAYERS, out _));
        levels.mapIDSelected = LevelData.Maps.MAP_002;
        levels.levelIDSelected = LevelData.Levels.LEVEL_001;
        levels.play();
        game.host.runFrames(1);
        Assert.True(world.node.isDestroyed);
        Assert.All(physical.levelVehicleList, v => Assert.Null(v.node.findChild("Model")));
        Assert.Equal("MAP_002", worlds.currentWorld!.content.id);
    }

    [Fact]
    public void aWorldBroughtBackHasItsLooseBlocksWhereTheyWereBuiltAndAwake()
    {
        using var game = TestGame.empty();
        var world = MapScene.build(game.scene.createNode("Stage"), TestGame.content, SandboxScene.MAP).world;
        var crates = world.node.getComponentsInChildren<Rigidbody>().Where(b => b.motionType == RigidbodyMotion.DYNAMIC).ToList();
        Assert.NotEmpty(crates);
        var built = crates.Select(b => (b.node.position, b.node.rotation)).ToList();
        game.host.runFrames(1);
        crates[0].velocity = new Vector3(6, 3, 0);
        game.host.runSeconds(3);
        Assert.Contains(crates, b => Vector3.Distance(b.node.position, built[crates.IndexOf(b)].position) > 0.5f);

        world.putAway();
        world.bringBack();

        for (int i = 0; i < crates.Count; i++)
        {
            Assert.True(Vector3.Distance(built[i].position, crates[i].node.position) < 1e-4f, crates[i].node.name + " is back where it was built");
            Assert.True(Quaternion.Dot(built[i].rotation, crates[i].node.rotation) > 0.99999f);
            Assert.Equal(Vector3.Zero, crates[i].velocity);
        }
        // Woken for the next step, as after the build, so they settle again.
        game.host.runFrames(1);
        Assert.All(crates, b => Assert.False(b.isSleeping, b.node.name + " is awake"));
    }
}
