namespace Game.Tests.Garage;

/// <summary>The home page over the showroom in a real window, for three different cars on the plinth.</summary>
public class GarageWindowTests
{
    /// <summary>A save in which the car is owned and is the player's car, so the home page opens on it.</summary>
    static void seed(string dir, CarData.Cars car)
    {
        using var f = new TestGame(dir);
        f.host.runFrame();
        DataCenter.Instance.carData.setCarLockCondition(car, false, false);
        DataCenter.Instance.playerData.playerCar = car;
        DataCenter.Instance.gameData.totalMoney = 48250;
        DataCenter.Instance.save();
    }

    [WindowFact]
    public void theHomePageShowsTheShowroomBehindItForEachCar()
    {
        var frames = new List<Screenshot>();
        foreach (var car in new[] { CarData.Cars.CAR_001, CarData.Cars.CAR_004, CarData.Cars.CAR_012 })
        {
            using var folder = new SaveFolder();
            seed(folder.path, car);
            string shot = Path.Combine(folder.path, "home.png");
            var run = GameProcess.run(TimeSpan.FromSeconds(90), "--frames", "40", "--screenshot", shot, "--screenshot-frame", "30", "--data-dir", folder.path);

            Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.stdout}\n{run.stderr}");
            Assert.DoesNotContain(run.lines, l => l.Contains("ERROR"));
            var frame = Screenshot.load(shot);
            Assert.Equal((1280, 720), (frame.width, frame.height));
            // A lit showroom, a painted car and the page's cards: many colours, none covering most of the frame.
            Assert.False(frame.isBlank);
            Assert.True(frame.distinctColours > 2000, $"{car}: only {frame.distinctColours} colours");
            Assert.True(frame.largestColourShare < 0.2f, $"{car}: one colour covers {frame.largestColourShare:P0}");
            frames.Add(frame);
            string keep = Environment.GetEnvironmentVariable("VEXAMOND_KEEP_SHOTS") ?? "";
            if (keep.Length > 0) File.Copy(shot, Path.Combine(keep, $"garage-{car}.png"), true);
        }
        Assert.Equal(3, frames.Distinct().Count());
    }
}
