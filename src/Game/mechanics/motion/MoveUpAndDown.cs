using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Moves its node along <see cref="moveVector"/> (set to its own up when it starts), one unit a second of game time,
/// for as long as it runs. The two points, the speed and the direction flag are kept for scenes that set them; the
/// motion does not read them.
/// </summary>
public class MoveUpAndDown : Component
{
    public Vector3 moveVector;
    public Node? moveUpPoint;
    public Node? moveDownPoint;
    public float speed = 50f;
    public bool movingUp = true;

    public override void onStarted() => moveVector = new Vector3(0, 1, 0);

    public override void onFrame() => node.localPosition += Vector3.Transform(moveVector * time.deltaTime, node.localRotation);
}
