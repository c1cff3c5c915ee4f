using Engine;
using Game.Tests.Flow;

namespace Game.Tests.Menus;

/// <summary>A player with the keyboard alone: from home into a running level and back home, with the arrows, Enter and Escape.</summary>
public class KeyboardOnlyTests
{
    [Fact]
    public void fromHomeToARunningLevelAndBackHomeWithTheArrowsEnterAndEscape()
    {
        using var f = new TestGame();
        // The parking level's mode, when the game has it; else a stand-in that records its start.
        bool realMode = f.game.gamePlayModeManager!.hasGamePlayMode(GamePlayModes.Mode.LEVEL);
        if (!realMode) FlowSetUp.addModes(f, [], GamePlayModes.Mode.LEVEL);
        f.host.runFrame();
        f.ui.setMenu(UI_Menus.Menu.HOME);
        var widgets = f.scene.system<WidgetSystem>();
        string focused() => widgets.focusedWidget?.node.name ?? "nothing";
        UI_Menus.Menu page() => f.ui.uiMenuManager!.currentMenu;

        f.host.tapKey(Key.DOWN);                  // the first arrow lands on home's main action
        Assert.Equal("BtnPlay", focused());
        f.host.tapKey(Key.ENTER);
        Assert.Equal(UI_Menus.Menu.PLAY_MODE, page());
        Assert.Equal("Mode_Parking", focused());  // each page carries on from its own main action
        f.host.tapKey(Key.ENTER);
        Assert.Equal(UI_Menus.Menu.LEVELS_MAP, page());
        Assert.Equal("BtnMap", focused());
        f.host.tapKey(Key.ENTER);
        Assert.Equal(UI_Menus.Menu.LEVELS, page());
        Assert.Equal("Level_001", focused());     // the furthest level open
        f.host.tapKey(Key.ENTER);

        Assert.Equal(UI_Screens.Screen.GAME_PLAY, f.ui.uiScreenManager!.currentScreen);
        Assert.Equal(GameStates.State.RUN, f.game.gameStartManager!.gameStateManager!.currentState);
        var levels = f.game.levelManager!;
        Assert.Equal((LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_001), (levels.mapIDSelected, levels.levelIDSelected));
        if (realMode) Assert.Equal(LevelData.Levels.LEVEL_001, levels.currentLevel?.levelID);
        Assert.False(widgets.keyboardNavigation);  // in play the arrows drive
        f.host.runSeconds(1);

        f.host.tapKey(Key.ESCAPE);
        Assert.Equal(UI_Menus.Menu.PAUSE, page());
        Assert.Equal("BtnResume", focused());
        // The page says what its keys do here (Escape goes on, R starts again), and that the reminder's are the
        // keys of driving, where R resets the car and Escape pauses.
        string card = "Game/UI/Screen_MENU/Container/Menu_PAUSE/Container/Card/Buttons/";
        string label(string button) => f.scene.find(card + button + "/Label")!.getComponent<Label>()!.text;
        Assert.Contains("(Esc)", label("BtnResume"));
        Assert.Contains("(R)", label("BtnRestart"));
        var hint = f.scene.findFirst<ControlsHintText>()!.label!.text;
        Assert.StartsWith(PauseMenuBuilder.WHILE_DRIVING, hint);
        Assert.Contains("R reset", hint);
        f.host.tapKey(Key.DOWN);
        Assert.Equal("BtnRestart", focused());
        f.host.tapKey(Key.DOWN);
        Assert.Equal("BtnHelp", focused());
        f.host.tapKey(Key.RIGHT);
        Assert.Equal("BtnHome", focused());
        f.host.tapKey(Key.ENTER);

        Assert.Equal(UI_Menus.Menu.HOME, page());
        Assert.Equal(UI_Screens.Screen.MENU, f.ui.uiScreenManager.currentScreen);
        if (realMode) Assert.Equal(GameStates.State.STOP, f.game.gameStartManager.gameStateManager.currentState);
        Assert.Equal("BtnPlay", focused());
        Assert.False(f.ui.uiMenuManager!.menuBackground!.activeSelf, "home shows the garage, not the menus' background");
    }

