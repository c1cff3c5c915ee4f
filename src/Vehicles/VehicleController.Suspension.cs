using System.Numerics;
using Engine;

namespace Vehicles;

/// <summary>Casting the wheels against the ground and pushing the chassis up on its springs.</summary>
public sealed partial class VehicleController
{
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
            float r = w.radius, travel = w.suspension.travel;
            Vector3 mount = Vector3.Transform(w.mountLocal, m);
            // One ray per wheel: a swept sphere rides kerbs a little more kindly but costs over ten times as much on
            // a large terrain. The ray starts a wheel radius above the top of the travel, so a wheel pressed past its
            // bump stop still finds the ground instead of starting under it; the wheel centre sits 2r above the hit.
            Vector3 origin = mount + up * r;
            float reach = travel + 2f * r;
            if (world!.raycast(origin, -up, reach, groundLayers, out RaycastHit hit, b))
            {
                float depth = hit.distance - 2f * r;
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
        float comZ = body.centerOfMass.Z;
        for (int i = 0; i < wheelArray.Length; i++)
        {
            var a = wheelArray[i];
            if (a.partner <= i) continue;
            var c = wheelArray[a.partner];
            if (!a.isGrounded || !c.isGrounded) continue;
            float rate = 0.5f * (a.suspension.spring + c.suspension.spring);
            float bias = a.mountLocal.Z > comZ ? antiRollFrontBias : 2f - antiRollFrontBias;
            float f = Suspension.antiRollForce(a.compression, c.compression, antiRoll * MathF.Max(0f, bias), rate);
            a.suspensionForce = MathF.Max(0f, a.suspensionForce + f);
            c.suspensionForce = MathF.Max(0f, c.suspensionForce - f);
        }
    }
}
