/*
 * Checks tweens by stepping a scene through a HeadlessHost with a known frame time, so each
 * expected value follows from the number of frames run. Each tween test gets its own scene, host
 * and widget from make, begins tweens while that scene is current, runs frames, and then reads the
 * widget's alpha, scale or position along with the completion callbacks. The easing curves are
 * checked directly at their ends and middle.
 */
using System.Numerics;

namespace Engine.Tests.Tweens;

public class TweenTests
{
    /// <summary>
    /// Frames last 0.1 s, so ten make one second. The widget is created inside makeCurrent, as the
    /// tweens are begun.
    /// </summary>
    static (Scene, HeadlessHost, Widget) make()
    {
        var scene = new Scene();
        var host = new HeadlessHost(scene, 0.1f);
        Widget w;
        using (scene.makeCurrent()) w = WidgetFactory.container(WidgetFactory.canvas(scene, "UI").node, "Box", new Vector2(100));
        return (scene, host, w);
    }

    [Fact]
    public void aTweenReachesItsTargetAndCallsBackOnceAtTheEnd()
    {
        var (scene, host, w) = make();
        int calls = 0;
        TweenAlpha t;
        using (scene.makeCurrent()) t = TweenAlpha.begin(w.node, 1f, 0f);
        // With a linear ease the value follows time directly: after 5 of 10 frames alpha is 0.5.
        t.ease = Ease.LINEAR;
        t.addOnCompleted(() => calls++);

        host.runFrames(5);
        Assert.Equal(0.5f, w.alpha, 3);
        Assert.Equal(0, calls);
        Assert.True(t.isPlaying);

        // Eleven frames in all, one more than the second needs, so rounding in the summed frame
        // times cannot leave the tween unfinished, and a second callback would show.
        host.runFrames(6);
        Assert.Equal(0f, w.alpha);
        Assert.Equal(1, calls);
        Assert.False(t.isPlaying);
        Assert.Equal(0, scene.system<TweenSystem>().playingCount);
    }

    [Theory]
    [InlineData(true, 0f)]    // real time runs while the game is paused
    [InlineData(false, 1f)]   // game time does not
    public void realTimeTweensRunAtTimeScaleZeroAndGameTimeOnesWait(bool realTime, float alphaAfter)
    {
        var (scene, host, w) = make();
        scene.time.timeScale = 0;
        bool done = false;
        using (scene.makeCurrent())
        {
            var t = TweenAlpha.begin(w.node, 0.5f, 0f);
            t.useRealTime = realTime;
            t.addOnCompleted(() => done = true);
        }

        // One second passes, twice the tween's length, so only a stopped clock can leave it
        // unfinished.
        host.runFrames(10);

        Assert.Equal(alphaAfter, w.alpha);
        Assert.Equal(realTime, done);
        // The real-time tween is already done. The other must still complete once time runs again,
        // which shows it was waiting and not dropped.
        if (realTime) return;
        scene.time.timeScale = 1;
        host.runFrames(10);
        Assert.True(done);
    }

    [Fact]
    public void aDelayHoldsTheStartAndOneShotCallbacksChainTweens()
    {
        var (scene, host, w) = make();
        var steps = new List<string>();
        using (scene.makeCurrent())
        {
            // Swell, shrink back, then fade after a pause: each step starts the next from its completion.
            var grow = TweenScale.begin(w.node, 0.2f, new Vector3(1.2f));
            // The later steps begin inside callbacks while the host runs frames, after the using
            // block has ended. Their lengths are 2, 4 and then 10 + 5 frames, which the runs below
            // follow.
            grow.addOnCompleted(() =>
            {
                steps.Add("grown");
                TweenScale.begin(w.node, 0.4f, Vector3.One).addOnCompleted(() =>
                {
                    steps.Add("back");
                    TweenAlpha.begin(w.node, 0.5f, 0f, delay: 1f).addOnCompleted(() => steps.Add("faded"), oneShot: true);
                }, oneShot: true);
            }, oneShot: true);
        }

        host.runFrames(2);
        Assert.Equal(new[] { "grown" }, steps);
        // The shrink has been started but has not moved yet, so the full swell is still visible.
        Assert.Equal(1.2f, w.node.localScale.X, 4);
        host.runFrames(4);
        Assert.Equal(new[] { "grown", "back" }, steps);
        host.runFrames(9);
        Assert.Equal(1f, w.alpha);   // still in its delay
        // Nine frames of the delay have passed; six more complete the 1.5 s of delay and fade.
        host.runFrames(6);
        Assert.Equal(new[] { "grown", "back", "faded" }, steps);
        Assert.Equal(0f, w.alpha);
    }

