/*
 * Sends a car with two body panels into a wall, or gently up to it, and checks what VehicleDamage
 * makes of the contact. carWithPanels builds the track, the panels and the wall, and hitTheWall
 * supplies the crash shared by the dent and repair tests. The results are read from the damage
 * figures and from the panels' colour and local position, which must return exactly to their
 * starting values after a full repair.
 */
using System.Numerics;
using Engine;
using Vehicles;
using Vehicles.Tests.Driving;

namespace Vehicles.Tests.Components;

public class VehicleDamageTests
{
    /// <summary>A car with a front and a rear panel, each with its own material, heading for a wall.</summary>
    static (TestTrack, VehicleDamage, MeshRenderer front, MeshRenderer rear) carWithPanels()
    {
        var t = new TestTrack();
        VehicleDamage damage;
        MeshRenderer front, rear;
        using (t.scene.makeCurrent())
        {
            var panel = MeshLibrary.box(new Vector3(1.7f, 0.5f, 1f));
            // The panels share one mesh but not a material: with a common one, darkening the front
            // would also show on the rear.
            front = t.car.node.createChild("Front").addComponent(new MeshRenderer(panel, new Material("front", new Color(0.8f, 0.1f, 0.1f))));
            front.node.localPosition = new Vector3(0, 0.7f, 1.7f);
            rear = t.car.node.createChild("Rear").addComponent(new MeshRenderer(panel, new Material("rear", new Color(0.8f, 0.1f, 0.1f))));
            rear.node.localPosition = new Vector3(0, 0.7f, -1.7f);
            damage = t.car.node.addComponent<VehicleDamage>();
            damage.addPanel(front);
            damage.addPanel(rear);
        }
        t.box("Wall", new Vector3(0, 1.5f, 30), new Vector3(20, 3, 1), Quaternion.Identity);
        return (t, damage, front, rear);
    }

    /// <summary>Sends the car at the wall 27 m ahead at 54 km/h and lets it come to rest against it.</summary>
    static void hitTheWall(TestTrack t)
    {
        t.settle(1f);
        // Set after settling, so the car is already resting on its wheels. At 15 m/s the 27 m take
        // about 1.8 s, which leaves over a second to come to rest.
        t.car.body.velocity = new Vector3(0, 0, 15f);
        t.run(3f);
    }

    [Fact]
    public void aHardHitDentsAndDarkensThePanelThatTookIt()
    {
        var (t, damage, front, rear) = carWithPanels();
        using var _ = t;
        hitTheWall(t);
        // The car stays against the wall after the crash, and that lasting contact must not count
        // as further impacts.
        Assert.Equal(1, damage.impactCount);
        Assert.InRange(damage.lastImpactSpeed, 12f, 16f);
        Assert.InRange(damage.damage, 0.2f, 0.4f);
        Assert.True(front.material!.color.r < 0.7f, "the front panel should be darker");
        Assert.True(front.node.localPosition.Z < 1.7f - 0.01f, "the front panel should be pushed back into the car");
        Assert.Equal(new Color(0.8f, 0.1f, 0.1f), rear.material!.color);
        Assert.Equal(new Vector3(0, 0.7f, -1.7f), rear.node.localPosition);
    }

    [Fact]
    public void aGentleTouchDoesNoHarm()
    {
        var (t, damage, front, _) = carWithPanels();
        using var _ = t;
        t.settle(1f);
        // Only Z changes in effect: the settled height is kept, so the car does not drop and no
        // landing can be taken for a hit.
        t.car.node.position = new Vector3(0, t.car.node.position.Y, 24f);
        t.car.body.velocity = new Vector3(0, 0, 2.5f);
        t.run(4f);
        // Without this the test could pass with a car that never reached the wall.
        Assert.True(t.car.node.position.Z > 27f, "the car should have rolled up to the wall");
        Assert.Equal(0f, damage.damage);
        Assert.Equal(new Color(0.8f, 0.1f, 0.1f), front.material!.color);
    }

    [Fact]
    public void repairingRestoresTheBodyOnlyWhileSwitchedOn()
    {
        var (t, damage, front, _) = carWithPanels();
        using var _ = t;
        hitTheWall(t);
        float hurt = damage.damage;
        damage.isRepairing = true;
        t.run(0.2f);
        damage.isRepairing = false;
        float partly = damage.damage;
        // Bounded on both sides: 0.2 s must repair at least 0.05 but not everything, or the pause
        // that follows would prove nothing.
        Assert.InRange(partly, 0.01f, hurt - 0.05f);
        t.run(1f);
        Assert.Equal(partly, damage.damage);

        damage.isRepairing = true;
        t.run(2f);
        Assert.Equal(0f, damage.damage);
        Assert.Equal(new Color(0.8f, 0.1f, 0.1f), front.material!.color);
        Assert.Equal(new Vector3(0, 0.7f, 1.7f), front.node.localPosition);
    }
}
