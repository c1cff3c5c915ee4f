/*
 * Presses the controls of the settings page by path through SettingsPage and checks the systems a
 * setting reaches: audio, window, renderer, camera and widgets. Tests of what is kept run two
 * games one after the other on the same SaveFolder; the first must be disposed before the second
 * opens. Tests of stored values write them into Preferences with an empty game, then start the
 * full game on that folder. Row paths depend on the tab shown, so a test opens the right tab
 * before it touches a row.
 */
using Engine;
using Vehicles;

namespace Game.Tests.Menus;

/// <summary>The settings page pressed as a player presses it: every change takes effect at once and is there after a restart.</summary>
public class SettingsPageTests
{
    [Fact]
    public void everySettingPressedOnThePageTakesEffectAtOnceAndIsKeptAcrossARestart()
    {
        // Declared outside both game blocks, so the folder outlives the first game and the second
        // one reads what it left there.
        using var folder = new SaveFolder();
        using (var game = new TestGame(folder.path))
        {
            var page = SettingsPage.open(game);
            page.slide("MasterVolume/Slider", 0.3f);
            page.slide("EngineVolume/Slider", 0.55f);
            page.press("Effects/Toggle");
            page.press("ParkingBeeps/Toggle");
            // The rows below sit on the screen tab; without this switch, at() would go on building
            // paths into the sound tab and find nothing.
            page.tab(1);
            page.press("Fullscreen/Toggle");
            page.press("Vsync/Toggle");
            // Options count from zero, so 3 is the fourth entry of the list, checked below as 144
            // frames a second.
            page.choose("FrameRateCap/List", 3);
            // Each press adds one step of 0.1, so two presses take the scale from 1.0 to the 1.2
            // checked below.
            page.press("InterfaceScale/BtnLarger");
            page.press("InterfaceScale/BtnLarger");
            page.choose("DrawDistance/List", 2);
            page.choose("Shadows/List", 3);
            page.choose("Bloom/List", 2);

            // From here the systems themselves are read, not the page, so a control that only
            // changed its own look would fail. A channel switched off shows as volume 0, while
            // music, left alone, stays at 1.
            var audio = game.scene.system<AudioSystem>();
            Assert.Equal(0.3f, audio.masterVolume, 3);
            Assert.Equal(0.55f, audio.channelVolume(SoundChannel.ENGINE), 3);
            Assert.Equal(0f, audio.channelVolume(SoundChannel.EFFECTS));
            Assert.Equal(0f, audio.channelVolume(SoundChannel.ALERTS));
            Assert.Equal(1f, audio.channelVolume(SoundChannel.MUSIC));
            var window = game.scene.system<WindowSettings>();
            Assert.True(window.fullscreen);
            Assert.True(window.vsync);
            Assert.Equal(144, game.scene.time.targetFrameRate);
            Assert.Equal(1.2f, game.scene.system<WidgetSystem>().interfaceScale, 3);
            Assert.Equal(SettingsData.WorldDrawDistance.EXTREME, game.data.settingData.worldDrawDistance);
            Assert.Equal(1.6f, game.game.cameraManager!.drawDistanceShare, 3);
            Assert.Equal(ShadowQuality.HIGH, game.scene.system<Renderer>().effectiveShadowQuality);
            Assert.True(game.scene.system<Renderer>().bloomOn);
            Assert.Equal("30 %", page.menu.lblMasterVolume!.text);
            // The quit is signalled by hand before the block disposes the game, so the first run
            // ends as a closed game does before the folder is opened again.
            game.scene.appQuitting();
        }

        using (var again = new TestGame(folder.path))
        {
            // Nothing is pressed in this second game, only the tab is opened, so the values below
            // can come only from the folder.
            var page = SettingsPage.open(again, 1);
            var audio = again.scene.system<AudioSystem>();
            Assert.Equal(0.3f, audio.masterVolume, 3);
            Assert.Equal(0.55f, audio.channelVolume(SoundChannel.ENGINE), 3);
            Assert.Equal(0f, audio.channelVolume(SoundChannel.EFFECTS));
            Assert.Equal(0f, audio.channelVolume(SoundChannel.ALERTS));
            Assert.True(again.scene.system<WindowSettings>().fullscreen);
            Assert.True(again.scene.system<WindowSettings>().vsync);
            Assert.Equal(144, again.scene.time.targetFrameRate);
            Assert.Equal(1.2f, again.scene.system<WidgetSystem>().interfaceScale, 3);
            Assert.Equal(1.6f, again.game.cameraManager!.drawDistanceShare, 3);
            Assert.Equal(ShadowQuality.HIGH, again.scene.system<Renderer>().shadowQuality);
            Assert.Equal("High", page.text("Shadows/List/Value"));
            Assert.Equal(BloomQuality.ON, again.scene.system<Renderer>().bloom);
            Assert.Equal("On", page.text("Bloom/List/Value"));
            // The page shows what was kept.
            Assert.Equal("Far", page.text("DrawDistance/List/Value"));
            Assert.Equal("144 fps", page.text("FrameRateCap/List/Value"));
            Assert.Equal("120 %", page.text("InterfaceScale/Value"));
            Assert.True(page.menu.toggleFullscreen!.isOn);
            Assert.Equal(0.3f, page.menu.sliderMasterVolume!.value, 3);
        }
    }

