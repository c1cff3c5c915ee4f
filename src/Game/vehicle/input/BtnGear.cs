/*
 * Flips the vehicle input's gear direction and shows the matching one of two widgets.
 */
using Engine;

namespace Game;

/// <summary>Switches between drive and reverse; shows D or R.</summary>
public class BtnGear : BtnVehicleControl
{
    public Widget? spriteD;
    public Widget? spriteR;

    public override void click() => changeGear();

    /// <summary>
    /// A missing input counts as forward, so the click gives setGear(false) and shows R.
    /// </summary>
    public void changeGear() => setGear(!(vehicleInput?.gearForward ?? true));

    public void setGear(bool forward)
    {
        vehicleInput?.setGear(forward);
        spriteD?.node.setActive(forward);
        spriteR?.node.setActive(!forward);
    }

    public override void resetContinue() => setGear(true);
}
