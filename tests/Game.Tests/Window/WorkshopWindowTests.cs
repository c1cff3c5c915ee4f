using Engine;
using Vehicles;
using Xunit.Abstractions;

namespace Game.Tests.Window;

/// <summary>
/// The workshop in a real window: the modification page over the showroom for three cars, the one car in a paint of
/// every colour family, and a car with its nitro firing on the drive ground. The game runs in this process, so a
/// component of the test works the page between frames and asks for the screenshots.
/// </summary>
[Collection(InProcessWindow.NAME)]
public class WorkshopWindowTests(ITestOutputHelper output)
{
    static readonly CarData.Cars[] cars = [CarData.Cars.CAR_001, CarData.Cars.CAR_004, CarData.Cars.CAR_012];
    /// <summary>One paint of each family: white, black, blue, green, red, yellow, purple.</summary>
    static readonly int[] families = [0, 5, 7, 8, 11, 10, 13];

    /// <summary>
    /// A save with the three cars owned, some levels bought, and their figures already measured (so the window run
    /// need not wait for the test track).
    /// </summary>
    static void seed(string dir)
    {
        using (var data = TestGame.withDataCenter(dir))
        {
            foreach (var car in cars) data.data.carData.setCarLockCondition(car, false, false);
            data.data.carSettingsData.setCarSettingLevel(CarData.Cars.CAR_004, CarSettingsData.CarSettingLevels.MOTOR, 3, false);
            data.data.carSettingsData.setCarSettingLevel(CarData.Cars.CAR_012, CarSettingsData.CarSettingLevels.GRIP, 6, false);
            data.data.carSettingsData.setCarSettingAddOn(CarData.Cars.CAR_012, CarSettingsData.CarSettingAddOns.NITRO, true, false);
            data.data.gameData.totalMoney = 184250;
            data.data.save();
        }
        foreach (var car in cars)
        {
            using var shown = new Workshop.WorkshopGame(dir);
            shown.game.game.garageManager!.setCar(car);
            shown.openWorkshop();
            shown.waitForFigures();
            shown.host.runUntil(() => !shown.lab.isBusy, 1f);
            shown.scene.appQuitting();
        }
    }

    /// <summary>Opens the workshop once home is up, then for each car and each paint waits a few frames and asks for a screenshot.</summary>
    sealed class Photographer : Component
    {
        public string dir = "";
        public readonly List<string> shots = new();
        /// <summary>Upgrade rows still waiting for the test track when a screenshot was asked for.</summary>
        public int measuring;
        readonly Queue<Action> steps = new();
        int wait;

        public override void onStarted()
        {
            var garage = Management.Instance.game!.garageManager!;
            var ui = UI_MainManager.Instance;
            foreach (var car in cars)
            {
                steps.Enqueue(() => { garage.setCar(car); ui.setMenu(UI_Menus.Menu.HOME); });
                steps.Enqueue(() => ui.setMenu(UI_Menus.Menu.MODIFICATION));
                steps.Enqueue(() => shoot("modification-" + car));
            }
            foreach (int paint in families)
            {
                steps.Enqueue(() => garage.carSelected!.carSettings!.carSettingChangesManager!.change(CarSettingsData.CarSettingChanges.COLOR, paint));
                steps.Enqueue(() => shoot("paint-" + paint));
            }
        }

        void shoot(string name)
        {
            string path = Path.Combine(dir, name + ".png");
            scene.screenshots.request(path);
            shots.Add(path);
            var rows = scene.findFirst<UI_CarSetting_Levels>()!.lblEffects;
            measuring += rows.Count(l => l!.text == TuningEffect.MEASURING);
        }

        public override void onFrame()
        {
            if (--wait > 0 || steps.Count == 0) return;
            steps.Dequeue()();
            wait = 8;
        }
    }

