using System.Numerics;
using Engine;

namespace Vehicles;

/// <summary>Casting the wheels against the ground and pushing the chassis up on its springs.</summary>
public sealed partial class VehicleController
{
    /// <summary>
    /// The wheel is swept as a sphere this fraction of its radius: fat enough to ride over a kerb's edge and not drop
    /// into the gap between two triangles, thin enough not to catch a wall beside the tyre.
    /// </summary>
    const float CAST_RADIUS_RATIO = 0.35f;

    /// <summary>A damper fed the speed of a one-step jump onto a kerb would kick like a hammer; real tyres give.</summary>
    const float MAX_COMPRESSION_SPEED = 4f;

    void updateSuspension(float dt)
    {
        var b = body;
        var m = node.worldMatrix;
        Vector3 up = node.up;
        int grounded = 0;
        foreach (var w in wheelArray)
        {
            float r = w.radius, cast = r * CAST_RADIUS_RATIO, travel = w.suspension.travel;
            Vector3 mount = Vector3.Transform(w.mountLocal, m);
            // The sweep starts a wheel radius above the top of the travel, so a wheel pressed past its bump stop
            // still finds the ground instead of starting inside it; its centre then sits at depth (distance − r).
            Vector3 origin = mount + up * cast;
            float reach = travel + r;
            if (world!.sphereCast(cast, origin, -up, reach, groundLayers, out RaycastHit hit, b))
            {
                float depth = hit.distance - r;
                w.compression = travel - depth;
                w.isGrounded = true;
                w.ground = hit.node;
                w.contactNormal = hit.normal;
                w.patch = mount - up * (depth + r);
                w.contactPoint = w.patch;
                grounded++;
            }
            else
            {
                w.compression = 0f;
                w.isGrounded = false;
                w.ground = null;
            }
            float compressionSpeed = Math.Clamp((w.compression - w.previousCompression) / dt, -MAX_COMPRESSION_SPEED, MAX_COMPRESSION_SPEED);
            w.previousCompression = w.compression;
            w.suspensionForce = w.isGrounded ? w.suspension.force(w.compression, compressionSpeed) : 0f;
        }
        groundedWheelCount = grounded;

        applyAntiRoll();

        foreach (var w in wheelArray)
        {
            if (!w.isGrounded) { w.load = 0f; continue; }
            w.load = w.suspensionForce * MathF.Max(0f, Vector3.Dot(w.contactNormal, up));
            if (w.suspensionForce > 0f) chassis.applyImpulse(up * (w.suspensionForce * dt), w.patch);
        }
    }

    /// <summary>
    /// A bar only acts while both of its wheels stand on something: with one wheel in the air it just swings that
    /// wheel, and pushes nothing against the body.
    /// </summary>
    void applyAntiRoll()
    {
        if (antiRoll <= 0f) return;
        for (int i = 0; i < wheelArray.Length; i++)
        {
            var a = wheelArray[i];
            if (a.partner <= i) continue;
            var c = wheelArray[a.partner];
            if (!a.isGrounded || !c.isGrounded) continue;
            float rate = 0.5f * (a.suspension.spring + c.suspension.spring);
            float f = Suspension.antiRollForce(a.compression, c.compression, antiRoll, rate);
            a.suspensionForce = MathF.Max(0f, a.suspensionForce + f);
            c.suspensionForce = MathF.Max(0f, c.suspensionForce - f);
        }
    }
}
