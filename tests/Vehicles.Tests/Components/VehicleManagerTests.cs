/*
 * Checks how VehicleManager selects among three cars, takes one out of the world and brings it
 * back. threeCars builds the track and registers the cars in order, so a car's place in the array
 * is also its index in the manager. Adding cars selects none of them, so tests that need a current
 * car select one first.
 */
using System.Numerics;
using Engine;
using Vehicles;
using Vehicles.Tests.Driving;

namespace Vehicles.Tests.Components;

public class VehicleManagerTests
{
    /// <summary>A track with three cars side by side under one manager.</summary>
    static (TestTrack track, VehicleManager manager, VehicleController[] cars) threeCars()
    {
        var t = new TestTrack(start: new Vector3(-6, 0, 0));
        VehicleManager manager;
        var cars = new VehicleController[3];
        using (t.scene.makeCurrent())
        {
            manager = t.scene.createNode("Vehicles").addComponent<VehicleManager>();
            // The track's own car is the first of the three, and the others stand 6 m apart beside
            // it.
            cars[0] = t.car;
            cars[1] = new VehicleLayout().build(t.scene, "Second", new Vector3(0, 0, 0), Quaternion.Identity);
            cars[2] = new VehicleLayout().build(t.scene, "Third", new Vector3(6, 0, 0), Quaternion.Identity);
            foreach (var c in cars) manager.addVehicle(c);
        }
        return (t, manager, cars);
    }

    [Fact]
    public void nextAndPreviousWrapAroundTheList()
    {
        var (t, m, cars) = threeCars();
        using var _ = t;
        Assert.Null(m.currentVehicle);
        // With nothing selected, stepping forward gives the first car.
        m.selectNextVehicle();
        Assert.Same(cars[0], m.currentVehicle);
        m.selectNextVehicle();
        m.selectNextVehicle();
        Assert.Same(cars[2], m.currentVehicle);
        m.selectNextVehicle();
        Assert.Same(cars[0], m.currentVehicle);
        m.selectPreviousVehicle();
        Assert.Same(cars[2], m.currentVehicle);
        Assert.Equal(2, m.currentVehicleIndex);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void selectingAnIndexOutsideTheListChangesNothing(int index)
    {
        var (t, m, cars) = threeCars();
        using var _ = t;
        // A middle car is selected first, so that falling back to none, to the first or to the
        // last would be noticed. The indices tried lie just outside 0 to 2.
        Assert.True(m.selectVehicle(1));
        Assert.False(m.selectVehicle(index));
        Assert.Same(cars[1], m.currentVehicle);
    }

    [Fact]
    public void aDisabledCarLeavesTheWorldUntilSelectedAgain()
    {
        var (t, m, cars) = threeCars();
        using var _ = t;
        t.settle(1f);
        var parked = cars[1].node.position;
        m.disableVehicle(cars[1]);
        Assert.False(cars[1].isSimulated);

        // The first car drives through where the disabled one stands: nothing is there to hit.
        m.selectVehicle(0);
        // Puts the first car 8 m behind the disabled one in the same lane, so its way to Z = 6
        // leads straight through that place.
        cars[0].node.position = new Vector3(0, 0.3f, -8);
        t.driver = _ => { cars[0].throttleInput = 0.5f; };
        Assert.True(t.runUntil(_ => cars[0].node.position.Z > 6f, 15f), "the car should pass through the disabled one's place");
        // Exact equality shows that the disabled car was neither pushed nor left to fall.
        Assert.Equal(parked, cars[1].node.position);

        // Selected again it is solid and standing where it was.
        t.driver = null;
        cars[0].releaseInputs();
        // Clears the spot before the second car becomes solid again, so that the two cannot
        // overlap; the inputs are released so that it does not drive on.
        cars[0].node.position = new Vector3(-6, 0.3f, 20);
        m.selectVehicle(1);
        Assert.True(cars[1].isSimulated);
        t.run(1f);
        Assert.True(Vector3.Distance(parked, cars[1].node.position) < 0.02f);
        // A ray from 3 m above must meet the car before the ground, which shows that its collision
        // shape is back and not just its node.
        Assert.True(t.scene.system<PhysicsWorld>().raycast(parked + new Vector3(0, 3, 0), -Vector3.UnitY, 5f, PhysicsWorld.ALL_LAYERS, out var hit));
        Assert.Same(cars[1].node, hit.node);
    }

    [Fact]
    public void theCarLeftBehindLetsGoOfItsInputs()
    {
        var (t, m, cars) = threeCars();
        using var _ = t;
        m.selectVehicle(0);
        cars[0].throttleInput = 1f;
        cars[0].steerInput = -0.5f;
        m.selectVehicle(1);
        Assert.Equal(0f, cars[0].throttleInput);
        Assert.Equal(0f, cars[0].steerInput);
    }
}