    [WindowFact]
    public void theModificationPageShowsThreeCarsAndEveryColourFamily()
    {
        using var folder = new SaveFolder();
        seed(folder.path);
        using var game = new TestGame(folder.path);
        var photographer = game.scene.createNode("Photographer").addComponent(new Photographer { dir = folder.path });

        int code = GameLauncher.window(game.scene, new WindowOptions { maxFrames = 200 }).run();

        Assert.Equal(0, code);
        Assert.DoesNotContain(game.lines, l => l.Contains("ERROR"));
        Assert.Equal(cars.Length + families.Length, photographer.shots.Count);
        keep(photographer.shots);
        foreach (var shot in photographer.shots.Take(cars.Length))
        {
            var frame = Screenshot.load(shot);
            Assert.False(frame.isBlank);
            // The upgrade card at the left, with figures measured (no row still waiting for the test track).
            var card = Screenshot.colourAt(shot, 250, 400);
            Assert.True(card.B > card.R && card.R < 60, $"{Path.GetFileName(shot)}: no upgrade card at the left: {card}");
            // Between the cards, the car: a busy patch of many colours, not one flat wall.
            Assert.True(Screenshot.shareIn(shot, 560, 230, 820, 430, c => c.R + c.G + c.B < 600) > 0.1f, $"{Path.GetFileName(shot)}: nothing between the cards");
        }
        Assert.Equal(0, photographer.measuring);
        for (int i = 0; i < families.Length; i++)
        {
            var shot = photographer.shots[cars.Length + i];
            HexColor.tryParse(TestGame.catalogue.paints[families[i]].color, out var paint);
            float share = Screenshot.shareIn(shot, 540, 200, 860, 460, c => painted(c, paint));
            output.WriteLine($"{TestGame.catalogue.paints[families[i]].name}: {share:P1} of the car's patch in its paint");
            Assert.True(share > 0.03f, $"{TestGame.catalogue.paints[families[i]].name} does not show on the car ({share:P1})");
        }
    }

    /// <summary>A pixel of the paint under the showroom's light: the paint's colour, brighter or darker, or for a grey its lightness.</summary>
    static bool painted(Raylib_cs.Color c, System.Numerics.Vector4 paint)
    {
        var p = new System.Numerics.Vector3(paint.X, paint.Y, paint.Z) * 255f;
        var seen = new System.Numerics.Vector3(c.R, c.G, c.B);
        float chroma = MathF.Max(p.X, MathF.Max(p.Y, p.Z)) - MathF.Min(p.X, MathF.Min(p.Y, p.Z));
        if (chroma < 20) return MathF.Abs(seen.X - seen.Y) < 12 && MathF.Abs(seen.Y - seen.Z) < 12 && MathF.Abs((seen.X + seen.Y + seen.Z) / 3 - p.X) < 40;
        float k = System.Numerics.Vector3.Dot(seen, p) / p.LengthSquared();
        return k is > 0.35f and < 2.2f && System.Numerics.Vector3.Distance(seen, p * k) < 22f;
    }

    /// <summary>Drives the car on the drive ground at full throttle and fires the nitro, a screenshot just before and one during the boost.</summary>
    sealed class NitroDriver : Component
    {
        public string dir = "";
        public readonly List<string> shots = new();
        int frames;

        public override void onFrame()
        {
            var manager = scene.findFirst<VehicleManager>()!;
            var car = manager.currentVehicle!;
            manager.standardInput!.enabled = false;
            car.throttleInput = 1f;
            frames++;
            if (frames == 120) shoot("nitro-before");
            if (frames == 122) car.getComponent<Car>()!.vehicleNitro!.doImpulse();
            if (frames == 126) shoot("nitro-firing");
        }

        void shoot(string name)
        {
            string path = Path.Combine(dir, name + ".png");
            scene.screenshots.request(path);
            shots.Add(path);
        }
    }

