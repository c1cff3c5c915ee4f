namespace Engine;

/// <summary>Axes of a gamepad: the sticks from −1 to 1 (right and down positive), the triggers from 0 (let go) to 1.</summary>
public enum GamepadAxis { LEFT_X = 0, LEFT_Y = 1, RIGHT_X = 2, RIGHT_Y = 3, LEFT_TRIGGER = 4, RIGHT_TRIGGER = 5 }

/// <summary>
/// Buttons of a gamepad, by place (an Xbox pad's A is FACE_DOWN, a PlayStation pad's cross); the numbers are the
/// desktop window library's, so the window host passes them through.
/// </summary>
public enum GamepadButton
{
    NONE = 0,
    DPAD_UP = 1, DPAD_RIGHT = 2, DPAD_DOWN = 3, DPAD_LEFT = 4,
    FACE_UP = 5, FACE_RIGHT = 6, FACE_DOWN = 7, FACE_LEFT = 8,
    LEFT_BUMPER = 9, LEFT_TRIGGER = 10, RIGHT_BUMPER = 11, RIGHT_TRIGGER = 12,
    SELECT = 13, GUIDE = 14, START = 15, LEFT_STICK = 16, RIGHT_STICK = 17,
}

/// <summary>
/// The state of the first gamepad in one frame. A host writes it before the frame (<see cref="set"/>); a pad that is
/// plugged in or pulled out between frames shows as <see cref="isConnected"/> changing, and reads all zero while it
/// is gone.
/// </summary>
public sealed class Gamepad
{
    const int AXES = 6, BUTTONS = 18;
    readonly float[] axes = new float[AXES];
    readonly bool[] down = new bool[BUTTONS], wasDown = new bool[BUTTONS];

    public bool isConnected { get; private set; }
    /// <summary>The pad's name as the system gives it ("" while none is connected).</summary>
    public string name { get; private set; } = "";

    /// <summary>The host reports the pad: its axes (in <see cref="GamepadAxis"/> order) and held buttons (by number).</summary>
    public void set(bool connected, string padName, ReadOnlySpan<float> axisValues, ReadOnlySpan<bool> buttonsDown)
    {
        isConnected = connected;
        name = connected ? padName : "";
        for (int i = 0; i < AXES; i++) axes[i] = connected && i < axisValues.Length && float.IsFinite(axisValues[i]) ? axisValues[i] : 0f;
        for (int i = 0; i < BUTTONS; i++) down[i] = connected && i < buttonsDown.Length && buttonsDown[i];
    }

    /// <summary>Injects one axis (tests and scripted drivers); the pad counts as connected.</summary>
    public void setAxis(GamepadAxis axis, float value)
    {
        isConnected = true;
        axes[(int)axis] = float.IsFinite(value) ? value : 0f;
    }

    /// <summary>Injects one button (tests and scripted drivers); the pad counts as connected.</summary>
    public void setButton(GamepadButton button, bool isDown)
    {
        isConnected = true;
        down[(int)button] = isDown;
    }

    public float axis(GamepadAxis a) => axes[(int)a];
    public bool isButtonDown(GamepadButton b) => down[(int)b];
    public bool isButtonPressed(GamepadButton b) => down[(int)b] && !wasDown[(int)b];

    internal void endFrame() => Array.Copy(down, wasDown, BUTTONS);
}
