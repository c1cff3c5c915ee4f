using Engine;

namespace Game;

/// <summary>
/// What the game shows when nobody plays: after <see cref="idleSeconds"/> without input on the home page, the
/// scripted driver plays a random unlocked level with the player's car, behind a "PRESS ANY KEY" banner, and one
/// level after another while nobody touches anything. Any input returns home. Nothing the demo does is kept: saves
/// are held while it runs (<see cref="SceneSaveStore.isHeld"/>), the level chosen last is left alone, and when it
/// ends every record is read again from the file, as it was before the demo began.
/// </summary>
public sealed class HomeDemo : Loggable
{
    /// <summary>Seconds of real time on the home page without input before the demo starts.</summary>
    public float idleSeconds = 60f;
    /// <summary>Real seconds on a finished level's results before the demo plays the next.</summary>
    public float betweenLevels = 4f;

    public AutoDriver? driver;
    public Node? banner;
    public Label? bannerLine;
    public Label? bannerHeadline;

    public bool isPlaying { get; private set; }
    float idle, waited;

    static ManagementGame? game => Management.isActive ? Management.Instance.game : null;

    public override void onFrame()
    {
        float dt = time.unscaledDeltaTime;
        bool touched = PlayerInput.any(scene.input);
        if (isPlaying)
        {
            pulse();
            if (touched) finish();
            else if (isOver() && (waited += dt) >= betweenLevels) playRandomLevel();
            return;
        }
        if (touched || !isIdleAtHome())
        {
            idle = 0;
            return;
        }
        if ((idle += dt) >= idleSeconds) begin();
    }

    /// <summary>The headline breathes, slowly, so the eye finds it without it blinking.</summary>
    void pulse()
    {
        if (bannerHeadline == null) return;
        float glow = 0.7f + 0.3f * MathF.Cos((float)(time.realTimeSinceStart * Math.Tau / PULSE_SECONDS));
        bannerHeadline.color = bannerHeadline.color with { a = glow };
    }

    const float PULSE_SECONDS = 2f;

    /// <summary>The home page with nothing over it and no game running.</summary>
    static bool isIdleAtHome()
    {
        if (!UI_MainManager.isActive) return false;
        var ui = UI_MainManager.Instance;
        var state = game?.gameStartManager?.gameStateManager?.currentState ?? GameStates.State.NONE;
        return ui.uiMenuManager is { currentMenu: UI_Menus.Menu.HOME } && ui.uiPopUpManager is not { currentPopUp: not UI_PopUps.PopUp.NONE }
            && state is not (GameStates.State.RUN or GameStates.State.PAUSE);
    }

    bool isOver() => game?.gameStartManager?.gameStateManager?.currentState is not (GameStates.State.RUN or GameStates.State.PAUSE);

    void begin()
    {
        // What the player has is on the file from here on; nothing after it is.
        DataCenter.Instance.save();
        scene.system<SceneSaveStore>().isHeld = true;
        isPlaying = true;
        if (driver != null) driver.playsTheGame = true;
        log("Demo: begins");
        playRandomLevel();
        if (!isPlaying) return;
        banner?.setActive(true);
    }

    /// <summary>A level the player has unlocked, started in its own mode without remembering it as the player's choice.</summary>
    void playRandomLevel()
    {
        waited = 0;
        var levels = game?.levelManager;
        var open = levels?.mapsList.Where(m => m.isMapUnlocked).SelectMany(m => m.levelList.Where(l => l.isLevelUnlocked).Select(l => (map: m, level: l))).ToList();
        if (levels == null || open == null || open.Count == 0)
        {
            log("Demo: no level is unlocked");
            finish();
            return;
        }
        var (map, level) = open[scene.random.range(0, open.Count)];
        levels.mapIDSelected = map.mapID;
        levels.levelIDSelected = level.levelID;
        levels.levelPlay = LevelManager.LevelPlay.PLAY_SELECTED;
        if (bannerLine != null) bannerLine.text = "The driver plays " + map.mapName + ", level " + level.levelNumber;
        log("Demo: " + EnumNames<LevelData.Maps>.of(map.mapID) + " " + EnumNames<LevelData.Levels>.of(level.levelID));
        game!.gameStartManager?.startGame(LevelModes.modeOf(level));
    }

    /// <summary>Home again, and the records as the file has them.</summary>
    void finish()
    {
        isPlaying = false;
        idle = 0;
        banner?.setActive(false);
        if (driver != null)
        {
            driver.playsTheGame = false;
            driver.stop();
        }
        // In a game, leave it the way the player leaves it; on a results page, go home.
        var leave = Management.isActive ? Management.Instance.gamePlay?.gameEndManager?.getGameEnd(GameEnds.End.BY_USER) as GameEnd_ByUser : null;
        if (!isOver() && leave != null) leave.endGameManually();
        else UI_MainManager.Instance.uiMenuManager?.setMenu(UI_Menus.Menu.HOME);
        var saves = scene.system<SceneSaveStore>();
        saves.isHeld = false;
        DataCenter.Instance.load();
        foreach (var map in game?.levelManager?.mapsList ?? []) map.setFromDatabase();
        log("Demo: ends, nothing kept");
    }
}
