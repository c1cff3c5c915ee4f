using System.Numerics;
using Engine;
using Game.Tests.Flow;

namespace Game.Tests.Garage;

/// <summary>A car's own components on the real scene: build parts, performance bars, the turning preview, upgrade lines.</summary>
public class CarTests
{
    static GameFixture launched()
    {
        var f = new GameFixture();
        f.host.runFrame();
        return f;
    }

    static Car car(GameFixture f, CarData.Cars id) => f.get(() => f.game.garageManager!.getCarByID(id)!);

    static CarData.Cars builtCar(GameFixture f) => f.get(() => f.game.garageManager!.carList.First(c => c.carBuild != null).carID);

    [Fact]
    public void collectingTheLastMissingPartUnlocksAtOnceWithoutMakingItThePlayersCar()
    {
        using var f = launched();
        var id = builtCar(f);
        var build = car(f, id).carBuild!;
        var parts = build.carParts;

        f.run(() => { foreach (var p in parts[..^1]) build.collectCarPart(p.partID); });
        Assert.True(car(f, id).isCarLocked);
        Assert.False(f.get(() => build.isCarCompleted()));

        f.run(() => build.collectCarPart(parts[^1].partID));
        f.run(() => build.collectCarPart(parts[^1].partID));

        Assert.False(car(f, id).isCarLocked);
        Assert.False(f.get(() => DataCenter.Instance.carData.getCarLockCondition(id)));
        Assert.Equal(CarData.Cars.CAR_001, f.get(() => DataCenter.Instance.playerData.playerCar));
        Assert.Equal(1f, f.get(() => build.getCarPartsCollectedCountForProgressBar()));
        // Each collection counts for the rewards, the repeated one too.
        Assert.Equal(parts.Length + 1, f.get(() => DataCenter.Instance.appAnalyticsData.getCountGameBasedSpecial(AppAnalyticsData.CountsGameBasedSpecial.CAR_PART)));
        var stored = Persistence.SaveFolder.readEntries(Path.Combine(f.dataDir, SceneSaveStore.FILE_NAME));
        Assert.Contains("\"" + id + "\":false", stored["KeyCarLocked_CarData"].value);
    }

    [Fact]
    public void buildsWithoutPartsOrSwitchedOffNeverCompleteAndSayWhy()
    {
        using var f = launched();
        var starter = car(f, CarData.Cars.CAR_001);
        var id = builtCar(f);
        var build = car(f, id).carBuild!;

        f.run(() => starter.checkCarBuild());
        Assert.Contains(f.logLines, l => l == "Car:CAR_001: Car build: NULL, propably not using in this game");

        build.inUse = false;
        f.run(() => car(f, id).checkCarBuild());
        Assert.Contains(f.logLines, l => l == $"Car:{id}: Car build: Not in Use,  please check tick box inUse");

        var empty = f.get(() => f.scene.createNode("Empty").addComponent<CarBuild>());
        Assert.False(f.get(() => empty.isCarCompleted()));
        Assert.Equal(0f, f.get(() => empty.getCarPartsCollectedCountForProgressBar()));
        Assert.Null(f.get(() => build.getCarBuildComponent(CarBuildData.CarBuildParts.PART_10)));
        Assert.Contains(f.logLines, l => l.EndsWith("NULL car part: PART_10. Please set part enum type, and check all parts"));
    }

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
        if (!withSettings) starter.carSettings = null; else starter.carSettings!.inUse = settingsInUse;

