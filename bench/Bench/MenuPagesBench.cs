using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// The menu pages' cost on the real game scene, headless:
/// <list type="bullet">
/// <item><c>pageFrame</c>: the interface's frame with the page open (layout with the keys and the pointer, the menu's
/// throttled refresh, layout and draw list again as a drawn frame does), for the longest pages: settings (the
/// controls tab, a scrolling list of key rows), help (a list of wrapped rows of its own heights) and levels (a grid
/// of sixteen tiles).</item>
/// <item><c>openLevels</c>: opening the level page, which builds its sixteen tiles again each time.</item>
/// <item><c>openMaps</c>: opening the map page (the map's picture is kept from the first time).</item>
/// </list>
/// The memory column's Gen0 is per 1,000 operations; the page frames should allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class MenuPagesBench
{
    Scene scene = null!;
    HeadlessHost host = null!;
    WidgetSystem widgets = null!;
    UI_MainManager ui = null!;
    readonly DrawList list = new();

    [Params(UI_Menus.Menu.SETTINGS, UI_Menus.Menu.HELP, UI_Menus.Menu.LEVELS)]
    public UI_Menus.Menu page;

    [GlobalSetup]
    public void setUp()
    {
        scene = FreshGame.compose("menu-bench-");
        host = new HeadlessHost(scene);
        widgets = scene.system<WidgetSystem>();
        host.runFrames(2);
        using (scene.makeCurrent())
        {
            ui = UI_MainManager.Instance;
            ui.setMenu(page);
            if (page == UI_Menus.Menu.SETTINGS) ui.uiMenuManager!.currentMenuOnScreen!.node.findDescendant("Tabs")!.getComponent<UI_Tabs>()!.select(2);
        }
        host.runFrames(120);
    }

    [Benchmark]
    public void pageFrame()
    {
        using var current = scene.makeCurrent();
        widgets.onInput();
        ui.uiMenuManager!.onFrame();
        widgets.updateLayout();
        widgets.buildDrawList(list);
        scene.input.endFrame();
    }

    [Benchmark]
    public void openLevels()
    {
        using var current = scene.makeCurrent();
        ui.setMenu(UI_Menus.Menu.LEVELS);
        host.runFrame();   // the tiles replaced go at the end of the frame
    }

    [Benchmark]
    public void openMaps()
    {
        using var current = scene.makeCurrent();
        ui.setMenu(UI_Menus.Menu.LEVELS_MAP);
    }
}
