/*
 * Starts timed games through ArmedGame with the count-in on and checks that the clock and the
 * player's input are held until the count ends. One test follows the labels frame by frame and
 * then the release; the other puts a pause in the middle. Times are in game seconds, at 60 frames
 * each.
 */
using Engine;
using Vehicles;

namespace Game.Tests.Modes;

/// <summary>The "3-2-1" of a timed game: the clock and the car wait, the camera settles, then "GO!".</summary>
public class CountInTests
{
    static float travelled(Node car, System.Numerics.Vector3 from) => System.Numerics.Vector3.Distance(car.position, from);

    [Fact]
    public void theClockAndTheCarWaitForTheCountThenBothGo()
    {
        using var g = new ArmedGame();
        var car = Management.Instance.game!.vehicleManagerAdapter!.selectedVehicle?.node;
        // The key is held from before the start, so the car would drive off at once if the count
        // did not hold it.
        g.game.scene.input.setKey(Key.UP, true);
        g.start(30, countIn: true);
        var clock = g.gamePlay.timeManager!;
        var countIn = g.gamePlay.countInManager!;
        car = Management.Instance.game!.vehicleManagerAdapter!.selectedVehicle!.node;
        var from = car.position;

        var seen = new List<string> { countIn.label!.text };
        // That is 168 frames, 2.8 seconds, which with the three run by start stops just short of
        // "GO!", so only the numbers are collected.
        for (int frame = 0; frame < 60 * 3 - 12; frame++)
        {
            g.game.host.runFrame();
            if (countIn.label!.node.activeSelf && !seen.Contains(countIn.label.text)) seen.Add(countIn.label.text);
        }
        Assert.Equal(["3", "2", "1"], seen);
        Assert.Equal(30f, clock.countDownTimer);
        Assert.True(travelled(car, from) < 0.3f, $"the car waited ({travelled(car, from):F2} m)");

        g.game.host.runSeconds(1.5f);
        Assert.True(clock.countDownTimer < 30f - 1f, $"the clock runs after GO ({clock.countDownTimer:F1} s left)");
        Assert.True(travelled(car, from) > 1f, "the car drives after GO");
        Assert.False(countIn.label.node.activeSelf, "GO! is gone again");
    }

    [Fact]
    public void aPauseInTheMiddleKeepsTheHold()
    {
        using var g = new ArmedGame();
        g.start(30, countIn: true);
        var clock = g.gamePlay.timeManager!;
        var countIn = g.gamePlay.countInManager!;
        g.game.host.runSeconds(1f);

        BtnMenu.open(UI_Menus.Menu.PAUSE);
        g.game.host.runSeconds(5f);
        Management.Instance.game!.gameStartManager!.pauseGame(false);
        g.game.host.runSeconds(1f);
        // One second before the pause and one after make two of three; the five paused seconds
        // must not count. The 1.2 seconds below pass the end.
        Assert.True(countIn.isCounting, "about two seconds of counting are not three");
        Assert.Equal(30f, clock.countDownTimer);
        Assert.False(Management.Instance.game!.vehicleManagerAdapter!.vehicleManager!.standardInput!.enabled);
        g.game.host.runSeconds(1.2f);
        Assert.False(countIn.isCounting);
        Assert.True(Management.Instance.game!.vehicleManagerAdapter!.vehicleManager!.standardInput!.enabled);
    }
}
