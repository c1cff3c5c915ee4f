/*
 * Checks which detectors are at work on the driven car after a parking game has started. Each test
 * builds a TestGame, wraps it in a ParkingGame and calls start, which stops the running game,
 * clears its data, puts the managers in use and places the selected car. Only then does it bind
 * the car's detector attachment and ask for each kind in turn, and the asserts read the result
 * from that attachment and the detectors' nodes.
 */
using System.Numerics;

namespace Game.Tests.Rules;

/// <summary>The detector manager of the real game: binding the driven car, putting kinds into use, and the reset between games.</summary>
public class DetectorManagerTests
{
    static readonly Vector3 start = new(0, 0.05f, 0);

    [Fact]
    public void aGameBindsTheSelectedCarsAttachmentAndPutsEachAskedKindIntoUse()
    {
        using var game = new TestGame();
        var parking = new ParkingGame(game, CarData.Cars.CAR_002);
        parking.start(start, 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.CRASH, Detectors.DetectorType.PARK, Detectors.DetectorType.MONEY);

        var attachment = parking.detectorManager.currentVehicleDetectorAttachment!;
        Assert.Same(parking.car.node, attachment.node);
        Assert.True(attachment.isActive);
        Assert.Equal([Detectors.DetectorType.CRASH, Detectors.DetectorType.PARK, Detectors.DetectorType.MONEY],
            attachment.activeDetectorsList.Select(d => d.detectorType));
        Assert.All(attachment.activeDetectorsList, d => Assert.True(d.node.activeInHierarchy));
        // CAR_BUILD was not asked for. The scene does have it, so its inactive node shows that
        // start switches on the asked kinds alone.
        Assert.False(parking.detectorManager.getDetector(Detectors.DetectorType.CAR_BUILD)!.node.activeSelf);
    }

    [Fact]
    public void aKindTheSceneLacksIsReportedAndTheOthersStillWork()
    {
        using var game = new TestGame();
        var parking = new ParkingGame(game);
        // The missing kind comes first, so PARK in the list below proves that the loop over the
        // kinds goes on after the report.
        parking.start(start, 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.NEAR_MISS, Detectors.DetectorType.PARK);

        Assert.Contains("DetectorManager: NULL detector: NEAR_MISS. Please set detector, and check all other detectors", game.lines);
        Assert.Equal([Detectors.DetectorType.PARK], parking.detectorManager.currentVehicleDetectorAttachment!.activeDetectorsList.Select(d => d.detectorType));
    }

    [Fact]
    public void theNextGameWithAnotherCarLeavesTheFirstCarUnjudgedWithoutProbesAndEveryCountAtZero()
    {
        using var game = new TestGame();
        var parking = new ParkingGame(game, CarData.Cars.CAR_002);
        parking.start(start, 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.CRASH, Detectors.DetectorType.MONEY);
        // Kept now, because the manager's current attachment is the second car's after the next
        // start.
        var first = parking.detectorManager.currentVehicleDetectorAttachment!;
        var crash = parking.detectorManager.getDetector(Detectors.DetectorType.CRASH)!;
        // Written by hand instead of driving into something, so the 0 read later can only come
        // from the second start.
        crash.collisonCounter = 3;

        // Must be chosen before start, which has the garage bring out the player's car.
        DataCenter.Instance.playerData.playerCar = CarData.Cars.CAR_005;
        parking.start(start, 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.PARK);

        var second = parking.detectorManager.currentVehicleDetectorAttachment!;
        Assert.NotSame(first, second);
        Assert.False(first.isActive);
        Assert.Empty(first.activeDetectorsList);
        Assert.Equal(0, crash.collisonCounter);
        Assert.False(crash.node.activeSelf);
        Assert.Equal([Detectors.DetectorType.PARK], second.activeDetectorsList.Select(d => d.detectorType));
        // Only the car the bay judges carries live footprint probes.
        Assert.False(first.node.getComponent<CarFootprint>()!.probesOn);
        Assert.True(second.node.getComponent<CarFootprint>()!.probesOn);
        Assert.Same(second.node.getComponent<CarFootprint>(), parking.bay.car);
    }
}
