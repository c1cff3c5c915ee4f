/*
 * Drives the drive ground's car with simulated keys, touches and direct throttle, then checks
 * where it went and what its lamps, camera and read-out show. The tests work in empty games of
 * their own, mostly through DriveGround, which composes the scene and hands out the car, its
 * manager and its start point. Input is set first and its effect read after the host has run some
 * frames. Handlers on beforeFrame gather extremes during a run, which a check at the end alone
 * would miss.
 */
using System.Numerics;
using Engine;
using Vehicles;

namespace Game.Tests.Drive;

/// <summary>The drive start on the headless host, driven through the keyboard as a player would.</summary>
public class DriveSceneTests
{
    [Fact]
    public void holdingUpDrivesTheCarDownTheRunwayWithTheCameraBehind()
    {
        using var game = TestGame.empty();
        var d = new DriveGround(game);
        game.host.runSeconds(1f);
        var car = d.car;
        Assert.True(Vector3.Distance(car.node.position, d.startPoint) < 0.1f, "the car should stand still where it started");

        game.scene.input.setKey(Key.UP, true);
        game.host.runSeconds(4f);
        // Forward is +Z: the car must have gained more than 10 m along it in four seconds, while X
        // stays within half a metre of zero.
        Assert.True(car.node.position.Z - d.startPoint.Z > 10f);
        Assert.True(MathF.Abs(car.node.position.X) < 0.5f, "the car should drive straight");
        var camera = d.manager.cameraController!.node.position;
        Assert.True(camera.Z < car.node.position.Z - 4f && camera.Y > car.node.position.Y + 1f, "the camera should follow behind and above");
    }

    [Fact]
    public void theRampCanBeDrivenUpOverThePlateauAndDownWithoutAKnock()
    {
        using var game = TestGame.empty();
        var d = new DriveGround(game);
        var car = d.car;
        car.node.position = new Vector3(-46f, 0.05f, -50f);
        game.host.runSeconds(1f);
        var damage = car.getComponent<VehicleDamage>()!;
        float highest = 0f;
        game.host.beforeFrame += _ =>
        {
            // Throttle is written straight to the car before each frame: 0.6 below 8 m/s and none
            // from there on, so the car is not pushed much beyond that speed.
            car.throttleInput = car.speed < 8f ? 0.6f : 0f;
            highest = MathF.Max(highest, car.node.position.Y);
        };
        // Passing Z = 20 after starting at Z = -50 is the sign that the ramp is behind the car; 30
        // s without that fails the test.
        Assert.True(game.host.runUntil(() => car.node.position.Z > 20f, 30f), "the car never got over the ramp");
        // A greatest height of about 2 m shows that the car went over the plateau and not past it,
        // and that it did not leap off the top.
        Assert.InRange(highest, 1.9f, 2.3f);
        Assert.True(car.node.position.Y < 0.1f, "the car should be back down on the pad");
        Assert.True(MathF.Abs(car.node.position.X + 46f) < 1f, "the car should still be on the ramp's line");
        Assert.Equal(0, damage.impactCount);
    }

    /// <summary>
    /// Up for 3 s, then Up and Left together: the car goes round in circles at speed, in a forward gear. The
    /// strongest rear-driven car of the garage, where a power slide would show first; to the left, since a circle to
    /// the right runs into the speed bumps.
    /// </summary>
    [Fact]
    public void fullThrottleAndFullLockOnTheKeysKeepTheCarCircling()
    {
        using var game = TestGame.empty();
        var d = new DriveGround(game, "CAR_012");
        game.host.runSeconds(1f);
        game.scene.input.setKey(Key.UP, true);
        game.host.runSeconds(3f);
        float before = d.kmh;
        game.scene.input.setKey(Key.LEFT, true);
        float slowest = float.MaxValue;
        bool reverse = false;
        var label = game.scene.findFirst<DriveReadout>()!.speedLabel!;
        game.host.beforeFrame += _ =>
        {
            // The minimum and the OR keep the worst of the six seconds, so a dip in speed or a
            // single frame showing R still counts after the car has recovered.
            slowest = MathF.Min(slowest, d.kmh);
            reverse |= label.text.EndsWith('R');
        };
        game.host.runSeconds(6f);
        Assert.True(before > 30f, $"only {before:F0} km/h after 3 s");
        // With 50 km/h before the turn, for example, the car must stay above 30 km/h throughout.
        Assert.True(slowest > 0.6f * before, $"the speed fell from {before:F0} to {slowest:F0} km/h in the turn");
        Assert.False(reverse, "the read-out showed R while Up was held");
        // An up vector with Y above 0.95 leans less than about 18 degrees, so the car has not
        // rolled over.
        Assert.True(d.car.node.up.Y > 0.95f);
    }