    [Fact]
    public void theSettingsAndHelpPagesWorkWithTheArrowsEnterAndEscape()
    {
        using var folder = new SaveFolder();
        using var f = new TestGame(folder.path);
        f.host.runFrame();
        f.ui.setMenu(UI_Menus.Menu.HOME);
        var widgets = f.scene.system<WidgetSystem>();
        var device = f.game.deviceSettings!;
        // A control as its row and name, such as "Fullscreen/Toggle".
        static string named(Widget w) => w.node.parent?.name + "/" + w.node.name;
        string focused() => widgets.focusedWidget is { } w ? named(w) : "nothing";
        UI_Menus.Menu page() => f.ui.uiMenuManager!.currentMenu;
        void moveTo(Key arrow, string control)
        {
            var seen = new List<string>();
            for (int i = 0; i < 12 && focused() != control; i++) { f.host.tapKey(arrow); seen.Add(focused()); }
            Assert.True(control == focused(), string.Join(" > ", seen));
        }
        // Home holds the garage's controls and the ways in, which other pages add to: the way to a control is found
        // on the page as it stands, then pressed.
        void walkTo(string control)
        {
            var keys = KeyboardReach.pathTo(f, w => named(w) == control);
            Assert.True(keys != null, "no arrows lead from " + focused() + " to " + control);
            foreach (var key in keys) f.host.tapKey(key);
            Assert.Equal(control, focused());
        }

        f.host.tapKey(Key.DOWN);
        walkTo("Corner/BtnSettings");
        f.host.tapKey(Key.ENTER);
        Assert.Equal(UI_Menus.Menu.SETTINGS, page());
        Assert.Equal("Tabs/Tab_SOUND", focused());
        moveTo(Key.RIGHT, "Tabs/Tab_SCREEN");
        f.host.tapKey(Key.ENTER);
        moveTo(Key.DOWN, "Fullscreen/Toggle");    // the first row, not the control nearest the tab's middle
        f.host.tapKey(Key.ENTER);
        Assert.True(device.fullscreen);
        moveTo(Key.DOWN, "SmoothEdges/Toggle");
        f.host.tapKey(Key.ENTER);
        Assert.Equal(Antialiasing.MSAA_4X, DeviceSettings.antialiasingAtStart(f.scene.system<Preferences>()));
        moveTo(Key.DOWN, "FrameRateCap/List");
        f.host.tapKey(Key.ENTER);                 // opens the list on the cap in use
        f.host.tapKey(Key.DOWN);
        f.host.tapKey(Key.ENTER);
        Assert.Equal(120, device.frameRateCap);
        moveTo(Key.DOWN, "InterfaceScale/BtnSmaller");
        moveTo(Key.RIGHT, "InterfaceScale/BtnLarger");
        f.host.tapKey(Key.ENTER);
        Assert.Equal(1.1f, device.interfaceScale, 3);
        f.host.tapKey(Key.ESCAPE);
        Assert.Equal(UI_Menus.Menu.HOME, page());

        f.host.tapKey(Key.DOWN);
        walkTo("Corner/BtnHelp");
        f.host.tapKey(Key.ENTER);
        Assert.Equal(UI_Menus.Menu.HELP, page());
        moveTo(Key.RIGHT, "Tabs/Tab_PARKINGTIPS");
        f.host.tapKey(Key.ENTER);
        var help = (UI_Menu_Help)f.ui.uiMenuManager!.currentMenuOnScreen!;
        Assert.Equal(4, help.tabs!.selected);
        f.host.tapKey(Key.ESCAPE);
        Assert.Equal(UI_Menus.Menu.HOME, page());
    }
}