        Assert.True(MathF.Abs(expected - f.get(() => info.getMotorProgressBar())) < 1e-5f, what);
    }

    [Theory]
    [InlineData(false, 0f, 0f)]
    [InlineData(true, 0f, 10f)]
    [InlineData(false, 1f, 10f)]
    public void aCarOnShowTurnsTenDegreesASecondOnlyWhileItsClockRuns(bool ignoreTimeScale, float timeScale, float degrees)
    {
        using var f = launched();
        var shown = f.get(() => f.game.garageManager!.carSelected!);
        shown.ignoreTimeScale = ignoreTimeScale;
        f.scene.time.timeScale = timeScale;
        var before = shown.node.forward;

        f.host.runSeconds(1);

        float turned = MathF.Acos(Math.Clamp(Vector3.Dot(before, shown.node.forward), -1f, 1f)) * 180f / MathF.PI;
        Assert.InRange(turned, degrees - 0.3f, degrees + 0.3f);
        Assert.Equal(RigidbodyMotion.KINEMATIC, shown.node.getComponent<Rigidbody>()!.motionType);

        f.run(() => shown.setAsGaragePreview(false));
        Assert.Equal(RigidbodyMotion.DYNAMIC, shown.node.getComponent<Rigidbody>()!.motionType);
        Assert.False(shown.isRotate);
    }

    [Fact]
    public void aCarOnShowStandsOnItsTyresAndGivesThemBackToTheSuspensionForDriving()
    {
        using var f = launched();
        f.host.runFrame();
        var shown = f.get(() => f.game.garageManager!.carSelected!);
        float radius = f.get(() => f.scene.findFirst<Vehicles.VehicleWheel>()!.radius);

        foreach (var wheel in shown.model!.wheels)
            Assert.InRange(wheel.findChild("Tyre")!.position.Y - shown.node.position.Y, radius - 0.02f, radius + 0.02f);

        f.run(() => shown.setAsGaragePreview(false));
        Assert.All(shown.model.wheels, w => Assert.Equal(Vector3.Zero, w.findChild("Tyre")!.localPosition));
    }

    [Fact]
    public void upgradeLinesWriteTheStoredLevelsIntoTheVehicleAtStart()
    {
        string dir = Directory.CreateTempSubdirectory("vexamond-levels-").FullName;
        try
        {
            using (var f = new GameFixture(dir, keepData: true))
            {
                f.host.runFrame();
                f.run(() => DataCenter.Instance.carSettingsData.setCarSettingLevel(CarData.Cars.CAR_001, CarSettingsData.CarSettingLevels.MOTOR, 3, true));
            }
            using var again = new GameFixture(dir, keepData: true);
            again.host.runFrame();
            var starter = car(again, CarData.Cars.CAR_001);
            var motor = (CarSettingLevel_Motor)again.get(() => starter.carSettings!.carSettingLevelsManager!.getCarSettingLevel(CarSettingsData.CarSettingLevels.MOTOR)!);

            Assert.Equal(3, motor.level);
            Assert.Equal(motor.maxDriveForceLevelValues[2], starter.vehicleController!.maxDriveForce);
            Assert.Equal((int)(motor.baseCost * motor.costMultiplier * 3), motor.getCost());
        }
        finally { Directory.Delete(dir, true); }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(99, 5)]
    public void aStoredLevelOutsideTheLineIsKeptWithinOneAndItsMaximum(int stored, int level)
    {
        string dir = Directory.CreateTempSubdirectory("vexamond-levels-").FullName;
        try
        {
            using (var f = new GameFixture(dir, keepData: true))
                f.run(() => DataCenter.Instance.carSettingsData.setCarSettingLevel(CarData.Cars.CAR_001, CarSettingsData.CarSettingLevels.GRIP, stored, true));
            using var again = new GameFixture(dir, keepData: true);
            again.host.runFrame();
            var starter = car(again, CarData.Cars.CAR_001);
            var grip = (CarSettingLevel_Grip)again.get(() => starter.carSettings!.carSettingLevelsManager!.getCarSettingLevel(CarSettingsData.CarSettingLevels.GRIP)!);

            Assert.Equal(5, grip.getMaxLevel());
            Assert.Equal(level, grip.level);
            Assert.Equal(grip.tireFrictionValues[level - 1], starter.vehicleController!.tireFriction);
            Assert.Equal((int)(grip.baseCost * grip.costMultiplier * level), grip.getCost());
            Assert.True(grip.getCost() > 0);
            Assert.Equal(level == 5, grip.isLevelMaxed);
        }
        finally { Directory.Delete(dir, true); }
    }
}
