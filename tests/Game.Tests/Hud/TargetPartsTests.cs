/*
 * Runs games with a bay, an endless run or a single target and reads the display parts that guide
 * the player there. The tests act on the game side, by covering bay sensors, colliding with a
 * destination or moving the target, then run frames so that the part picks the change up before
 * its sprites, labels and bars are read. Most setups use HudGame with the mode's fields set before
 * g.start; the destination card uses LevelGame, because it needs real levels.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Hud;

/// <summary>The parts of games with a target: the park indicator, the endless run and the pointer to a target out of sight.</summary>
public class TargetPartsTests
{
    /// <summary>
    /// Single also checks the indicator's setup: a sensor kind missing from the list or listed
    /// twice throws here.
    /// </summary>
    static UI_Sensor sensor(UI_GamePlayPart_ParkIndicator p, ParkSensor.Sensor kind) => p.uiSensorList.Single(s => s.parkSensor == kind);
    /// <summary>
    /// A missing node counts as not shown. Only the node's own switch is read, so hidden parents do
    /// not matter.
    /// </summary>
    static bool shown(Node? n) => n != null && n.activeSelf;

    [Fact]
    public void theParkIndicatorShowsOnlyTheSensorsTheBayUsesAndLightsThemOncePerChange()
    {
        using var g = new HudGame();
        g.mode.parking = true;
        g.mode.clock = 60;
        g.start(UI_GamePlays.Part.PARK_INDICATOR);
        var indicator = g.part<UI_GamePlayPart_ParkIndicator>(UI_GamePlays.Part.PARK_INDICATOR);
        Assert.Equal(6, indicator.uiSensorList.Length);
        // The bay was armed with two sensors: front and back centre.
        foreach (var s in indicator.uiSensorList)
        {
            bool used = s.parkSensor is ParkSensor.Sensor.FRONT_CENTER or ParkSensor.Sensor.BACK_CENTER;
            // An unused sensor must show neither sprite, a used one starts as not colliding.
            Assert.Equal(used, shown(s.spriteNotColliding));
            Assert.False(shown(s.spriteColliding));
        }
        Assert.True(shown(indicator.NotParked));
        Assert.False(shown(indicator.parked));

        var bay = g.gamePlay.parkManager!.parkObject!;
        var back = bay.parkActiveSensorList.Single(s => s!.sensor == ParkSensor.Sensor.BACK_CENTER)!;
        back.isColliding = true;
        // Several frames rather than one, so the check does not demand that the indicator follows
        // within a single frame.
        g.game.host.runFrames(7);
        var ui = sensor(indicator, ParkSensor.Sensor.BACK_CENTER);
        Assert.True(shown(ui.spriteColliding) && !shown(ui.spriteNotColliding) && ui.lastTimeCollided);
        // Switched only on a change: a sprite switched by hand stays as it is while the sensor stays covered.
        ui.spriteColliding!.setActive(false);
        g.game.host.runFrames(7);
        Assert.False(shown(ui.spriteColliding));
        back.isColliding = false;
        g.game.host.runFrames(7);
        Assert.True(shown(ui.spriteNotColliding));
    }

    [Fact]
    public void theParkedMarkShowsWhileEverySensorIsCoveredAndTheBarFillsAsTheCarHolds()
    {
        using var g = new HudGame();
        g.mode.parking = true;
        g.mode.clock = 60;
        g.start(UI_GamePlays.Part.PARK_INDICATOR);
        var indicator = g.part<UI_GamePlayPart_ParkIndicator>(UI_GamePlays.Part.PARK_INDICATOR);
        var bay = g.gamePlay.parkManager!.parkObject!;
        // Sets all the bay's active sensors together, which is what the parked mark waits for; the
        // test above covers one of two and only lights that sprite.
        void cover(bool on) { foreach (var s in bay.parkActiveSensorList) s!.isColliding = on; }

        cover(true);
        g.game.host.runSeconds(1.5f);
        Assert.True(shown(indicator.parked));
        Assert.False(shown(indicator.NotParked));
        // If the bar fills evenly, 0.4 to 0.55 after 1.5 s means a full hold of roughly 2.7 to
        // 3.75 s. The car is therefore still holding here and the game has not been won.
        Assert.InRange(indicator.progressBar!.value, 0.4f, 0.55f);
        Assert.All(indicator.uiSensorList.Where(s => s.parkSensor is ParkSensor.Sensor.FRONT_CENTER or ParkSensor.Sensor.BACK_CENTER), s => Assert.True(shown(s.spriteColliding)));

        cover(false);
        g.game.host.runFrames(8);
        Assert.False(shown(indicator.parked));
        Assert.True(shown(indicator.NotParked));
        // Exactly zero: letting go drops the progress at once instead of draining it, so a new
        // hold starts from the beginning.
        Assert.Equal(0f, indicator.progressBar.value);
    }

    [Fact]
    public void theEndlessCardFollowsTheRunAndFlashesTheMoneyOfEachReachedDestination()
    {
        using var g = new HudGame(GamePlayModes.Mode.DESTINATION_ENDLESS);
        g.mode.endless = true;
        g.start(UI_GamePlays.Part.DESTINATION_ENDLESS);
        var card = g.part<UI_GamePlay_DestinationEndless>(UI_GamePlays.Part.DESTINATION_ENDLESS);
        var destinations = g.gamePlay.destinationEndlessManager!;
        g.game.host.runFrames(7);
        Assert.Equal("+0", card.lblCollectedAmount!.text);
        Assert.Equal(StringFormatter.getMoneyAsDollars(destinations.averageRewardMoney), card.lblReward!.text);
        Assert.Equal("60.0m", card.lblDistance!.text);
        Assert.Equal(g.gamePlay.timeManager!.getAsStringFormat(g.gamePlay.timeManager.countDownTimer), card.lblCountdown!.text);
        var flash = card.animDestinationEndlessReach!;
        Assert.Equal(0f, flash.mainContainer!.alpha);

        // Kept from before the collision, because the card moves on to the next destination, whose
        // reward may differ.
        int reward = destinations.averageRewardMoney;
        var detector = (Detector_DestinationReach)g.gamePlay.detectorManager!.getDetector(Detectors.DetectorType.DESTINATION_ENDLESS)!;
        detector.collided(destinations.destinationObject!);
        g.game.host.runFrames(7);
        Assert.Equal("+1", card.lblCollectedAmount.text);
        // The best run rises during play, not only at the end: the first destination already makes
        // it 1.
        Assert.Equal("1", card.lblBest!.text);
        Assert.Equal(StringFormatter.getMoneyAsDollars(reward), card.lblMoneyMade!.text);
        Assert.Equal("+" + StringFormatter.getMoneyAsDollars(reward), flash.lblMoneyEarned!.text);
        Assert.True(flash.mainContainer.node.activeSelf);
        Assert.Equal(1f, flash.mainContainer.alpha);

        // 0.2 s up, 0.4 s back, a second held and two seconds of fading: gone after 3.6 s.
        g.game.host.runSeconds(2.0f);
        Assert.True(flash.mainContainer.node.activeSelf);
        // Fading begins after 0.2 + 0.4 + 1 = 1.6 s. At least 2.0 s have passed, so some 0.4 s or
        // more of the two seconds of fading are gone, which is about 0.8 or a little less if it
        // fades evenly. The wide range leaves room for the frames run before.
        Assert.InRange(flash.mainContainer.alpha, 0.3f, 0.95f);
        g.game.host.runSeconds(1.7f);
        Assert.False(flash.mainContainer.node.activeSelf);
        // The scale must be back at one, or the next flash would start from a wrong size.
        Assert.Equal(Vector3.One, flash.mainContainer.node.localScale);
    }

    [Fact]
    public void theDestinationCardShowsTheLevelItsTimeAndThePartToCollectThenForgetsThePart()
    {
        using var g = new LevelGame();
        g.start(LevelData.Levels.LEVEL_005);
        // Past the count-in, with the level's clock running.
        g.game.host.runSeconds(6);
        var card = g.part<UI_GamePlay_DestinationSingle>(UI_GamePlays.Part.DESTINATION_SINGLE);
        var clock = g.gamePlay.timeManager!;
        Assert.Equal(("Engine", "Downtown", "5"), (card.lblCarBuildPart!.text, card.lblMap!.text, card.lblLevel!.text));
        // Refreshed ten times a second: the count-down and the ring are at most a refresh behind the clock.
        var shown = card.lblCountdown!.text;
        // The text is minutes and seconds with one character between: "01:05" gives 1 * 60 + 5 =
        // 65. A second either way allows for rounding and for the refresh.
        Assert.InRange(int.Parse(shown[..2]) * 60 + int.Parse(shown[3..]), (int)clock.countDownTimer - 1, (int)clock.countDownTimer + 1);
        // The ring shows the share of the level's time that is left. A refresh of 0.1 s shifts it
        // by 0.1 / levelTime, which stays within 0.01 for levels of ten seconds or more.
        float left = clock.countDownTimer / g.levels.currentLevel!.levelTime;
        Assert.InRange(card.spriteIcon!.fillAmount, left - 0.01f, left + 0.01f);
        Assert.True(card.spriteIcon.fillAmount < 1, "the ring empties as the time runs");

        g.win();
        // This level has no part to collect, so the label must return to the plain text instead of
        // keeping "Engine" from the level before.
        g.start(LevelData.Levels.LEVEL_003);
        g.game.host.runSeconds(0.5f);
        Assert.Equal((DestinationSinglePartBuilder.REACH, "3"), (card.lblCarBuildPart.text, card.lblLevel.text));
    }

    [Fact]
    public void thePointerShowsATargetBehindTheCameraAtTheSideItIsOnAndHidesWhenItIsInSight()
    {
        using var g = new HudGame(GamePlayModes.Mode.DESTINATION_SINGLE_LEVEL);
        var target = g.pad.createChild("Target");
        g.mode.target = target;
        g.start(UI_GamePlays.Part.DESTINATION_ENDLESS);
        var pointer = g.game.scene.findFirst<UI_TargetPointer>()!;
        Assert.True(pointer.node.activeInHierarchy, "the pointer belongs to the parts with a target");
        var camera = Camera.main!;
        // Put the camera behind the car looking along +z, as the chase view does.
        camera.node.setPositionAndRotation(g.car.node.position + new Vector3(0, 3, -8), Quaternion.Identity);

        // From the camera this lies 40 to the right and 8 ahead, a bearing of atan2(40, 8) = 1.37
        // rad, far outside the view.
        target.position = g.car.node.position + new Vector3(40, 0, 0);
        g.game.host.runFrame();
        Assert.True(pointer.pointer!.node.activeSelf, "a target off to the right is out of sight");
        Assert.InRange(pointer.bearing, 1.2f, 1.7f);
        Assert.True(pointer.pointer.offset.X > 900);

        target.position = camera.node.position + new Vector3(-20, 0, -30);
        g.game.host.runFrame();
        Assert.True(pointer.pointer.node.activeSelf, "a target behind the camera is out of sight");
        // 20 to the left and 30 behind gives atan2(-20, -30) = -2.55 rad. The negative sign keeps
        // the target on the left, so the pointer must not flip sides for targets behind.
        Assert.True(pointer.bearing < -MathF.PI / 2);
        Assert.True(pointer.pointer.offset.X < 400, "at the left end of the track");
        // Measured from the car, not the camera: the offset (-20, 3, -38) is about 43 m, where the
        // camera would give about 36 m.
        int metres = (int)MathF.Round(Vector3.Distance(g.car.node.position, target.position));
        Assert.Equal(metres + " m", pointer.lblDistance!.text);

        // From the camera this is straight ahead, 48 away and 3 below its height, so the pointer
        // has to go.
        target.position = g.car.node.position + new Vector3(0, 0, 40);
        g.game.host.runFrame();
        Assert.False(pointer.pointer.node.activeSelf, "a target ahead is in sight");
    }
}
