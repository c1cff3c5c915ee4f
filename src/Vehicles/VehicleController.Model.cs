using System.Numerics;

namespace Vehicles;

/// <summary>Showing the wheels on the model: each visual at its wheel's centre, steered and spinning.</summary>
public sealed partial class VehicleController
{
    void updateModel()
    {
        if (wheelArray.Length == 0) return;
        var m = node.worldMatrix;
        Vector3 up = node.up;
        Quaternion chassis = node.rotation;
        foreach (var w in wheelArray)
        {
            var visual = w.visual;
            if (visual == null) continue;
            float depth = w.suspension.travel - MathF.Min(w.compression, w.suspension.travel);
            Vector3 centre = Vector3.Transform(w.mountLocal, m) - up * depth;
            Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, w.steerAngle) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, w.spinAngle);
            visual.setPositionAndRotation(centre, chassis * turn);
        }
    }
}
