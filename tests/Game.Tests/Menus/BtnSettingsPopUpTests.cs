/*
 * Drives the settings page as a player would and follows a choice from the list to the settings
 * record, the save file and the running game. SettingsPage opens the page, switches tabs and picks
 * options, while SettingsLists gives the stored index and the words shown for it. Android is used
 * as the platform because the steering and main hand lists belong to touch screens.
 */
using Engine;

namespace Game.Tests.Menus;

/// <summary>
/// The settings lists of the record (draw distance on every platform; steering and main hand on a touch screen): the
/// choice reaches the record without a save of its own, is stored with the next save, and takes effect at once.
/// </summary>
public class BtnSettingsPopUpTests
{
    static UI_Menu_Settings open(TestGame game) => SettingsPage.open(game).menu;

    /// <summary>
    /// Each case gives the setting, the index of the option to choose, its key in the save file and
    /// the text expected there, which is the index itself.
    /// </summary>
    [Theory]
    [InlineData(SettingsData.Settings.WORLD_DRAW_DISTANCE, 0, "KeyWorldDrawDistance_SettingsData", "0")]
    [InlineData(SettingsData.Settings.WORLD_DRAW_DISTANCE, 2, "KeyWorldDrawDistance_SettingsData", "2")]
    [InlineData(SettingsData.Settings.VEHICLE_CONTROL, 1, "KeyVehicleControl_SettingsData", "1")]
    [InlineData(SettingsData.Settings.HAND_MAIND, 1, "KeyHandMain_SettingsData", "1")]
    public void theChoiceGoesToTheRecordAndIsStoredWithItsNextSave(SettingsData.Settings setting, int option, string key, string stored)
    {
        // The game saves into this folder, so the test can read the stored entries while the game
        // is still running.
        using var folder = new SaveFolder();
        using var game = new TestGame(folder.path, RuntimePlatform.ANDROID);
        // The draw distance is on tab 1, steering and main hand on tab 2; the tab has to be open
        // before a row on it is chosen.
        var page = SettingsPage.open(game, setting == SettingsData.Settings.WORLD_DRAW_DISTANCE ? 1 : 2);
        string row = setting switch
        {
            SettingsData.Settings.WORLD_DRAW_DISTANCE => "DrawDistance/List",
            SettingsData.Settings.VEHICLE_CONTROL => "Steering/List",
            _ => "MainHand/List",
        };
        // The indexer throws on a missing key, so the entry must already be stored before anything
        // is chosen.
        string before = folder.readEntries()[key].value;

        page.choose(row, option);

        Assert.Equal(option, SettingsLists.storedIndex(setting));
        Assert.Equal(before, folder.readEntries()[key].value);     // not saved by the list itself
        game.data.save();
        Assert.Equal(stored, folder.readEntries()[key].value);
        Assert.Equal(SettingsLists.words(setting)[option], page.text(row + "/Value"));
    }

    [Fact]
    public void aSteeringChangedElsewhereShowsWhenTheSettingsOpenAgain()
    {
        using var game = new TestGame(platform: RuntimePlatform.ANDROID);
        var menu = open(game);
        // Leaves the settings first, so the two changes below reach the record while the lists are
        // not on screen.
        game.ui.setMenu(UI_Menus.Menu.HOME);
        game.data.settingData.setVehicleControl(SettingsData.VehicleControl.ARROW, false);
        game.data.settingData.setHandMain(SettingsData.HandMain.LEFT, false);

        // The same menu object is shown again, so its lists must read the record on opening and
        // not only when they are first built.
        game.host.click("Game/UI/Screen_MENU/Container/Menu_HOME/Container/Corner/BtnSettings");
        Assert.Equal("Arrows", menu.popUpVehicleControl!.value);
        Assert.Equal("Left", menu.popUpHandMain!.value);
    }

    [Fact]
    public void theStoredSteeringIsTheListsValueAndItsOptionsAreTheSchemesInOrder()
    {
        using var game = new TestGame(platform: RuntimePlatform.ANDROID);
        var menu = open(game);
        Assert.Equal(new[] { "Steering wheel", "Arrows" }, menu.popUpVehicleControl!.items);
        Assert.Equal("Steering wheel", menu.popUpVehicleControl.value);
        // The stored index picks from both the words and the enum members, so the two must keep
        // the same order: index 1 is "Arrows" and ARROW. Reordering one alone would show a
        // different scheme from the one in use.
        Assert.Equal(new[] { "WHEEL", "ARROW" }, SettingsLists.memberNames(SettingsData.Settings.VEHICLE_CONTROL));
    }

    [Fact]
    public void aGameUnderWayTakesANewSteeringAndHandAtOnce()
    {
        using var game = new TestGame(platform: RuntimePlatform.ANDROID);
        game.host.runFrame();
        var controls = (UI_GamePlay_VehicleControls)game.ui.uiGamePlayManager!.getUIGamePlayPart(UI_GamePlays.Part.VEHICLE_CONTROLS)!;
        game.ui.uiGamePlayManager.useUIGamePlayPart(UI_GamePlays.Part.VEHICLE_CONTROLS);
        game.ui.setGamePlay(false);
        Assert.True(controls.wheel!.activeSelf);
        // Remembered before the hand changes, because the last check only asks that the pedals
        // have moved from here.
        var pedalsAt = controls.pedalSide!.anchorMin;

        // Paused, then the settings from the pause page.
        new BtnMenu { menuType = UI_Menus.Menu.PAUSE }.onClicked();
        game.host.click("Game/UI/Screen_MENU/Container/Menu_PAUSE/Container/Card/Buttons/BtnSettings");
        // Wraps the page already opened from the pause menu; SettingsPage.open is not used, as the
        // game under way has to stay behind it.
        var page = new SettingsPage(game);
        page.tab(2);
        page.choose("Steering/List", 1);
        page.choose("MainHand/List", 1);

        // The test neither saves nor returns to the game before these checks, so the choice itself
        // must have switched the controls.
        Assert.False(controls.wheel.activeSelf);
        Assert.True(controls.arrows!.activeSelf);
        Assert.NotEqual(pedalsAt, controls.pedalSide.anchorMin);   // mirrored for the left hand
    }
}
