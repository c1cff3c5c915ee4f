using Xunit.Abstractions;
using K = Game.CarSettingsData.CarSettingLevels;

namespace Game.Tests.Workshop;

/// <summary>
/// Every car's tuning tables, measured on the test track: the last level of each line (the one bought last, and the
/// one most likely to be worth nothing) still makes the line's figure better than the level below it.
/// </summary>
public class UpgradeDirectionTests(ITestOutputHelper output)
{
    static readonly K[] lines = [K.MOTOR, K.GRIP, K.BRAKE, K.ACCELERATION, K.STEERING_ASSIST, K.ANTI_ROLL];

    [Theory]
    [MemberData(nameof(TestGame.carIds), MemberType = typeof(TestGame))]
    public void theTopLevelOfEveryLineStillImprovesTheCar(string id)
    {
        using var game = new TestGame();
        var car = game.game.garageManager!.getCarByID(TestGame.catalogue.find(id)!.carID)!;
        var levels = car.carSettings!.carSettingLevelsManager!;
        var start = TuningSetup.read(car.vehicleController!);
        var kit = new CarModelKit();
        foreach (var kind in lines)
        {
            var line = levels.getCarSettingLevel(kind)!;
            int top = line.getMaxLevel();
            float below = measure(id, kit, line.withLevel(start, top - 1), kind);
            float best = measure(id, kit, line.withLevel(start, top), kind);
            output.WriteLine($"{id} {kind}: {TuningEffect.describe(kind, below, best)}");
            Assert.True(TuningEffect.lowerIsBetter(kind) ? best < below : best > below, $"{id} {kind}: level {top - 1} gives {below}, level {top} gives {best}");
        }
    }

    static float measure(string id, CarModelKit kit, TuningSetup setup, K kind)
    {
        using var track = new TuningTrack(TestGame.catalogue, TestGame.catalogue.find(id)!, kit, setup);
        return TuningEffect.figureOf(kind, track.measure(TuningEffect.runOf(kind)));
    }
}
