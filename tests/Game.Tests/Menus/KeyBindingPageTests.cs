/*
 * Exercises the key buttons on the settings page with simulated presses and key taps, then checks
 * the result in the bindings, in the page's text and in the saved preferences. Each test opens tab
 * 2 and starts a wait on one slot's button; the next key tapped answers that wait. The order
 * matters: a key tapped with no wait running would go to the menu or the window instead. The
 * restart test runs two games one after the other on the same save folder.
 */
using Engine;
using Vehicles;

namespace Game.Tests.Menus;

/// <summary>The driving keys on the settings page: press a key button, then the key; kept in the preference store.</summary>
public class KeyBindingPageTests
{
    /// <summary>
    /// Looks the static up at each use instead of keeping a copy, so checks made after a restart
    /// see what the settings class holds at that moment.
    /// </summary>
    static VehicleKeyBindings bindings => UI_Menu_Settings.bindings!;

    [Fact]
    public void aKeyPressedAfterItsButtonDrivesThatActionAndIsKeptAcrossARestart()
    {
        // Declared outside the first game's block so that the folder outlives both games that use
        // it.
        using var folder = new SaveFolder();
        using (var game = new TestGame(folder.path))
        {
            var page = SettingsPage.open(game, 2);
            page.press("Key_STEER_LEFT/Slot1");
            Assert.Equal("Press a key...", page.text("Key_STEER_LEFT/Slot1"));
            Assert.Equal("Press a key for Steer left. Esc cancels.", page.menu.lblKeys!.text);

            game.host.tapKey(Key.J);
            Assert.Equal(Key.J, bindings.key(VehicleAction.STEER_LEFT, 1));
            Assert.Equal("J", page.text("Key_STEER_LEFT/Slot1"));
            Assert.Equal("Steer left: Left / J", page.menu.lblKeys.text);
            // The key was the binding's, not the page's: the focus did not move and no page changed.
            Assert.Equal(UI_Menus.Menu.SETTINGS, game.ui.uiMenuManager!.currentMenu);

            // A key that already drives something leaves it: Up now brakes, and no longer accelerates.
            page.press("Key_BRAKE/Slot1");
            game.host.tapKey(Key.UP);
            // Up was the accelerator's key in slot 0. Binding it to the brake must move it, so
            // both ends are checked, along with the button that lost it.
            Assert.Equal(Key.UP, bindings.key(VehicleAction.BRAKE, 1));
            Assert.Equal(Key.NONE, bindings.key(VehicleAction.THROTTLE, 0));
            Assert.Equal("-", page.text("Key_THROTTLE/Slot0"));
            game.scene.appQuitting();
        }
        // Started on the same path once the first game is disposed. The empty accelerator slot
        // matters as much as the two new keys: a cleared slot must stay cleared, not fall back to
        // its default.
        using var again = new TestGame(folder.path);
        Assert.Equal(Key.J, bindings.key(VehicleAction.STEER_LEFT, 1));
        Assert.Equal(Key.UP, bindings.key(VehicleAction.BRAKE, 1));
        Assert.Equal(Key.NONE, bindings.key(VehicleAction.THROTTLE, 0));
    }

    /// <summary>
    /// Each row gives the key tapped, the key slot 1 holds afterwards and the line the page then
    /// shows. The slot starts on D, so a row expecting D means nothing changed. Enter is an
    /// ordinary key here, although it also presses buttons.
    /// </summary>
    [Theory]
    [InlineData(Key.ESCAPE, Key.D, "Click a key to change it. Esc cancels, Delete clears the key.")]
    [InlineData(Key.DELETE, Key.NONE, "Steer right: Right")]
    [InlineData(Key.BACKSPACE, Key.NONE, "Steer right: Right")]
    [InlineData(Key.F11, Key.D, "F11 switches fullscreen; choose another key.")]
    [InlineData(Key.ENTER, Key.ENTER, "Steer right: Right / Enter")]
    public void theKeysThePageKeepsForItselfCancelClearOrAreRefused(Key pressed, Key bound, string told)
    {
        using var game = new TestGame();
        var page = SettingsPage.open(game, 2);
        page.press("Key_STEER_RIGHT/Slot1");
        game.host.tapKey(pressed);

        Assert.Equal(bound, bindings.key(VehicleAction.STEER_RIGHT, 1));
        Assert.Equal(told, page.menu.lblKeys!.text);
        Assert.False(game.scene.system<WindowSettings>().fullscreen);       // F11 went to the capture, not the window
        Assert.Equal(UI_Menus.Menu.SETTINGS, game.ui.uiMenuManager!.currentMenu);   // Escape went to the capture, not back
        // Holds for all five rows: even a refused key ends the wait, so the button has to be
        // pressed again to try another.
        Assert.False(game.scene.system<WidgetSystem>().isCapturingKey);
    }

    [Fact]
    public void aPressElsewhereCancelsTheWaitAndResetPutsEveryKeyBack()
    {
        using var game = new TestGame();
        var page = SettingsPage.open(game, 2);
        page.press("Key_HANDBRAKE/Slot0");
        page.press("Key_CAMERA/Slot0");                       // a press elsewhere: the handbrake keeps its key
        Assert.Equal("Space", page.text("Key_HANDBRAKE/Slot0"));
        // Only the latest wait is running, so V goes to the camera and the handbrake is left
        // alone. It also gives the reset below something to undo.
        game.host.tapKey(Key.V);
        Assert.Equal(Key.V, bindings.key(VehicleAction.CAMERA, 0));

        page.press("Help/BtnResetKeys");
        foreach (var action in Enum.GetValues<VehicleAction>())
            for (int slot = 0; slot < VehicleKeyBindings.SLOTS; slot++)
                Assert.Equal(VehicleKeyBindings.defaultKey(action, slot), bindings.key(action, slot));
        Assert.Equal("C", page.text("Key_CAMERA/Slot0"));
        // The store keeps the key as its enum number under the action's name and slot, so renaming
        // an action or renumbering Key would lose or change bindings already saved.
        Assert.Equal((int)Key.C, game.scene.system<Preferences>().getInt("KeyBinding_CAMERA_0"));
    }

    [Fact]
    public void aKeyCanBeBoundWithTheKeyboardAlone()
    {
        using var game = new TestGame();
        var page = SettingsPage.open(game, 2);
        var widgets = game.scene.system<WidgetSystem>();
        widgets.focus(game.scene.find(page.at("Key_RESET/Slot1"))!.getComponent<Widget>());
        game.host.tapKey(Key.ENTER);
        game.host.tapKey(Key.BACKSPACE);   // nothing to clear yet: still nothing
        // Backspace ended the first wait with the slot still empty, so a second Enter is needed
        // before T can be caught.
        game.host.tapKey(Key.ENTER);
        game.host.tapKey(Key.T);
        Assert.Equal(Key.T, bindings.key(VehicleAction.RESET, 1));
    }
}
