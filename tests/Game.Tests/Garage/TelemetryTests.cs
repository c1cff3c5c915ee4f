/*
 * Sets the player's car moving at a known speed through driving(), lets time run and compares the
 * telemetry with values worked out by hand. updateGameEndData then folds the run into
 * DataCenter.Instance.gameData: the distance is added to the total, and the bests are replaced
 * only when beaten.
 */
using Engine;

namespace Game.Tests.Garage;

/// <summary>The telemetry of the player's car in a running game, and its fold into the game record at the end.</summary>
public class TelemetryTests
{
    /// <summary>The player's car held straight, moving along its heading at a set speed, with the telemetry switched on and time running.</summary>
    static (TestGame f, VehicleTemetryManager telemetry) driving(float metresPerSecond)
    {
        var f = new TestGame();
        f.host.runFrame();
        var telemetry = f.gamePlay.vehicleTelemetryManager!;
        var car = f.game.garageManager!.carSelected!;
        // Stops the turning of the car on show, which would otherwise swing the heading away from
        // the velocity set next.
        car.isRotate = false;
        car.node.getComponent<Rigidbody>()!.velocity = car.node.forward * metresPerSecond;
        f.gamePlay.useGamePlayManager(telemetry);
        f.scene.time.timeScale = 1;
        return (f, telemetry);
    }

    [Fact]
    public void reversingShowsANegativeSpeedButStillAddsDistanceAndTheGameEndFoldsItIn()
    {
        var (f, telemetry) = driving(-5f);
        using var _ = f;
        Assert.Same(f.game.vehicleManagerAdapter!.selectedVehicle, telemetry.selectedVehicle);

        f.host.runSeconds(1);

        // 5 m/s times 3.6 is 18 km/h, negative because the car moves against its heading. The best
        // speed stays 0, while the distance counts the 5 m as 0.005 km.
        Assert.Equal(-18f, telemetry.speed, 3);
        Assert.Equal(0f, telemetry.bestSpeed);
        Assert.Equal(0.005f, telemetry.distance, 4);
        DataCenter.Instance.gameData.totalDistance = 2f;
        Management.Instance.updateGameEndData();
        var data = DataCenter.Instance.gameData;
        Assert.Equal(2.005f, data.totalDistance, 4);
        Assert.Equal(0.005f, data.bestDistance, 4);
        Assert.Equal(0, data.bestSpeed);
    }

    [Fact]
    public void thePausedManagerMeasuresNothing()
    {
        var (f, telemetry) = driving(10f);
        using var _ = f;
        f.host.runSeconds(0.5f);
        f.gamePlay.pauseGamePlayManager(telemetry, true);
        // Taken after the pause, so any later growth is measured by a manager that should stand
        // still.
        float distance = telemetry.distance;

        f.host.runSeconds(0.5f);

        Assert.Equal(distance, telemetry.distance);
        Assert.Equal(36f, telemetry.bestSpeed, 3);
    }

    /// <summary>
    /// 99.9 is cut to 99, not rounded to 100. It replaces 50, leaves an equal 99 as it is and does
    /// not lower 120.
    /// </summary>
    [Theory]
    [InlineData(99.9f, 50, 99)]
    [InlineData(99.9f, 99, 99)]
    [InlineData(99.9f, 120, 120)]
    [InlineData(0f, 0, 0)]
    public void theBestSpeedIsStoredTruncatedAndOnlyWhenItBeatsTheStoredOne(float bestThisGame, int storedBefore, int storedAfter)
    {
        using var f = new TestGame();
        f.host.runFrame();
        DataCenter.Instance.gameData.bestSpeed = storedBefore;
        f.gamePlay.vehicleTelemetryManager!.bestSpeed = bestThisGame;
        Management.Instance.updateGameEndData();

        Assert.Equal(storedAfter, DataCenter.Instance.gameData.bestSpeed);
    }
}
