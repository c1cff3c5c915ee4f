/*
 * Writes steering -1 to the vehicle input on each pressing update, with a flag marking the button
 * as held.
 */
namespace Game;

/// <summary>Steers left while held (arrow steering).</summary>
public class BtnArrowLeft : BtnVehicleControl
{
    public override void pressingUpdate()
    {
        if (vehicleInput is not { } input) return;
        input.isButtonLeftPressing = true;
        input.setSteerWheel(-1f);
    }

    public override void notPressingUpdate()
    {
        // Only the flag drops; no centring value is sent from here.
        if (vehicleInput is { } input) input.isButtonLeftPressing = false;
    }
}