    [Fact]
    public void theStartDrivesThePlayersCarFromTheSaveOrTheCarNamed()
    {
        using (var saved = TestGame.empty())
        {
            // The save has to be written before DriveGround composes the scene, since the car is
            // chosen there when no id is given.
            storePlayerCar(saved, CarData.Cars.CAR_005);
            Assert.Equal(CarData.Cars.CAR_005, new DriveGround(saved).car.getComponent<Car>()!.carID);
        }
        using (var named = TestGame.empty())
        {
            var d = new DriveGround(named, "CAR_007");
            Assert.Equal(CarData.Cars.CAR_007, d.car.getComponent<Car>()!.carID);
            Assert.NotNull(d.car.getComponent<VehicleLamps>());
        }
        using var unknown = TestGame.empty();
        var e = Assert.Throws<GameOptionException>(() => DriveScene.compose(unknown.scene, TestGame.content, "CAR_020"));
        Assert.Contains("CAR_020", e.Message);
    }

    /// <summary>Saves a player's car into the test's data folder, as the garage would have.</summary>
    static void storePlayerCar(TestGame game, CarData.Cars car)
    {
        // The data is opened over the game's own folder and disposed on return, so the save is
        // finished before the caller composes its scene.
        using var saved = TestGame.withDataCenter(game.dataDir);
        saved.data.playerData.setPlayerCar(car, true);
    }

    [Fact]
    public void brakeLampsLightOnTheBrakeAndReversingLampsInReverseAndGlowWhileTheLampGlowIsOn()
    {
        using var game = TestGame.empty();
        var d = new DriveGround(game);
        var lamps = d.car.getComponent<VehicleLamps>()!;
        var renderer = game.scene.system<Renderer>();
        // Nothing is drawn on the headless host, so the automatic choice leaves the glow off; asked for, it shows.
        Assert.False(renderer.bloomOn);
        renderer.bloomOverride = BloomQuality.ON;
        var input = game.scene.input;
        input.setKey(Key.UP, true);
        game.host.runSeconds(2f);
        Assert.Equal(Color.black, lamps.brakeLamps!.emissive);
        Assert.Equal(Color.black, lamps.reverseLamps!.emissive);

        input.setKey(Key.UP, false);
        input.setKey(Key.DOWN, true);
        // After 0.3 s the car still rolls forward above 2 m/s, where Down means brake; the same
        // key held for longer becomes reverse further down.
        game.host.runSeconds(0.3f);
        Assert.True(d.car.speed > 2f && d.car.brakeInput > 0f, "Down at speed brakes");
        Assert.NotEqual(Color.black, lamps.brakeLamps.emissive);
        Assert.Equal(Color.black, lamps.reverseLamps.emissive);
        Assert.True(lamps.brakeGlow!.activeSelf);
        Assert.False(lamps.reverseGlow!.activeSelf);
        Assert.False(lamps.headGlow!.activeSelf, "the head lamps glow only when the sun is low");

        game.host.runSeconds(5f);
        Assert.True(d.car.speed < -1f, "held on, Down reverses once the car has stopped");
        Assert.True(d.car.gearbox.isReverse);
        Assert.NotEqual(Color.black, lamps.reverseLamps.emissive);
        Assert.EndsWith("R", game.scene.findFirst<DriveReadout>()!.speedLabel!.text);
        Assert.True(lamps.reverseGlow.activeSelf);

        // An evening sun lights the head lamps' glow; with the glow switched off nothing glows.
        renderer.lighting.sunDirection = new Vector3(0.8f, -0.3f, 0.5f);
        // The lamps follow the new sun direction, and later the switched-off glow, when a frame
        // runs, so one is needed before each check.
        game.host.runFrame();
        Assert.True(lamps.headGlow.activeSelf);
        renderer.bloomOverride = BloomQuality.OFF;
        game.host.runFrame();
        Assert.False(lamps.brakeGlow.activeSelf || lamps.reverseGlow.activeSelf || lamps.headGlow.activeSelf);
    }

