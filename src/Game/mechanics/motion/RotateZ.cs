using System.Numerics;
using Engine;

namespace Game;

/// <summary>Spins its node about its own Z axis, <see cref="speed"/> degrees a second of game time.</summary>
public class RotateZ : Component
{
    public float speed = 1000f;

    public override void onFrame() => DecorativeRotation.turn(node, new Vector3(0, 0, 1) * time.deltaTime * speed);
}
