/*
 * Feeds lists of touches to a scene with two buttons far apart and checks, through a HookRecorder
 * on each, which button gets which event. A finger is known by its id, not by its place in the
 * list, and it is lifted by leaving it out of the next list. Each call to fingers sets the full
 * list and runs one frame, so the calls in a test are its timeline.
 */
using System.Numerics;

namespace Engine.Tests.Widgets;

/// <summary>Several fingers at once: each presses, drags and releases its own widget.</summary>
public class MultiTouchTests
{
    /// <summary>
    /// The two points are the middles of the buttons on the 1280 x 720 screen: the left one spans
    /// 150 to 350, so 250, and the right one 930 to 1130, so 1030; both sit at half the height,
    /// 360.
    /// </summary>
    static (WidgetTestScene t, HookRecorder left, HookRecorder right, Vector2 l, Vector2 r) twoButtons()
    {
        var t = new WidgetTestScene();
        var left = WidgetFactory.button(t.root, "Left", "Left", new Vector2(200, 200)).widget;
        left.setAnchor(Anchor.LEFT);
        left.offset = new Vector2(150, 0);
        var right = WidgetFactory.button(t.root, "Right", "Right", new Vector2(200, 200)).widget;
        right.setAnchor(Anchor.RIGHT);
        right.offset = new Vector2(-150, 0);
        return (t, left.node.addComponent<HookRecorder>(), right.node.addComponent<HookRecorder>(), new Vector2(250, 360), new Vector2(1030, 360));
    }

    /// <summary>
    /// The array must name every finger still on the screen, held ones included; with no arguments
    /// all of them lift.
    /// </summary>
    static void fingers(WidgetTestScene t, params (int id, Vector2 at)[] down)
    {
        t.scene.input.setTouches(down.Select(d => d.at).ToArray(), down.Select(d => d.id).ToArray());
        t.host.runFrame();
    }

    [Fact]
    public void twoFingersHoldTwoButtonsAndEachLetsGoAlone()
    {
        var (t, left, right, l, r) = twoButtons();
        fingers(t, (7, l));
        fingers(t, (7, l), (9, r));
        Assert.Equal(["down"], left.events);
        Assert.Equal(["down"], right.events);

        // The second finger slides and lifts; the first still holds its button.
        fingers(t, (7, l), (9, r + new Vector2(12, 0)));
        fingers(t, (7, l));
        Assert.Equal(["down", "drag", "up", "click"], right.events);
        // Only the second finger's own movement is counted, 12 to the right; the distance between
        // the two fingers never enters the drag.
        Assert.Equal(new Vector2(12, 0), right.dragged);
        Assert.Equal(["down"], left.events);

        fingers(t);
        Assert.Equal(["down", "up", "click"], left.events);
    }

    [Fact]
    public void theFirstFingerLiftingLeavesTheSecondHoldingItsButton()
    {
        var (t, left, right, l, r) = twoButtons();
        // Both fingers land in the same frame, and each must still press its own button.
        fingers(t, (1, l), (2, r));
        // The list order changes as the first finger lifts: the second is now first but keeps its own press.
        fingers(t, (2, r));
        Assert.Equal(["down", "up", "click"], left.events);
        Assert.Equal(["down"], right.events);
        fingers(t, (2, r + new Vector2(0, 5)));
        Assert.Equal(["down", "drag"], right.events);
        fingers(t);
        Assert.Equal(["down", "drag", "up", "click"], right.events);
    }

    [Fact]
    public void aWidgetHeldByOneFingerIsNotPressedAgainByAnother()
    {
        var (t, left, _, l, _) = twoButtons();
        fingers(t, (1, l));
        // The second finger lands at x = 270, still inside the left button, which ends at 350. The
        // button is already held, so no second "down" may come.
        fingers(t, (1, l), (2, l + new Vector2(20, 0)));
        Assert.Equal(["down"], left.events);
    }

    [Fact]
    public void duringAFingersHookThePointerPositionIsThatFingers()
    {
        var (t, _, right, l, r) = twoButtons();
        var seen = new List<Vector2>();
        right.node.addComponent(new PositionProbe(t.widgets, seen));
        fingers(t, (1, l), (2, r));
        Assert.Equal([r], seen);
        // Outside the hooks the position is the first finger's again, so code that needs the
        // finger behind an event must read it during the hook.
        Assert.Equal(l, t.widgets.pointerPosition);
    }

    /// <summary>
    /// Notes the pointer position at the moment of the press only; the release also calls
    /// onPressed, with false, and is passed over.
    /// </summary>
    sealed class PositionProbe(WidgetSystem widgets, List<Vector2> seen) : Component
    {
        public override void onPressed(bool pressed) { if (pressed) seen.Add(widgets.pointerPosition); }
    }
}
