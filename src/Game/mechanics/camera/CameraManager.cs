using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Switches between the scene's main camera (the garage view, set-piece views) and the vehicle package's follow
/// camera, and places the main camera.
/// </summary>
public class CameraManager : GameManager
{
    public Camera? mainCamera;

    public override void reset() => setVehicleCameraActive(false);

    public void setMainCameraActive(bool active) => mainCamera?.node.setActive(active);

    public void setVehicleCameraActive(bool active)
    {
        log("Camera vehicle follow: " + Bools.text(active));
        var follow = Management.Instance.game?.vehicleManagerAdapter?.vehicleManager?.cameraController;
        if (follow != null) follow.enabled = active;
    }

    /// <summary>Places the main camera at a point raised by <paramref name="distanceY"/>, turned by Euler angles in degrees.</summary>
    public void setMainCameraPosition(Vector3 position, Vector3 rotation, float distanceY)
    {
        if (mainCamera == null) return;
        mainCamera.node.setPositionAndRotation(position + new Vector3(0, distanceY, 0), EulerAngles.toRotation(rotation));
    }
}
