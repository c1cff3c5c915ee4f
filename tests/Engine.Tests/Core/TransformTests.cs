/*
 * Checks that a child node's world pose follows from its parent's, and that a world position or
 * rotation set on it takes effect despite the parent.
 */
using System.Numerics;

namespace Engine.Tests.Core;

public class TransformTests
{
    [Fact]
    public void worldTransformComposesParentThenChildAndRoundTrips()
    {
        var scene = new Scene();
        var parent = scene.createNode("p");
        parent.localPosition = new Vector3(10, 0, 0);
        parent.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var child = parent.createChild("c");
        child.localPosition = new Vector3(0, 0, 2);

        // Turning +Z by 90 degrees about Y gives +X.
        assertNear(new Vector3(12, 0, 0), child.position);
        assertNear(Vector3.UnitX, child.forward);

        // The setter has to undo the parent: the offset (-10, 5, 0) from the parent, turned back
        // by 90 degrees, is a local position of (0, 5, -10).
        child.position = new Vector3(0, 5, 0);
        assertNear(new Vector3(0, 5, 0), child.position);
        child.rotation = Quaternion.Identity;
        assertNear(Vector3.UnitZ, child.forward);
        assertNear(new Vector3(1, 2, 3), child.inverseTransformPoint(child.transformPoint(new Vector3(1, 2, 3))));
    }

    /// <summary>
    /// Rounding in the rotations rules out exact equality here.
    /// </summary>
    static void assertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
