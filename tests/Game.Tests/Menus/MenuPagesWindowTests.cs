using Engine;

namespace Game.Tests.Menus;

/// <summary>Every menu page in a real window at the two common sizes and at the largest interface scale.</summary>
[Collection(InProcessWindow.NAME)]
public class MenuPagesWindowTests
{
    static readonly (UI_Menus.Menu page, string name, Action<UI_Menu>? prepare)[] pages =
    [
        (UI_Menus.Menu.HOME, "home", null),
        (UI_Menus.Menu.HOME, "home-build-car", _ => showBuildCar()),
        (UI_Menus.Menu.PLAY_MODE, "play-modes", null),
        (UI_Menus.Menu.LEVELS_MAP, "maps", m => ((UI_Menu_Levels_Map)m).setMap(0)),
        (UI_Menus.Menu.LEVELS_MAP, "maps-locked", m => ((UI_Menu_Levels_Map)m).setMap(1)),
        (UI_Menus.Menu.LEVELS_MAP, "maps-coming-soon", m => ((UI_Menu_Levels_Map)m).setMap(Management.Instance.game!.levelManager!.mapsList.Count - 1)),
        (UI_Menus.Menu.LEVELS, "levels", _ =>
        {
            Management.Instance.game!.levelManager!.mapIDSelected = LevelData.Maps.MAP_001;
            UI_MainManager.Instance.setMenu(UI_Menus.Menu.LEVELS);
        }),
        (UI_Menus.Menu.PAUSE, "pause", null),
        (UI_Menus.Menu.SETTINGS, "settings-sound", m => ((UI_Menu_Settings)m).tabs!.select(0)),
        (UI_Menus.Menu.SETTINGS, "settings-screen", m => ((UI_Menu_Settings)m).tabs!.select(1)),
        (UI_Menus.Menu.SETTINGS, "settings-controls", m => ((UI_Menu_Settings)m).tabs!.select(2)),
        (UI_Menus.Menu.HELP, "help-general", m => ((UI_Menu_Help)m).tabs!.select(0)),
        (UI_Menus.Menu.HELP, "help-modes", m => ((UI_Menu_Help)m).tabs!.select(1)),
        (UI_Menus.Menu.HELP, "help-quests", m => ((UI_Menu_Help)m).tabs!.select(2)),
        (UI_Menus.Menu.HELP, "help-credits", m => ((UI_Menu_Help)m).tabs!.select(3)),
        (UI_Menus.Menu.HELP, "help-parking", m => ((UI_Menu_Help)m).tabs!.select(4)),
    ];

    /// <summary>Walks the garage to the first car that is built from parts and not built yet.</summary>
    static void showBuildCar()
    {
        var garage = Management.Instance.game!.garageManager!;
        for (int i = 0; i < garage.carList.Length && garage.carSelected?.carBuild is not { inUse: true } ; i++) garage.showNextCar();
    }

    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void everyPageDrawsAtTheSizeAndAtTheLargestScale(int width, int height)
    {
        using var folder = new SaveFolder();
        using var game = new TestGame(folder.path);
        // Stand-ins for the whole-map modes, so the play page offers their cards.
        Flow.FlowSetUp.addModes(game, [], GamePlayModes.Mode.DESTINATION_ENDLESS, GamePlayModes.Mode.DRIFT, GamePlayModes.Mode.FREE_WORLD, GamePlayModes.Mode.TEST_DRIVE);
        // A player part way through the first map, with money to spend.
        LevelProgress.seed(game, LevelData.Maps.MAP_001, 3, 3, 2, 2, 1);
        game.data.gameData.totalMoney = 62_450;
        PageTour.shoot(game, folder.path, width, height, pages);
    }
}
