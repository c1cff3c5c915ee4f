using System.Numerics;
using Engine;

namespace Game.Tests.Rules;

/// <summary>A parking bay judged on the real physics: the sensors a car covers, and when a park completes.</summary>
public class ParkingBayTests
{
    const ParkObject.ParkSensorSensitiviy TWO = ParkObject.ParkSensorSensitiviy.TWO_SENSOR;
    const ParkObject.ParkSensorSensitiviy THREE = ParkObject.ParkSensorSensitiviy.THREE_SENSOR;
    const ParkObject.ParkSensorSensitiviy FOUR = ParkObject.ParkSensorSensitiviy.FOUR_SENSOR;

    /// <summary>
    /// Where the car stands in the bay: <paramref name="right"/> how far its right side is past the right line's
    /// middle (negative: inside), <paramref name="front"/> the same for its nose and the front line, and its turn.
    /// </summary>
    static Vector3 placed(ParkingGame parking, float right, float front, float yawDegrees, out Quaternion rotation)
    {
        var footprint = parking.car.node.getComponent<CarFootprint>()!;
        rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180);
        float yaw = MathF.Abs(yawDegrees) * MathF.PI / 180;
        // The half extents of the turned outline along the bay's axes.
        float halfX = footprint.halfWidth * MathF.Cos(yaw) + footprint.halfLength * MathF.Sin(yaw);
        float halfZ = footprint.halfLength * MathF.Cos(yaw) + footprint.halfWidth * MathF.Sin(yaw);
        var middle = new Vector3(ParkingGame.baySize.X / 2 + right - halfX, 0, ParkingGame.baySize.Y / 2 + front - halfZ);
        var offset = Vector3.Transform(new Vector3(footprint.center.X, 0, footprint.center.Y), rotation);
        return ParkingGame.bayCenter + middle - offset + new Vector3(0, 0.05f, 0);
    }

    public static TheoryData<ParkObject.ParkSensorSensitiviy, float, float, float, bool> placements() => new()
    {
        // sensitivity, right side past the line, nose past the front line, turn (degrees), parks
        { FOUR, -0.45f, -0.4f, 0, true },
        { FOUR, -0.04f, -0.4f, 0, true },
        { FOUR, 0.08f, -0.4f, 0, false },
        { FOUR, -0.45f, -0.04f, 0, true },
        { FOUR, -0.45f, 0.08f, 0, false },
        { FOUR, -0.45f, -0.75f, 0, true },
        { FOUR, -0.45f, -0.95f, 0, false },
        { FOUR, -0.1f, -0.3f, 4, true },
        { FOUR, 0.08f, -0.3f, 4, false },
        { THREE, -0.04f, -0.4f, 0, true },
        { THREE, 0.08f, -0.4f, 0, false },
        { THREE, -0.45f, 0.08f, 0, false },
        { TWO, -0.45f, -0.4f, 0, true },
        { TWO, 0.08f, -0.4f, 0, false },
        { TWO, -0.45f, 0.08f, 0, false },
        { TWO, -0.45f, -0.95f, 0, false },
    };

    [Theory]
    [MemberData(nameof(placements))]
    public void onlyACarStandingInsideTheLinesParks(ParkObject.ParkSensorSensitiviy sensitivity, float right, float front, float yaw, bool parks)
    {
        using var game = new TestGame();
        var parking = new ParkingGame(game, CarData.Cars.CAR_002);
        parking.start(new Vector3(20, 0.05f, 0), 0, sensitivity, Detectors.DetectorType.PARK);
        int completed = 0;
        ParkManager.onParkCompleted += () => completed++;
        var at = placed(parking, right, front, yaw, out var rotation);
        parking.car.node.setPositionAndRotation(at, rotation);

        game.host.runSeconds(5);

        Assert.Equal(parks, parking.bay.parkedPerfect);
        Assert.Equal(parks ? 1 : 0, completed);
    }

    [Fact]
    public void theSensorsAreCoveredAsTheCarReversesInAndFreedAsItDrivesOut()
    {
        using var game = new TestGame();
        var parking = new ParkingGame(game, CarData.Cars.CAR_002);
        // Facing out of the bay, 9 m in front of it: reverse straight in.
        parking.start(ParkingGame.bayCenter + new Vector3(0, 0.05f, 9), 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.PARK);
        game.host.runSeconds(1);
        Assert.All(parking.bay.parkSensorList, s => Assert.False(s.isColliding));

        var car = parking.car;
        var order = new List<ParkSensor.Sensor>();
        bool inside = game.host.runUntil(() =>
        {
            // Walking pace backwards, as a player reverses into a bay.
            car.throttleInput = car.speed > -1f ? -0.3f : 0f;
            foreach (var s in parking.bay.parkActiveSensorList)
                if (s!.isColliding && !order.Contains(s.sensor)) order.Add(s.sensor);
            return parking.bay.parkedPerfect && parking.carInBay.Z < 0.3f;
        }, 20);
        Assert.True(inside, $"the car did not park: it stands at {parking.carInBay}");
        car.throttleInput = 0; car.brakeInput = 1;
        game.host.runSeconds(1);
        Assert.True(parking.bay.parkedPerfect, $"the car stopped at {parking.carInBay}, speed {car.speed}");
        // Reversing in, the car's rear corners reach the front sensors first, its nose the back ones last.
        Assert.Equal([ParkSensor.Sensor.FRONT_LEFT, ParkSensor.Sensor.FRONT_RIGHT], order.Take(2).Order());
        Assert.Equal(4, order.Count);
        Assert.False(parking.bay.parkSensorList.First(s => s.sensor == ParkSensor.Sensor.FRONT_CENTER).node.activeSelf);

        car.brakeInput = 0; car.throttleInput = 0.4f;
        bool left = game.host.runUntil(() => parking.carInBay.Z > 7f, 20);
        Assert.True(left, "the car did not drive out");
        Assert.All(parking.bay.parkSensorList, s => Assert.False(s.isColliding));
        Assert.False(parking.bay.parking);
    }

    [Theory]
    [InlineData(3.2f, 1)]
    [InlineData(2.6f, 0)]
    public void theParkCompletesOnlyAfterTheHoldTimeWithoutABreak(float secondsParked, int completions)
    {
        using var game = new TestGame();
        var parking = new ParkingGame(game, CarData.Cars.CAR_002);
        parking.start(new Vector3(20, 0.05f, 0), 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.PARK);
        int completed = 0;
        ParkManager.onParkCompleted += () => completed++;
        var at = placed(parking, -0.45f, -0.4f, 0, out var rotation);
        parking.car.node.setPositionAndRotation(at, rotation);
        game.host.runUntil(() => parking.bay.parkedPerfect, 2);
        float parkedAt = (float)game.scene.time.timeSinceStart;
        game.host.runUntil(() => game.scene.time.timeSinceStart - parkedAt >= secondsParked || completed > 0, secondsParked + 1);
        Assert.Equal(completions, completed);

        // Leaving the bay: the timer starts over and nothing more completes.
        parking.car.node.position = ParkingGame.bayCenter + new Vector3(0, 0.05f, 12);
        game.host.runSeconds(4);
        Assert.Equal(completions, completed);
        Assert.Equal(0f, parking.parkManager.timer);
        Assert.Equal(completions == 1, parking.parkManager.isParkCompleted);
    }
}
