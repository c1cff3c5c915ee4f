/*
 * Mirrors the left arrow with steering +1, and has its own flag so both held states stay distinct.
 */
namespace Game;

/// <summary>Steers right while held (arrow steering).</summary>
public class BtnArrowRight : BtnVehicleControl
{
    public override void pressingUpdate()
    {
        if (vehicleInput is not { } input) return;
        input.isButtonRightPressing = true;
        input.setSteerWheel(1f);
    }

    public override void notPressingUpdate()
    {
        // Release lowers this flag alone and leaves the steering value untouched.
        if (vehicleInput is { } input) input.isButtonRightPressing = false;
    }
}
