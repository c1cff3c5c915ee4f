using System.Numerics;
using Engine;
using Vehicles;
using Vehicles.Tests.Driving;

namespace Vehicles.Tests.Components;

/// <summary>The wheels the game hangs on the controller show what the physics does: travel, steering and spin.</summary>
public class WheelModelTests
{
    static TestTrack withVisuals()
    {
        var t = new TestTrack();
        using (t.scene.makeCurrent())
            foreach (var w in t.car.node.getComponentsInChildren<VehicleWheel>())
                w.visual = w.node.createChild("Visual");
        return t;
    }

    [Fact]
    public void visualsSitAtTheWheelCentresOnTheGround()
    {
        using var t = withVisuals();
        t.settle();
        foreach (var w in t.car.wheels)
        {
            var centre = w.visual!.position;
            Assert.InRange(centre.Y, w.radius - 0.02f, w.radius + 0.02f);
            Assert.True(w.compression > 0.02f && w.compression < w.suspension.travel);
            Assert.Equal(w.node.position.Y - (w.suspension.travel - w.compression), centre.Y, 3);
        }
    }

    [Fact]
    public void frontVisualsTurnWithTheSteeringAndAllSpinWithTheRoad()
    {
        using var t = withVisuals();
        t.settle();
        t.driver = c => { c.throttleInput = 0.5f; c.steerInput = 1f; };
        t.run(0.5f);
        var front = t.car.wheels[1];
        var rear = t.car.wheels[3];
        // The visual's axle (its X) is turned by the steering about the car's up axis.
        float shownSteer = MathF.Atan2(-Vector3.Dot(front.visual!.right, t.car.node.forward), Vector3.Dot(front.visual.right, t.car.node.right));
        Assert.Equal(front.steerAngle, shownSteer, 2);
        Assert.True(front.steerAngle > 0.2f);
        Assert.Equal(0f, rear.steerAngle);

        float before = rear.spinAngle;
        var up = rear.visual!.up;
        t.run(0.2f);
        Assert.NotEqual(before, rear.spinAngle);
        Assert.True(Vector3.Dot(up, rear.visual.up) < 0.999f, "the visual should have turned about its axle");
        // Rolling, not skidding: the rim turns with the road going by.
        Assert.InRange(rear.angularVelocity * rear.radius, t.car.speed - 0.5f, t.car.speed + 0.5f);
    }

    [Fact]
    public void aWheelOffTheGroundHangsAtFullDroop()
    {
        using var t = withVisuals();
        t.settle();
        // Lift the car clear and hold it there for a frame.
        t.car.node.position += new Vector3(0, 1.5f, 0);
        t.car.body.velocity = Vector3.Zero;
        t.host.runFrame();
        foreach (var w in t.car.wheels)
        {
            Assert.False(w.isGrounded);
            Assert.Equal(w.node.position.Y - w.suspension.travel, w.visual!.position.Y, 2);
        }
    }
}
