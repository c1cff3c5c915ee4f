using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace Engine.Tests.Widgets;

/// <summary>
/// A click in a real window whose press and release reach the window between two frames (xdotool's click on the
/// virtual screen sends both at once, as a touchpad's tap does): the button under it is still clicked, once.
/// </summary>
[Collection(WidgetWindowTests.ONE_WINDOW)]
public class QuickClickWindowTests
{
    [WindowFact]
    public void aClickShorterThanAFramePressesTheButtonInTheWindow()
    {
        string? xdotool = XdoTool.find();
        Assert.True(xdotool != null, "xdotool is needed to click on the virtual screen (.ci/run installs it)");
        using var scene = new Scene();
        Button button;
        using (scene.makeCurrent())
        {
            var canvas = WidgetFactory.canvas(scene, "UI");
            button = WidgetFactory.button(canvas.node, "Press me", "Press me", new Vector2(400, 200));
        }
        var probe = scene.createNode("Probe").addComponent(new ClickProbe { xdotool = xdotool!, button = button });
        // Long frames, so that both halves of the click surely fall inside one.
        scene.time.targetFrameRate = 15;
        var window = new WindowHost(scene, new WindowOptions { width = 800, height = 450, maxFrames = 150 });
        window.graphicsHooks.Add(scene.system<WidgetSystem>());
        probe.host = window;

        Assert.Equal(0, window.run());

        Assert.True(probe.clicks == 1, $"the button was clicked {probe.clicks} times; xdotool: {probe.xdotoolResult}");
        Assert.False(probe.seenDown, "the button state never showed the mouse down: the click was shorter than a frame");
    }

    /// <summary>Clicks the middle of the button once the window has drawn a few frames, and counts what comes of it.</summary>
    sealed class ClickProbe : Component
    {
        public string xdotool = "";
        public Button? button;
        public WindowHost? host;
        public int clicks;
        public bool seenDown;
        public string xdotoolResult = "not run";
        Process? mouse;
        int frames, clickedAt = -1;

        public override void onStarted() => button!.onClick += () => { clicks++; clickedAt = frames; };

        public override void onFrame()
        {
            frames++;
            seenDown |= scene.input.isMouseDown(MouseButton.LEFT);
            if (frames == 10) mouse = click(button!.node.getComponent<Widget>()!.screenRect.center);
            if (mouse is { HasExited: true }) { xdotoolResult = "exit " + mouse.ExitCode; mouse = null; }
            // A few frames after the click, to see that it does not come twice.
            if (clickedAt >= 0 && frames > clickedAt + 5) host!.requestClose();
        }

        Process click(Vector2 at)
        {
            var window = Raylib.GetWindowPosition();
            var info = new ProcessStartInfo(xdotool) { UseShellExecute = false, RedirectStandardOutput = true };
            // Other window tests open windows on the same virtual screen: this one is raised before the click.
            string? own = XdoTool.ownWindow(xdotool);
            if (own != null) foreach (var a in new[] { "windowraise", own }) info.ArgumentList.Add(a);
            foreach (var a in new[] { "mousemove", ((int)(window.X + at.X)).ToString(), ((int)(window.Y + at.Y)).ToString(), "sleep", "0.3", "click", "1" })
                info.ArgumentList.Add(a);
            return Process.Start(info)!;
        }
    }
}
