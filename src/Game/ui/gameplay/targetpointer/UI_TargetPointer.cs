using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Shows where the target is while it is out of the picture: an arrow on a track round the upper middle of the
/// screen, at the target's bearing from where the camera looks (straight up for ahead, the side ends for beside and
/// behind, turned further round for behind), with the distance under it. While the target is in the picture the
/// target itself and the guidance arrow show the way, and the pointer hides. It keeps clear of the dashboard, the
/// cards at the top, the driving controls and the car.
/// </summary>
public class UI_TargetPointer : Component
{
    /// <summary>The full-screen rectangle the pointer moves in.</summary>
    public Widget? frame;
    /// <summary>The pointer: its backing, the arrow (turned) and the distance.</summary>
    public Widget? pointer;
    public Widget? arrow;
    public Label? lblDistance;
    /// <summary>Middle of the track, from the top of the screen, and its half-width and half-height, layout units.</summary>
    public float trackMiddle = 325, trackHalfWidth = 320, trackHalfHeight = 95;
    /// <summary>A target this far inside the picture's edges counts as in sight (share of the screen).</summary>
    public float inSightMargin = 0.06f;

    readonly UI_NumberText distanceText = new UI_NumberText(" m").prefill(0, 1500);

    /// <summary>The target's bearing from the camera's heading in radians (0 ahead, positive to the right), while shown.</summary>
    public float bearing { get; private set; }

    public override void onLateFrame()
    {
        if (pointer == null || frame == null) return;
        var target = PlayTarget.current();
        var camera = Camera.main;
        bool show = target != null && camera != null && !inSight(camera, target.position);
        if (pointer.node.activeSelf != show) pointer.node.setActive(show);
        if (!show) return;
        place(camera!, target!.position);
        if (lblDistance != null && PlayTarget.car() is { } car) lblDistance.text = distanceText.of(Vector3.Distance(car.position, target.position));
    }

    /// <summary>Where on the track the pointer stands for a bearing, in the frame's layout units: on its upper half, beside and behind both at its side ends.</summary>
    public Vector2 trackPoint(float towards)
    {
        float onTrack = Math.Clamp(towards, -MathF.PI / 2, MathF.PI / 2);
        float middleX = frame != null ? frame.rect.width * 0.5f : 0;
        return new Vector2(middleX + MathF.Sin(onTrack) * trackHalfWidth, trackMiddle - MathF.Cos(onTrack) * trackHalfHeight);
    }

    bool inSight(Camera camera, Vector3 at)
    {
        var p = camera.worldToScreenPoint(at);
        if (p.Z <= 0) return false;
        float w = scene.input.screenWidth, h = scene.input.screenHeight;
        return p.X > w * inSightMargin && p.X < w * (1 - inSightMargin) && p.Y > h * inSightMargin && p.Y < h * (1 - inSightMargin);
    }

    void place(Camera camera, Vector3 at)
    {
        var local = camera.node.inverseTransformDirection(at - camera.node.position);
        bearing = MathF.Atan2(local.X, local.Z);
        pointer!.offset = trackPoint(bearing);
        // The arrow points up for ahead; turned clockwise by the bearing.
        if (arrow != null) arrow.node.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -bearing);
    }
}