    [Fact]
    public void aCarOffTheEdgeOfTheWorldIsPutBackOnThePad()
    {
        using var game = TestGame.empty();
        var d = new DriveGround(game);
        game.host.runSeconds(1f);
        var car = d.car;
        // Past the terrain's edge, with nothing under it.
        car.node.position = new Vector3(400f, 5f, 30f);
        float lowest = float.MaxValue;
        // The final position can't show how far the car fell before it was put back, so the lowest
        // height is kept frame by frame.
        game.host.beforeFrame += _ => lowest = MathF.Min(lowest, car.node.position.Y);
        game.host.runSeconds(8f);
        Assert.True(lowest > -200f, $"the car fell to {lowest:F0} m");
        Assert.True(MathF.Abs(car.node.position.X) < 78f && MathF.Abs(car.node.position.Z) < 78f, $"the car is at {car.node.position}, not on the pad");
        Assert.InRange(car.node.position.Y, -0.1f, 0.3f);
        Assert.Equal(4, car.groundedWheelCount);
        Assert.Contains(game.lines, l => l.Contains("left the world"));
    }

    [Fact]
    public void resetInTheAirPutsTheCarOnTheGroundBelow()
    {
        using var game = TestGame.empty();
        var d = new DriveGround(game);
        game.host.runSeconds(1f);
        var car = d.car;
        var below = car.node.position;
        car.node.position = below + new Vector3(0, 40f, 0);
        // 2.5 radians about Z is some 143 degrees, so the car is more upside down than upright, 40
        // m up, when R is tapped.
        car.node.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 2.5f);
        game.host.runFrames(2);
        game.scene.input.tapKey(Key.R);
        game.host.runFrames(2);
        // A handful of frames is far too short to fall 40 m, so being within 0.3 m of the old
        // height shows that the reset moved the car.
        Assert.True(MathF.Abs(car.node.position.Y - below.Y) < 0.3f, $"reset left the car at height {car.node.position.Y:F1}");
        Assert.True(car.node.up.Y > 0.999f);
        game.host.runSeconds(1f);
        Assert.Equal(4, car.groundedWheelCount);
    }

    /// <summary>On a phone the drive ground is driven with the on-screen controls: the gas button pressed by a finger.</summary>
    [Fact]
    public void onAPhoneTheOnScreenGasDrivesTheCar()
    {
        using var game = TestGame.empty(platform: RuntimePlatform.ANDROID);
        var d = new DriveGround(game);
        game.host.runSeconds(0.5f);
        // With the keyboard input off, the distance covered below has to come from the finger on
        // the gas button.
        Assert.False(d.manager.standardInput!.enabled);
        var gas = game.scene.findFirst<BtnGas>()!.node.getComponent<Widget>()!;
        game.scene.input.setTouches([gas.screenCenter], [1]);
        game.host.runSeconds(3f);
        Assert.True(d.car.node.position.Z - d.startPoint.Z > 5f, "holding the gas button should drive the car");
        var camera = d.manager.cameraController!;
        // The gas finger is lifted and a frame run before the click, so the tap on the camera
        // button is a press of its own.
        game.scene.input.setTouches([]);
        game.host.runFrame();
        game.host.click(game.scene.findFirst<BtnCamera>()!.node);
        Assert.Equal(VehicleCameraMode.CLOSE_FOLLOW, camera.mode);
    }
}
