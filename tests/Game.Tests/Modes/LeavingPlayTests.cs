/*
 * Drives the pause page with button clicks and key taps, mostly on an ArmedGame, and checks what a
 * pause, a resume, a retry and a departure leave behind. Leaving counts as the player's own end
 * and must switch off managers, ends, detectors, controls and sound; a retry starts the same mode
 * again without counting an end. The rating test uses ModesGame with a save folder instead,
 * because it needs two launches that share saved data.
 */
using Engine;
using Vehicles;

namespace Game.Tests.Modes;

/// <summary>Pausing, going on, starting again and leaving a game, by the real buttons and keys.</summary>
public class LeavingPlayTests
{
    /// <summary>
    /// Node paths for the click helper. Those that end in a slash are completed with the name of a
    /// part or a button.
    /// </summary>
    public const string PLAY = "Game/UI/Screen_GAME_PLAY/Container/";
    public const string MENUS = "Game/UI/Screen_MENU/Container/";
    public const string PAUSE_BUTTON = PLAY + "GamePlay_MENU_BUTTONS/BtnPause";
    public const string PAUSE_CARD = MENUS + "Menu_PAUSE/Container/Card/Buttons/";

    [Fact]
    public void leavingFromThePausePageIsThePlayersOwnEndAndLeavesNothingOfTheGame()
    {
        using var g = new ArmedGame();
        g.start(30, countIn: false, GameEnds.End.BY_USER, GameEnds.End.TIME_IS_UP);
        var vehicles = Management.Instance.game!.vehicleManagerAdapter!;
        var car = vehicles.selectedVehicle!;
        // The engine must be heard first, otherwise its silence in the pause and at home would
        // show nothing.
        Assert.True(vehicles.selectedVehicleAudio!.enabled, "the engine sounds while the game runs");

        g.game.host.click(PAUSE_BUTTON);
        Assert.Equal(UI_Menus.Menu.PAUSE, g.menu);
        Assert.False(vehicles.selectedVehicleAudio.enabled, "a pause silences the engine");
        g.game.host.click(PAUSE_CARD + "BtnHome");

        Assert.Equal(UI_Menus.Menu.HOME, g.menu);
        Assert.Equal(GameStates.State.STOP, g.state);
        Assert.Equal(1, g.analytics.getCountGameEnd(GameEnds.End.BY_USER));
        // The time end was armed as well. Its count of 0 shows that leaving fires the player's end
        // alone.
        Assert.Equal(0, g.analytics.getCountGameEnd(GameEnds.End.TIME_IS_UP));
        // The pause page's HOME is a home press like any other (the rating reminder counts them), counted once.
        Assert.Equal(1, g.analytics.getCountNotPersistent(AppAnalyticsData.CountsNotPersistent.PAUSE_CLICK));
        Assert.Equal(1, g.analytics.getCountNotPersistent(AppAnalyticsData.CountsNotPersistent.HOME_CLICK));
        // Leaving has to empty the list of active managers and also switch off their nodes; the
        // checks below ask the same of ends, detectors and interface parts.
        Assert.Empty(g.gamePlay.activeGamePlayManagersList);
        Assert.All(g.gamePlay.gamePlayManagersList, m => Assert.False(m.node.activeSelf, m.node.name + " is off"));
        Assert.All(g.ends.gameEndsList, e => Assert.False(e.node.activeSelf));
        Assert.All(g.gamePlay.detectorManager!.detectorsList, d => Assert.False(d.node.activeSelf));
        Assert.All(UI_MainManager.Instance.uiGamePlayManager!.uiGamePlayPartList, p => Assert.False(p.node.activeSelf));
        Assert.False(vehicles.selectedVehicleAudio.enabled, "the engine is silent at home");
        // Input and camera are separate components, so each has to be disabled in its own right;
        // otherwise the keys would still drive the car behind the home page.
        Assert.False(vehicles.vehicleManager!.standardInput!.enabled, "the keys drive nothing at home");
        Assert.False(vehicles.vehicleManager.cameraController!.enabled);

        // The time the game had left runs out at home without ending anything.
        g.game.host.runSeconds(1f);
        Assert.Equal(UI_Menus.Menu.HOME, g.menu);
        Assert.Equal(0, g.analytics.getCountGameEnd(GameEnds.End.TIME_IS_UP));
        Assert.NotNull(car);
    }

