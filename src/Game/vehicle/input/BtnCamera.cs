using Engine;

namespace Game;

/// <summary>Switches the vehicle camera to its next view.</summary>
public class BtnCamera : Component
{
    public override void onClicked() => Management.Instance.game?.vehicleManagerAdapter?.vehicleManager?.cameraController?.nextMode();
}
