using System.Numerics;
using Engine;
using Game.Tests.Rules;

namespace Game.Tests.AutoDrive;

/// <summary>The driver on the real physics: garage cars parked by their inputs alone between parked cars.</summary>
public class AutoDriverParkingTests
{
    const ParkObject.ParkSensorSensitiviy FOUR = ParkObject.ParkSensorSensitiviy.FOUR_SENSOR;

    /// <summary>
    /// A row of bays of <paramref name="bay"/> size (width, length) side by side along a wall, the middle one free and
    /// armed, parked cars either side; or, <paramref name="inLine"/>, bays end to end along a kerb as in a street.
    /// </summary>
    static ParkingGame ground(TestGame game, Vector2 bay, bool inLine, Vector3 carAt, float yaw, CarData.Cars car)
    {
        var parking = new ParkingGame(game, car);
        foreach (int k in new[] { -2, -1, 1, 2 })
        {
            var at = inLine ? new Vector3(0, 0.05f, k * bay.Y) : new Vector3(k * bay.X, 0.05f, 0);
            parking.park(k % 2 == 0 ? CarData.Cars.CAR_003 : CarData.Cars.CAR_005, ParkingGame.bayCenter + at);
        }
        var wall = parking.pad.createChild("Wall");
        wall.tag = DetectorTags.CRASHABLE;
        if (inLine)
        {
            wall.position = ParkingGame.bayCenter + new Vector3(-bay.X / 2 - 0.5f, 0.1f, 0);
            wall.addComponent<BoxCollider>().size = new Vector3(0.3f, 0.2f, 40);
        }
        else
        {
            wall.position = ParkingGame.bayCenter + new Vector3(0, 1.5f, -bay.Y / 2 - 0.8f);
            wall.addComponent<BoxCollider>().size = new Vector3(30, 2, 0.4f);
        }
        parking.start(ParkingGame.bayCenter + carAt, yaw, FOUR, bay, Detectors.DetectorType.CRASH, Detectors.DetectorType.PARK);
        return parking;
    }

    public static TheoryData<string, float, float, float, float, float, bool, CarData.Cars> cases() => new()
    {
        // name, bay width and length, start x, z, heading, bays in line, car
        { "facing away: straight back in", 2.7f, 5.4f, 0, 9, 0, false, CarData.Cars.CAR_001 },
        { "along the aisle", 2.7f, 5.4f, -8, 8, 90, false, CarData.Cars.CAR_001 },
        { "facing the row from the side", 2.7f, 5.4f, 8, 9, 180, false, CarData.Cars.CAR_001 },
        { "a tight bay for a long car", 2.35f, 5.4f, -8, 8, 90, false, CarData.Cars.CAR_004 },
        { "parallel between two cars", 2.4f, 6.2f, 2.6f, 6.2f, 0, true, CarData.Cars.CAR_001 },
        { "parallel for an estate", 2.4f, 6.4f, 2.6f, 6.4f, 0, true, CarData.Cars.CAR_003 },
    };

    [Theory]
    [MemberData(nameof(cases))]
    public void theDriverParksInTheBayWithoutTouchingAnything(string name, float bayWidth, float bayLength, float x, float z, float yaw, bool inLine, CarData.Cars car)
    {
        using var game = new TestGame();
        var parking = ground(game, new Vector2(bayWidth, bayLength), inLine, new Vector3(x, 0.05f, z), yaw, car);
        var driver = game.scene.createNode("Driver").addComponent<AutoDriver>();
        driver.drive(parking.car, DriveTarget.park(parking.bay));
        bool parked = game.host.runUntil(() => parking.parkManager.isParkCompleted, 90);
        Console.WriteLine($"{name}: {(parked ? "parked" : "NOT parked")} in {parking.timeManager.gameTime:0.0} s after {driver.plans} plans");
        Assert.True(parked, $"{name}: not parked: {driver.phase}, {driver.problem}, car at {parking.carInBay}\n" + string.Join("\n", game.lines.Where(l => l.Contains("AutoDriver"))));
        Assert.Equal(0, game.data.gameData.currentCrash);
    }
}
