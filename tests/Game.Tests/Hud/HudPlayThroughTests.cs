/*
 * Plays one parking level from its start to its results and compares the display with the game's
 * own figures on the way. The test starts the level, sends the scripted driver along a route into
 * the bay and adds an AfterRefresh component to the scene. While runToEnd advances the game, that
 * component spots each refresh and calls the test's check, which asserts and also raises the saw
 * flags. The flags and the refresh count are judged after the run, and the results panel is then
 * compared with the values held by the level.
 */
using Game.Tests.Modes;

namespace Game.Tests.Hud;

/// <summary>
/// The display through a real parking level, started from its button's call and driven into the bay by the scripted
/// driver: at every refresh the parts show the running game's figures, the park indicator lights the sensors the car
/// covers, and the results page shows the level's own results.
/// </summary>
public class HudPlayThroughTests
{
    /// <summary>Runs its check at the end of each frame in which the display refreshed, on what that refresh read.</summary>
    sealed class AfterRefresh : Engine.Component
    {
        public UI_GamePlayManager? parts;
        public Action? check;
        public int refreshes;
        float lastTimer;

        public override void onLateFrame()
        {
            float timer = parts!.timer;
            // The parts' timer climbs and drops back at a refresh, so a value below the last
            // frame's marks one: 0.09 then 0.01 counts, 0.01 then 0.03 does not.
            bool refreshed = timer < lastTimer;
            // Stored before the state test below, so the comparison stays frame to frame even
            // while the game is not in RUN.
            lastTimer = timer;
            if (!refreshed || Management.Instance.game!.gameStartManager!.gameStateManager!.currentState != GameStates.State.RUN) return;
            refreshes++;
            check!();
        }
    }

    /// <summary>
    /// Turns a clock text into seconds, "01:25" into 1 * 60 + 25 = 85. It needs exactly two digits
    /// of minutes and one separator character.
    /// </summary>
    static float seconds(string minutesAndSeconds) => int.Parse(minutesAndSeconds[..2]) * 60 + int.Parse(minutesAndSeconds[3..]);