    [Fact]
    public void smoothEdgesWaitForTheNextStartAndSaySoUntilThen()
    {
        using var folder = new SaveFolder();
        using (var game = new TestGame(folder.path))
        {
            // Smoothing has two states here: what the window was opened with, and what is stored
            // for the next start. The row's name changes to SMOOTH_EDGES_LATER while the two
            // differ.
            var page = SettingsPage.open(game, 1);
            // No window smooths here, and the player has not chosen yet: the switch shows the window as it is.
            Assert.False(page.menu.toggleSmoothEdges!.isOn);
            Assert.Equal(UI_Menu_Settings.SMOOTH_EDGES, page.text("SmoothEdges/Name"));
            Assert.Equal(Antialiasing.AUTO, DeviceSettings.antialiasingAtStart(game.scene.system<Preferences>()));

            page.press("SmoothEdges/Toggle");
            // The press leaves the window as it is; only the stored choice has moved, which is why
            // the name must now say that the change waits.
            Assert.Equal(Antialiasing.OFF, game.scene.system<WindowSettings>().antialiasing);
            Assert.Equal(UI_Menu_Settings.SMOOTH_EDGES_LATER, page.text("SmoothEdges/Name"));
            game.scene.appQuitting();
        }

        using (var again = new TestGame(folder.path))
        {
            // The choice is read from the preferences as a start would read it. Pressing the
            // switch stored a plain on or off, so AUTO, the answer before any choice, is gone.
            Assert.Equal(Antialiasing.MSAA_4X, DeviceSettings.antialiasingAtStart(again.scene.system<Preferences>()));
            var page = SettingsPage.open(again, 1);
            Assert.True(page.menu.toggleSmoothEdges!.isOn);
            // Switched back before a window smoothed: nothing waits any more.
            page.press("SmoothEdges/Toggle");
            Assert.Equal(UI_Menu_Settings.SMOOTH_EDGES, page.text("SmoothEdges/Name"));
            Assert.Equal(Antialiasing.OFF, DeviceSettings.antialiasingAtStart(again.scene.system<Preferences>()));
        }
    }

