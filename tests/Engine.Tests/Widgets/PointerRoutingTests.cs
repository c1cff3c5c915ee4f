/*
 * Checks which widget the pointer meets and which events it then gets, in what order. A
 * HookRecorder beside a button lists its events as "down", "drag", "up" and "click", while onClick
 * counters check the button's own event. Clicks come from the host's helpers, from t.pointer for
 * single steps, or straight from the scene's input for taps and touches. A press binds the pointer
 * to one widget until the release, and a click follows only if the release is still over it.
 */
using System.Numerics;

namespace Engine.Tests.Widgets;

public class PointerRoutingTests
{
    /// <summary>
    /// Both buttons are centred on (640, 360). The lower spans x 490 to 790 and the upper, created
    /// later and so on top, 540 to 740; a point such as x = 510 therefore meets only the lower one.
    /// </summary>
    static (WidgetTestScene, HookRecorder under, HookRecorder over, Button overButton) twoOverlappingButtons()
    {
        var t = new WidgetTestScene();
        var under = WidgetFactory.button(t.root, "Under", "Under", new Vector2(300, 100));
        var over = WidgetFactory.button(t.root, "Over", "Over", new Vector2(200, 60));
        var recUnder = under.node.addComponent<HookRecorder>();
        var recOver = over.node.addComponent<HookRecorder>();
        return (t, recUnder, recOver, over);
    }

    [Fact]
    public void aClickReachesTheTopButtonAndNotTheOneUnderIt()
    {
        var (t, under, over, overButton) = twoOverlappingButtons();
        int clicks = 0;
        overButton.onClick += () => clicks++;

        t.host.click(overButton.node);

        Assert.Equal(new[] { "down", "up", "click" }, over.events);
        Assert.Empty(under.events);
        Assert.Equal(1, clicks);

        // Beside the top button the lower one is what the pointer meets.
        t.host.clickAt(new Vector2(640 - 130, 360));
        Assert.Equal(new[] { "down", "up", "click" }, under.events);
    }

    /// <summary>A click whose press and release both came between two frames: the host reports it as a tap, never down.</summary>
    [Fact]
    public void aClickShorterThanAFrameStillPressesAndClicksTheButtonUnderIt()
    {
        var (t, under, over, overButton) = twoOverlappingButtons();
        int clicks = 0;
        overButton.onClick += () => clicks++;
        // The pointer is brought over the button first, with the mouse up, because the tap itself
        // carries no position.
        t.pointer(new Vector2(640, 360), false);

        t.scene.input.tapMouse(MouseButton.LEFT);
        t.host.runFrame();

        // The single frame delivers the whole sequence, so handlers see a press before its release
        // even for a tap.
        Assert.Equal(new[] { "down", "up", "click" }, over.events);
        Assert.Equal(1, clicks);
        // The tap is over with its frame: the next frames click nothing more.
        t.host.runFrames(3);
        Assert.Equal(1, clicks);
        // A right-button tap is no click; a tap beside the buttons presses nothing.
        t.scene.input.tapMouse(MouseButton.RIGHT);
        t.host.runFrame();
        t.scene.input.setMouse(new Vector2(40, 40), false);
        t.scene.input.tapMouse(MouseButton.LEFT);
        t.host.runFrame();
        Assert.Equal(1, clicks);
        Assert.Empty(under.events);
    }

