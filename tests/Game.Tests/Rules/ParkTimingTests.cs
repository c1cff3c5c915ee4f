/*
 * Drives the park manager with hand-set sensor flags, so that its hold time can be checked frame
 * by frame without a car. The nested Bay class arms a bay in a real game and counts completions,
 * and its hold method writes the flags and then runs a frame, over and over. Frame counts stand
 * for time at 60 frames a second, and a full hold is 3 seconds, or 180 frames.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Rules;

/// <summary>
/// The park manager's timing and the bay's evaluation in the real game, with the sensors' flags set by the test
/// frame by frame as the park detector would set them (no car comes near the bay).
/// </summary>
public class ParkTimingTests
{
    sealed class Bay : IDisposable
    {
        public readonly TestGame game = new();
        public readonly ParkManager manager;
        public readonly ParkObject bay;
        public int completions;

        public Bay(ParkObject.ParkSensorSensitiviy sensitivity)
        {
            game.host.runFrame();
            manager = game.gamePlay.parkManager!;
            bay = manager.parkObject!;
            game.gamePlay.useGamePlayManager(manager);
            bay.setParkObject(new Vector3(0, 0, 300), Quaternion.Identity, sensitivity, true);
            ParkManager.onParkCompleted += () => completions++;
            // Time is set running last, once the manager is in use, the bay armed and the counter
            // listening.
            game.game.gameStartManager!.setGameState(GameStates.State.RUN);
        }

        /// <summary>Holds the first <paramref name="covered"/> required sensors covered for a number of frames.</summary>
        public void hold(int covered, int frames)
        {
            for (int f = 0; f < frames; f++)
            {
                // The flags are written again before every frame. With covered 3 of four sensors,
                // indexes 0 to 2 are true and 3 is false; an empty list leaves nothing to set.
                for (int i = 0; i < bay.parkActiveSensorList.Length; i++) bay.parkActiveSensorList[i]!.isColliding = i < covered;
                game.host.runFrame();
            }
        }

        public void Dispose() => game.Dispose();
    }

    [Fact]
    public void threeCornersOfFourIsParkingButNotParkedAndTheTimerStaysAtZero()
    {
        using var bay = new Bay(ParkObject.ParkSensorSensitiviy.FOUR_SENSOR);
        // 240 frames are 4 seconds, longer than a full hold, so a timer that ran on three corners
        // would show.
        bay.hold(3, 240);

        Assert.True(bay.manager.parking);
        Assert.False(bay.manager.parkedPerfect);
        Assert.Equal(0f, bay.manager.timer);
        Assert.Equal(0, bay.completions);
    }

    [Fact]
    public void aOneFrameBreakAfterTwoPointNineSecondsStartsTheHoldOver()
    {
        using var bay = new Bay(ParkObject.ParkSensorSensitiviy.FOUR_SENSOR);
        bay.hold(4, 90);
        // 90 frames are 1.5 of the 3 seconds, hence one half, give or take about three frames.
        Assert.Equal(0.5f, bay.manager.progress, 0.02f);
        bay.hold(4, 84);
        // The hold stands at 174 frames, 2.9 seconds, when one corner is freed for a single frame.
        bay.hold(3, 1);
        Assert.Equal(0f, bay.manager.timer);

        // 175 frames fall just short of a new hold, and the 10 after them pass 180. Had the 174
        // earlier frames still counted, the park would have completed here already.
        bay.hold(4, 175);
        Assert.Equal(0, bay.completions);
        bay.hold(4, 10);
        Assert.Equal(1, bay.completions);
        // Completed once a game: holding on adds nothing and the indicator rests at 0.
        bay.hold(4, 300);
        Assert.Equal(1, bay.completions);
        Assert.Equal(0f, bay.manager.progress);
    }

    [Theory]
    [InlineData(ParkObject.ParkSensorSensitiviy.TWO_SENSOR, new[] { ParkSensor.Sensor.FRONT_CENTER, ParkSensor.Sensor.BACK_CENTER })]
    [InlineData(ParkObject.ParkSensorSensitiviy.THREE_SENSOR, new[] { ParkSensor.Sensor.FRONT_CENTER, ParkSensor.Sensor.BACK_LEFT, ParkSensor.Sensor.BACK_RIGHT })]
    [InlineData(ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, new[] { ParkSensor.Sensor.FRONT_LEFT, ParkSensor.Sensor.FRONT_RIGHT, ParkSensor.Sensor.BACK_LEFT, ParkSensor.Sensor.BACK_RIGHT })]
    public void eachSensitivitySwitchesOnItsSensorsAndOffTheRest(ParkObject.ParkSensorSensitiviy sensitivity, ParkSensor.Sensor[] required)
    {
        using var bay = new Bay(sensitivity);

        Assert.Equal(required, bay.bay.parkActiveSensorList.Select(s => s!.sensor));
        foreach (var sensor in bay.bay.parkSensorList)
            Assert.Equal(required.Contains(sensor.sensor), sensor.node.activeSelf);
        bay.hold(required.Length, 200);
        Assert.Equal(1, bay.completions);
    }

    [Fact]
    public void aResetBayParksNobodyAndHidesItsLines()
    {
        using var bay = new Bay(ParkObject.ParkSensorSensitiviy.TWO_SENSOR);
        bay.hold(2, 30);
        Assert.True(bay.bay.lines!.enabled);

        bay.manager.reset();
        // The manager is put back in use but the bay is not armed again, so these frames run with
        // no required sensors. None required must not count as all covered.
        bay.game.gamePlay.useGamePlayManager(bay.manager);
        bay.hold(0, 240);

        Assert.Empty(bay.bay.parkActiveSensorList);
        Assert.False(bay.bay.parkedPerfect);
        Assert.False(bay.bay.lines.enabled);
        Assert.Equal(0, bay.completions);
    }
}
