/*
 * Pins down when the scene calls a component's hooks: on creation, activation, start, each frame,
 * and destruction, and when the application pauses or quits. Most tests build a small tree, let a
 * HeadlessHost run frames, and compare the journal that Recorder components write with the exact
 * expected order. The journal is often cleared between steps, so each comparison covers only the
 * hooks since the last clear.
 */
namespace Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// Writes "id:hook" for each hook into a list shared by the recorders of a test, so the order
    /// across components can be compared. The list has to be set before the component is added,
    /// because adding it to an active node already runs the first hooks.
    /// </summary>
    sealed class Recorder : Component
    {
        public List<string> events = null!;
        public string id = "";
        void add(string e) => events.Add(id + ":" + e);
        public override void onCreated() => add("created");
        public override void onActivated() => add("activated");
        public override void onDeactivated() => add("deactivated");
        public override void onStarted() => add("started");
        public override void onFrame() => add("frame");
        public override void onLateFrame() => add("late");
        public override void onPhysicsStep() => add("physics");
        public override void onDestroyed() => add("destroyed");
    }

    /// <summary>
    /// Sums both clocks frame by frame, so a test can see scaled time stand still while real time
    /// goes on.
    /// </summary>
    sealed class Timer : Component
    {
        public float scaled, real;
        public override void onFrame() { scaled += time.deltaTime; real += time.unscaledDeltaTime; }
    }

    // xunit makes a new instance of this class for every test, so each test has its own journal.
    readonly List<string> journal = new();

    Recorder recorder(string id) => new() { id = id, events = journal };

    (Scene, HeadlessHost, List<string>) make()
    {
        var scene = new Scene();
        return (scene, new HeadlessHost(scene), journal);
    }

    [Fact]
    public void creationRunsDepthFirstWhenAnInactiveTreeIsSwitchedOn()
    {
        var (scene, _, events) = make();
        var root = scene.createNode("root");
        // Switched off before anything is added, so building the tree runs no hook and the whole
        // creation happens in the one setActive call below.
        root.setActive(false);
        root.addComponent(recorder("r"));
        var a = root.createChild("a");
        a.addComponent(recorder("a"));
        a.createChild("a1").addComponent(recorder("a1"));
        root.createChild("b").addComponent(recorder("b"));
        Assert.Empty(events);

        root.setActive(true);

        // Each component is created and activated before the walk goes on, and a1, below a, comes
        // before a's sibling b.
        Assert.Equal(new[] { "r:created", "r:activated", "a:created", "a:activated", "a1:created", "a1:activated", "b:created", "b:activated" }, events);
    }

    [Fact]
    public void startComesBeforeTheFirstFrameAndHooksRunInFrameOrder()
    {
        var (scene, host, events) = make();
        scene.createNode("n").addComponent(recorder("x"));
        // Drops the created and activated entries that addComponent has already written.
        events.Clear();

        host.runFrame();

        // A frame of the host's default length takes one physics step, and that step comes before
        // onFrame.
        Assert.Equal(new[] { "x:started", "x:physics", "x:frame", "x:late" }, events);
    }

    [Fact]
    public void inactiveNodesGetNoFramesAndActivationHooksFollowEveryChange()
    {
        var (scene, host, events) = make();
        var parent = scene.createNode("p");
        var child = parent.createChild("c");
        var rec = child.addComponent(recorder("c"));
        host.runFrame();
        events.Clear();

        parent.setActive(false);
        host.runFrames(3);
        // One entry after three frames: the hook marks the change and is not repeated while the
        // node stays off.
        Assert.Equal(new[] { "c:deactivated" }, events);
        Assert.False(rec.isActiveAndEnabled);

        events.Clear();
        child.setActive(false);   // already inactive through its parent: no hook
        parent.setActive(true);   // child still off by itself
        Assert.Empty(events);
        child.setActive(true);
        Assert.Equal(new[] { "c:activated" }, events);

        events.Clear();
        // Disabling the component alone, on a node that is still active, gives the same hook and
        // also stops its frames.
        rec.enabled = false;
        host.runFrame();
        Assert.Equal(new[] { "c:deactivated" }, events);
    }

    [Fact]
    public void aComponentOnANeverActiveNodeIsNotCreatedUntilTheNodeIs()
    {
        var (scene, host, events) = make();
        var n = scene.createNode("n");
        n.setActive(false);
        n.addComponent(recorder("x"));
        host.runFrames(2);
        Assert.Empty(events);
        n.setActive(true);
        host.runFrame();
        Assert.Equal(new[] { "x:created", "x:activated", "x:started", "x:physics", "x:frame", "x:late" }, events);
    }

    [Fact]
    public void timeScaleZeroStopsScaledTimeAndPhysicsStepsButNotRealTime()
    {
        var (scene, host, events) = make();
        var t = scene.createNode("t").addComponent<Timer>();
        scene.createNode("r").addComponent(recorder("r"));
        host.runFrames(60);
        // Sixty default frames add up to one second.
        Assert.Equal(1f, t.scaled, 3);

        scene.time.timeScale = 0;
        events.Clear();
        host.runFrames(60);
        Assert.Equal(1f, t.scaled, 3);
        // The real clock goes from 1 to 2 seconds while the scaled one stays at 1; onFrame is
        // still called in all 60 frames.
        Assert.Equal(2f, t.real, 3);
        Assert.DoesNotContain("r:physics", events);
        Assert.Equal(60, events.Count(e => e == "r:frame"));
    }

    [Fact]
    public void aLongFrameIsClampedInsteadOfReplayedAsManySteps()
    {
        var (scene, _, _) = make();
        var host = new HeadlessHost(scene, frameTime: 5f);
        host.runFrame();
        // At 60 steps a second, 5 seconds would owe 300 steps; the clamp leaves 15, a quarter of a
        // second.
        Assert.Equal(15, scene.time.fixedStepsThisFrame);
    }

    [Fact]
    public void destroyingDuringAFrameTakesEffectAtItsEnd()
    {
        var (scene, host, events) = make();
        var n = scene.createNode("n");
        n.addComponent(recorder("x"));
        host.runFrame();
        events.Clear();

        n.destroy();
        // destroy only marks the node: it can still be found and gets one more full frame, with
        // deactivated and destroyed following after the late hook.
        Assert.Same(n, scene.find("n"));
        host.runFrame();

        Assert.Equal(new[] { "x:physics", "x:frame", "x:late", "x:deactivated", "x:destroyed" }, events);
        Assert.Null(scene.find("n"));
        events.Clear();
        host.runFrame();
        Assert.Empty(events);
    }

    [Fact]
    public void workPostedFromAnotherThreadRunsOnTheNextFrame()
    {
        var (scene, host, _) = make();
        int ranOn = -1;
        var t = new Thread(() => scene.mainThread.post(() => ranOn = Environment.CurrentManagedThreadId));
        // Joining first makes sure the work is already posted, so the -1 below proves that it
        // waits for a frame and does not run on the posting thread.
        t.Start(); t.Join();
        Assert.Equal(-1, ranOn);
        host.runFrame();
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Fact]
    public void aThrowingHookIsLoggedAndFailsTheHeadlessFrame()
    {
        var scene = new Scene();
        scene.createNode("bad").addComponent<Throws>();
        var host = new HeadlessHost(scene);
        // The hook throws a plain Exception; the host reports it as an InvalidOperationException
        // that carries the message, so a test run cannot miss a failing hook.
        var e = Assert.Throws<InvalidOperationException>(() => host.runFrame());
        Assert.Contains("boom", e.Message);
        Assert.Equal(1, scene.log.errorCount);
    }

    /// <summary>
    /// Adds a component from inside onFrame, once only; without the flag each frame would create
    /// another child.
    /// </summary>
    sealed class Spawner : Component
    {
        public Func<Recorder> make = null!;
        public bool done;
        public override void onFrame()
        {
            if (done) return;
            done = true;
            node.createChild("spawned").addComponent(make());
        }
    }

    [Fact]
    public void aComponentAddedDuringAFrameStartsAtTheNextFrameAndOnlyOnce()
    {
        var (scene, host, events) = make();
        scene.createNode("s").addComponent(new Spawner { make = () => recorder("n") });
        host.runFrame();
        // Creation and activation happen at once inside addComponent, but the newcomer gets no
        // late hook, although that stage of the same frame was still to come.
        Assert.Equal(new[] { "n:created", "n:activated" }, events);

        events.Clear();
        host.runFrame();
        Assert.Equal(new[] { "n:started", "n:physics", "n:frame", "n:late" }, events);

        var n = scene.find("s/spawned")!.getComponent<Recorder>()!;
        // Off and on again runs the activation hooks, yet must not start the component a second
        // time.
        n.enabled = false;
        n.enabled = true;
        events.Clear();
        host.runFrame();
        Assert.DoesNotContain("n:started", events);
    }

    [Fact]
    public void aComponentDisabledBeforeItsFirstFrameStartsWhenItIsEnabled()
    {
        var (scene, host, events) = make();
        var r = scene.createNode("n").addComponent(recorder("x"));
        // The component was already created and activated when it was added, so only its start is
        // outstanding; that is why the list below has no "created".
        r.enabled = false;
        host.runFrames(2);
        Assert.DoesNotContain("x:started", events);
        events.Clear();
        r.enabled = true;
        host.runFrame();
        Assert.Equal(new[] { "x:activated", "x:started", "x:physics", "x:frame", "x:late" }, events);
    }

    /// <summary>
    /// Switches its target on from onStarted, that is, while the scene is in the middle of starting
    /// components.
    /// </summary>
    sealed class Switcher : Component
    {
        public Node target = null!;
        public override void onStarted() => target.setActive(true);
    }

    [Fact]
    public void aWaitingComponentStartsOnTheFrameAfterItIsSwitchedOnHoweverLongItWaited()
    {
        var (scene, host, events) = make();
        var early = scene.createNode("early");
        early.setActive(false);
        early.addComponent(recorder("early"));   // waits before the one that switches it on, in the same start pass
        scene.createNode("switch").addComponent(new Switcher { target = early });
        var late = scene.createNode("late");
        late.setActive(false);
        late.addComponent(recorder("late"));

        host.runFrame();
        // Being switched on during the start pass creates and activates the component, but its
        // start and first frame wait for the next frame.
        Assert.Equal(new[] { "early:created", "early:activated" }, events);
        events.Clear();
        host.runFrame();
        Assert.Equal(new[] { "early:started", "early:physics", "early:frame", "early:late" }, events);

        // The late component stays off through these frames to show that a long wait does not lose
        // its start.
        host.runFrames(10);
        events.Clear();
        // Switched on between frames, it starts in the very next one. The check filters by prefix
        // because the early recorder keeps writing every frame.
        late.setActive(true);
        host.runFrame();
        Assert.Equal(new[] { "late:created", "late:activated", "late:started", "late:physics", "late:frame", "late:late" },
            events.Where(e => e.StartsWith("late:")));
    }

    [Fact]
    public void movingANodeUnderAnInactiveParentDeactivatesItAndBackReactivatesIt()
    {
        var (scene, host, events) = make();
        var off = scene.createNode("off");
        off.setActive(false);
        var n = scene.createNode("n");
        n.addComponent(recorder("x"));
        host.runFrame();
        events.Clear();

        n.setParent(off);
        host.runFrame();
        Assert.Equal(new[] { "x:deactivated" }, events);
        // A null parent takes the node out from under the inactive one. The activation is written
        // at once, with no frame run, and the component is not created again.
        n.setParent(null);
        Assert.Equal(new[] { "x:deactivated", "x:activated" }, events);
    }

    /// <summary>
    /// Notes the node's name with each application hook, so the list shows which nodes were reached
    /// and in what order.
    /// </summary>
    sealed class AppHooks : Component
    {
        public List<string> heard = null!;
        public override void onAppPaused(bool paused) => heard.Add(node.name + (paused ? ":paused" : ":resumed"));
        public override void onAppQuitting() => heard.Add(node.name + ":quitting");
    }

    [Fact]
    public void pauseAndQuitReachLiveComponentsInTreeOrderAndTheQuitIsLogged()
    {
        var lines = new List<string>();
        var scene = new Scene(new LogSink { capture = lines });
        var heard = new List<string>();
        var a = scene.createNode("a");
        a.addComponent(new AppHooks { heard = heard });
        a.createChild("a1").addComponent(new AppHooks { heard = heard });
        // Switched off only after the component was added, so it has been live before; what counts
        // is its state when the scene passes the call on.
        scene.createNode("off").addComponent(new AppHooks { heard = heard }).node.setActive(false);
        scene.createNode("disabled").addComponent(new AppHooks { heard = heard }).enabled = false;
        scene.createNode("b").addComponent(new AppHooks { heard = heard });

        scene.appPaused(true);
        scene.appPaused(false);
        scene.appQuitting();

        // Each call walks the whole tree before the next begins, a child coming before its
        // parent's next sibling, and no frame has to run. The switched-off and disabled ones are
        // missing.
        Assert.Equal(new[] { "a:paused", "a1:paused", "b:paused", "a:resumed", "a1:resumed", "b:resumed", "a:quitting", "a1:quitting", "b:quitting" }, heard);
        Assert.Equal(new[] { "Application quitting" }, lines);
    }

    sealed class Throws : Component
    {
        public override void onFrame() => throw new Exception("boom");
    }
}
