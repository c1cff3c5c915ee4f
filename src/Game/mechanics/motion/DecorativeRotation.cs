using System.Numerics;
using Engine;

namespace Game;

/// <summary>Turning a node about its own axes by Euler angles in degrees: what the decorative motions share.</summary>
static class DecorativeRotation
{
    public static void turn(Node node, Vector3 degrees) =>
        node.localRotation = node.localRotation * EulerAngles.toRotation(degrees);
}
