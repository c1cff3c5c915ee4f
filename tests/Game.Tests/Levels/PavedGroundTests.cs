using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>A built map knows its paved ground (where tyres mark and smoke) from its loose ground (where they raise dust).</summary>
public class PavedGroundTests
{
    [Fact]
    public void theRoadsAndCarParksArePavedAndTheOpenLandIsNot()
    {
        using var game = new TestGame();
        var levels = game.playLevel(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_002);

        var world = Management.Instance.game!.mapWorldManager!.currentWorld!;
        IGroundSurface ground = game.scene.system<Renderer>().ground!;
        Assert.Same(world.ground, ground);
        var bay = ((LevelPhysical_Park)levels.currentLevel!.levelPhysical!).bay.center;
        Assert.True(ground.isPaved(bay.X, bay.Y), "the level's bay");
        var road = world.content.roads[0].points[0].vector;
        Assert.True(ground.isPaved(road.X, road.Y), "the first road's start");
        // The land's corners are open country on every map.
        var corner = new Vector2(world.content.terrain.size.x, world.content.terrain.size.z) * 0.5f - new Vector2(3);
        Assert.False(ground.isPaved(corner.X, corner.Y), "the land's far corner");
    }
}
