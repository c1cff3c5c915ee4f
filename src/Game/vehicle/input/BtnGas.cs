/*
 * Sends motor value 1 through the same call and flag that the gas slider uses with its position.
 */
namespace Game;

/// <summary>Full gas while held.</summary>
public class BtnGas : BtnVehicleControl
{
    public override void pressingUpdate()
    {
        if (vehicleInput is not { } input) return;
        input.isButtonGasPressing = true;
        input.setMotorEngine(1f);
    }

    public override void notPressingUpdate()
    {
        // Lowers the flag without writing a motor value.
        if (vehicleInput is { } input) input.isButtonGasPressing = false;
    }
}
