using Engine;

namespace Game;

/// <summary>Whether the player did anything this frame: a key, the mouse moved or pressed, a touch, the pad.</summary>
public static class PlayerInput
{
    /// <summary>Pixels the mouse must move in a frame to count: a hand resting on it does not wake the game.</summary>
    const float MOUSE_MOVE = 2f;
    const float STICK = 0.3f;
    static readonly GamepadButton[] buttons = Enum.GetValues<GamepadButton>();
    static readonly GamepadAxis[] sticks = [GamepadAxis.LEFT_X, GamepadAxis.LEFT_Y, GamepadAxis.RIGHT_X, GamepadAxis.RIGHT_Y];

    public static bool any(Input input)
    {
        if (input.keysPressedThisFrame.Count > 0 || input.mouseWheel != 0 || input.touchCount > 0) return true;
        if (input.mouseDelta.LengthSquared() > MOUSE_MOVE * MOUSE_MOVE) return true;
        for (int b = 0; b < 3; b++)
            if (input.isMouseDown((MouseButton)b) || input.isMouseTapped((MouseButton)b)) return true;
        var pad = input.gamepad;
        if (!pad.isConnected) return false;
        foreach (var button in buttons)
            if (button != GamepadButton.NONE && pad.isButtonPressed(button)) return true;
        foreach (var axis in sticks)
            if (MathF.Abs(pad.axis(axis)) > STICK) return true;
        // Triggers rest at nothing and count once pulled.
        return pad.axis(GamepadAxis.LEFT_TRIGGER) > STICK || pad.axis(GamepadAxis.RIGHT_TRIGGER) > STICK;
    }
}
