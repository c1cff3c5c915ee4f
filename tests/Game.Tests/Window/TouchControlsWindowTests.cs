using System.Diagnostics;
using Engine;
using Vehicles;
using Xunit.Abstractions;

namespace Game.Tests.Window;

/// <summary>
/// The on-screen driving controls in a real window on an emulated phone (the drive ground, as a play mode shows
/// them): where they are drawn for each steering scheme, hand and window size, and a drive with the wheel turned
/// by real mouse drags on the virtual screen.
/// </summary>
[Collection(InProcessWindow.NAME)]
public class TouchControlsWindowTests(ITestOutputHelper output)
{
    /// <summary>A data folder whose save holds the steering scheme and the hand.</summary>
    static string seeded(SettingsData.VehicleControl steering, SettingsData.HandMain hand)
    {
        string dir = Directory.CreateTempSubdirectory("vexamond-touch-").FullName;
        using var seed = TestGame.withDataCenter(dir);
        seed.data.settingData.setVehicleControl(steering, true);
        seed.data.settingData.setHandMain(hand, true);
        return dir;
    }

    static bool bright(Raylib_cs.Color c) => c.R > 185 && c.G > 185 && c.B > 185;
    static bool yellow(Raylib_cs.Color c) => c.R > 180 && c.G > 140 && c.B < 90;

