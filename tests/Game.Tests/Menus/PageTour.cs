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
}
