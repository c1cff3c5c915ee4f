/*
 * Measures the car's response to steering, handbrake and bumps, mostly as body slip and change of
 * heading. The steering and handbrake tests start from atSpeed, which returns a track with the car
 * already rolling, and then replace its driver with one that sets inputs and keeps the worst
 * values seen. Comparisons build a new track for each run, so the runs share no state. The bump
 * test lays out its own track and drives until the car has passed a given point.
 */
using System.Numerics;
using Vehicles;
using Xunit.Abstractions;

namespace Vehicles.Tests.Driving;

/// <summary>How the car answers the wheel: at speed, in a slide, on the handbrake and over bumps.</summary>
public class HandlingTests(ITestOutputHelper output)
{
    static float yawRate(VehicleController c) => Vector3.Dot(c.body.angularVelocity, c.node.up);
    /// <summary>
    /// Slip angle in radians, positive when the body moves toward its right. The 0.1 floor on
    /// forward speed avoids a meaningless angle at rest and keeps the result within 90 degrees.
    /// </summary>
    static float bodySlip(VehicleController c) => MathF.Atan2(Vector3.Dot(c.body.velocity, c.node.right), MathF.Max(0.1f, Vector3.Dot(c.body.velocity, c.node.forward)));

    /// <summary>
    /// The caller owns the returned track and must dispose it. Its driver goes on holding the speed
    /// until the caller assigns another.
    /// </summary>
    static TestTrack atSpeed(float speed, Action<VehicleController>? tune = null)
    {
        var t = new TestTrack(tune: tune);
        t.settle(1f);
        // World +Z is the car's forward direction here, because the track is built without a
        // heading.
        t.car.body.velocity = new Vector3(0, 0, speed);
        t.driver = c => ScriptedDriver.holdSpeed(c, speed);
        t.run(1f);
        return t;
    }

    [Fact]
    public void fullLockAtMotorwaySpeedTurnsWithoutSpinning()
    {
        using var t = atSpeed(30f);
        float worstSlip = 0f;
        t.driver = c => { c.steerInput = 1f; c.throttleInput = 0.4f; worstSlip = MathF.Max(worstSlip, MathF.Abs(bodySlip(c))); };
        var heading = t.car.node.forward;
        t.run(3f);
        output.WriteLine($"after 3 s of full lock at 108 km/h: turned {MathF.Acos(Vector3.Dot(heading, t.car.node.forward)) * 180 / MathF.PI:F0} deg, worst body slip {worstSlip * 180 / MathF.PI:F1} deg, speed {t.kmh:F0} km/h");
        // A dot product under 0.9 means the heading has changed by more than about 26 degrees.
        Assert.True(Vector3.Dot(heading, t.car.node.forward) < 0.9f, "the car must turn");
        Assert.True(worstSlip < 8f * MathF.PI / 180f, "a full press at speed must not put the car sideways");
        // Allows at most about 11 degrees of tilt, so the car may lean but not tip.
        Assert.True(t.car.node.up.Y > 0.98f);
    }

    /// <summary>
    /// A flick of the handbrake in a bend at speed sets the tail sliding, then the driver lets go of the wheel and
    /// keeps a little throttle on: the biggest slip angle the body reaches, and the slip left four seconds later.
    /// </summary>
    static (float peak, float after) slideAndLetGo(float assist)
    {
        using var t = atSpeed(20f, c => c.steeringAssistRatio = assist);
        int frame = 0;
        float peak = 0f;
        t.driver = c =>
        {
            frame++;
            // The frame count starts at 1: steering lasts for frames 1 to 39 and the handbrake for
            // 11 to 39, about half a second at 60 frames a second. Both are let go in frame 40.
            c.steerInput = frame < 40 ? 0.6f : 0f;
            c.handbrakeInput = frame is > 10 and < 40 ? 1f : 0f;
            c.throttleInput = 0.3f;
            peak = MathF.Max(peak, MathF.Abs(bodySlip(c)));
        };
        t.run(4f);
        // Read once the whole 4 s run is over, which is counted from the start of the steering.
        return (peak, MathF.Abs(bodySlip(t.car)));
    }

