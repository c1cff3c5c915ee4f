using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Keeps the guidance arrow floating <see cref="distanceY"/> metres above the player's car, turned towards the
/// target (the endless run's marker, a level's destination or car part). The mode colours it and starts it; the
/// reset at every stop hides it and drops the target.
/// </summary>
public class GpsManager : GamePlayManager
{
    public bool isGpsActive;
    public Node? target;
    public Node? player;
    /// <summary>The node that is placed and turned; the mesh under it only bobs.</summary>
    public Node? arrow;
    public Node? arrowMesh;
    public float distanceY = 2f;
    /// <summary>The arrow's paint, which <see cref="setGpsColor"/> changes.</summary>
    public Material? arrowMaterial;

    public override void setUpInitials() => setActiveArrow(false);

    /// <summary>The arrow's colour from 0-255 channels.</summary>
    public void setGpsColor(float r, float g, float b)
    {
        if (arrowMaterial == null) return;
        var c = ColorPicker.getColorFrom255(r, g, b);
        arrowMaterial.color = new Color(c.X, c.Y, c.Z, c.W);
        // A little of its own light keeps the arrow readable against a dark road or in shade.
        arrowMaterial.emissive = new Color(c.X * GpsArrowLook.GLOW, c.Y * GpsArrowLook.GLOW, c.Z * GpsArrowLook.GLOW);
    }

    public void startGps(Node? target)
    {
        if (target == null)
        {
            log("There is no target to look");
            return;
        }
        this.target = target;
        setActiveArrow(true);
        isGpsActive = true;
        log("GPS started, selected player: " + (player?.name ?? "none"));
        log("GPS started, targeting object: " + target.name);
    }

    public void stopGps()
    {
        isGpsActive = false;
        target = null;
        setActiveArrow(false);
        log("GPS stopped");
    }

    public void setActiveArrow(bool active) => arrow?.setActive(active);

    /// <summary>Drops the target and hides the arrow; <see cref="isGpsActive"/> stays as it was.</summary>
    public override void reset()
    {
        base.reset();
        target = null;
        setActiveArrow(false);
    }

    /// <summary>Turned towards the target from where the arrow stood last frame, then moved over the car.</summary>
    public override void updateManager()
    {
        if (!isGpsActive || arrow == null) return;
        if (target != null)
        {
            var towards = target.position - arrow.position;
            if (towards.LengthSquared() > 1e-6f) arrow.rotation = OrbitCamera.lookRotation(towards);
        }
        if (player != null) arrow.position = player.position + new Vector3(0, distanceY, 0);
    }
}
