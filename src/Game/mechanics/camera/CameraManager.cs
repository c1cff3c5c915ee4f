using System.Numerics;
using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// Switches between the scene's main camera (the garage view, set-piece views) and the vehicle package's follow
/// camera, and places the main camera. The view the player picks for the follow camera is kept in the preference
/// store and is the view of the next game, and of the next run.
/// </summary>
public class CameraManager : GameManager
{
    /// <summary>Preference key of the player's camera view (a <see cref="VehicleCameraMode"/> number).</summary>
    public const string KEY_CAMERA_VIEW = "VehicleCameraView";

    public Camera? mainCamera;
    VehicleCameraController? remembering;
    float farClipAsked, drawShare = 1f;

    /// <summary>
    /// The player's draw distance, as a share of the far clipping distance a play mode asks for; set from the
    /// settings, it changes the distance of a game already running at once.
    /// </summary>
    public float drawDistanceShare
    {
        get => drawShare;
        set
        {
            drawShare = value;
            if (farClipAsked > 0 && mainCamera != null) mainCamera.farClipPlane = farClipAsked * drawShare;
        }
    }

    /// <summary>The far clipping distance a play mode wants, in metres; the camera sees that far times the player's draw distance.</summary>
    public void setFarClipDistance(float metres)
    {
        farClipAsked = metres;
        if (mainCamera != null) mainCamera.farClipPlane = metres * drawShare;
    }

    static VehicleCameraController? follow => Management.Instance.game?.vehicleManagerAdapter?.vehicleManager?.cameraController;

    public override void setUpInitials()
    {
        remembering = follow;
        if (remembering != null) remembering.onModeChanged += rememberView;
    }

    public override void onDestroyed()
    {
        if (remembering != null) remembering.onModeChanged -= rememberView;
    }

    /// <summary>Only a view a player steps to is kept; a set-piece view a game shows is not the player's choice.</summary>
    void rememberView(VehicleCameraMode mode)
    {
        if (remembering != null && Array.IndexOf(remembering.cycle, mode) >= 0) scene.system<Preferences>().setInt(KEY_CAMERA_VIEW, (int)mode);
    }

    public override void reset() => setVehicleCameraActive(false);

    public void setMainCameraActive(bool active) => mainCamera?.node.setActive(active);

    public void setVehicleCameraActive(bool active)
    {
        log("Camera vehicle follow: " + Bools.text(active));
        var camera = follow;
        if (camera == null) return;
        if (active) restoreView(camera);
        camera.enabled = active;
    }

    /// <summary>The view the player last chose, when it is still one of the views a player steps through.</summary>
    void restoreView(VehicleCameraController camera)
    {
        var prefs = scene.system<Preferences>();
        if (!prefs.hasKey(KEY_CAMERA_VIEW)) return;
        var view = (VehicleCameraMode)prefs.getInt(KEY_CAMERA_VIEW);
        if (Array.IndexOf(camera.cycle, view) >= 0) camera.setMode(view);
    }

    /// <summary>Places the main camera at a point raised by <paramref name="distanceY"/>, turned by Euler angles in degrees.</summary>
    public void setMainCameraPosition(Vector3 position, Vector3 rotation, float distanceY)
    {
        if (mainCamera == null) return;
        mainCamera.node.setPositionAndRotation(position + new Vector3(0, distanceY, 0), EulerAngles.toRotation(rotation));
    }
}