    [WindowTheory]
    [InlineData(SettingsData.VehicleControl.WHEEL, SettingsData.HandMain.RIGHT, 1280, 720)]
    [InlineData(SettingsData.VehicleControl.ARROW, SettingsData.HandMain.LEFT, 1280, 720)]
    [InlineData(SettingsData.VehicleControl.WHEEL, SettingsData.HandMain.LEFT, 1920, 1080)]
    [InlineData(SettingsData.VehicleControl.ARROW, SettingsData.HandMain.RIGHT, 1920, 1080)]
    public void theControlsAreDrawnWhereTheHandAndSchemeSay(SettingsData.VehicleControl steering, SettingsData.HandMain hand, int width, int height)
    {
        string dir = seeded(steering, hand);
        try
        {
            string shot = Path.Combine(dir, "touch.png");
            var run = GameProcess.run(TimeSpan.FromSeconds(90), "--drive", "--emulate", "android", "--window", $"{width}x{height}",
                "--frames", "40", "--screenshot", shot, "--screenshot-frame", "30", "--data-dir", dir);
            Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.stdout}\n{run.stderr}");
            var frame = Screenshot.load(shot);
            Assert.Equal((width, height), (frame.width, frame.height));
            string keep = Environment.GetEnvironmentVariable("VEXAMOND_KEEP_SHOTS") ?? "";
            if (keep.Length > 0) File.Copy(shot, Path.Combine(keep, $"touch-{steering}-{hand}-{width}.png"), true);

            // Layout points (1280×720) as for a right hand; a left hand has them mirrored.
            float mirror(float x) => hand == SettingsData.HandMain.RIGHT ? x : 1280 - x;
            var gas = Screenshot.colourAt(shot, mirror(1165), 495);
            Assert.True(yellow(gas), $"no yellow gas button under the {hand} thumb: {gas}");
            // The wheel's rim up and to the right of its centre; the arrows leave that point empty.
            var rim = Screenshot.colourAt(shot, mirror(288), 432);
            Assert.Equal(steering == SettingsData.VehicleControl.WHEEL, bright(rim));
            var arrow = Screenshot.colourAt(shot, mirror(115), 605);
            output.WriteLine($"{steering} {hand} {width}x{height}: gas {gas}, rim {rim}, arrow {arrow}");
        }
        finally { Directory.Delete(dir, true); }
    }

    /// <summary>
    /// The wheel dragged a quarter turn clockwise with the mouse (xdotool on the virtual screen) and held: the
    /// front wheels of the car turn right. The game runs in this process, so the test reads the car directly.
    /// </summary>
    [WindowFact]
    public void draggingTheWheelWithTheMouseSteersTheCar()
    {
        string? xdotool = XdoTool.find();
        Assert.True(xdotool != null, "xdotool is needed to move the mouse on the virtual screen (.ci/run installs it)");
        string dir = seeded(SettingsData.VehicleControl.WHEEL, SettingsData.HandMain.RIGHT);
        try
        {
            using var game = TestGame.empty(dir, RuntimePlatform.ANDROID);
            DriveScene.compose(game.scene, TestGame.content);
            var probe = game.scene.createNode("Probe").addComponent(new WheelProbe { xdotool = xdotool! });

            // Ten seconds at the frame cap: the drag runs on the wall clock, so a loaded machine must not end the run first.
            int code = GameLauncher.window(game.scene, new WindowOptions { maxFrames = 600 }).run();

            Assert.Equal(0, code);
            Assert.DoesNotContain(game.lines, l => l.Contains("ERROR"));
            output.WriteLine($"wheel turned to {probe.mostWheelAngle:F0} deg, steering {probe.mostSteer:F2}, front wheel {probe.mostFrontWheel * 180 / MathF.PI:F1} deg; xdotool: {probe.xdotoolResult}");
            Assert.True(probe.mostWheelAngle < -45f, "the wheel should have turned clockwise");
            Assert.True(probe.mostSteer > 0.1f, "turning the wheel clockwise steers right");
            Assert.True(probe.mostFrontWheel > 0.02f, "the car's front wheels should have turned right");
        }
        finally { Directory.Delete(dir, true); }
    }

    /// <summary>Starts the mouse drag once the window has drawn a few frames, and records what the car made of it.</summary>
    sealed class WheelProbe : Component
    {
        public string xdotool = "";
        public float mostWheelAngle, mostSteer, mostFrontWheel;
        public string xdotoolResult = "not run";
        Process? mouse;
        int frames;
        bool dragged;

        public override void onFrame()
        {
            frames++;
            var wheel = scene.findFirst<VehicleSteerWheelInput>();
            var car = scene.findFirst<VehicleController>();
            if (wheel == null || car == null) return;
            // The wheel measures its centre on the screen a second of game time after it starts: drag once it has.
            if (!dragged && frames >= 30 && wheel.isBugFixed) { dragged = true; mouse = drag(wheel.uiWidget!.screenRect); }
            mostWheelAngle = MathF.Min(mostWheelAngle, wheel.wheelAngle);
            mostSteer = MathF.Max(mostSteer, car.steerInput);
            mostFrontWheel = MathF.Max(mostFrontWheel, car.wheels[0].steerAngle);
            if (mouse is { HasExited: true }) { xdotoolResult = "exit " + mouse.ExitCode; mouse = null; }
        }

        /// <summary>Down at the top of the rim, round to its right side in steps, held there a while, then up.</summary>
        Process drag(Rect wheel)
        {
            var info = new ProcessStartInfo(xdotool) { UseShellExecute = false };
            // Screen coordinates: the window's place on the virtual screen plus the point in the window.
            var at = Raylib_cs.Raylib.GetWindowPosition();
            float cx = at.X + wheel.center.X, cy = at.Y + wheel.center.Y, r = wheel.width * 0.42f;
            void move(float x, float y)
            {
                foreach (var a in new[] { "mousemove", ((int)x).ToString(), ((int)y).ToString(), "sleep", "0.05" }) info.ArgumentList.Add(a);
            }
            move(cx, cy - r);
            // Other window tests open windows on the same virtual screen, centred like this one, and with no window
            // manager the newest is on top. Raised just before the button goes down, this window takes the press,
            // and the pointer grab that a held button makes keeps the drag with it whatever opens meanwhile.
            string? window = XdoTool.ownWindow(xdotool);
            if (window != null)
                foreach (var a in new[] { "windowraise", window }) info.ArgumentList.Add(a);
            info.ArgumentList.Add("mousedown");
            info.ArgumentList.Add("1");
            for (int i = 1; i <= 6; i++)
            {
                float a = i * MathF.PI / 12f;
                move(cx + MathF.Sin(a) * r, cy - MathF.Cos(a) * r);
            }
            foreach (var a in new[] { "sleep", "1", "mouseup", "1" }) info.ArgumentList.Add(a);
            return Process.Start(info)!;
        }
    }
}
