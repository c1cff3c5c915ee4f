using Engine;

namespace Game;

/// <summary>The driving controls of a parking level: the steering, the gas slider with its gear, and the brake.</summary>
public class UI_GamePlay_VehicleControlsPark : UI_GamePlay_VehicleControls
{
    public Node? btnGasSlider;
    public Node? timer;
}
