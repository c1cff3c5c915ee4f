using Engine;

namespace Game.Tests.Menus;

/// <summary>An open page costs no garbage while nothing changes: the twice-a-second refresh and the pages' own frame work.</summary>
public class MenuAllocationTests
{
    /// <summary>Runs the menu manager's frame (which refreshes the open page), the root's keys and the open page's own frame, counting what they allocate.</summary>
    sealed class MenuMeter : Component
    {
        public UI_MenuManager? menus;
        public UI_MainManager? root;
        public bool counting;
        public long allocated;

        public override void onFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            menus!.onFrame();
            root!.onFrame();
            menus.currentMenuOnScreen?.onFrame();
            if (counting) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Theory]
    [InlineData(UI_Menus.Menu.HOME, -1)]
    [InlineData(UI_Menus.Menu.PLAY_MODE, -1)]
    [InlineData(UI_Menus.Menu.LEVELS_MAP, -1)]
    [InlineData(UI_Menus.Menu.LEVELS, -1)]
    [InlineData(UI_Menus.Menu.SETTINGS, 0)]
    [InlineData(UI_Menus.Menu.SETTINGS, 1)]
    [InlineData(UI_Menus.Menu.SETTINGS, 2)]
    [InlineData(UI_Menus.Menu.HELP, 0)]
    [InlineData(UI_Menus.Menu.PAUSE, -1)]
    public void anOpenPageAllocatesNothingFromOneRefreshToTheNext(UI_Menus.Menu page, int tab)
    {
        using var game = new TestGame();
        game.host.runFrame();
        game.ui.setMenu(page);
        if (tab >= 0) game.ui.uiMenuManager!.currentMenuOnScreen!.node.findDescendant("Tabs")!.getComponent<UI_Tabs>()!.select(tab);
        var menus = game.ui.uiMenuManager!;
        var meter = game.scene.createNode("Meter").addComponent(new MenuMeter { menus = menus, root = game.ui });
        menus.enabled = false;
        game.ui.enabled = false;
        // The page's own frame work runs through the meter, not as well on its own.
        var page_ = menus.currentMenuOnScreen!;
        page_.enabled = false;
        game.host.runSeconds(1.2f);   // every label has shown its value once

        meter.counting = true;
        game.host.runSeconds(3);

        Assert.True(meter.allocated == 0, $"{page} allocated {meter.allocated} bytes in 3 s of refreshes");
    }
}
