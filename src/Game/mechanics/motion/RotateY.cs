using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Spins its node about <see cref="rotateVector3"/> (its own Y by default), <see cref="speed"/> degrees a second;
/// with <see cref="ignoreTimeScale"/> on the real clock, so it keeps turning while the game stands still (menus).
/// </summary>
public class RotateY : Component
{
    public float speed = 1000f;
    public Vector3 rotateVector3 = new(0, 1, 0);
    public bool ignoreTimeScale;

    public override void onFrame()
    {
        float t = ignoreTimeScale ? time.unscaledDeltaTime : time.deltaTime;
        DecorativeRotation.turn(node, rotateVector3 * t * speed);
    }
}