    [WindowFact]
    public void aCarWithItsNitroFiringShowsTheFlame()
    {
        using var folder = new SaveFolder();
        using (var seed = TestGame.withDataCenter(folder.path))
        {
            seed.data.carData.setCarLockCondition(CarData.Cars.CAR_012, false, false);
            seed.data.playerData.setPlayerCar(CarData.Cars.CAR_012, false);
            seed.data.carSettingsData.setCarSettingChange(CarData.Cars.CAR_012, CarSettingsData.CarSettingChanges.COLOR, 7, false);
            seed.data.carSettingsData.setCarSettingAddOn(CarData.Cars.CAR_012, CarSettingsData.CarSettingAddOns.NITRO, true, false);
            seed.data.save();
        }
        using var game = TestGame.empty(folder.path);
        DriveScene.compose(game.scene, TestGame.content);
        var driver = game.scene.createNode("NitroDriver").addComponent(new NitroDriver { dir = folder.path });

        int code = GameLauncher.window(game.scene, new WindowOptions { maxFrames = 140 }).run();

        Assert.Equal(0, code);
        Assert.DoesNotContain(game.lines, l => l.Contains("ERROR"));
        keep(driver.shots);
        static bool flame(Raylib_cs.Color c) => c.R > 200 && c.G is > 90 and < 215 && c.B < 120;
        float before = Screenshot.shareIn(driver.shots[0], 440, 380, 840, 640, flame);
        float firing = Screenshot.shareIn(driver.shots[1], 440, 380, 840, 640, flame);
        output.WriteLine($"flame-coloured share behind the car: {before:P2} before, {firing:P2} with the nitro firing");
        Assert.True(firing > before + 0.002f, $"no flame behind the car: {before:P2} before, {firing:P2} firing");
    }

    [WindowTheory]
    [InlineData(SettingsData.HandMain.RIGHT)]
    [InlineData(SettingsData.HandMain.LEFT)]
    public void onAPhoneTheAddOnButtonsSitAboveThePedals(SettingsData.HandMain hand)
    {
        using var folder = new SaveFolder();
        using (var seed = TestGame.withDataCenter(folder.path))
        {
            seed.data.carData.setCarLockCondition(CarData.Cars.CAR_007, false, false);
            seed.data.playerData.setPlayerCar(CarData.Cars.CAR_007, false);
            seed.data.settingData.setHandMain(hand, false);
            seed.data.carSettingsData.setCarSettingAddOn(CarData.Cars.CAR_007, CarSettingsData.CarSettingAddOns.NITRO, true, false);
            seed.data.carSettingsData.setCarSettingAddOn(CarData.Cars.CAR_007, CarSettingsData.CarSettingAddOns.DAMAGE_REPAIR, true, false);
            seed.data.save();
        }
        string shot = Path.Combine(folder.path, $"add-ons-{hand}.png");
        var run = GameProcess.run(TimeSpan.FromSeconds(90), "--drive", "--emulate", "android", "--frames", "40", "--screenshot", shot, "--screenshot-frame", "30", "--data-dir", folder.path);
        Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.stdout}\n{run.stderr}");
        keep([shot]);
        // The top of each button's ring (1280×720 layout, right hand; mirrored for the left): NITRO's yellow nearest the edge, REPAIR's green beside it.
        float mirror(float x) => hand == SettingsData.HandMain.RIGHT ? x : 1280 - x;
        var nitro = Screenshot.colourAt(shot, mirror(1188), 224);
        var repair = Screenshot.colourAt(shot, mirror(1060), 224);
        Assert.True(nitro.R > 200 && nitro.G > 150 && nitro.B < 90, $"no yellow NITRO ring above the pedals: {nitro}");
        Assert.True(repair.G > 150 && repair.R < 120, $"no green REPAIR ring beside it: {repair}");
    }

    static void keep(IEnumerable<string> shots)
    {
        string keep = Environment.GetEnvironmentVariable("VEXAMOND_KEEP_SHOTS") ?? "";
        if (keep.Length == 0) return;
        foreach (var shot in shots) File.Copy(shot, Path.Combine(keep, "workshop-" + Path.GetFileName(shot)), true);
    }
}
