/*
 * Checks that Singleton and SceneEvent keep their state per scene although they are reached
 * through statics. makeCurrent selects the scene they act on until its result is disposed, so each
 * access sits inside such a using block. Solo is the component used as the singleton and registers
 * itself on creation.
 */
namespace Engine.Tests.Core;

public class SceneStaticsTests
{
    sealed class Solo : Component
    {
        public override void onCreated() => Singleton<Solo>.register(this);
    }

    static readonly SceneEvent<Action<int>> ping = new();

    [Fact]
    public void singletonsAndEventsAreScopedToTheRunningScene()
    {
        using var a = new Scene();
        using var b = new Scene();
        int heardA = 0, heardB = 0;
        Solo soloA;
        using (a.makeCurrent()) { soloA = Singleton<Solo>.instance("Solo"); ping.add(v => heardA += v); }
        using (b.makeCurrent())
        {
            Assert.False(Singleton<Solo>.isRegistered);
            ping.add(v => heardB += v);
            ping.handlers?.Invoke(5);
        }
        using (a.makeCurrent())
        {
            Assert.Same(soloA, Singleton<Solo>.instance("Solo"));
            ping.handlers?.Invoke(1);
        }
        // Invoking 5 in b and 1 in a gives (1, 5); handlers shared between the scenes would have
        // given (6, 6).
        Assert.Equal((1, 5), (heardA, heardB));
    }

    [Fact]
    public void aLaterDuplicateDestroysItsOwnNodeAndAnEarlyAccessorCreatesANamedNode()
    {
        var scene = new Scene();
        var host = new HeadlessHost(scene);
        using (scene.makeCurrent())
        {
            var created = Singleton<Solo>.instance("Solo");
            Assert.Equal("Solo", created.node.name);

            var dup = scene.createNode("Another");
            dup.addComponent<Solo>();
            host.runFrame();
            Assert.Null(scene.find("Another"));
            Assert.Same(created, Singleton<Solo>.instance("Solo"));
        }
    }

    [Fact]
    public void anEarlyAccessorAdoptsTheFirstActiveInstanceInTheScene()
    {
        var scene = new Scene();
        var n = scene.createNode("Holder");
        // The inactive Solo is added first, so picking by creation order alone would return the
        // wrong one.
        n.setActive(false);
        var inactive = n.addComponent<Solo>();
        var active = scene.createNode("Active").addComponent<Solo>();
        using (scene.makeCurrent()) Assert.Same(active, Singleton<Solo>.instance("Solo"));
        Assert.NotSame(inactive, active);
    }
}