    [WindowTheory]
    [InlineData(true, "MSAA_4X")]
    [InlineData(false, "OFF")]
    public void theWindowOpensWithTheSmoothingChosenOnThePage(bool chosen, string opened)
    {
        using var folder = new SaveFolder();
        // The using statement disposes the seeding game on this same line, so the preference is
        // written and the folder released before the process below starts.
        using (var seed = TestGame.empty(folder.path)) seed.scene.system<Preferences>().setBool(DeviceSettings.KEY_SMOOTH_EDGES, chosen);

        // The smoothing is fixed when a window opens, so a process of its own is started on the
        // seeded folder. Five frames are enough to get the line that reports the graphics, and the
        // time limit keeps a hung start from blocking the run.
        var run = GameProcess.run(TimeSpan.FromSeconds(90), "--frames", "5", "--hidden", "--data-dir", folder.path);

        Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.stdout}\n{run.stderr}");
        // Single demands exactly one matching line, so a window reported twice fails as well as
        // one with the wrong smoothing.
        Assert.Single(run.lines, l => l.StartsWith("Graphics: ") && l.EndsWith(", antialiasing " + opened));
    }

    [Fact]
    public void theDrawDistanceChangesTheCameraOfAGameUnderWayAndEveryLaterOne()
    {
        using var game = new TestGame();
        var camera = game.game.cameraManager!;
        camera.setFarClipDistance(100);   // what a parking level asks for
        Assert.Equal(100, camera.mainCamera!.farClipPlane, 1);
        var page = SettingsPage.open(game, 1);

        // Option 0 has the share 0.6, so the 100 already asked for becomes 60 at once, and the 300
        // asked for next becomes 180. Option 1 has the share 1 and must bring back the full 300:
        // the camera has to remember the distance asked for, since scaling the 180 again would
        // lose it.
        page.choose("DrawDistance/List", 0);
        Assert.Equal(60, camera.mainCamera.farClipPlane, 1);
        camera.setFarClipDistance(300);
        Assert.Equal(180, camera.mainCamera.farClipPlane, 1);
        page.choose("DrawDistance/List", 1);
        Assert.Equal(300, camera.mainCamera.farClipPlane, 1);
    }

    [Fact]
    public void aParkingLevelStartedFromItsTileSeesAsFarAsTheDrawDistanceSays()
    {
        using var game = new TestGame();
        var page = SettingsPage.open(game, 1);
        page.choose("DrawDistance/List", 2);
        game.ui.setMenu(UI_Menus.Menu.LEVELS);
        game.host.click("Game/UI/Screen_MENU/Container/Menu_LEVELS/Container/Body/Card/Levels/Content/Level_001");
        game.host.runFrame();
        // The distance asked for is read from the modes content instead of being written here, so
        // the test still holds when that content changes; only the share 1.6 is fixed.
        float asked = ModesContent.load(TestGame.content).of(GamePlayModes.Mode.LEVEL).farClip;
        Assert.Equal(asked * 1.6f, game.game.cameraManager!.mainCamera!.farClipPlane, 1);
    }

    [Fact]
    public void aVolumeMovesInStepsOfFiveWithTheArrowsOnceTheSliderHasTheFocus()
    {
        using var game = new TestGame();
        var page = SettingsPage.open(game);
        // Arrow keys go to the focused widget, so the slider gets the focus first. Two steps of
        // 0.05 then take the volume from its default 0.8 to 0.7, and the focus must not have moved
        // on to a neighbour.
        game.scene.system<WidgetSystem>().focus(page.menu.sliderEngineVolume!.widget);
        game.host.tapKey(Key.LEFT);
        game.host.tapKey(Key.LEFT);
        Assert.Equal(0.7f, game.game.deviceSettings!.engineVolume, 3);
        Assert.Equal("70 %", page.text("EngineVolume/Value"));
        Assert.Same(page.menu.sliderEngineVolume.widget, game.scene.system<WidgetSystem>().focusedWidget);
    }

    [Fact]
    public void theInterfaceSizeStopsAtTheSmallestAndLargestOffered()
    {
        using var game = new TestGame();
        var page = SettingsPage.open(game, 1);
        // Five presses of 0.1 go from 1.0 to 1.5, so the other five must change nothing. On the
        // way down seven reach 0.8 and three are spare.
        for (int i = 0; i < 10; i++) page.press("InterfaceScale/BtnLarger");
        Assert.Equal(1.5f, game.scene.system<WidgetSystem>().interfaceScale, 3);
        Assert.Equal("150 %", page.text("InterfaceScale/Value"));
        for (int i = 0; i < 10; i++) page.press("InterfaceScale/BtnSmaller");
        Assert.Equal(0.8f, game.scene.system<WidgetSystem>().interfaceScale, 3);
        Assert.Equal(0.8f, game.scene.system<Preferences>().getFloat(DeviceSettings.KEY_INTERFACE_SCALE), 3);
    }

    [Fact]
    public void theMusicSwitchShowsOnlyWhileTheGameHasMusicToSwitch()
    {
        using var game = new TestGame();
        var page = SettingsPage.open(game);
        Assert.False(page.menu.musicRow!.activeSelf);

        game.scene.createNode("Music").addComponent(new LoopingSound(new Synth()) { channel = SoundChannel.MUSIC });
        // The row does not have to appear in the very frame the sound is added, so the game runs
        // on for a while before the row is checked and pressed.
        game.host.runSeconds(0.6f);
        Assert.True(page.menu.musicRow.activeSelf);
        page.press("Music/Toggle");
        Assert.Equal(0f, game.scene.system<AudioSystem>().channelVolume(SoundChannel.MUSIC));
        Assert.False(game.scene.system<Preferences>().getBool(DeviceSettings.KEY_MUSIC, true));
    }

    [Fact]
    public void f11AndAltEnterSwitchFullscreenOnAnyPageAndInPlay()
    {
        using var game = new TestGame();
        game.host.runFrame();
        var window = game.scene.system<WindowSettings>();

        game.host.tapKey(Key.F11);
        Assert.True(window.fullscreen);
        Assert.True(game.scene.system<Preferences>().getBool(DeviceSettings.KEY_FULLSCREEN));

        // Leaves the menu for play, so the second F11 shows that the key works without a settings
        // page or any other menu open.
        game.ui.setGamePlay(false);
        game.host.tapKey(Key.F11);
        Assert.False(window.fullscreen);

        game.ui.setMenu(UI_Menus.Menu.HOME);
        // A button must hold the focus, or the last check proves nothing: Enter would press it and
        // leave HOME if the key also reached the widgets.
        game.scene.system<WidgetSystem>().focus(game.ui.uiMenuManager!.currentMenuOnScreen!.firstFocus);
        game.scene.input.setKey(Key.LEFT_ALT, true);
        game.host.tapKey(Key.ENTER);
        game.scene.input.setKey(Key.LEFT_ALT, false);
        Assert.True(window.fullscreen);
        // Alt+Enter is not also a press of the focused button.
        Assert.Equal(UI_Menus.Menu.HOME, game.ui.uiMenuManager.currentMenu);
    }

    /// <summary>
    /// The values fail in different ways: 5 and 3 lie above the range, 1.25 lies inside it but
    /// between two steps of 0.1, and NaN compares false with every number, so a plain test for too
    /// small or too large would let it through.
    /// </summary>
    [Theory]
    [InlineData(DeviceSettings.KEY_MASTER_VOLUME, 5f)]
    [InlineData(DeviceSettings.KEY_INTERFACE_SCALE, 3f)]
    [InlineData(DeviceSettings.KEY_INTERFACE_SCALE, 1.25f)]
    [InlineData(DeviceSettings.KEY_ENGINE_VOLUME, float.NaN)]
    public void aStoredValueTheSettingsDoNotOfferIsLoggedAndLeftAtItsDefault(string key, float stored)
    {
        using var folder = new SaveFolder();
        using (var seed = TestGame.empty(folder.path)) seed.scene.system<Preferences>().setFloat(key, stored);
        using var game = new TestGame(folder.path);
        game.host.runFrame();
        var d = game.game.deviceSettings!;
        // The three settings are compared together, so one bad value must neither be used nor
        // disturb the other two.
        Assert.Equal((0.8f, 0.8f, 1f), (d.masterVolume, d.engineVolume, d.interfaceScale));
        Assert.Contains(game.lines, l => l.StartsWith("WARNING: Preference " + key + " holds a value the settings do not offer"));
    }

    [Fact]
    public void aStoredFrameCapTheSettingsDoNotOfferIsLoggedAndLeftAtItsDefault()
    {
        using var folder = new SaveFolder();
        using (var seed = TestGame.empty(folder.path)) seed.scene.system<Preferences>().setInt(DeviceSettings.KEY_FRAME_RATE_CAP, 77);
        using var game = new TestGame(folder.path);
        // No frame is run first: the cap must already be in force once the game is built.
        Assert.Equal(60, game.scene.time.targetFrameRate);
        Assert.Contains(game.lines, l => l.StartsWith("WARNING: Preference " + DeviceSettings.KEY_FRAME_RATE_CAP));
    }
}
