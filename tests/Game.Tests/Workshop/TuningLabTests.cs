/*
 * Checks how measured tuning figures are kept in a file in the data folder and when they are used
 * again. A first game measures and saves, and a second on the same folder must show the figures
 * without measuring. Files that are broken or carry another stamp are prepared by hand before the
 * workshop opens, and must lead to a new measurement. The last test uses TuningFigureFile alone,
 * saving with one instance and loading with another.
 */
namespace Game.Tests.Workshop;

/// <summary>The measured figures are kept in the data folder, and only figures measured the same way on the same cars are used.</summary>
public class TuningLabTests
{
    static string fileIn(string dir) => Path.Combine(dir, TuningFigureFile.FILE_NAME);

    [Fact]
    public void figuresMeasuredOnceAreThereAtOnceAfterARestart()
    {
        using var folder = new SaveFolder();
        string shown;
        using (var g = new WorkshopGame(folder.path))
        {
            g.openWorkshop();
            g.waitForFigures();
            // The page's figures can be complete while the lab is still at work, so it gets up to
            // one more second before the file is looked for.
            g.host.runUntil(() => !g.lab.isBusy, 1f);
            Assert.True(File.Exists(fileIn(folder.path)));
            shown = g.text("Row_MOTOR/Effect");
        }
        using var again = new WorkshopGame(folder.path);
        again.openWorkshop();
        // Nothing to measure: the page shows its figures on the frame it opens.
        Assert.False(again.lab.isBusy);
        Assert.Equal(shown, again.text("Row_MOTOR/Effect"));
        Assert.All(again.page.uiCarSettingLevels!.lblEffects, l => Assert.NotEqual(TuningEffect.MEASURING, l!.text));
    }

    [Fact]
    public void anUnreadableFileIsToldAndTheFiguresAreMeasuredAgain()
    {
        using var folder = new SaveFolder();
        // The JSON breaks off after the name, so parsing fails, whatever the stamp would have
        // been.
        File.WriteAllText(fileIn(folder.path), "{ \"stamp\": ");
        using var g = new WorkshopGame(folder.path);
        g.openWorkshop();
        Assert.Contains(g.lines, l => l.StartsWith("WARNING: the kept tuning figures in ") && l.Contains("cannot be read"));
        Assert.True(g.lab.isBusy);
        g.waitForFigures();
    }

    [Fact]
    public void figuresKeptUnderAnotherStampAreNotShown()
    {
        using var folder = new SaveFolder();
        using (var g = new WorkshopGame(folder.path))
        {
            // A figure for exactly this car and setup, but measured the way of another build.
            var setup = TuningSetup.read(g.car.vehicleController!);
            // The key comes from the same keyOf and the car's present setup, so only the stamp can
            // rule this entry out. It is written before the workshop opens, so the page meets it
            // on its first look.
            File.WriteAllText(fileIn(folder.path), "{\"stamp\": \"0 another build\", \"figures\": {\"" +
                TuningFigureFile.keyOf(g.car.carID, setup, TuningRun.STRAIGHT) + "\": [1, 2, 3]}}");
            g.openWorkshop();
            Assert.Equal(TuningEffect.MEASURING, g.text("Row_MOTOR/Effect"));
            g.waitForFigures();
            // The planted first value, 1, would be shown as "1.0 s"; its absence after measuring
            // proves that the kept figure did not slip in later.
            Assert.DoesNotContain("1.0 s", g.text("Row_MOTOR/Effect"));
        }
    }

    [Fact]
    public void aFigureTheCarNeverReachedIsKeptAsSuch()
    {
        using var folder = new SaveFolder();
        using var game = TestGame.empty(folder.path);
        var file = new TuningFigureFile(fileIn(folder.path), TestGame.content);
        var setup = new TuningSetup(1, 2, 0.3f, 1, 1, 0, 0);
        string key = TuningFigureFile.keyOf(CarData.Cars.CAR_001, setup, TuningRun.STRAIGHT);
        // NaN marks a speed the car never reached. JSON has no number for it, so the file needs a
        // form of its own that reads back as NaN, without disturbing the two ordinary values
        // beside it.
        file.save(new Dictionary<string, float[]> { [key] = [float.NaN, 12.5f, 0.1f] }, game.scene.log);

        // A fresh instance does the loading, so the values can come only from the disk and not
        // from anything the first one remembers.
        var read = Assert.Single(new TuningFigureFile(fileIn(folder.path), TestGame.content).load(game.scene.log));
        Assert.Equal(key, read.key);
        Assert.True(float.IsNaN(read.values[0]));
        Assert.Equal([12.5f, 0.1f], read.values[1..]);
        // No file with the ".new" ending may be left beside the real one once the save is done.
        Assert.False(File.Exists(fileIn(folder.path) + ".new"));
        Assert.Equal("0–100 km/h not reached", TuningEffect.describe(CarSettingsData.CarSettingLevels.MOTOR, read.values[0], null));
    }
}
