/*
 * Measures the car's own parking sensors against a second car parked across its path at a known
 * gap. The standing helper places both cars and lets the game run for a second, after which the
 * tests compare distance, beep count and display with that gap. The last test reverses the car
 * instead and samples the beeps on the way.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Rules;

/// <summary>The car's own parking sensors in the real game: how far they measure, how fast they beep, and what the display lights.</summary>
public class ParkingSensorsTests
{
    /// <summary>The player's car standing still with a parked car across its path <paramref name="gap"/> metres from one bumper.</summary>
    static ParkingGame standing(TestGame game, int end, float gap, out ParkingSensors sensors)
    {
        var parking = new ParkingGame(game, CarData.Cars.CAR_002);
        parking.start(new Vector3(0, 0.05f, 0), 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR);
        var footprint = parking.car.node.getComponent<CarFootprint>()!;
        // The player's car stands at z 0 facing +z, so this is also the bumper's place in the
        // world: end 1 gives the nose, -1 the tail.
        float bumper = footprint.center.Y + end * footprint.halfLength;
        // Set down 30 m to the side first, because its half width is needed to work out its final
        // place.
        var parked = parking.park(CarData.Cars.CAR_003, new Vector3(30, 0.05f, 0), 90);
        // Turned across the path, the parked car's side faces the bumper: half its body's width out from its middle.
        float parkedHalf = parked.getComponent<CarFootprint>()!.halfWidth;
        // Going outward from the bumper: with the rear bumper at -2, a gap of 1.4 and a half width
        // of 0.9, the parked car's middle lands at z -4.3.
        parked.position = new Vector3(0, 0.05f, bumper + end * (gap + parkedHalf));
        sensors = parking.car.node.getComponent<ParkingSensors>()!;
        game.host.runSeconds(1);
        return parking;
    }

    public static TheoryData<int, float, int> obstacles() => new()
    {
        // end (1 front, -1 rear), gap in metres, the display's band
        { -1, 1.4f, 2 },
        { -1, 0.75f, 1 },
        { -1, 0.2f, 0 },
        { 1, 0.75f, 1 },
    };

    [Theory]
    [MemberData(nameof(obstacles))]
    public void anObstacleIsMeasuredFromItsBumperAndBeepsFasterTheCloserItIs(int end, float gap, int band)
    {
        using var game = new TestGame();
        standing(game, end, gap, out var sensors);
        float measured = end > 0 ? sensors.frontDistance : sensors.rearDistance;
        Assert.Equal(gap, measured, 0.06f);
        // The other end faces nothing in range, which reads as infinity, not as zero or a largest
        // distance.
        Assert.True(float.IsPositiveInfinity(end > 0 ? sensors.rearDistance : sensors.frontDistance));

        // Beeps may already have sounded while the helper ran, so only the difference counts.
        int before = sensors.beepCount;
        game.host.runSeconds(3);
        int beeps = sensors.beepCount - before;
        // The count may be one off either way, as the 3 seconds can start and end between beeps.
        // An interval of 0.5 would allow 4 to 7 beeps.
        float interval = ParkingSensors.beepInterval(gap);
        // A beep waits for the frame after its interval has passed.
        Assert.InRange(beeps, (int)(3 / (interval + 1f / 60)) - 1, (int)(3 / interval) + 1);
        Assert.Equal(end > 0, sensors.lastBeepFront);

        var display = game.scene.findFirst<ParkingSensorsDisplay>()!;
        Assert.True(display.panel!.activeInHierarchy);
        var lit = end > 0 ? display.front : display.rear;
        var dark = end > 0 ? display.rear : display.front;
        // A single band is lit at a time: at 0.75 m band 1 has its colour, while bands 0 and 2
        // stay unlit.
        for (int b = 0; b < lit.Length; b++)
            Assert.All(lit[b], s => Assert.Equal(b == band ? ParkingSensorsDisplay.bandColors[b] : ParkingSensorsDisplay.unlit, s.color));
        Assert.All(dark.SelectMany(s => s), s => Assert.Equal(ParkingSensorsDisplay.unlit, s.color));
    }

    [Fact]
    public void nothingInRangeIsSilentAndHidesTheDisplay()
    {
        using var game = new TestGame();
        standing(game, -1, 2.5f, out var sensors);
        int before = sensors.beepCount;
        game.host.runSeconds(2);

        Assert.Equal(before, sensors.beepCount);
        Assert.True(float.IsPositiveInfinity(sensors.rearDistance));
        Assert.False(game.scene.findFirst<ParkingSensorsDisplay>()!.panel!.activeSelf);
    }

    [Fact]
    public void reversingTowardAnObstacleTheBeepsQuicken()
    {
        using var game = new TestGame();
        var car = standing(game, -1, 1.55f, out var sensors).car;
        var gaps = new List<(float gap, int beeps)>();
        int last = sensors.beepCount;
        float elapsed = 0;
        // The condition also drives and samples, counting each call as one frame of 1/60 second.
        // Throttle is given only while the car is slower than 0.4 backwards, and the run ends at
        // 0.35 m, before the cars touch.
        game.host.runUntil(() =>
        {
            car.throttleInput = car.speed > -0.4f ? -0.2f : 0f;
            elapsed += 1f / 60;
            if (elapsed >= 0.75f)
            {
                gaps.Add((sensors.rearDistance, sensors.beepCount - last));
                last = sensors.beepCount;
                elapsed = 0;
            }
            return sensors.rearDistance < 0.35f;
        }, 10);
        car.throttleInput = 0;
        car.brakeInput = 1;

        // Covering 1.2 m at about 0.4 m/s takes some 3 seconds, or about four stretches of 0.75,
        // so three is a modest demand.
        Assert.True(gaps.Count >= 3, $"only {gaps.Count} stretches measured");
        // Only the first and last stretches are compared, since neighbouring ones may hold equally
        // many beeps.
        Assert.True(gaps[^1].beeps > gaps[0].beeps, "the beeps did not quicken: " + string.Join(", ", gaps));
        Assert.False(sensors.lastBeepFront);
    }
}
