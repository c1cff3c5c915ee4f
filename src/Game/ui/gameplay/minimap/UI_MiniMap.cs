using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// A small round top view in the corner, turned so that the car always points up: the roads round the car from the
/// map's own picture, the car in the middle and the target as a dot, held on the rim while it is further away than
/// the view reaches. It follows the car every frame while it is shown; without a picture of the world it stays empty.
/// </summary>
public class UI_MiniMap : Component
{
    /// <summary>The round picture; its node turns with the car's heading and carries the target and the north mark.</summary>
    public Sprite? map;
    public Widget? target;
    public Widget? north;
    /// <summary>Metres from the car to the rim.</summary>
    public float viewRadius = 110f;
    /// <summary>Gives the picture of the world being played, or null when there is none.</summary>
    public Func<MiniMapPicture?>? pictureOfWorld;
    public MiniMapPicture? picture;

    public override void onActivated()
    {
        picture = pictureOfWorld?.Invoke();
        if (map != null) map.image = picture?.texture;
        follow();
    }

    public override void onLateFrame() => follow();

    void follow()
    {
        if (map == null) return;
        var car = PlayTarget.car();
        bool showing = picture != null && car != null;
        map.node.setActive(showing);
        if (!showing) return;
        var uv = picture!.uv(car!.position);
        float half = viewRadius / picture.metres;
        map.imageRect = new Rect(uv.X - half, uv.Y - half, 2 * half, 2 * half);
        var forward = car.forward;
        float heading = MathF.Atan2(forward.X, forward.Z);
        // Turning the picture back by the heading puts the car's way ahead at the top.
        map.node.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, heading);
        float radius = map.size.X * 0.5f;
        if (north != null) north.offset = new Vector2(0, -(radius - 14));
        placeTarget(car.position, radius);
    }

    void placeTarget(Vector3 carAt, float radius)
    {
        if (target == null) return;
        var goal = PlayTarget.current();
        target.node.setActive(goal != null);
        if (goal == null) return;
        var d = goal.position - carAt;
        var onMap = new Vector2(d.X, -d.Z) * (radius / viewRadius);
        float rim = radius - target.size.X * 0.5f - 3;
        if (onMap.LengthSquared() > rim * rim) onMap = Vector2.Normalize(onMap) * rim;
        target.offset = onMap;
    }
}
