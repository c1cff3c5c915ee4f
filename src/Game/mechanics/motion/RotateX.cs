using System.Numerics;
using Engine;

namespace Game;

/// <summary>Spins its node backwards about its own X axis, <see cref="speed"/> degrees a second of game time.</summary>
public class RotateX : Component
{
    public float speed = 1000f;

    public override void onFrame() => DecorativeRotation.turn(node, new Vector3(-1, 0, 0) * time.deltaTime * speed);
}
