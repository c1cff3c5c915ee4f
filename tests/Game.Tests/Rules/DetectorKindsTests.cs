/*
 * Plays each detector kind in the real game: a ParkingGame is started with the kinds under test,
 * an object is placed on its pad, and arriveAt sets the car onto it. The physics then reports the
 * overlap, and the test reads the detector's count, its event and the shared DataCenter figures.
 * The endless destination needs more preparation: its manager, its points, a first spawn and a
 * running countdown must all be in place before the car arrives.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Rules;

/// <summary>What each detector kind does when the player's car reaches its object, in the real game on the real physics.</summary>
public class DetectorKindsTests
{
    static readonly Vector3 start = new(0, 0.05f, 0);
    static readonly Vector3 ahead = new(0, 0, 12);

    /// <summary>Puts the car right onto a point, as driving into it would, and lets the physics notice.</summary>
    static void arriveAt(ParkingGame parking, Vector3 point)
    {
        parking.car.node.position = point + new Vector3(0, 0.05f, 0);
        // The move alone reports nothing; the simulation has to step before the overlap is
        // noticed.
        parking.game.host.runSeconds(0.5f);
    }

    [Fact]
    public void aCoinIsHiddenAndCountedAndPaysNothingByItself()
    {
        using var game = new TestGame();
        var parking = new ParkingGame(game);
        // The crash detector is in use as well, so that the test can show a coin does not count as
        // a crash.
        parking.start(start, 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.MONEY, Detectors.DetectorType.CRASH);
        var coin = PickUps.money(parking.pad, "Coin", ahead);
        // Read after the start and before the arrival, so only the coin could make a difference.
        int money = DataCenter.Instance.gameData.totalMoney;

        arriveAt(parking, ahead);

        Assert.False(coin.activeSelf);
        var detector = parking.detectorManager.getDetector(Detectors.DetectorType.MONEY)!;
        Assert.Equal(1, detector.collisonCounter);
        Assert.Equal(1, DataCenter.Instance.appAnalyticsData.getCountDetector(Detectors.DetectorType.MONEY));
        Assert.Equal(money, DataCenter.Instance.gameData.totalMoney);
        Assert.Equal(0, parking.detectorManager.getDetector(Detectors.DetectorType.CRASH)!.collisonCounter);
    }

    [Fact]
    public void reachingTheCarPartCollectsItOnce()
    {
        using var game = new TestGame();
        var parking = new ParkingGame(game);
        parking.start(start, 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.CAR_BUILD);
        int collected = 0;
        Detector_CarBuild.onCarPartCollected += () => collected++;
        var part = PickUps.carPart(parking.pad, "Part", ahead);

        arriveAt(parking, ahead);
        // The car stays on the spot for another second, time in which a second collection would
        // show up in the count.
        game.host.runSeconds(1);

        Assert.Equal(1, collected);
        Assert.False(part.activeSelf);
    }

    [Fact]
    public void reachingASingleDestinationCountsItAndTellsTheLevel()
    {
        using var game = new TestGame();
        var parking = new ParkingGame(game);
        parking.start(start, 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.DESTINATION_SINGLE);
        int reached = 0;
        Detector_DestinationReach.onDestinationSingleReached += () => reached++;
        PickUps.destination(parking.pad, "Destination", ahead);

        arriveAt(parking, ahead);

        Assert.Equal(1, reached);
        // The event and the play data are checked separately, since the detector updates both.
        Assert.Equal(1, DataCenter.Instance.gameData.currentDestinationReach);
        Assert.Contains(game.lines, l => l.EndsWith("Destination reached, type: DESTINATION_SINGLE"));
    }

    /// <summary>
    /// The run reaches one destination. A previous best of 0 therefore rises to 1, while a best of
    /// 7 is kept because 1 does not beat it.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 7)]
    public void anEndlessDestinationPaysWhatItWasWorthAndStartsTheClockForTheNext(int bestBefore, int bestAfter)
    {
        using var game = new TestGame();
        var parking = new ParkingGame(game);
        parking.start(start, 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.DESTINATION_ENDLESS);
        DestinationManager destinations = null!;
        int reached = 0;
        destinations = Management.Instance.gamePlay!.destinationEndlessManager!;
        // Makes the endless manager the one in use before it is given points and spawns a
        // destination.
        Management.Instance.gamePlay.useGamePlayManager(destinations);
        var points = game.scene.createNode("Points");
        // The points lie at (-40, 0, 60), (0, 0, 90) and (40, 0, 120), so neighbours are 50 apart
        // and the outer two 100. All are far from the car's start, so none is reached before
        // arriveAt.
        for (int i = 0; i < 3; i++) points.createChild("Point " + i).position = new Vector3(40 * (i - 1), 0, 60 + 30 * i);
        destinations.setDestinationPoints(points);
        destinations.spawnRandomDestination();
        parking.timeManager.startCountDown(destinations.averageReachTime);
        DataCenter.Instance.gameData.bestObjectCollected = bestBefore;
        Detector_DestinationReach.onDestinationEndlessReached += () => reached++;
        // Reward, point and total are read before the arrival, because reaching the destination
        // pays out and chooses the next point.
        int reward = destinations.averageRewardMoney;
        var first = destinations.newDestinationPoint!;
        int total = DataCenter.Instance.gameData.totalMoney;

        arriveAt(parking, first.position);

        var data = DataCenter.Instance.gameData;
        Assert.Equal(1, reached);
        // Equal to a single reward, so the money of this run began at zero and was paid once.
        Assert.Equal(reward, data.currentMoney);
        Assert.Equal(total + reward, data.totalMoney);
        Assert.NotSame(first, destinations.newDestinationPoint);
        // The visible destination object has moved along with the newly chosen point.
        Assert.Equal(destinations.newDestinationPoint!.position, destinations.destinationObject!.position);
        // The clock runs for the next destination, measured from where the car reached the last one.
        float next = Vector3.Distance(first.position, destinations.newDestinationPoint.position) / 10 * destinations.timerFactor;
        // A next point 50 away gives 50 / 10 = 5 times timerFactor, one 100 away gives 10 times.
        // The clock has already run for part of the half second in arriveAt, so the reading may
        // lie below that figure, by at most one timerFactor.
        Assert.InRange(parking.timeManager.countDownTimer, next - destinations.timerFactor, next);
        Assert.Equal(bestAfter, data.bestObjectCollected);
    }
}
