using System.Numerics;
using Engine;
using Vehicles;

namespace Game.Tests.Levels;

/// <summary>A level's parked cars on the real physics: asleep where the level parks them, shoved when run into, parked again on the next start.</summary>
public class ParkedLevelCarTests
{
    [Fact]
    public void aParkedCarSleepsUntilACarRunsIntoItAndIsParkedAgainOnTheNextStart()
    {
        using var game = TestGame.empty();
        var root = game.scene.createNode("Test");
        var stage = MapScene.build(root, TestGame.content, "MAP_001");
        var level = stage.levels.First(l => l.levelPhysical is LevelPhysical_Park { levelVehicleList.Count: > 1 });
        var parked = ((LevelPhysical_Park)level.levelPhysical!).levelVehicleList.Select(v => v.bodyMaterial!.node.getComponent<Rigidbody>()!).ToList();
        level.setActiveLevel(true);
        var home = parked.Select(b => b.node.position).ToList();

        // Asleep from the start, not only once they have stood still a while.
        game.host.runSeconds(0.3f);
        for (int i = 0; i < parked.Count; i++)
        {
            Assert.True(parked[i].isSleeping, $"parked car {i} is awake");
            Assert.True(Vector3.Distance(home[i], parked[i].node.position) < 0.01f, $"parked car {i} moved by itself");
        }

        // A car rolls at 6 m/s out of the aisle into the first one's tail.
        var target = parked[0];
        var forward = Vector3.Transform(Vector3.UnitZ, target.node.rotation);
        var car = CarVehicleFactory.create(root.createChild("Vehicles"), stage.cars, stage.cars.cars[0], new CarModelKit(), Vector3.Zero);
        car.node.layer = WorldLayers.VEHICLE;
        car.node.setPositionAndRotation(target.node.position - forward * 7f + new Vector3(0, 0.3f, 0), target.node.rotation);
        car.reset();
        car.node.getComponent<Rigidbody>()!.velocity = forward * 6f;
        game.host.runSeconds(1.5f);
        Assert.False(target.isSleeping && Vector3.Distance(home[0], target.node.position) < 0.01f, "the car run into stays asleep where it stood");
        Assert.True(Vector3.Dot(target.node.position - home[0], forward) > 0.2f, "the car run into is not shoved forward");

        car.node.destroy();
        game.host.runFrame();
        level.setActiveLevel(false);
        level.setActiveLevel(true);
        game.host.runSeconds(0.5f);
        Assert.True(target.isSleeping, "the shoved car is not asleep on the next start");
        Assert.True(Vector3.Distance(home[0], target.node.position) < 0.01f, "the shoved car is not back in its place");
    }
}
