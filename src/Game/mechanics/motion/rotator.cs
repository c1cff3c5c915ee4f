using System.Numerics;
using Engine;

namespace Game;

// The family's one lower-case name is the name scenes know it by.
#pragma warning disable CS8981, IDE1006
/// <summary>Turns its node by its three speeds (degrees a second about its own X, Y and Z) on game time; by default one degree a second about Y.</summary>
public class rotator : Component
{
    public float xSpeed;
    public float ySpeed = 1f;
    public float zSpeed;

    public override void onFrame() => DecorativeRotation.turn(node, new Vector3(xSpeed, ySpeed, zSpeed) * time.deltaTime);
}
#pragma warning restore CS8981, IDE1006
