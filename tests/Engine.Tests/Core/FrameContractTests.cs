using System.Numerics;
using Engine.Tests.Widgets;

namespace Engine.Tests.Core;

/// <summary>The systems' place in the frame and the fixed steps a frame takes.</summary>
public class FrameContractTests
{
    /// <summary>Writes "name:stage" for the stages it takes part in; can make another system on its first input.</summary>
    sealed class StageRecorder(string name, int order, List<string> journal) : SceneSystem
    {
        public Func<SceneSystem>? makeOnFirstInput;
        public override int order { get; } = order;
        public override void onInput()
        {
            journal.Add(name + ":input");
            if (makeOnFirstInput is { } make) { makeOnFirstInput = null; scene.addSystem(make()); }
        }
        public override void onAfterFrame() => journal.Add(name + ":after");
    }

    [Fact]
    public void aSystemMadeDuringAFrameJoinsAtItsEndAndNoStageRunsTwice()
    {
        var journal = new List<string>();
        var scene = new Scene();
        var host = new HeadlessHost(scene);
        // The newcomer sorts before the system that makes it: put in place at once, it would shift that system
        // one place on and the walk would meet it again.
        scene.addSystem(new StageRecorder("late", 100, journal) { makeOnFirstInput = () => new StageRecorder("early", 10, journal) });

        host.runFrame();
        Assert.Equal(new[] { "late:input", "late:after" }, journal);

        journal.Clear();
        host.runFrame();
        Assert.Equal(new[] { "early:input", "late:input", "early:after", "late:after" }, journal);
    }

    [Fact]
    public void systemsRunByOrderAndThoseOfOneOrderInTheOrderTheyWereAdded()
    {
        var journal = new List<string>();
        var scene = new Scene();
        // Enough systems that a sort which does not keep ties would mix them up.
        var orders = new[] { 5, 0, 5, 0, 9, 5, 0, 5, 0, 9, 5, 0, 5, 0, 9, 5, 0, 5, 0, 9, 5, 0, 5, 0 };
        for (int i = 0; i < orders.Length; i++) scene.addSystem(new StageRecorder(orders[i] + "/" + i, orders[i], journal));

        new HeadlessHost(scene).runFrame();

        var expected = orders.Select((order, i) => (order, i)).OrderBy(s => s.order).ThenBy(s => s.i).Select(s => s.order + "/" + s.i + ":input");
        Assert.Equal(expected, journal.Where(e => e.EndsWith(":input")));
    }

    [Fact]
    public void aClickThatStartsTheFirstTweenLaysThePageOutOncePerFrame()
    {
        var t = new WidgetTestScene();
        Widget box = null!;
        using (t.scene.makeCurrent())
        {
            var button = WidgetFactory.button(t.root, "Fade", "Fade", new Vector2(200, 60));
            box = WidgetFactory.container(t.root, "Box", new Vector2(100));
            button.node.addComponent(new ClickAction(() => TweenAlpha.begin(box.node, 0.5f, 0f)));
        }
        t.layout();
        Assert.Null(t.scene.findSystem<TweenSystem>());
        var centre = new Vector2(640, 360);

        t.pointer(centre, true);
        int before = t.widgets.layoutStamp;
        t.pointer(centre, false);

        Assert.NotNull(t.scene.findSystem<TweenSystem>());
        Assert.Equal(before + 1, t.widgets.layoutStamp);
        t.host.runFrames(40);
        Assert.Equal(0f, box.alpha);
    }

    sealed class ClickAction(Action action) : Component
    {
        public override void onClicked() => action();
    }

    /// <summary>Counts its fixed steps and stops time in the one it is told to.</summary>
    sealed class TimeStopper : Component
    {
        public int steps, stopAt = 1;
        public override void onPhysicsStep()
        {
            if (++steps == stopAt) time.timeScale = 0;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void aStepThatStopsTimeIsTheLastOneTheFrameTakes(int stopAt)
    {
        var scene = new Scene();
        var stopper = scene.createNode("stopper").addComponent(new TimeStopper { stopAt = stopAt });
        var host = new HeadlessHost(scene, 3f / 60f);

        host.runFrame();

        Assert.Equal(stopAt, stopper.steps);
        Assert.Equal(stopAt, scene.time.fixedStepsThisFrame);
        // The steps the frame still owed are dropped, not made up for when time runs again.
        scene.time.timeScale = 1;
        host.frameTime = 1f / 60f;
        host.runFrame();
        Assert.Equal(stopAt + 1, stopper.steps);
    }

    /// <summary>Stops time when its body first touches something, as a crash that ends the game does.</summary>
    sealed class StopOnContact : Component
    {
        public long stepAtContact = -1;
        public override void onContactEnter(Node other)
        {
            if (stepAtContact >= 0) return;
            stepAtContact = scene.system<PhysicsWorld>().stepCount;
            time.timeScale = 0;
        }
    }

    [Fact]
    public void aContactThatStopsTimeEndsTheWorldsStepsThatFrame()
    {
        var scene = new Scene();
        var ground = scene.createNode("ground");
        ground.position = new Vector3(0, -0.5f, 0);
        ground.addComponent<BoxCollider>().size = new Vector3(20, 1, 20);
        var ball = scene.createNode("ball");
        ball.position = new Vector3(0, 0.6f, 0);
        ball.addComponent<SphereCollider>().radius = 0.5f;
        ball.addComponent<Rigidbody>().mass = 1;
        var stopper = ball.addComponent<StopOnContact>();
        // Long frames: each owes several steps, so the contact falls inside a frame with steps still to come.
        var host = new HeadlessHost(scene, 0.2f);

        Assert.True(host.runUntil(() => stopper.stepAtContact >= 0, 5f));

        Assert.Equal(stopper.stepAtContact, scene.system<PhysicsWorld>().stepCount);
        host.runFrames(3);
        Assert.Equal(stopper.stepAtContact, scene.system<PhysicsWorld>().stepCount);
    }
}