    [Fact]
    public void aHigherPanelCoversALowerOneWhateverTheTreeOrder()
    {
        var t = new WidgetTestScene();
        // The popup is created first, so by tree order alone the later page would lie on top; only
        // its greater depth puts it there.
        var top = WidgetFactory.panel(t.root, "Popup", depth: 5);
        var bottom = WidgetFactory.panel(t.root, "Page", depth: 1);
        var a = WidgetFactory.button(top.node, "A", "A").node.addComponent<HookRecorder>();
        var b = WidgetFactory.button(bottom.node, "B", "B").node.addComponent<HookRecorder>();

        t.host.clickAt(new Vector2(640, 360));

        Assert.Equal(new[] { "down", "up", "click" }, a.events);
        Assert.Empty(b.events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void pressDragReleaseSendsPressDragsAndReleaseInOrderForMouseAndTouch(bool touch)
    {
        var t = new WidgetTestScene();
        var rec = WidgetFactory.button(t.root, "B", "B", new Vector2(400, 200)).node.addComponent<HookRecorder>();
        var c = new Vector2(640, 360);
        // Takes one step with either device. A lifted touch is an empty list, so its position p is
        // not passed on, whereas the mouse reports where it was released.
        void at(Vector2 p, bool down)
        {
            if (!touch) { t.pointer(p, down); return; }
            t.scene.input.setTouches(down ? [p] : []);
            t.host.runFrame();
        }

        at(c, true);
        at(c + new Vector2(10, 0), true);
        at(c + new Vector2(25, 5), true);
        at(c + new Vector2(25, 5), false);   // a lifted finger is released where it was last

        Assert.Equal(new[] { "down", "drag", "drag", "up", "click" }, rec.events);
        // The drags add up: (10, 0) and then (15, 5) make (25, 5). The release at the same point
        // adds no third drag.
        Assert.Equal(new Vector2(25, 5), rec.dragged);
        Assert.Equal(c + new Vector2(25, 5), t.widgets.pointerPosition);
    }

    [Fact]
    public void aScreenResizeIsAnnouncedWithTheNewSize()
    {
        var t = new WidgetTestScene();
        var sizes = new List<(int, int)>();
        t.widgets.onScreenResized += (w, h) => sizes.Add((w, h));
        // The first call changes the size from the default and is announced at once, without a
        // frame being run; the second brings the same size and stays silent.
        t.scene.input.setScreenSize(1920, 1080);
        t.scene.input.setScreenSize(1920, 1080);
        Assert.Equal(new[] { (1920, 1080) }, sizes);
    }

    [Fact]
    public void aReleaseAwayFromThePressedButtonIsNoClick()
    {
        var t = new WidgetTestScene();
        var rec = WidgetFactory.button(t.root, "B", "B", new Vector2(200, 60)).node.addComponent<HookRecorder>();

        t.pointer(new Vector2(640, 360), true);
        // This point is outside the button, yet the button gets the drag and later the "up",
        // because the press holds on to the pointer. Only the click is withheld.
        t.pointer(new Vector2(1000, 100), true);
        t.pointer(new Vector2(1000, 100), false);

        Assert.Equal(new[] { "down", "drag", "up" }, rec.events);
    }

    [Fact]
    public void disabledButtonsAndInactiveNodesGetNothing()
    {
        var (t, under, over, overButton) = twoOverlappingButtons();
        overButton.isEnabled = false;

        t.host.clickAt(new Vector2(640, 360));
        Assert.Empty(over.events);
        Assert.Empty(under.events);   // the disabled button still covers the one under it
        // The host's click helper refuses a disabled button by throwing, so a test cannot take
        // such a click for a real one; clickAt just sends the pointer there.
        Assert.Throws<InvalidOperationException>(() => t.host.click(overButton.node));

        // Unlike a disabled button, an inactive node no longer covers anything, so the same click
        // now reaches the lower button.
        overButton.node.setActive(false);
        t.host.clickAt(new Vector2(640, 360));
        Assert.Empty(over.events);
        Assert.Equal(new[] { "down", "up", "click" }, under.events);
    }

    [Fact]
    public void pressesAreHandledBeforeTheFrameHooksOfTheSameFrame()
    {
        var t = new WidgetTestScene();
        var b = WidgetFactory.button(t.root, "B", "B");
        var order = new List<string>();
        b.onClick += () => order.Add("click@" + t.scene.time.frameCount);
        var probe = t.scene.createNode("probe").addComponent(new FrameProbe(order));
        // One frame is run and its entries are dropped, so the probe and the button are in place
        // and the counting below starts at frame 1.
        t.host.runFrame();
        order.Clear();

        t.host.click(b.node);

        // The click takes two frames: the press in frame 1 and the release in frame 2. In frame 2
        // the click comes before the frame hook, so onFrame can already act on it.
        Assert.Equal(new[] { "frame@1", "click@2", "frame@2" }, order);
    }

    sealed class FrameProbe(List<string> order) : Component
    {
        public override void onFrame() => order.Add("frame@" + time.frameCount);
    }
}
