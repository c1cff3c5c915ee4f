using System.Numerics;
using Engine;

namespace Game.Tests.Rules;

/// <summary>The crash detector on the real physics: a garage car driven into a parked car, again and again.</summary>
public class CrashDetectorTests
{
    /// <summary>Counts the solid contacts the car begins with the parked car, whatever the detectors make of them.</summary>
    sealed class ContactCounter : Component
    {
        public Node? with;
        public int count;
        public override void onContactEnter(Node other)
        {
            if (other == with) count++;
        }
    }

    /// <summary>Drives at a walking pace toward (1) or away from (-1) the parked car until the condition holds.</summary>
    static bool drive(ParkingGame parking, int direction, Func<bool> until, float seconds = 10) => parking.game.host.runUntil(() =>
    {
        var car = parking.car;
        car.brakeInput = 0;
        car.throttleInput = direction * car.speed < 2.5f ? direction * 0.5f : 0f;
        return until();
    }, seconds);

    [Fact]
    public void aKnockIsOneCrashContactsInTheWindowAreIgnoredAndTheNextKnockAfterItIsTheSecond()
    {
        using var game = new TestGame();
        var parking = new ParkingGame(game, CarData.Cars.CAR_002);
        var parked = parking.park(CarData.Cars.CAR_003, new Vector3(0, 0.05f, 14), 90);
        parking.start(new Vector3(0, 0.05f, 0), 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.CRASH);
        var crashes = new List<(Node crasher, Node crashed, int counter)>();
        var contacts = new ContactCounter { with = parked };
        Detector_Crash crash = null!;
        Detector_Crash.onObjectCrashed += (crasher, crashed, counter) => crashes.Add((crasher, crashed, counter));
        parking.car.node.addComponent(contacts);
        crash = (Detector_Crash)parking.detectorManager.getDetector(Detectors.DetectorType.CRASH)!;
        game.host.runSeconds(1);

        Assert.True(drive(parking, 1, () => crashes.Count > 0), "the car never reached the parked car");
        Assert.Equal((crash.node, parked, 1), crashes[0]);
        Assert.True(crash.isIgnoreCrash);

        // Back off a little and knock again at once: a contact inside the window is ignored completely.
        int knocks = contacts.count;
        drive(parking, -1, () => (Vector3.Distance(parking.car.node.position, parked.position)) > 4.2f, 3);
        Assert.True(drive(parking, 1, () => contacts.count > knocks, 3), "the second knock did not touch");
        Assert.True(crash.isIgnoreCrash, "the second knock came after the window closed");
        Assert.Single(crashes);
        Assert.Equal(1, crash.collisonCounter);

        // Once the window has closed, the next knock is the second crash.
        drive(parking, -1, () => (Vector3.Distance(parking.car.node.position, parked.position)) > 4.2f, 3);
        parking.car.throttleInput = 0; parking.car.brakeInput = 1;
        Assert.True(game.host.runUntil(() => !crash.isIgnoreCrash, 3), "the window never closed");
        Assert.True(drive(parking, 1, () => crashes.Count > 1), "the third knock did not count");
        Assert.Equal((crash.node, parked, 2), crashes[1]);
        Assert.Equal(2, DataCenter.Instance.gameData.currentCrash);
        Assert.Equal(2, DataCenter.Instance.appAnalyticsData.getCountDetector(Detectors.DetectorType.CRASH));
        Assert.True(contacts.count >= 3);
    }

    [Fact]
    public void aCrashNobodyListensToIsStillCountedAndOpensTheWindow()
    {
        using var game = new TestGame();
        var parking = new ParkingGame(game, CarData.Cars.CAR_002);
        var parked = parking.park(CarData.Cars.CAR_004, new Vector3(0, 0.05f, 10), 90);
        parking.start(new Vector3(0, 0.05f, 0), 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.CRASH);
        var crash = (Detector_Crash)parking.detectorManager.getDetector(Detectors.DetectorType.CRASH)!;

        Assert.True(drive(parking, 1, () => crash.collisonCounter > 0), "the car never reached the parked car");

        Assert.True(crash.isIgnoreCrash);
        Assert.Equal(2f, crash.timerIgnoreCrash);
        Assert.Equal(1, DataCenter.Instance.gameData.currentCrash);
        Assert.Contains(game.lines, l => l.EndsWith("Detector: CRASH: : Target event is null!"));
        Assert.Contains(game.lines, l => l.EndsWith("Detector: CRASH: : Ignoring crashed for 2 seconds"));
    }
}
