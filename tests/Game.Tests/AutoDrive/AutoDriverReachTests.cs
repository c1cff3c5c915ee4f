/*
 * Drives a car through the simulated game to a point on the ground and checks that it arrives
 * without a crash. Each test builds a ParkingGame with crashable walls, starts the car, gives an
 * AutoDriver a reach target and runs the host until the goal is met or the limit of 40 runs out.
 * Arrival is judged by a PlanGoal the test makes itself, with the same destination and radius as
 * the driver's target.
 */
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
        // Centred at x = -4 and 40 wide, the wall runs from x = -24 to 16 and cuts the straight
        // line from the start to (0, 70). The shorter way round is its right end, 16 from the line
        // against 24 on the left.
        wall.position = new Vector3(-4, 1, 35);
        wall.addComponent<BoxCollider>().size = new Vector3(40, 2, 0.5f);
        // Both cars stand crosswise beyond the wall, between its right end and the destination, so
        // cutting back towards x = 0 needs steering too.
        foreach (float x in new[] { 6f, 12f })
            parking.park(CarData.Cars.CAR_003, new Vector3(x, 0.05f, 50), 90);
        parking.start(new Vector3(0, 0.05f, 0), 0, ParkObject.ParkSensorSensitiviy.TWO_SENSOR, Detectors.DetectorType.CRASH);
        var destination = new Vector2(0, 70);
        var driver = game.scene.createNode("Driver").addComponent<AutoDriver>();
        driver.drive(parking.car, DriveTarget.reach(destination, 1.5f));
        var goal = PlanGoal.reach(destination, 1.5f);
        // driver.car can still be null in the first frames, so it is tested before its pose is
        // read.
        bool reached = game.host.runUntil(() => driver.car != null && goal.isReachedBy(driver.car.pose, driver.car.outline), 40);
        Console.WriteLine($"{car}: reached {reached} in {parking.timeManager.gameTime:0.0} s, {driver.plans} plans, top {driver.path?.length:0} m");
        Assert.True(reached, $"not reached: {driver.phase} {driver.problem}\n" + string.Join("\n", game.lines.Where(l => l.Contains("AutoDriver"))));
        Assert.Equal(0, game.data.gameData.currentCrash);
    }

    [Fact]
    public void aCarFacingAwayTurnsRoundRatherThanReverseAllTheWay()
    {
        // A road 9 m wide, closed a little behind the car's nose; the destination lies 60 m behind its tail.
        using var game = new TestGame();
        var parking = new ParkingGame(game);
        void wall(string name, Vector3 at, Vector3 size)
        {
            var node = parking.pad.createChild(name);
            node.tag = DetectorTags.CRASHABLE;
            node.position = at;
            node.addComponent<BoxCollider>().size = size;
        }
        // The side walls are 0.5 thick and centred 4.75 from the middle, so their inner faces lie
        // at 4.5 and leave the 9 m. They run from z = -20 to 80, past the destination at 60, so
        // there is no way round them.
        wall("Left", new Vector3(-4.75f, 1, 30), new Vector3(0.5f, 2, 100));
        wall("Right", new Vector3(4.75f, 1, 30), new Vector3(0.5f, 2, 100));
        wall("End", new Vector3(0, 1, -12), new Vector3(10, 2, 0.5f));
        // Heading 180 looks towards -z, at the end wall whose near face is at z = -11.75. That
        // leaves some room ahead to turn in, less the car's own nose.
        parking.start(new Vector3(2, 0.05f, 0), 180, ParkObject.ParkSensorSensitiviy.TWO_SENSOR, Detectors.DetectorType.CRASH);
        var destination = new Vector2(0, 60);
        var driver = game.scene.createNode("Driver").addComponent<AutoDriver>();
        driver.drive(parking.car, DriveTarget.reach(destination, 1.5f));
        var goal = PlanGoal.reach(destination, 1.5f);
        bool reached = game.host.runUntil(() => driver.car != null && goal.isReachedBy(driver.car.pose, driver.car.outline), 40);
        string moves = driver.path == null ? "no path" : string.Join(" | ", driver.path.segments.Select(m => (m.direction > 0 ? "fwd " : "rev ") + m.length.ToString("0.0")));
        Assert.True(reached, $"not reached: {driver.phase} {driver.problem}, {moves}");
        Assert.Equal(0, game.data.gameData.currentCrash);
        // Adds up only the backward segments of the path the driver holds at the end. Reversing
        // all the way would come to about 60, while a turn in several moves needs just short
        // stretches, so 10 tells them apart.
        Assert.True(driver.path!.segments.Where(m => m.direction < 0).Sum(m => m.length) < 10, moves);
    }
}
