using System.Numerics;
using Engine;
using Raylib_cs;

namespace Game.Tests.Rules;

/// <summary>
/// A car reversing into a bay between parked cars, drawn in a real window as the player sees it through the follow
/// camera: pictures on the way in, and parked while the timer fills. The scene advances a fixed time per frame, so
/// the pictures show the same moments on any machine.
/// </summary>
[Collection(InProcessWindow.NAME)]
public class ParkingWindowTests
{
    /// <summary>Reverses at walking pace until the car stands in the middle of the bay, taking the pictures on the way.</summary>
    sealed class ReversingDriver : Component
    {
        public ParkingGame parking = null!;
        public string folder = "";
        public readonly List<string> shots = new();
        readonly Queue<(string name, Func<bool> when)> moments = new();

        public void at(string name, Func<bool> when) => moments.Enqueue((name, when));

        public override void onPhysicsStep()
        {
            var car = parking.car;
            bool home = parking.carInBay.Z < 0.15f;
            car.brakeInput = home ? 1 : 0;
            car.throttleInput = home ? 0 : car.speed > -1.2f ? -0.3f : 0f;
        }

        public override void onLateFrame()
        {
            if (moments.Count == 0 || !moments.Peek().when()) return;
            string path = Path.Combine(folder, moments.Dequeue().name + ".png");
            scene.screenshots.request(path);
            shots.Add(path);
        }
    }

    [WindowFact]
    public void aCarReversingIntoABayShowsItsSensorsAndThenTheParkTimerFilling()
    {
        string folder = Directory.CreateTempSubdirectory("vexamond-park-window-").FullName;
        try
        {
            using var game = new TestGame();
            var parking = new ParkingGame(game, CarData.Cars.CAR_002);
            parking.addScenery(neighbours: 4);
            parking.start(ParkingGame.bayCenter + new Vector3(0.15f, 0.05f, 7.5f), 2, ParkObject.ParkSensorSensitiviy.FOUR_SENSOR, Detectors.DetectorType.PARK, Detectors.DetectorType.CRASH);
            var driver = new ReversingDriver { parking = parking, folder = folder };
            // Its rear corners cross the patches by the entrance, then it rolls on until all four corners are on theirs.
            driver.at("1-rear-over-the-entrance", () => parking.covered(ParkSensor.Sensor.FRONT_LEFT) && parking.covered(ParkSensor.Sensor.FRONT_RIGHT));
            driver.at("2-half-in", () => parking.carInBay.Z < 2.4f);
            driver.at("3-timer", () => parking.parkManager.timer > 1.2f);
            driver.at("4-timer-full", () => parking.parkManager.timer > 2.7f);
            parking.car.node.addComponent(driver);

            var window = GameLauncher.window(game.scene, new WindowOptions { width = 1280, height = 720, hidden = true, fixedFrameTime = 1f / 60, maxFrames = 720 });
            Assert.Equal(0, window.run());
            string keep = Environment.GetEnvironmentVariable("VEXAMOND_KEEP_SHOTS") ?? "";
            if (keep.Length > 0) foreach (var shot in driver.shots.Where(File.Exists)) File.Copy(shot, Path.Combine(keep, "park-" + Path.GetFileName(shot)), true);

            Assert.Equal(0, game.scene.log.errorCount);
            Assert.Equal(4, driver.shots.Count);
            var frames = driver.shots.Select(Screenshot.load).ToList();
            Assert.All(frames, f => Assert.False(f.isBlank));
            // Lit sensors on the way in; the bay's green outline and the timer's green ring once parked.
            var green = driver.shots.Select(greenShare).ToArray();
            string shares = string.Join(", ", green.Select(g => g.ToString("P1")));
            Assert.True(green[0] > 0.01f, "the sensors under the car's rear corners are not lit: " + shares);
            Assert.True(green[1] < green[0] / 4, "sensors stay lit after the corners have left them: " + shares);
            Assert.True(green[2] > 0.02f && green[3] > green[2], "the parked car's bay is not green, or its timer does not fill: " + shares);
            Assert.True(parking.parkManager.isParkCompleted);
        }
        finally { Directory.Delete(folder, true); }
    }

    /// <summary>The share of pixels in the bright green the bay's lit sensors, outline and timer are drawn in.</summary>
    static float greenShare(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            int green = 0, all = 0;
            for (int y = 0; y < image.Height; y += 2)
                for (int x = 0; x < image.Width; x += 2)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    all++;
                    if (c.G > 190 && c.G > c.R + 70 && c.G > c.B + 70) green++;
                }
            return (float)green / all;
        }
        finally { Raylib.UnloadImage(image); }
    }
}
