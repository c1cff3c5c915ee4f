using Engine;

namespace Game;

/// <summary>The gas slider: while held its position is the gas; let go, it falls back to 0.</summary>
public class BtnGasSlider : BtnVehicleControl
{
    public Slider? gasSlider;

    public override void pressingUpdate()
    {
        if (vehicleInput is not { } input) return;
        input.isButtonGasPressing = true;
        input.setMotorEngine(gasSlider?.value ?? 0f);
    }

    public override void notPressingUpdate()
    {
        if (vehicleInput is { } input) input.isButtonGasPressing = false;
        if (gasSlider != null) gasSlider.value = 0f;
    }

    public override void resetContinue()
    {
        if (gasSlider != null) gasSlider.value = 0f;
    }
}
