/*
 * Checks the car's sounds by asking the audio system which sources are live and how many one-shots
 * each channel has played. The first test clicks through the real menus from home into play, pause
 * and back; the second places a car before a wall in a parking game and counts beeps and knocks;
 * the last checks the volume limits. One-shot counts only grow, so the tests compare a count taken
 * before an action with one taken after it.
 */
using System.Numerics;
using Engine;
using Game.Tests.Rules;

namespace Game.Tests.Services;

/// <summary>The car's engine and tyres sound only while a game runs, as the audio system's live sources show.</summary>
public class SoundTests
{
    const string MENUS = "Game/UI/Screen_MENU/Container/", PLAY = "Game/UI/Screen_GAME_PLAY/Container/";

    [Fact]
    public void pauseSilencesTheCarResumeRestoresItAndHomeIsSilent()
    {
        using var game = new TestGame();
        game.host.runFrame();
        var audio = game.scene.system<AudioSystem>();
        Assert.False(audio.hasSources(SoundChannel.ENGINE), "the car on show at home is silent");

        game.host.click(MENUS + "Menu_HOME/Container/Play/BtnPlay");
        game.host.click(MENUS + "Menu_PLAY_MODE/Container/Modes/Mode_FreeRoam");
        game.host.runFrames(5);
        Assert.True(audio.hasSources(SoundChannel.ENGINE), "the engine sounds in play");

        game.host.click(PLAY + "GamePlay_MENU_BUTTONS/BtnPause");
        Assert.False(audio.hasSources(SoundChannel.ENGINE), "a pause silences it");
        game.host.click(MENUS + "Menu_PAUSE/Container/Card/Buttons/BtnResume");
        Assert.True(audio.hasSources(SoundChannel.ENGINE), "going on sounds it again");

        game.host.click(PLAY + "GamePlay_MENU_BUTTONS/BtnPause");
        game.host.click(MENUS + "Menu_PAUSE/Container/Card/Buttons/BtnHome");
        game.host.runFrames(5);
        Assert.Equal(UI_Menus.Menu.HOME, game.ui.uiMenuManager!.currentMenu);
        Assert.False(audio.hasSources(SoundChannel.ENGINE), "the last game's engine is silent at home");
        // Wider than the check above: no source of any channel may be left over, not just the
        // engine's.
        Assert.Equal(0, audio.sourceCount);
    }

    [Fact]
    public void theParkingBeepsAndTheKnocksOfTheCarEachAnswerTheirOwnSetting()
    {
        using var game = new TestGame();
        var parking = new ParkingGame(game, CarData.Cars.CAR_002);
        parking.start(new Vector3(0, 0.05f, 0), 0, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR);
        var car = parking.car;
        var footprint = car.node.getComponent<CarFootprint>()!;
        // The car stands at the origin with heading 0, so its rear is on the negative Z side, and
        // the footprint's Y runs along the car's length.
        float rearBumper = footprint.center.Y - footprint.halfLength;
        var wall = game.scene.createNode("Wall");
        // The wall is 0.3 thick and placed by its centre, so the extra 0.15 puts its near face
        // exactly 0.8 behind the bumper.
        wall.position = new Vector3(0, 0.5f, rearBumper - 0.8f - 0.15f);
        wall.addComponent<BoxCollider>().size = new Vector3(6, 1, 0.3f);
        var sensors = car.node.getComponent<ParkingSensors>()!;
        var audio = game.scene.system<AudioSystem>();
        var settings = game.game.deviceSettings!;

        game.host.runSeconds(2);
        Assert.True(sensors.beepCount > 0, "the wall behind beeps");
        Assert.Equal(sensors.beepCount, audio.oneShotsOn(SoundChannel.ALERTS));
        settings.setParkingBeeps(false);
        // Both counts are taken after the switch-off, which separates measuring from sounding:
        // beepCount must go on rising while the ALERTS channel stands still.
        int alerts = audio.oneShotsOn(SoundChannel.ALERTS), beeps = sensors.beepCount;
        game.host.runSeconds(2);
        Assert.True(sensors.beepCount > beeps, "the sensors still measure");
        Assert.Equal(alerts, audio.oneShotsOn(SoundChannel.ALERTS));

        // Backs the car into the wall once and returns how many effect sounds that made. The car
        // is first put back, stopped and given half a second to settle, so sounds from the move
        // fall before the first count. At speed 6 the gap of 0.8 is crossed in well under the 1.5
        // seconds allowed.
        int knocks(bool effects)
        {
            settings.setEffects(effects);
            car.node.position = new Vector3(0, car.node.position.Y, 0);
            car.body.velocity = Vector3.Zero;
            game.host.runSeconds(0.5f);
            int before = audio.oneShotsOn(SoundChannel.EFFECTS);
            car.body.velocity = new Vector3(0, 0, -6);
            game.host.runSeconds(1.5f);
            return audio.oneShotsOn(SoundChannel.EFFECTS) - before;
        }
        Assert.Equal(1, knocks(effects: true));
        Assert.Equal(0, knocks(effects: false));
        // The beeps are still switched off, so the knocks must have added nothing to their
        // channel.
        Assert.Equal(alerts, audio.oneShotsOn(SoundChannel.ALERTS));

        // A knock that ends the game stops time within the contact: it still thuds.
        wall.tag = DetectorTags.CRASHABLE;
        // With no crashes allowed, and the crash detector and the crash ending both in use, the
        // first contact ends the game.
        DataCenter.Instance.playerData.playerCrashAllowance = 0;
        parking.detectorManager.useDetector(Detectors.DetectorType.CRASH);
        game.gamePlay.gameEndManager!.useGameEnd(GameEnds.End.CRASH);
        Assert.Equal(1, knocks(effects: true));
        Assert.Equal(GameStates.State.STOP, game.game.gameStartManager!.gameStateManager!.currentState);
    }

    /// <summary>
    /// Values beyond either end are pulled to the nearest limit: 1.7 becomes 1 and -0.3 becomes 0,
    /// while 0.4 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.3f, 0f)]
    public void theMainVolumeIsKeptWithinZeroAndOne(float asked, float set)
    {
        using var game = new TestGame();
        game.game.soundManager!.setMainVolume(asked);
        Assert.Equal(set, game.scene.system<AudioSystem>().masterVolume);
    }
}
