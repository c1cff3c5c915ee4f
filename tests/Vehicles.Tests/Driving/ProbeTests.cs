/*
 * Prints the state of a car braked on a 10 % slope for 12 s; it asserts nothing, so only an
 * exception fails it.
 */
using System.Numerics;
using Vehicles;
using Xunit.Abstractions;

namespace Vehicles.Tests.Driving;

public class ProbeTests(ITestOutputHelper output)
{
    [Fact]
    public void probe()
    {
        float angle = MathF.Atan(0.1f);
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle);
        using var t = new TestTrack(start: new Vector3(0, 40.5f, 0), heading: tilt);
        t.box("Slope", Vector3.Zero, new Vector3(60, 1, 400), tilt);
        // Replaces the start position: half the slab's thickness along its tilted normal, plus 2
        // cm clearance.
        t.car.node.position = Vector3.Transform(new Vector3(0, 0.5f, 0), tilt) + new Vector3(0, 0.02f, 0);
        int f = 0;
        t.driver = c =>
        {
            c.brakeInput = 1;
            // Logs the first frame and every 60th after it.
            if (f++ % 60 == 0 && c.wheels.Count > 0) output.WriteLine($"t {t.elapsed:F1} pos {c.node.position.X:F4},{c.node.position.Y:F4},{c.node.position.Z:F4} v {c.speed:F4} sleep {c.body.isSleeping} g {c.groundedWheelCount} w0 {c.wheels[0].load:F0} lock {c.wheels[0].isLocked} vel {c.body.velocity}");
        };
        t.run(12);
    }
}
