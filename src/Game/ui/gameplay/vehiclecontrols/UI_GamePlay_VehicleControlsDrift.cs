using Engine;

namespace Game;

/// <summary>The driving controls of a drift: the steering, a gas button and the brake.</summary>
public class UI_GamePlay_VehicleControlsDrift : UI_GamePlay_VehicleControls
{
    public Node? btnGas;
}
