using System.Numerics;
using Engine;

namespace Game.Tests.Modes;

/// <summary>
/// The real game for the play-through tests: started at home in a data folder that outlives it (so the save can be
/// read afterwards), with the pages' buttons pressed by their widget paths and a scripted driver at the wheel.
/// </summary>
sealed class ModesGame : IDisposable
{
    public const string MENUS = "Game/UI/Screen_MENU/Container/";
    public const string PLAY = "Game/UI/Screen_GAME_PLAY/Container/";

    public readonly TestGame game;
    public readonly ScriptedDriver driver;
    bool disposed;

    public ModesGame(string dataDir, RuntimePlatform platform = RuntimePlatform.DESKTOP)
    {
        game = new TestGame(dataDir, platform);
        game.host.runFrame();
        driver = game.scene.createNode("Scripted driver").addComponent<ScriptedDriver>();
        GameEnd.onGameEnd += kind => result = GameResult.capture(mode, gamePlay.gameEndManager!.getGameEnd(kind)!);
    }

    /// <summary>How the last game ended, as the quick start would report it, taken as it ended.</summary>
    public GameResult? result { get; private set; }

    public HeadlessHost host => game.host;
    public ManagementGamePlay gamePlay => game.gamePlay;
    public LevelManager levels => game.game.levelManager!;
    public GameDataObject data => DataCenter.Instance.gameData;
    public AppAnalyticsData analytics => DataCenter.Instance.appAnalyticsData;
    public GameStates.State state => game.game.gameStartManager!.gameStateManager!.currentState;
    public UI_Menus.Menu menu => game.ui.uiMenuManager!.currentMenu;
    public GamePlayModes.Mode mode => game.game.gamePlayModeManager!.currentMode;
    public Node car => game.game.vehicleManagerAdapter!.selectedVehicle!.node;
    public UI_Menu_GameEnd results => (UI_Menu_GameEnd)game.ui.uiMenuManager!.getUIMenu(UI_Menus.Menu.GAME_END)!;

    public void click(string path) => host.click(MENUS + path);

    /// <summary>A button of the results page's card that is shown (the panel of the game that ended, or the plain card).</summary>
    public void clickResults(string button)
    {
        var shown = results.mainContainer!.children.First(c => c.activeSelf && c.findDescendant(button) != null);
        host.click(shown.findDescendant(button)!);
    }

    /// <summary>Home → play → the mode's card.</summary>
    public void startFromPlayPage(string card)
    {
        click("Menu_HOME/Container/Play/BtnPlay");
        click("Menu_PLAY_MODE/Container/Modes/Mode_" + card);
        Assert.Equal(GameStates.State.RUN, state);
    }

    public const string MAPS = "Menu_LEVELS_MAP/Container/Body/";
    public const string LEVEL_TILES = "Menu_LEVELS/Container/Body/Card/Levels/Content/";

    /// <summary>Home → levels → the map (stepping with the arrows) → its levels → the level's tile.</summary>
    public void startLevel(LevelData.Maps mapID, LevelData.Levels levelID)
    {
        click("Menu_HOME/Container/Play/BtnLevels");
        for (int guard = 0; levels.mapIDSelected != mapID && guard < 10; guard++) click(MAPS + "BtnShowNext");
        click(MAPS + "LevelMap/BtnMap");
        click(LEVEL_TILES + tileName(levels.getMap(mapID)!.getLevel(levelID)!));
        Assert.Equal(GameStates.State.RUN, state);
    }

    /// <summary>The name of a level's tile on the levels page: its number in its map.</summary>
    public static string tileName(Level level) => "Level_" + level.levelNumber.ToString("000");

    /// <summary>Runs frames until the game has ended (or the time is over); true when it ended.</summary>
    public bool runToEnd(float seconds) => host.runUntil(() => state == GameStates.State.STOP, seconds);

    public void pauseAndLeave()
    {
        host.click(PLAY + "GamePlay_MENU_BUTTONS/BtnPause");
        click("Menu_PAUSE/Container/Card/Buttons/BtnHome");
    }

    public Vector3 carAt => car.position with { Y = 0 };

    /// <summary>Saves nothing more: the end of the game saved, and this closes the store as a killed process would.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        game.Dispose();
    }
}