    [Fact]
    public void steeringAssistCatchesASlide()
    {
        var without = slideAndLetGo(0f);
        var with = slideAndLetGo(0.7f);
        const float DEG = 180f / MathF.PI;
        output.WriteLine($"body slip after a handbrake flick at 72 km/h: peak {without.peak * DEG:F0} deg and {without.after * DEG:F0} deg 4 s on without assist; {with.peak * DEG:F0} deg and {with.after * DEG:F0} deg with 0.7");
        Assert.True(with.peak < without.peak - 15f / DEG, "the assist should hold the slide well short of where it goes without");
        Assert.True(with.after < 10f / DEG, "with the assist the car should be pointing where it goes again");
    }

    [Fact]
    public void handbrakeLocksTheRearWheelsAndSwingsTheTail()
    {
        // Returns the heading change in radians over one second, on a track of its own, so the two
        // calls differ only in the handbrake.
        float turned(bool handbrake)
        {
            using var t = atSpeed(16f);
            var heading = t.car.node.forward;
            bool locked = false;
            t.driver = c =>
            {
                c.steerInput = 0.4f;
                c.throttleInput = 0f;
                c.handbrakeInput = handbrake ? 1f : 0f;
                // Latches once both rear wheels are locked in the same frame while front wheel 0
                // still turns.
                locked |= c.wheels[2].isLocked && c.wheels[3].isLocked && !c.wheels[0].isLocked;
            };
            t.run(1f);
            // Checks both ways: the handbrake run must lock the rear wheels, and the plain run
            // must not do so in any frame.
            Assert.Equal(handbrake, locked);
            // Rounding can push the dot product of two unit vectors just past 1, where Acos gives
            // NaN; the clamp prevents that.
            return MathF.Acos(Math.Clamp(Vector3.Dot(heading, t.car.node.forward), -1f, 1f));
        }
        float plain = turned(false), pulled = turned(true);
        output.WriteLine($"heading change in 1 s at 58 km/h with 0.4 steer: {plain * 180 / MathF.PI:F0} deg, with the handbrake {pulled * 180 / MathF.PI:F0} deg");
        Assert.True(pulled > plain * 1.5f);
    }

    [Fact]
    public void speedBumpsAtTownSpeedLeaveTheCarOnCourse()
    {
        using var t = new TestTrack();
        // Each bump's top is 0.1 m above the ground; they stand 7 m apart, from z 20 to z 55.
        for (int i = 0; i < 6; i++) t.box("Bump " + i, new Vector3(0, 0.05f, 20 + i * 7), new Vector3(8, 0.1f, 0.7f), Quaternion.Identity);
        t.settle(1f);
        float highest = 0f, lowestUp = 1f;
        int airborne = 0;
        t.driver = c =>
        {
            ScriptedDriver.holdSpeed(c, 8.3f);
            highest = MathF.Max(highest, c.node.position.Y);
            lowestUp = MathF.Min(lowestUp, c.node.up.Y);
            if (c.groundedWheelCount == 0) airborne++;
        };
        // The finish is 15 m beyond the last bump, and the assertion fails if the car has not got
        // there within 20 s.
        Assert.True(t.runUntil(c => c.node.position.Z > 70f, 20f));
        output.WriteLine($"over six 10 cm bumps at 30 km/h: body rose {highest * 100:F0} cm at most, tilted {MathF.Acos(lowestUp) * 180 / MathF.PI:F1} deg, {airborne} frames with no wheel down");
        // Nothing steers in this test, so sideways drift comes from the ride itself.
        Assert.True(MathF.Abs(t.car.node.position.X) < 0.3f);
        Assert.True(highest < 0.25f);
        Assert.Equal(0, airborne);
        // Limits the tilt to about 8 degrees.
        Assert.True(lowestUp > 0.99f);
    }
}
