using Engine;

namespace Game.Tests.Menus;

/// <summary>
/// Every page, on every tab, laid out at the common screen sizes and at the smallest and largest interface scale:
/// nothing runs off the screen, no text is cut off, nothing lies over anything else.
/// </summary>
public class PageLayoutTests
{
    /// <summary>Each page with the states it shows (tabs), by how a player opens them.</summary>
    public static readonly (UI_Menus.Menu page, int tabs)[] pages =
    [
        (UI_Menus.Menu.HOME, 0), (UI_Menus.Menu.PLAY_MODE, 0), (UI_Menus.Menu.LEVELS_MAP, 0), (UI_Menus.Menu.LEVELS, 0), (UI_Menus.Menu.PAUSE, 0),
        (UI_Menus.Menu.SETTINGS, 3), (UI_Menus.Menu.HELP, 5), (UI_Menus.Menu.STORE, 0), (UI_Menus.Menu.REWARDS, 0),
    ];

    public static TheoryData<int, int, float> screens() => new()
    {
        { 1280, 720, 1f }, { 1920, 1080, 1f }, { 1280, 720, 1.5f }, { 1920, 1080, 1.5f }, { 1280, 720, 0.8f }, { 1024, 768, 1.5f }, { 2560, 1080, 1.5f },
    };

    [Theory]
    [MemberData(nameof(screens))]
    public void everyPageFitsTheScreen(int width, int height, float scale)
    {
        using var game = new TestGame();
        Flow.FlowSetUp.addModes(game, [], GamePlayModes.Mode.DESTINATION_ENDLESS, GamePlayModes.Mode.DRIFT, GamePlayModes.Mode.FREE_WORLD, GamePlayModes.Mode.TEST_DRIVE);
        game.scene.input.setScreenSize(width, height);
        game.host.runFrame();
        game.game.deviceSettings!.setInterfaceScale(scale);
        var faults = new List<string>();
        foreach (var (page, tabs) in pages)
        {
            game.ui.setMenu(page);
            var menu = game.ui.uiMenuManager!.currentMenuOnScreen!;
            for (int tab = 0; tab < Math.Max(1, tabs); tab++)
            {
                if (tabs > 0) menu.node.findDescendant("Tabs")!.getComponent<UI_Tabs>()!.select(tab);
                game.host.runFrames(2);
                faults.AddRange(PageLayout.faults(game, menu.mainContainer!).Select(f => $"{page}{(tabs > 0 ? " tab " + tab : "")}: {f}"));
            }
            // Home again with every car of the garage on show: locked, owned, built from parts.
            if (page == UI_Menus.Menu.HOME)
                foreach (var car in game.game.garageManager!.carList.Skip(1))
                {
                    game.game.garageManager.showNextCar();
                    game.host.runFrame();
                    faults.AddRange(PageLayout.faults(game, menu.mainContainer!).Select(f => $"HOME with {car.carID}: {f}"));
                }
        }
        Assert.True(faults.Count == 0, $"{width}x{height} at {scale:P0}:\n" + string.Join("\n", faults));
    }

    /// <summary>
    /// The advertising strip across the top while the pause page is open and the controls reminder at the
    /// bottom leave the pause card room on the smallest screen, and on the common ones.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1.5f)]
    [InlineData(1280, 720, 1f)]
    [InlineData(1920, 1080, 1f)]
    public void thePauseCardStaysClearOfTheAdvertisingStripAndTheReminder(int width, int height, float scale)
    {
        using var game = new TestGame();
        game.scene.input.setScreenSize(width, height);
        game.host.runFrame();
        game.game.deviceSettings!.setInterfaceScale(scale);
        game.ui.setMenu(UI_Menus.Menu.PAUSE);
        game.host.runFrames(2);
        const string PAUSE = "Game/UI/Screen_MENU/Container/Menu_PAUSE/Container/";
        var card = game.scene.find(PAUSE + "Card")!.getComponent<Widget>()!.screenRect;
        var hint = game.scene.find(PAUSE + "ControlsHint")!.getComponent<Widget>()!.screenRect;
        float unit = height / (GameStyle.referenceScreen.Y / scale);
        Assert.True(card.top >= AdLayout.BANNER_HEIGHT * unit, $"the card's top is at {card.top / unit} units");
        Assert.True(card.bottom < hint.top, $"the card reaches {card.bottom / unit}, the reminder starts at {hint.top / unit}");
    }
}
