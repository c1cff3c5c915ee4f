using System.Numerics;
using Engine;
using Game.Tests.Rules;

namespace Game.Tests.AutoDrive;

/// <summary>The driver on the real physics driving to a place at speed, round what stands in the way.</summary>
public class AutoDriverReachTests
{
    [Theory]
    [InlineData(CarData.Cars.CAR_001)]
    [InlineData(CarData.Cars.CAR_004)]
    public void theDriverGoesRoundAWallToADestinationWithoutTouchingIt(CarData.Cars car)
    {
        using var game = new TestGame();
        var parking = new ParkingGame(game, car);
        var wall = parking.pad.createChild("Wall");
        wall.tag = DetectorTags.CRASHABLE;
        wall.position = new Vector3(-4, 1, 35);
        wall.addComponent<BoxCollider>().size = new Vector3(40, 2, 0.5f);
        foreach (float x in new[] { 6f, 12f })
            parking.park(CarData.Cars.CAR_003, new Vector3(x, 0.05f, 50), 90);
        parking.start(new Vector3(0, 0.05f, 0), 0, ParkObject.ParkSensorSensitiviy.TWO_SENSOR, Detectors.DetectorType.CRASH);
        var destination = new Vector2(0, 70);
        var driver = game.scene.createNode("Driver").addComponent<AutoDriver>();
        driver.drive(parking.car, DriveTarget.reach(destination, 1.5f));
        var goal = PlanGoal.reach(destination, 1.5f);
        bool reached = game.host.runUntil(() => driver.car != null && goal.isReachedBy(driver.car.pose, driver.car.outline), 40);
        Console.WriteLine($"{car}: reached {reached} in {parking.timeManager.gameTime:0.0} s, {driver.plans} plans, top {driver.path?.length:0} m");
        Assert.True(reached, $"not reached: {driver.phase} {driver.problem}\n" + string.Join("\n", game.lines.Where(l => l.Contains("AutoDriver"))));
        Assert.Equal(0, game.data.gameData.currentCrash);
    }
}
