using Engine;

namespace Game.Tests.Levels;

/// <summary>The `--map` start that shows a level without the game round it.</summary>
public class MapSceneTests
{
    [Fact]
    public void aParkingLevelsBayIsLaidOutForTheCarDrivenThere()
    {
        using var game = TestGame.empty();
        MapScene.compose(game.scene, TestGame.content, "MAP_001", "LEVEL_001", aerial: false, carId: "CAR_012");
        var bay = game.scene.findFirst<ParkObject>()!;
        var car = game.scene.findFirst<Car>()!;

        Assert.Same(car.node.getComponent<CarFootprint>(), bay.car);
        Assert.True(bay.car!.probesOn);
    }
}
