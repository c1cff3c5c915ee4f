using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>What bodies do over time: falling, resting, sleeping, reporting their contacts and overlaps.</summary>
public class PhysicsBehaviourTests
{
    [Fact]
    public void a_box_falling_through_a_trigger_gets_one_enter_and_one_exit_on_both_nodes()
    {
        using var s = new PhysicsSandbox();
        var zone = s.box("zone", new Vector3(0, 5, 0), new Vector3(4, 1, 4), motion: null, trigger: true);
        var zoneEvents = zone.addComponent<PhysicsEvents>();
        var box = s.box("box", new Vector3(0, 8, 0));
        var boxEvents = box.addComponent<PhysicsEvents>();

        s.advance(3f);

        Assert.Equal(new[] { "enter:box", "exit:box" }, zoneEvents.log);
        Assert.Equal(new[] { "enter:zone", "exit:zone" }, boxEvents.log);
        Assert.True(box.position.Y < 0, "the trigger must not hold the box up");
    }

    [Fact]
    public void a_resting_contact_is_reported_once_per_pair_not_every_step()
    {
        using var s = new PhysicsSandbox();
        var ground = s.ground();
        var groundEvents = ground.addComponent<PhysicsEvents>();
        var box = s.box("box", new Vector3(0, 1, 0));
        var boxEvents = box.addComponent<PhysicsEvents>();

        s.advance(3f);

        Assert.Equal(new[] { "contact:ground" }, boxEvents.log);
        Assert.Equal(new[] { "contact:box" }, groundEvents.log);
        var hit = box.getComponent<Rigidbody>()!.lastContact;
        Assert.Equal(ground, hit.other);
        Assert.InRange(hit.normal.Y, 0.99f, 1.01f);
        Assert.InRange(hit.relativeSpeed, 3f, 4.5f);   // fell 0.5 m: sqrt(2 g h) = 3.1 m/s
    }
}