    [Fact]
    public void theDisplayFollowsARealParkingLevelToItsResults()
    {
        using var folder = new SaveFolder();
        using var g = new ModesGame(folder.path);
        DataCenter.Instance.gameData.totalMoney = 12345;
        g.startLevel(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_001);
        var ui = g.game.ui.uiGamePlayManager!;
        var dash = (UI_GamePlay_Telemetry)ui.getUIGamePlayPart(UI_GamePlays.Part.TELEMETRY)!;
        var crash = (UI_GamePlay_Crash)ui.getUIGamePlayPart(UI_GamePlays.Part.CRASH)!;
        var indicator = (UI_GamePlayPart_ParkIndicator)ui.getUIGamePlayPart(UI_GamePlays.Part.PARK_INDICATOR)!;
        // The order counts as well as the content. The vehicle control parts are filtered out
        // first, so whether they are active does not matter here.
        Assert.Equal(new[] { UI_GamePlays.Part.PARK_INDICATOR, UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.CRASH },
            ui.activeUIGamePlayPartList.Where(p => p.uiGamePlayPartType is not (UI_GamePlays.Part.VEHICLE_CONTROLS or UI_GamePlays.Part.VEHICLE_CONTROLS_PARK or UI_GamePlays.Part.VEHICLE_CONTROLS_DRIFT)).Select(p => p.uiGamePlayPartType));
        var physical = (LevelPhysical_Park)g.levels.currentLevel!.levelPhysical!;
        g.driver.reach = 2f;
        g.driver.lookAhead = 2.5f;
        g.driver.cruise = 4f;
        // The route runs from where the car stands now to the bay's point, so the level has to be
        // started before it is worked out.
        g.driver.follow(ParkingPlayTests.intoFirstBay(g.carAt, physical.parkObjectPoint!.position));
        var clock = g.gamePlay.timeManager!;
        var telemetry = g.gamePlay.vehicleTelemetryManager!;
        var bay = g.gamePlay.parkManager!.parkObject!;

        // The check would also hold for a car that never moved, so these flags record that the run
        // really passed through each situation.
        bool sawMoving = false, sawCovered = false, sawParked = false, sawHolding = false;
        var watcher = g.game.scene.createNode("After refresh").addComponent(new AfterRefresh { parts = ui });
        watcher.check = () =>
        {            // Refreshed every tenth of a second of game time: the figures of the last refresh, at most a tick behind.
            // The label holds whole seconds and the clock fractions, hence one second either way:
            // "00:42" passes while the clock is between 41 and 43.
            Assert.InRange(seconds(indicator.countDown!.label!.text), clock.countDownTimer - 1, clock.countDownTimer + 1);
            Assert.InRange(seconds(dash.lblTime!.text), clock.gameTime - 1, clock.gameTime + 1);
            Assert.Equal("12,345", dash.lblTotalMoney!.text);
            Assert.Equal(DataCenter.Instance.gameData.currentCrash + "/" + DataCenter.Instance.playerData.playerCrashAllowance, crash.lblCrash!.text);
            int speed = int.Parse(dash.lblSpeed!.text.Replace(" kph", ""));
            // The car goes on changing speed after the label was written, so three either way is
            // allowed on the truncated figure.
            Assert.InRange(speed, (int)telemetry.speed - 3, (int)telemetry.speed + 3);
            if (speed > 5) sawMoving = true;
            foreach (var sensor in bay.parkActiveSensorList)
            {
                // Single also fails if an active sensor has no counterpart on the indicator, or
                // more than one.
                var shown = indicator.uiSensorList.Single(s => s.parkSensor == sensor!.sensor);
                Assert.Equal(sensor!.isColliding, shown.spriteColliding!.activeSelf);
                Assert.Equal(!sensor.isColliding, shown.spriteNotColliding!.activeSelf);
                sawCovered |= sensor.isColliding;
            }
            // Counts only when the bay's own state and the indicator's parked sign agree at the
            // same refresh.
            if (bay.parkedPerfect && indicator.parked!.activeSelf) sawParked = true;
            if (indicator.progressBar!.value > 0.2f) sawHolding = true;
        };
        Assert.True(g.runToEnd(60), "parked within the level's time");
        // At ten refreshes a second, more than 100 means over ten seconds of play were checked, so
        // a check that hardly ran cannot pass.
        Assert.True(watcher.refreshes > 100, $"{watcher.refreshes} refreshes watched");
        Assert.True(sawMoving && sawCovered && sawParked && sawHolding, $"moving {sawMoving}, covered {sawCovered}, parked {sawParked}, holding {sawHolding}");

        Assert.Equal(UI_Menus.Menu.GAME_END, g.menu);
        // Single demands that one results panel alone is visible, and IsType that it is the
        // winning one.
        var panel = Assert.IsType<UI_GameEnd_LevelWin>(g.results.uiGameEnds.Single(p => p.node.activeInHierarchy));
        // The figures count up when the panel opens, so they are read only after they have come to
        // rest.
        g.host.runSeconds(1.5f);
        var level = g.levels.currentLevel!;
        Assert.Equal(StringFormatter.getMoneyAsDollars(level.levelCash), panel.lblCash!.text);
        Assert.Equal(StringFormatter.getScore(level.levelScore), panel.lblScore!.text);
        Assert.Equal(MathF.Round(level.levelTimeLeftPercentage) + "%", panel.lblTimeLeftPercentage!.text);
        Assert.Equal(level.levelStars >= 3, panel.spriteStar03!.activeSelf);
        // Goes through the full part list, not just the active one, so a part left on after the
        // game is named in the message.
        Assert.All(ui.uiGamePlayPartList, p => Assert.False(p.node.activeSelf, p.uiGamePlayPartType + " still shown after the game"));
    }
}
