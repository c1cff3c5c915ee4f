using System.Numerics;
using Engine;

namespace Game.Tests.Rules;

/// <summary>What each detector kind does when the player's car reaches its object, in the real game on the real physics.</summary>
public class DetectorKindsTests
{
    static readonly Vector3 start = new(0, 0.05f, 0);
    static readonly Vector3 ahead = new(0, 0, 12);

    /// <summary>Puts the car right onto a point, as driving into it would, and lets the physics notice.</summary>
    static void arriveAt(ParkingGame game, Vector3 point)
    {
        game.run(() => game.car.node.position = point + new Vector3(0, 0.05f, 0));
        game.host.runSeconds(0.5f);
    }

    [Fact]
    public void aCoinIsHiddenAndCountedAndPaysNothingByItself()
    {
        using var game = new ParkingGame();
        game.start(start, 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.MONEY, Detectors.DetectorType.CRASH);
        var coin = game.get(() => PickUps.money(game.pad, "Coin", ahead));
        int money = game.get(() => DataCenter.Instance.gameData.totalMoney);

        arriveAt(game, ahead);

        Assert.False(coin.activeSelf);
        var detector = game.get(() => game.detectorManager.getDetector(Detectors.DetectorType.MONEY)!);
        Assert.Equal(1, detector.collisonCounter);
        Assert.Equal(1, game.get(() => DataCenter.Instance.appAnalyticsData.getCountDetector(Detectors.DetectorType.MONEY)));
        Assert.Equal(money, game.get(() => DataCenter.Instance.gameData.totalMoney));
        Assert.Equal(0, game.get(() => game.detectorManager.getDetector(Detectors.DetectorType.CRASH)!.collisonCounter));
    }

    [Fact]
    public void reachingTheCarPartCollectsItOnce()
    {
        using var game = new ParkingGame();
        game.start(start, 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.CAR_BUILD);
        int collected = 0;
        var part = game.get(() =>
        {
            Detector_CarBuild.onCarPartCollected += () => collected++;
            return PickUps.carPart(game.pad, "Part", ahead);
        });

        arriveAt(game, ahead);
        game.host.runSeconds(1);

        Assert.Equal(1, collected);
        Assert.False(part.activeSelf);
    }

    [Fact]
    public void reachingASingleDestinationCountsItAndTellsTheLevel()
    {
        using var game = new ParkingGame();
        game.start(start, 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.DESTINATION_SINGLE);
        int reached = 0;
        game.run(() =>
        {
            Detector_DestinationReach.onDestinationSingleReached += () => reached++;
            PickUps.destination(game.pad, "Destination", ahead);
        });

        arriveAt(game, ahead);

        Assert.Equal(1, reached);
        Assert.Equal(1, game.get(() => DataCenter.Instance.gameData.currentDestinationReach));
        Assert.Contains(game.lines, l => l.EndsWith("Destination reached, type: DESTINATION_SINGLE"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 7)]
    public void anEndlessDestinationPaysWhatItWasWorthAndStartsTheClockForTheNext(int bestBefore, int bestAfter)
    {
        using var game = new ParkingGame();
        game.start(start, 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.DESTINATION_ENDLESS);
        DestinationManager destinations = null!;
        int reached = 0;
        game.run(() =>
        {
            destinations = Management.Instance.gamePlay!.destinationEndlessManager!;
            Management.Instance.gamePlay.useGamePlayManager(destinations);
            var points = game.scene.createNode("Points");
            for (int i = 0; i < 3; i++) points.createChild("Point " + i).position = new Vector3(40 * (i - 1), 0, 60 + 30 * i);
            destinations.setDestinationPoints(points);
            destinations.spawnRandomDestination();
            game.timeManager.startCountDown(destinations.averageReachTime);
            DataCenter.Instance.gameData.bestObjectCollected = bestBefore;
            Detector_DestinationReach.onDestinationEndlessReached += () => reached++;
        });
        int reward = destinations.averageRewardMoney;
        var first = destinations.newDestinationPoint!;
        int total = game.get(() => DataCenter.Instance.gameData.totalMoney);

        arriveAt(game, first.position);

        var data = game.get(() => DataCenter.Instance.gameData);
        Assert.Equal(1, reached);
        Assert.Equal(reward, data.currentMoney);
        Assert.Equal(total + reward, data.totalMoney);
        Assert.NotSame(first, destinations.newDestinationPoint);
        Assert.Equal(destinations.newDestinationPoint!.position, destinations.destinationObject!.position);
        // The clock runs for the next destination, measured from where the car reached the last one.
        float next = Vector3.Distance(first.position, destinations.newDestinationPoint.position) / 10;
        Assert.InRange(game.timeManager.countDownTimer, next - 1, next);
        Assert.Equal(bestAfter, data.bestObjectCollected);
    }
}