    /// <summary>From the second launch the tenth home press asks for a rating: also when that press is the pause page's HOME.</summary>
    [Fact]
    public void theTenthHomePressFromThePausePageBringsTheRatingReminder()
    {
        using var folder = new SaveFolder();
        // The first launch, kept: the reminder waits for a later one.
        using (var first = new ModesGame(folder.path, RuntimePlatform.ANDROID)) first.game.data.save();
        // Opened on the folder the first game saved to, so this one counts as a later launch.
        using var g = new ModesGame(folder.path, RuntimePlatform.ANDROID);
        bool asked = false;
        // Once RATE has been seen the flag stays true, whichever pop-ups open after it.
        UI_PopUp.onUIPopUpOpened += p => asked |= p == UI_PopUps.PopUp.RATE;
        g.game.ui.uiPopUpManager!.closeCurrentPopUp();
        // Nine presses stop one short of the reminder. The pause page's HOME then makes the tenth,
        // so the count of 10 below also shows that it was counted once.
        for (int i = 0; i < 9; i++) BtnMenu.open(UI_Menus.Menu.HOME);
        Assert.False(asked);

        g.startFromPlayPage("FreeRoam");
        g.pauseAndLeave();

        Assert.Equal(UI_Menus.Menu.HOME, g.menu);
        Assert.Equal(10, g.analytics.getCountNotPersistent(AppAnalyticsData.CountsNotPersistent.HOME_CLICK));
        Assert.True(asked, "the rating reminder opened");
        Assert.True(g.game.ui.uiPopUpManager.getUIPopUp(UI_PopUps.PopUp.RATE)!.node.activeSelf);
    }

    [Fact]
    public void escapePausesARunningGameAndGoesOnWithAPausedOne()
    {
        using var g = new ArmedGame();
        g.start(GameEnds.End.BY_USER);
        // The same key does both: in a running game it opens the pause page, and on that page it
        // resumes.
        g.game.host.tapKey(Key.ESCAPE);
        Assert.Equal(UI_Menus.Menu.PAUSE, g.menu);
        Assert.Equal(GameStates.State.PAUSE, g.state);
        // A time scale of 0 holds scene time still, so clocks do not run down while the page is
        // open.
        Assert.Equal(0f, g.game.scene.time.timeScale);

        g.game.host.tapKey(Key.ESCAPE);
        Assert.Equal(GameStates.State.RUN, g.state);
        Assert.Equal(UI_Screens.Screen.GAME_PLAY, UI_MainManager.Instance.uiScreenManager!.currentScreen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void theRetryKeyAndButtonOfThePausePageStartTheSameGameAgain(bool byKey)
    {
        using var g = new ArmedGame();
        g.start(GameEnds.End.BY_USER);
        g.game.host.click(PAUSE_BUTTON);
        if (byKey) g.game.host.tapKey(Key.R);
        else g.game.host.click(PAUSE_CARD + "BtnRestart");

        Assert.Equal(GameStates.State.RUN, g.state);
        // Two starts of the mode are counted but no BY_USER end, although that end is armed: a
        // retry is not treated as leaving.
        Assert.Equal(2, g.analytics.getCountGamePlayMode(GamePlayModes.Mode.FREE_WORLD));
        Assert.Equal(0, g.analytics.getCountGameEnd(GameEnds.End.BY_USER));
        // The pause had silenced the engine, so the new game has to switch the sound on again.
        Assert.True(Management.Instance.game!.vehicleManagerAdapter!.selectedVehicleAudio!.enabled);
    }
}
