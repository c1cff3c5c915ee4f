/*
 * Each test sets its mode and player data first, then starts a game on the flat pad or in
 * LevelGame, steps the headless host frame by frame and reads the labels of the display parts. The
 * order matters: starting the game runs the mode's set-up, which reads the clock, the parking flag
 * and the list of parts. Labels are refreshed on a timer, so a test either runs a few more frames
 * before reading or calls updateUI itself.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Hud;

/// <summary>The dashboard, the crash count and the count-down, in a running timed game driven on the test pad.</summary>
public class DashboardTests
{
    [Fact]
    public void theDashboardShowsTheRunningGamesSpeedDistanceTimeAndMoney()
    {
        using var g = new HudGame();
        DataCenter.Instance.gameData.totalMoney = 1234567;
        g.mode.clock = 90;
        g.start(UI_GamePlays.Part.TELEMETRY);
        g.drive(4);
        // At 60 frames a second, seven frames last just over a tenth of a second, so at least one
        // refresh falls after the drive.
        g.game.host.runFrames(7);
        var dash = g.part<UI_GamePlay_Telemetry>(UI_GamePlays.Part.TELEMETRY);
        var telemetry = g.gamePlay.vehicleTelemetryManager!;

        Assert.True(telemetry.speed > 20, $"the car should be moving: {telemetry.speed} km/h");
        // Refreshed every tenth of a second, so the text is at most a refresh behind the figure.
        int shown = int.Parse(dash.lblSpeed!.text.Replace(" kph", ""));
        Assert.InRange(shown, (int)telemetry.speed - 4, (int)telemetry.speed + 4);
        Assert.EndsWith(" kph", dash.lblSpeed.text);
        Assert.Matches(@"^0\.0 km$", dash.lblDistance!.text);
        // This is time played, not time left: about 250 frames have run, some 4.2 s, while the 90
        // s count-down would read near 01:26.
        Assert.Equal("00:04", dash.lblTime!.text);
        Assert.Equal("1,234,567", dash.lblTotalMoney!.text);
        Assert.True(dash.node.activeSelf && dash.uiSubParts[0].activeSelf, "the dashboard and its mini-map show");
    }

    [Theory]
    [InlineData(GamePlayModes.Mode.DRIFT, false)]
    [InlineData(GamePlayModes.Mode.FREE_WORLD, true)]
    public void theDashboardShowsATimeOnlyInAGameWithAClock(GamePlayModes.Mode mode, bool clocked)
    {
        using var g = new LevelGame();
        g.start(mode);
        // Just over two seconds, so a time that is running has moved off 00:00.
        g.game.host.runFrames(130);
        var time = g.part<UI_GamePlay_Telemetry>(UI_GamePlays.Part.TELEMETRY).lblTime!;
        Assert.Equal(clocked, time.node.activeInHierarchy);
        if (clocked) Assert.NotEqual("00:00", time.text);
    }

    /// <summary>
    /// The cases cover rounding up (57.6 to 58), a tie that goes down (1.25 to 1.2), a negative
    /// speed keeping its sign, and a carry into the whole number (12.96 to 13.0).
    /// </summary>
    [Theory]
    [InlineData(57.6f, 1.25f, "58 kph", "1.2 km")]
    [InlineData(0f, 0f, "0 kph", "0.0 km")]
    [InlineData(-7.4f, 12.96f, "-7 kph", "13.0 km")]
    public void figuresAreRoundedAsTheDashboardShowsThem(float speed, float distance, string speedText, string distanceText)
    {
        using var g = new HudGame();
        g.start(UI_GamePlays.Part.TELEMETRY);
        var telemetry = g.gamePlay.vehicleTelemetryManager!;
        telemetry.isActive = false;
        telemetry.speed = speed;
        telemetry.distance = distance;
        var dash = g.part<UI_GamePlay_Telemetry>(UI_GamePlays.Part.TELEMETRY);
        // Called directly, with no frame run since the figures were set, so the text comes from
        // exactly those figures.
        dash.updateUI();
        Assert.Equal((speedText, distanceText), (dash.lblSpeed!.text, dash.lblDistance!.text));
    }

    [Fact]
    public void eachCrashCountsAgainstTheAllowanceAndSwellsTheBoxFromItsOwnSize()
    {
        using var g = new HudGame();
        DataCenter.Instance.playerData.playerCrashAllowance = 3;
        g.start(UI_GamePlays.Part.CRASH);
        var crash = g.part<UI_GamePlay_Crash>(UI_GamePlays.Part.CRASH);
        g.game.host.runFrames(7);
        Assert.Equal("0/3", crash.lblCrash!.text);

        // Every count up to the one that ends the game is ready before play: showing a crash makes no text.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // With an allowance of 3, the count of 4 is the first one past it.
        for (int crashes = 0; crashes <= 4; crashes++) crash.crashText(crashes, 3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        var wall = g.game.scene.createNode("Wall");
        g.crashDetector.collided(wall);
        g.game.host.runFrames(7);
        Assert.Equal("1/3", crash.lblCrash.text);
        // The seven frames that refresh the label also leave the punch part-way, so the box is off
        // its rest size.
        Assert.NotEqual(1f, crash.crashBox!.localScale.X);

        // A second crash while the box still springs starts the punch over from the box's own size.
        g.game.host.runFrames(20);
        crash.animateCrash(wall, wall, 2);
        // No frame has run since the call, so the reset to full size happens at once; a punch
        // based on the swollen size would settle wrongly below.
        Assert.Equal(Vector3.One, crash.crashBox.localScale);
        g.game.host.runSeconds(1.6f);
        Assert.Equal(Vector3.One, crash.crashBox.localScale);
    }

    [Fact]
    public void theCrashCountListensOnlyWhileShown()
    {
        using var g = new HudGame();
        // The crash part is not asked for, yet the mode still uses the crash detector, so the
        // collision is reported with the part hidden.
        g.start(UI_GamePlays.Part.TELEMETRY);
        var crash = g.part<UI_GamePlay_Crash>(UI_GamePlays.Part.CRASH);
        g.crashDetector.collided(g.game.scene.createNode("Wall"));
        g.game.host.runFrames(3);
        Assert.Equal(Vector3.One, crash.crashBox!.localScale);
    }

    [Fact]
    public void theCountDownTurnsRedAndPulsesInItsLastTenSeconds()
    {
        using var g = new HudGame();
        g.mode.clock = 14;
        g.mode.parking = true;
        g.start(UI_GamePlays.Part.PARK_INDICATOR);
        var indicator = g.part<UI_GamePlayPart_ParkIndicator>(UI_GamePlays.Part.PARK_INDICATOR);
        var countDown = indicator.countDown!;
        // About 12 of the 14 seconds remain, still above the warning limit; the 2.6 s run later
        // leaves about 9.4.
        g.game.host.runSeconds(2);
        Assert.Equal("00:12", countDown.label!.text);
        Assert.False(countDown.isWarning);
        Assert.Equal(countDown.normalColor, countDown.label.color);

        g.game.host.runSeconds(2.6f);
        Assert.Equal("00:09", countDown.label.text);
        Assert.True(countDown.isWarning);
        Assert.Equal(countDown.warningColor, countDown.label.color);
        // Swells on each second that goes: within a second its scale has left 1 and come back.
        var scales = new List<float>();
        for (int i = 0; i < 60; i++) { g.game.host.runFrame(); scales.Add(countDown.node.localScale.X); }
        Assert.Contains(scales, s => s > 1.05f);
        Assert.Contains(scales, s => MathF.Abs(s - 1f) < 0.02f);
    }

    [Fact]
    public void theDriftReadOutShowsTheSlideAngleTheBestAndTheTimeDrifting()
    {
        using var g = new HudGame(GamePlayModes.Mode.DRIFT);
        g.start(UI_GamePlays.Part.DRIFT);
        var drift = g.part<UI_GamePlay_Drift>(UI_GamePlays.Part.DRIFT);
        g.game.host.runFrames(7);
        Assert.Equal(("0°", "0°", "0.0 s"), (drift.lblDriftAngle!.text, drift.lblBestAngle!.text, drift.lblDriftTime!.text));

        // Heading along +z and sliding at 30 degrees to it.
        var heading = g.car.node.forward;
        var side = g.car.node.right;
        // The parts are 10.4 m/s ahead and 6 m/s sideways, which makes 12 m/s at 30 degrees.
        g.car.body.velocity = (heading * MathF.Cos(MathF.PI / 6) + side * MathF.Sin(MathF.PI / 6)) * 12f;
        drift.updateUI();
        Assert.Equal("30°", drift.lblDriftAngle.text);
        Assert.Equal("30°", drift.lblBestAngle.text);
        Assert.Equal(1f / 3f, drift.driftBar!.value, 2);
        // A single updateUI call adds one refresh interval, a tenth of a second, to the drifting
        // time.
        Assert.Equal("0.1 s", drift.lblDriftTime.text);

        // Slow, the same angle is no drift; the best stays.
        g.car.body.velocity = (heading + side) * 1f;
        // The velocity now lies at 45 degrees but is only about 1.4 m/s; if speed were ignored,
        // the best would rise to 45° and the time to 0.2 s.
        drift.updateUI();
        Assert.Equal(("0°", "30°", "0.1 s"), (drift.lblDriftAngle.text, drift.lblBestAngle.text, drift.lblDriftTime.text));
    }
}
