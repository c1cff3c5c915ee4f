/*
 * Applies the input's hand brake at 1 on each pressing update and flags the button as held.
 */
namespace Game;

/// <summary>Full brake while held.</summary>
public class BtnBreak : BtnVehicleControl
{
    public override void pressingUpdate()
    {
        if (vehicleInput is not { } input) return;
        input.isButtonBreakPressing = true;
        input.setHandBrake(1f);
    }

    public override void notPressingUpdate()
    {
        // Clears the flag only; no zero is written to the hand brake.
        if (vehicleInput is { } input) input.isButtonBreakPressing = false;
    }
}
