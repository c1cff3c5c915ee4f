namespace Engine;

/// <summary>
/// Menus with a gamepad: the d-pad and the left stick move the focus as the arrow keys do (the stick repeats while
/// held), the bottom face button (an Xbox pad's A) presses the focused control as enter does, and the right face
/// button (B) steps back as escape does. All of it only while <see cref="keyboardNavigation"/> is on, since in play
/// the pad drives.
/// </summary>
public sealed partial class WidgetSystem
{
    /// <summary>How far the stick must lean to move the focus, how long it is held before it repeats, and how fast.</summary>
    const float STICK_LEAN = 0.55f, STICK_FIRST_REPEAT = 0.45f, STICK_REPEAT = 0.12f;

    Key stickKey;
    float stickHeld;

    void handleGamepad(Gamepad pad)
    {
        if (!pad.isConnected || !keyboardNavigation) { stickKey = Key.NONE; return; }
        if (pad.isButtonPressed(GamepadButton.DPAD_UP)) handleKey(Key.UP);
        if (pad.isButtonPressed(GamepadButton.DPAD_DOWN)) handleKey(Key.DOWN);
        if (pad.isButtonPressed(GamepadButton.DPAD_LEFT)) handleKey(Key.LEFT);
        if (pad.isButtonPressed(GamepadButton.DPAD_RIGHT)) handleKey(Key.RIGHT);
        handleStick(pad);
        if (pad.isButtonPressed(GamepadButton.FACE_DOWN)) handleKey(Key.ENTER);
        if (pad.isButtonPressed(GamepadButton.FACE_RIGHT)) handleKey(Key.ESCAPE);
    }

    void handleStick(Gamepad pad)
    {
        float x = pad.axis(GamepadAxis.LEFT_X), y = pad.axis(GamepadAxis.LEFT_Y);
        var key = MathF.Max(MathF.Abs(x), MathF.Abs(y)) < STICK_LEAN ? Key.NONE
            : MathF.Abs(x) > MathF.Abs(y) ? (x > 0 ? Key.RIGHT : Key.LEFT)
            : (y > 0 ? Key.DOWN : Key.UP);
        if (key != stickKey)
        {
            stickKey = key;
            stickHeld = 0;
            if (key != Key.NONE) handleKey(key);
            return;
        }
        if (key == Key.NONE) return;
        float before = stickHeld;
        stickHeld += scene.time.unscaledDeltaTime;
        // The first repeat after a pause, then one every repeat interval for as long as it is held.
        if (before < STICK_FIRST_REPEAT && stickHeld >= STICK_FIRST_REPEAT) handleKey(key);
        else if (stickHeld > STICK_FIRST_REPEAT && (int)((stickHeld - STICK_FIRST_REPEAT) / STICK_REPEAT) > (int)((before - STICK_FIRST_REPEAT) / STICK_REPEAT)) handleKey(key);
    }
}
