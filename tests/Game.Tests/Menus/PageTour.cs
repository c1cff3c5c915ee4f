using Engine;

namespace Game.Tests.Menus;

/// <summary>
/// Walks the real game through its pages in a window, one step every few frames: each step opens a page (at an
/// interface scale, after an optional preparation such as a chosen tab) and the frame after it settles is saved.
/// </summary>
sealed class PageTour : Component
{
    public sealed record Step(string file, UI_Menus.Menu page, float scale = 1f, Action<UI_Menu>? prepare = null);

    public readonly List<Step> steps = new();
    public string folder = "";
    public readonly List<string> taken = new();
    const int SETTLE = 6;
    int frames, next;

    public override void onFrame()
    {
        if (UI_MainManager.Instance.uiMenuManager!.currentMenu == UI_Menus.Menu.NONE || next >= steps.Count * SETTLE) return;
        frames++;
        if (frames < 10) return;   // home opened and the first frames drawn
        int at = next / SETTLE, phase = next % SETTLE;
        var step = steps[at];
        if (phase == 0)
        {
            Management.Instance.game!.deviceSettings!.setInterfaceScale(step.scale);
            var ui = UI_MainManager.Instance;
            if (ui.uiMenuManager!.currentMenu != step.page) ui.setMenu(step.page);
            step.prepare?.Invoke(ui.uiMenuManager.currentMenuOnScreen!);
        }
        if (phase == SETTLE - 2)
        {
            string path = Path.Combine(folder, step.file);
            scene.screenshots.request(path);
            taken.Add(path);
        }
        next++;
    }

    public int framesNeeded => 10 + steps.Count * SETTLE + 4;

    /// <summary>
    /// Tours <paramref name="pages"/> at scales 1 and 1.5 in a window of the size given, checks every picture is
    /// whole and not blank, and keeps them in the folder VEXAMOND_KEEP_SHOTS names, if any.
    /// </summary>
    public static void shoot(TestGame game, string folder, int width, int height, IEnumerable<(UI_Menus.Menu page, string name, Action<UI_Menu>? prepare)> pages)
    {
        var tour = game.scene.createNode("Tour").addComponent(new PageTour { folder = folder });
        foreach (var (page, name, prepare) in pages)
        {
            tour.steps.Add(new Step($"{name}-{width}x{height}.png", page, 1f, prepare));
            tour.steps.Add(new Step($"{name}-{width}x{height}-150.png", page, 1.5f, prepare));
        }

        int code = GameLauncher.window(game.scene, new WindowOptions { width = width, height = height, maxFrames = tour.framesNeeded }).run();

        Assert.Equal(0, code);
        Assert.DoesNotContain(game.lines, l => l.Contains("ERROR"));
        Assert.Equal(tour.steps.Count, tour.taken.Count);
        string keep = Environment.GetEnvironmentVariable("VEXAMOND_KEEP_SHOTS") ?? "";
        foreach (var shot in tour.taken)
        {
            var frame = Screenshot.load(shot);
            Assert.Equal((width, height), (frame.width, frame.height));
            Assert.False(frame.isBlank, shot);
            if (keep.Length > 0) File.Copy(shot, Path.Combine(keep, Path.GetFileName(shot)), true);
        }
    }
}
