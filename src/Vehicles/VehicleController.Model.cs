using System.Numerics;
using Engine;

namespace Vehicles;

/// <summary>Showing the wheels on the model: each visual at its wheel's centre, steered and spinning.</summary>
public sealed partial class VehicleController
{
    void updateModel()
    {
        if (wheelArray.Length == 0) return;
        if (shownWheels.Length != wheelArray.Length)
        {
            shownWheels = new Vector3[wheelArray.Length];
            shownVisuals = new Node?[wheelArray.Length];
        }
        var m = node.worldMatrix;
        Vector3 up = node.up;
        Quaternion chassis = node.rotation;
        for (int i = 0; i < wheelArray.Length; i++)
        {
            var w = wheelArray[i];
            var visual = w.visual;
            if (visual == null) continue;
            float depth = w.suspension.travel - MathF.Min(w.compression, w.suspension.travel);
            bool local = movesWithChassis(visual.parent);
            // In the chassis' own frame the wheel's pose depends on its wheel alone: a car at rest (the one on show
            // in the garage, turning on its plinth) moves none of its wheel nodes.
            var state = new Vector3(depth, w.steerAngle, w.spinAngle);
            if (local && state == shownWheels[i] && visual == shownVisuals[i]) continue;
            Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, w.steerAngle) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, w.spinAngle);
            if (local)
            {
                visual.localPosition = w.mountLocal - Vector3.UnitY * depth;
                visual.localRotation = turn;
                shownWheels[i] = state;
                shownVisuals[i] = visual;
                continue;
            }
            Vector3 centre = Vector3.Transform(w.mountLocal, m) - up * depth;
            visual.setPositionAndRotation(centre, chassis * turn);
        }
    }

    /// <summary>Each wheel's (depth, steer, spin) as its visual last showed them, and that visual.</summary>
    Vector3[] shownWheels = [];
    Node?[] shownVisuals = [];

    /// <summary>The chassis node, or a child of it that sits at its origin unturned and unscaled (the model's node).</summary>
    bool movesWithChassis(Node? frame) =>
        frame == node || (frame != null && frame.parent == node && frame.localPosition == Vector3.Zero
                          && frame.localRotation == Quaternion.Identity && frame.localScale == Vector3.One);
}
