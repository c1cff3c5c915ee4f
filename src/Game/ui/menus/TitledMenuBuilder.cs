using Engine;

namespace Game;

/// <summary>
/// A page that so far has only its header: the title, what the page is for, and the way back. The ways to it stay
/// hidden (<see cref="UI_Menu.isPlaceholder"/>). Each such page gets a builder of its own in its folder when its
/// content comes, and the composition root lists that instead.
/// </summary>
public static class TitledMenuBuilder
{
    /// <summary>A page whose way back leads to <paramref name="towardsHome"/>; one further from home also gets a home button.</summary>
    public static UI_Menu build(Node menuScreen, UI_Menus.Menu kind, string title, string subtitle, UI_Menus.Menu towardsHome = UI_Menus.Menu.HOME)
    {
        var menu = UiKit.menu<UI_Menu>(menuScreen, kind);
        menu.towardsHome = towardsHome;
        menu.isPlaceholder = true;
        UiKit.header(menu.mainContainer!, title, subtitle, withBack: true, withHome: towardsHome != UI_Menus.Menu.HOME);
        return menu;
    }
}
