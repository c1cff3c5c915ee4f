/*
 * Drops twelve boxes of varied mass, size and rotation onto rolling hills, some of them pushed by
 * a force on each physics step, and does so twice in separate sandboxes. The final positions and
 * rotations are compared with no tolerance, so a difference in rounding or in processing order
 * between the runs fails the test.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>The same scene and inputs give the same result, to the bit: replays and tests rely on it.</summary>
public class PhysicsDeterminismTests
{
    sealed class Wind : Component
    {
        public override void onPhysicsStep()
        {
            var rb = getComponent<Rigidbody>()!;
            // Acting 0.4 above the centre of mass, the force turns the box as well as pushing it.
            rb.addForceAtPosition(new Vector3(3, 0, 1), rb.worldCenterOfMass + new Vector3(0, 0.4f, 0));
        }
    }

    static List<(Vector3, Quaternion)> run()
    {
        using var s = new PhysicsSandbox();
        s.terrain(PhysicsSandbox.hills(33, 2f, 2f));
        var nodes = new List<Node>();
        for (int i = 0; i < 12; i++)
        {
            var n = s.box("b" + i, new Vector3((i % 4) * 1.3f - 2, 6 + i * 1.1f, (i / 4) * 1.2f - 1), new Vector3(1, 0.6f + 0.1f * (i % 3), 1.2f), mass: 1 + i);
            n.rotation = Quaternion.CreateFromYawPitchRoll(i * 0.3f, i * 0.1f, 0);
            if (i % 3 == 0) n.addComponent<Wind>();
            nodes.Add(n);
        }
        s.advance(6f);
        return nodes.Select(n => (n.position, n.rotation)).ToList();
    }

    [Fact]
    public void theSameSceneRunTwiceEndsInTheSamePoses()
    {
        var first = run();
        var second = run();

        Assert.Equal(first, second);
        Assert.Contains(first, p => p.Item1.Y < 6f);   // they did fall and tumble
    }
}
