/*
 * Walks every page and tab listed in PageLayoutTests, presses Down with nothing focused, and
 * compares the controls the arrows lead to from there with the controls a player could press.
 * Failures are gathered and asserted once at the end, so a single run names them all.
 */
using Engine;

namespace Game.Tests.Menus;

/// <summary>Every control of every page can be reached with the arrow keys, and the first arrow starts at the page's main action.</summary>
public class KeyboardReachTests
{
    [Fact]
    public void theArrowKeysReachEveryControlOfEveryPage()
    {
        using var game = new TestGame();
        Flow.FlowSetUp.addModes(game, [], GamePlayModes.Mode.DESTINATION_ENDLESS, GamePlayModes.Mode.DRIFT, GamePlayModes.Mode.FREE_WORLD, GamePlayModes.Mode.TEST_DRIVE);
        game.host.runFrame();
        var widgets = game.scene.system<WidgetSystem>();
        var missed = new List<string>();
        foreach (var (page, tabs) in PageLayoutTests.pages)
        {
            game.ui.setMenu(page);
            var menu = game.ui.uiMenuManager!.currentMenuOnScreen!;
            // A page listed with 0 tabs still gets one pass, and tab selection is skipped for it.
            for (int tab = 0; tab < Math.Max(1, tabs); tab++)
            {
                if (tabs > 0) menu.node.findDescendant("Tabs")!.getComponent<UI_Tabs>()!.select(tab);
                game.host.runFrames(2);
                // Dropping the focus makes the next Down count as a first arrow.
                widgets.focus(null);
                game.host.tapKey(Key.DOWN);
                var start = widgets.focusedWidget;
                // Checked on the opening tab only.
                if (menu.firstFocus != null && tab == 0 && start != menu.firstFocus)
                    missed.Add($"{page}: the first arrow went to {start?.node.name}, not the page's main action {menu.firstFocus.node.name}");
                if (start == null) { missed.Add($"{page}: the first arrow focuses nothing"); continue; }
                var reached = KeyboardReach.reachableFrom(game, start);
                foreach (var control in KeyboardReach.controls(menu.mainContainer!))
                    if (!reached.Contains(control)) missed.Add($"{page}{(tabs > 0 ? " tab " + tab : "")}: {control.node.parent?.name}/{control.node.name} cannot be reached");
            }
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }
}