    [Fact]
    public void punchScaleSwellsAndReturnsExactlyToWhereItStarted()
    {
        var (scene, host, w) = make();
        w.node.localScale = new Vector3(2f);
        float peak = 0;
        using (scene.makeCurrent()) TweenPunchScale.begin(w.node, new Vector3(1.2f), 1.5f);
        // Finer frames catch the peak of the swing, and 100 of them last about 1.67 s, longer than
        // the punch of 1.5.
        host.frameTime = 1f / 60f;
        for (int i = 0; i < 100; i++) { host.runFrame(); peak = MathF.Max(peak, w.node.localScale.X); }

        // The punch is added to the starting scale, not multiplied by it: 2 + 1.2 = 3.2 is the
        // ceiling, while 2 × 1.2 = 2.4 would fall below the range.
        Assert.InRange(peak, 2.5f, 3.2f);
        // Exact equality, so repeated punches cannot let the scale drift.
        Assert.Equal(new Vector3(2f), w.node.localScale);
    }

    [Fact]
    public void stopAllHaltsEveryTweenOnTheNodeWithoutCallingBack()
    {
        var (scene, host, w) = make();
        int calls = 0;
        using (scene.makeCurrent())
        {
            TweenAlpha.begin(w.node, 1f, 0f).addOnCompleted(() => calls++);
            TweenPosition.begin(w.node, 1f, new Vector3(100, 0, 0)).addOnCompleted(() => calls++);
        }
        host.runFrames(3);
        // Both tweens are 0.3 s into their second. Stopping must leave the values where they are,
        // neither jumping to the target nor returning to the start.
        Tween.stopAll(w.node);
        var alpha = w.alpha;
        var pos = w.node.localPosition;

        host.runFrames(20);

        Assert.Equal(alpha, w.alpha);
        Assert.Equal(pos, w.node.localPosition);
        Assert.Equal(0, calls);
        Assert.Equal(0, scene.system<TweenSystem>().playingCount);
    }

    [Fact]
    public void pingPongTurnsAroundAtEachEnd()
    {
        var (scene, host, w) = make();
        using (scene.makeCurrent())
        {
            var t = TweenPosition.begin(w.node, 0.5f, new Vector3(10, 0, 0));
            t.ease = Ease.LINEAR;
            t.loop = TweenLoop.PING_PONG;
        }
        host.runFrames(5);
        Assert.Equal(10f, w.node.localPosition.X, 3);
        // Two frames are 0.2 of the 0.5 s way back, so X drops by 4 from 10 to 6; three more bring
        // it to 0.
        host.runFrames(2);
        Assert.Equal(6f, w.node.localPosition.X, 3);
        host.runFrames(3);
        Assert.Equal(0f, w.node.localPosition.X, 3);
    }

    [Theory]
    [InlineData(Ease.LINEAR)]
    [InlineData(Ease.IN_QUAD)]
    [InlineData(Ease.OUT_QUAD)]
    [InlineData(Ease.IN_OUT_QUAD)]
    [InlineData(Ease.OUT_CUBIC)]
    [InlineData(Ease.IN_OUT_SINE)]
    [InlineData(Ease.OUT_BACK)]
    public void everyEaseStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0f, Easing.apply(ease, 0f), 5);
        Assert.Equal(1f, Easing.apply(ease, 1f), 5);
        // The bounds are loose on purpose: a quadratic ease-in gives 0.25 at the middle, while an
        // ease that overshoots may already be above 1.
        Assert.InRange(Easing.apply(ease, 0.5f), 0.1f, 1.2f);
    }
}
