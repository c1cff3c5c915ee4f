using Engine;

namespace Game;

/// <summary>
/// The composition root: lists, in order, the builders that make the game's node tree from the content files.
/// Each builder lives beside the code it builds. The tree is built under an inactive root and switched on at the
/// end, so creation hooks run depth first in the order of this list: <c>AppInfo</c>, <c>Management</c>,
/// <c>DataCenter</c> and <c>UI_MainManager</c> register before <c>MainStarter</c> runs the launch. Managers are
/// set up and reset in the order their features' builders add them.
/// </summary>
public static class GameScene
{
    /// <summary>
    /// Builds the game; <paramref name="development"/> makes it a development build for this run (<c>--development</c>),
    /// <paramref name="keepLogs"/> keeps a published build writing every log line (<c>--logs</c>).
    /// </summary>
    public static Node compose(Scene scene, ContentFolder content, bool development = false, bool keepLogs = false)
    {
        using var _ = scene.makeCurrent();
        // The save file and the content files are opened, checked and read on worker threads meanwhile; each is
        // taken where it was read before, so a broken file stops the start at the same point with the same message.
        scene.system<SceneSaveStore>().openAhead();
        content = content.readingAhead(contentReads(content));
        // Made now, while the first file is read: the physics world sizes its pools up front, about a hundredth of
        // a second the garage's first car would otherwise wait for.
        scene.system<PhysicsWorld>();
        var root = scene.createNode("Game");
        root.setActive(false);
        var build = new SceneBuild(scene, root, content, development, keepLogs);

        var appInfo = AppInfoBuilder.build(build);
        var modes = ModesContent.load(content);
        var economy = EconomyContent.load(content);
        var management = ManagementBuilder.build(build);
        GameFlowBuilder.build(management);
        RulesBuilder.build(management);
        DataCenterBuilder.build(build);
        var vehicleInput = VehicleInputBuilder.build(management);
        var cars = CarCatalogueLoader.load(content);
        var ui = UserInterfaceBuilder.build(build);
        ui.menus.menuBackground = MenuBackgroundBuilder.build(ui.menuScreen);
        ui.menus.uiMenuList = menus(ui.menuScreen, content, cars, out var pause);
        ui.gamePlay.uiGamePlayPartList = gamePlayParts(ui.gamePlayScreen, vehicleInput);
        ui.gamePlay.controlsHint = ControlsHintBuilder.build(ui.gamePlayScreen);
        ParkingSensorsDisplayBuilder.build(ui.gamePlayScreen);
        ui.popUps.uiPopUpList = popUps(ui.popUpLayer);
        ui.notifications.notificationGeneral = NotificationBannerBuilder.build(ui.notificationLayer);
        var mainCamera = CameraBuilder.build(build, management);
        var garage = GarageBuilder.build(build, management, mainCamera, cars);
        ParkingBuilder.build(build, management);
        DestinationBuilder.build(build, management, modes.endless);
        GpsBuilder.build(build, management, modes.arrowHeight);
        GameEndBuilder.build(management, [pause.btnHome!]);
        CountInBuilder.build(management, ui.gamePlayScreen, mainCamera, modes.countInSeconds);
        EconomyBuilder.build(management, economy);
        ProgressionBuilder.build(management, economy);
        TodayMissionBuilder.build(management, economy.todayMissions);
        TelemetryBuilder.build(management);
        DriftBuilder.build(management);
        ServicesBuilder.build(build, management);
        DevelopmentBuilder.build(management, ui);
        var levels = LevelsBuilder.build(build, management, garage, cars);
        ModesBuilder.build(build, management, modes, levels, cars);
        HomeDemoBuilder.build(build, ui);
        // The self-contained managers decide by themselves whether they run, after the launch's banner: built here,
        // switched on once the launch has run, and both set up before the first frame opens the home page.
        Node[] selfContained = [AdvertisingBuilder.build(build, ui, appInfo).node, GameServicesBuilder.build(build).node];
        foreach (var n in selfContained) n.setActive(false);

        // Last of the game, so every singleton its creation hook relies on has registered.
        root.createChild("MainStarter").addComponent<MainStarter>();
        root.setActive(true);
        foreach (var n in selfContained) n.setActive(true);
        return root;
    }

    /// <summary>
    /// The content files the composition reads, in the order it reads them, listed as they are walked: the maps'
    /// files are looked for only when the walk reaches them (on the worker that reads them ahead).
    /// </summary>
    public static IEnumerable<ContentRead> contentReads(ContentFolder content)
    {
        yield return ContentRead.of<AppInfoContent>(AppInfoContent.FILE);
        yield return ContentRead.checkedBy(ModesContent.FILE, ModesChecks.all);
        yield return ContentRead.checkedBy(EconomyContent.FILE, EconomyChecks.all);
        yield return ContentRead.of<CarCatalogue>(CarCatalogue.FILE_NAME);
        yield return ContentRead.checkedBy(HelpContent.FILE, HelpChecks.all);
        yield return ContentRead.checkedBy(SettingsContent.FILE, SettingsChecks.all);
        foreach (string id in MapLoader.catalogueIds(content)) yield return ContentRead.of<MapContent>(MapLoader.fileName(id));
        yield return ContentRead.checkedBy(AdsContent.FILE, AdsChecks.all);
    }

    /// <summary>One page per menu, in the order the menu manager lists them.</summary>
    static UI_Menu[] menus(Node screen, ContentFolder content, CarCatalogue cars, out UI_Menu_Pause pause) =>
    [
        HomeMenuBuilder.build(screen),
        PlayModeMenuBuilder.build(screen),
        MapsMenuBuilder.build(screen),
        LevelsMenuBuilder.build(screen),
        StoreMenuBuilder.build(screen),
        RewardsMenuBuilder.build(screen),
        SettingsMenuBuilder.build(screen),
        HelpMenuBuilder.build(screen, content),
        ModificationMenuBuilder.build(screen, cars),
        pause = PauseMenuBuilder.build(screen),
        GameEndMenuBuilder.build(screen),
    ];

    /// <summary>The in-play display parts the modes ask for; the pointer to an unseen target belongs to the parts that have a target.</summary>
    static UI_GamePlayPart[] gamePlayParts(Node screen, VehicleInput vehicleInput)
    {
        screen.addComponent<HudFittedScale>();
        var pointer = TargetPointerBuilder.build(screen).node;
        return
        [
            .. VehicleControlsPartBuilder.build(screen, vehicleInput),
            MenuButtonsPartBuilder.build(screen),
            CarSettingsPartBuilder.build(screen),
            TelemetryPartBuilder.build(screen),
            CrashPartBuilder.build(screen),
            withPointer(DestinationEndlessPartBuilder.build(screen), pointer),
            withPointer(DestinationSinglePartBuilder.build(screen), pointer),
            withPointer(ParkIndicatorPartBuilder.build(screen), pointer),
            TodayMissionPartBuilder.build(screen),
            DriftPartBuilder.build(screen),
        ];
    }

    static UI_GamePlayPart withPointer(UI_GamePlayPart part, Node pointer)
    {
        part.uiSubParts = [.. part.uiSubParts, pointer];
        return part;
    }

    /// <summary>The pop-ups, over the dimming background, in the order the pop-up manager lists them.</summary>
    static UI_PopUp[] popUps(Node layer) =>
    [
        MoreGoodsPopUpBuilder.build(layer),
        SaveBackupPopUpBuilder.build(layer),
        DevelopmentPopUpBuilder.build(layer),
        DailyGiftsPopUpBuilder.build(layer),
        RatePopUpBuilder.build(layer),
    ];
}
