/*
 * Holds a car at full throttle and full right lock and judges its path by four figures gathered
 * frame by frame. Both tests go through circle, which builds a fresh track, brings the car to its
 * entry speed, then swaps in a driver that sets the inputs and records at once. With traction
 * control on, the figures must describe a steady circle; with it off, the rear-driven car must
 * slide.
 */
using System.Numerics;
using Vehicles;
using Xunit.Abstractions;

namespace Vehicles.Tests.Driving;

/// <summary>
/// Full throttle at full lock from several speeds: the car goes round in a steady circle. With the drive taking its
/// grip before the side force, a rear-driven car's tail came round instead, the body slid past 90 degrees and the
/// signed speed fell through zero.
/// </summary>
public class FullThrottleTurnTests(ITestOutputHelper output)
{
    /// <summary>
    /// Angle in radians between where the body points and where it moves. The 0.1 floor on forward
    /// speed keeps a standing car at 0 and the result within 90 degrees: 5 m/s sideways while going
    /// 3 m/s backwards reads 88.9 degrees.
    /// </summary>
    static float bodySlip(VehicleController c) =>
        MathF.Atan2(Vector3.Dot(c.body.velocity, c.node.right), MathF.Max(0.1f, Vector3.Dot(c.body.velocity, c.node.forward)));

    /// <summary>Enters at a steady speed, then holds full throttle and full right lock for 20 s.</summary>
    static (float slowest, float worstSlip, float turned, float wander) circle(float entrySpeed, VehicleDrive drive, bool tractionControl)
    {
        using var t = new TestTrack(layout: new VehicleLayout { drive = drive }, tune: c => c.tractionControl = tractionControl);
        t.settle(1f);
        t.car.body.velocity = new Vector3(0, 0, entrySpeed);
        // Set after settle, which clears the driver. The second under holdSpeed steadies the car
        // before anything is measured.
        t.driver = c => ScriptedDriver.holdSpeed(c, entrySpeed);
        t.run(1f);
        var turnIn = t.car.node.position;
        float slowest = float.MaxValue, worst = 0f, turned = 0f, wander = 0f;
        t.driver = c =>
        {
            c.steerInput = 1f;
            c.throttleInput = 1f;
            // Clears any brake that holdSpeed left on in its last frame.
            c.brakeInput = 0f;
            slowest = MathF.Min(slowest, c.speed);
            worst = MathF.Max(worst, MathF.Abs(bodySlip(c)));
            // Sums yaw rate over frames of 1/60 s, so whole turns add up; right turns count
            // positive.
            turned += Vector3.Dot(c.body.angularVelocity, Vector3.UnitY) / 60f;
            // On a true circle this peaks at the diameter, so the 120 m limit below allows a
            // radius of about 60 m.
            wander = MathF.Max(wander, ScriptedDriver.distance2D(turnIn, c.node.position));
        };
        t.run(20f);
        return (slowest, worst, turned, wander);
    }

    [Theory]
    [InlineData(5f, VehicleDrive.REAR_WHEELS)]
    [InlineData(10f, VehicleDrive.REAR_WHEELS)]
    [InlineData(15f, VehicleDrive.REAR_WHEELS)]
    [InlineData(20f, VehicleDrive.REAR_WHEELS)]
    [InlineData(10f, VehicleDrive.FRONT_WHEELS)]
    [InlineData(10f, VehicleDrive.ALL_WHEELS)]
    public void fullThrottleAtFullLockKeepsCircling(float entrySpeed, VehicleDrive drive)
    {
        var (slowest, worstSlip, turned, wander) = circle(entrySpeed, drive, tractionControl: true);
        const float DEG = 180f / MathF.PI;
        output.WriteLine($"{drive} from {entrySpeed * 3.6f:F0} km/h: slowest {slowest * 3.6f:F0} km/h, worst body slip {worstSlip * DEG:F1} deg, " +
                         $"turned {turned * DEG:F0} deg in 20 s, never more than {wander:F0} m from the turn-in");
        // Speed is signed, so rolling backwards fails too; from 10 m/s the limit is 6 m/s.
        Assert.True(slowest > 0.6f * entrySpeed, $"the speed fell to {slowest * 3.6f:F0} km/h");
        Assert.True(worstSlip < 15f / DEG, $"the body slid to {worstSlip * DEG:F0} deg");
        Assert.True(turned > MathF.Tau, "the car should have gone round at least once");
        Assert.True(wander < 120f, "the car should stay on a circle, not run away");
    }

    [Fact]
    public void withoutTractionControlPowerSwingsTheTailOfARearDrivenCarRound()
    {
        var (slowest, worstSlip, _, _) = circle(10f, VehicleDrive.REAR_WHEELS, tractionControl: false);
        output.WriteLine($"traction control off, from 36 km/h: slowest {slowest * 3.6f:F0} km/h, worst body slip {worstSlip * 180f / MathF.PI:F0} deg");
        Assert.True(worstSlip > 45f * MathF.PI / 180f, "a power slide needs the tail to come round");
    }
}
