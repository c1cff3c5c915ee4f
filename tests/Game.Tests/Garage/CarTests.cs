/*
 * These tests start the whole game through TestGame, run a frame and then reach a car's components
 * through garageManager. Calls on a car or its build go on to change DataCenter.Instance, the
 * store file and the log, so the checks read those as well as the car. The tests of upgrade levels
 * need two games in turn over one save folder: the first stores a level, and the second applies it
 * to the vehicle while starting.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Garage;

/// <summary>A car's own components on the real scene: build parts, performance bars, the turning preview, upgrade lines.</summary>
public class CarTests
{
    /// <summary>
    /// Hands over a game that has already run one frame, as the tests look up cars straight away.
    /// The caller owns it and must dispose it.
    /// </summary>
    static TestGame launched()
    {
        var f = new TestGame();
        f.host.runFrame();
        return f;
    }

    static Car car(TestGame f, CarData.Cars id) => f.game.garageManager!.getCarByID(id)!;

    /// <summary>
    /// Takes the first car in the garage's order that has a carBuild. First throws if there is
    /// none, so the tests that use this need a catalogue with at least one car made from parts.
    /// </summary>
    static CarData.Cars builtCar(TestGame f) => f.game.garageManager!.carList.First(c => c.carBuild != null).carID;

    [Fact]
    public void collectingTheLastMissingPartUnlocksAtOnceWithoutMakingItThePlayersCar()
    {
        using var f = launched();
        var id = builtCar(f);
        var build = car(f, id).carBuild!;
        var parts = build.carParts;

        // Collects all but the last part: with four parts, the first three. The car must still be
        // locked then, which shows that the last part is what unlocks it.
        foreach (var p in parts[..^1]) build.collectCarPart(p.partID);
        Assert.True(car(f, id).isCarLocked);
        Assert.False(build.isCarCompleted());

        build.collectCarPart(parts[^1].partID);
        // The repeated part must not undo the unlock or push the progress above 1, though it does
        // raise the analytics count.
        build.collectCarPart(parts[^1].partID);

        Assert.False(car(f, id).isCarLocked);
        Assert.False(DataCenter.Instance.carData.getCarLockCondition(id));
        Assert.Equal(CarData.Cars.CAR_001, DataCenter.Instance.playerData.playerCar);
        Assert.Equal(1f, build.getCarPartsCollectedCountForProgressBar());
        // Each collection counts for the rewards, the repeated one too.
        Assert.Equal(parts.Length + 1, DataCenter.Instance.appAnalyticsData.getCountGameBasedSpecial(AppAnalyticsData.CountsGameBasedSpecial.CAR_PART));
        // Reads the file itself, without the game and without any quit step, so the unlock must
        // already have been written by the collecting call.
        var stored = SaveFolder.readEntries(Path.Combine(f.dataDir, SceneSaveStore.FILE_NAME));
        Assert.Contains("\"" + id + "\":false", stored["KeyCarLocked_CarData"].value);
    }

    [Fact]
    public void buildsWithoutPartsOrSwitchedOffNeverCompleteAndSayWhy()
    {
        using var f = launched();
        var starter = car(f, CarData.Cars.CAR_001);
        var id = builtCar(f);
        var build = car(f, id).carBuild!;

        // The starter has no build at all, which is a different case from a build with inUse off;
        // each logs its own reason. The texts are compared whole, spelling and double spaces
        // included.
        starter.checkCarBuild();
        Assert.Contains(f.lines, l => l == "Car:CAR_001: Car build: NULL, propably not using in this game");

        build.inUse = false;
        car(f, id).checkCarBuild();
        Assert.Contains(f.lines, l => l == $"Car:{id}: Car build: Not in Use,  please check tick box inUse");

        // With no parts, "all collected" would hold trivially and a collected share would be 0
        // divided by 0. The build must answer false and 0 instead.
        var empty = f.scene.createNode("Empty").addComponent<CarBuild>();
        Assert.False(empty.isCarCompleted());
        Assert.Equal(0f, empty.getCarPartsCollectedCountForProgressBar());
        Assert.Null(build.getCarBuildComponent(CarBuildData.CarBuildParts.PART_10));
        Assert.Contains(f.lines, l => l.EndsWith("NULL car part: PART_10. Please set part enum type, and check all parts"));
    }

    /// <summary>
    /// The first row expects 1900 / 5000 = 0.38 from the upgrade line. The others expect the
    /// typed-in value, 75 / 100 = 0.75, so a bar that reads the wrong source misses by far more
    /// than the tolerance.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, float> barCases => new()
    {
        { "upgrade line", false, true, true, 1900f / 5000f },
        { "manual values", true, true, true, 0.75f },
        { "no settings", false, false, true, 0.75f },
        { "settings not in use", false, true, false, 0.75f },
    };

    [Theory]
    [MemberData(nameof(barCases))]
    public void theMotorBarFollowsTheUpgradeLineUnlessManualOrWithoutSettings(string what, bool manual, bool withSettings, bool settingsInUse, float expected)
    {
        using var f = launched();
        var starter = car(f, CarData.Cars.CAR_001);
        var info = starter.carInfo!;
        info.motor = 75;
        info.isManualProgressBarValues = manual;
        // Removing the settings and switching them off are separate cases that must both fall back
        // to the manual value. In the row without settings, settingsInUse has no effect.
        if (!withSettings) starter.carSettings = null; else starter.carSettings!.inUse = settingsInUse;

        Assert.True(MathF.Abs(expected - info.getMotorProgressBar()) < 1e-5f, what);
    }

    /// <summary>
    /// With the clock stopped, only a car that ignores the time scale turns. One second at ten
    /// degrees a second gives the 10 in the last column.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f)]
    [InlineData(true, 0f, 10f)]
    [InlineData(false, 1f, 10f)]
    public void aCarOnShowTurnsTenDegreesASecondOnlyWhileItsClockRuns(bool ignoreTimeScale, float timeScale, float degrees)
    {
        using var f = launched();
        var shown = f.game.garageManager!.carSelected!;
        shown.ignoreTimeScale = ignoreTimeScale;
        f.scene.time.timeScale = timeScale;
        var before = shown.node.forward;

        f.host.runSeconds(1);

        // The angle between the two headings comes from their dot product, about 0.985 for 10
        // degrees. Rounding can push the product just past 1, where Acos gives NaN, hence the
        // clamp. The result has no sign, so the direction of the turn is not checked.
        float turned = MathF.Acos(Math.Clamp(Vector3.Dot(before, shown.node.forward), -1f, 1f)) * 180f / MathF.PI;
        Assert.InRange(turned, degrees - 0.3f, degrees + 0.3f);
        Assert.Equal(RigidbodyMotion.KINEMATIC, shown.node.getComponent<Rigidbody>()!.motionType);

        // Leaving the show must both hand the body back to the physics and stop the turning;
        // otherwise the car would keep rotating while driven.
        shown.setAsGaragePreview(false);
        Assert.Equal(RigidbodyMotion.DYNAMIC, shown.node.getComponent<Rigidbody>()!.motionType);
        Assert.False(shown.isRotate);
    }

    [Fact]
    public void aCarOnShowStandsOnItsTyresAndGivesThemBackToTheSuspensionForDriving()
    {
        using var f = launched();
        f.host.runFrame();
        var shown = f.game.garageManager!.carSelected!;
        float radius = f.scene.findFirst<Vehicles.VehicleWheel>()!.radius;

        // A tyre whose centre is one radius above the car's origin touches the ground at the
        // origin's height. The radius of the first wheel found stands for all four corners, with 2
        // cm of play.
        foreach (var wheel in shown.model!.wheels)
            Assert.InRange(wheel.findChild("Tyre")!.position.Y - shown.node.position.Y, radius - 0.02f, radius + 0.02f);

        shown.setAsGaragePreview(false);
        // The height given for the show is an offset on the tyre node, so it must be back to zero
        // or it would add to the wheel's own movement.
        Assert.All(shown.model.wheels, w => Assert.Equal(Vector3.Zero, w.findChild("Tyre")!.localPosition));
    }

    [Fact]
    public void upgradeLinesWriteTheStoredLevelsIntoTheVehicleAtStart()
    {
        // Declared before both games, so it is disposed after them and the folder outlives the
        // second one.
        using var folder = new SaveFolder();
        using (var f = new TestGame(folder.path))
        {
            f.host.runFrame();
            DataCenter.Instance.carSettingsData.setCarSettingLevel(CarData.Cars.CAR_001, CarSettingsData.CarSettingLevels.MOTOR, 3, true);
        }
        using var again = new TestGame(folder.path);
        again.host.runFrame();
        var starter = car(again, CarData.Cars.CAR_001);
        var motor = (CarSettingLevel_Motor)starter.carSettings!.carSettingLevelsManager!.getCarSettingLevel(CarSettingsData.CarSettingLevels.MOTOR)!;

        Assert.Equal(3, motor.level);
        // Levels count from 1 and the array from 0, so level 3 reads index 2.
        Assert.Equal(motor.maxDriveForceLevelValues[2], starter.vehicleController!.maxDriveForce);
        // The price grows with the level and is cut to a whole number: a base of 100 and a
        // multiplier of 1.5 would cost 450 at level 3.
        Assert.Equal((int)(motor.baseCost * motor.costMultiplier * 3), motor.getCost());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(99, 5)]
    public void aStoredLevelOutsideTheLineIsKeptWithinOneAndItsMaximum(int stored, int level)
    {
        using var folder = new SaveFolder();
        using (new TestGame(folder.path))
            DataCenter.Instance.carSettingsData.setCarSettingLevel(CarData.Cars.CAR_001, CarSettingsData.CarSettingLevels.GRIP, stored, true);
        using var again = new TestGame(folder.path);
        again.host.runFrame();
        var starter = car(again, CarData.Cars.CAR_001);
        var grip = (CarSettingLevel_Grip)starter.carSettings!.carSettingLevelsManager!.getCarSettingLevel(CarSettingsData.CarSettingLevels.GRIP)!;

        Assert.Equal(5, grip.getMaxLevel());
        Assert.Equal(level, grip.level);
        // Without the limits, a stored 0 would read index -1 and 99 would run past the end. Held
        // to 1 and 5, they read index 0 and 4.
        Assert.Equal(grip.tireFrictionValues[level - 1], starter.vehicleController!.tireFriction);
        Assert.Equal((int)(grip.baseCost * grip.costMultiplier * level), grip.getCost());
        // A level of 0 or below would make the upgrade free or give it a negative price.
        Assert.True(grip.getCost() > 0);
        Assert.Equal(level == 5, grip.isLevelMaxed);
    }
}
