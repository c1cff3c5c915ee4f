/*
 * Drives sliders, toggles, pop-up lists and scroll views through a headless test scene and checks
 * the values they report and where their parts end up. Each test builds a fresh WidgetTestScene,
 * makes controls under its root with WidgetFactory, and sends pointer input through t.host.
 * Results are read back from the control, from its events, or from a HookRecorder placed on a node
 * to log what reached it. Positions on screen are current only after a layout, so tests that
 * compare coordinates call t.layout() first.
 */
using System.Numerics;

namespace Engine.Tests.Widgets;

public class ControlTests
{
    /// <summary>
    /// The drag starts at the middle, so the value is 0.5 plus the distance over the 400 unit
    /// track: 100 gives 0.5 + 0.25 = 0.75, and -500 would give -0.75, which is held at 0. Screen y
    /// runs downwards, so a vertical slider turns -100 into +0.25.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0.5f)]     // press in the middle of a horizontal track
    [InlineData(false, 100f, 0.75f)]  // drag right by a quarter of its 400 units
    [InlineData(false, -500f, 0f)]    // past the start it stays at 0
    [InlineData(true, -100f, 0.75f)]  // a vertical slider grows upwards
    public void aSliderFollowsThePointer(bool vertical, float drag, float expected)
    {
        var t = new WidgetTestScene();
        var s = WidgetFactory.slider(t.root, "Gas", vertical ? new Vector2(40, 400) : new Vector2(400, 40), vertical);
        // -1 lies outside the slider's 0 to 1 range, so the check on the reported value fails if
        // onChange is not raised, also in the case without movement.
        float reported = -1;
        s.onChange += v => reported = v;

        t.host.drag(s.node, vertical ? new Vector2(0, drag) : new Vector2(drag, 0));

        Assert.Equal(expected, s.value, 3);
        Assert.Equal(expected, reported, 3);
        Assert.Equal(expected, s.fill!.fillAmount, 3);
    }

    [Fact]
    public void aSliderWithStepsSnapsAndItsThumbRidesTheValue()
    {
        var t = new WidgetTestScene();
        var s = WidgetFactory.slider(t.root, "Level", new Vector2(400, 40));
        s.steps = 5;
        // Five steps make four intervals, with stops at 0, 0.25, 0.5, 0.75 and 1. The press gives
        // 0.5 and the drag adds 60 / 400 = 0.15.
        t.host.drag(s.node, new Vector2(60, 0));   // 0.65 of the way: nearest stop 0.75
        t.layout();
        Assert.Equal(0.75f, s.value);
        // The track is centred at 640 and 400 wide, so it starts at 440; 0.75 of its length puts
        // the thumb's centre at 740.
        Assert.Equal(640 - 200 + 300, s.thumb!.screenCenter.X, 2);
    }

    [Fact]
    public void aToggleFlipsOnEachClickAndShowsItsMark()
    {
        var t = new WidgetTestScene();
        var toggle = WidgetFactory.toggle(t.root, "Sound", "Sound", isOn: false);
        var seen = new List<bool>();
        toggle.onChange += seen.Add;

        t.host.click(toggle.node);
        Assert.True(toggle.isOn);
        Assert.True(toggle.checkmark!.node.activeSelf);
        // The second click names the toggle by its path in the tree instead of by its node.
        t.host.click("UI/Sound");
        Assert.False(toggle.isOn);
        Assert.False(toggle.checkmark.node.activeSelf);
        Assert.Equal(new[] { true, false }, seen);

        // Setting the state this way must still show the mark, but the list of seen events stays
        // at two.
        toggle.setWithoutNotify(true);
        Assert.Equal(2, seen.Count);
        Assert.True(toggle.checkmark.node.activeSelf);
    }

    [Fact]
    public void aPopUpListOpensOverEverythingAndTheChosenOptionBecomesItsValue()
    {
        var t = new WidgetTestScene();
        var list = WidgetFactory.popupList(t.root, "Steering", ["WHEEL", "ARROW", "TILT"], "WHEEL");
        var below = WidgetFactory.button(t.root, "Below", "Below", new Vector2(400, 300));
        below.widget.setAnchor(Anchor.TOP);
        below.widget.offset = new Vector2(0, 380);
        // The recorder sits on the covered button, so a press that fell through the open list
        // would show up in its events.
        var clicks = below.node.addComponent<HookRecorder>();
        int changes = 0;
        list.onChange += () => changes++;

        t.host.click(list.node);
        Assert.True(list.isOpen);
        Assert.Same(list, t.widgets.openPopupList);
        // Options are named by their index, so Option1 is "ARROW", the second entry.
        t.host.click(list.node.findChild("Options/Option1")!);   // lies over the later "Below" button

        Assert.False(list.isOpen);
        Assert.Equal("ARROW", list.value);
        Assert.Equal(1, list.selectedIndex);
        Assert.Equal("ARROW", list.valueLabel!.text);
        Assert.Equal(1, changes);
        Assert.Empty(clicks.events);

        // A press beside an open list only closes it.
        t.host.click(list.node);
        // This point is far from the centred list and from its options, so the press can choose
        // nothing.
        t.host.clickAt(new Vector2(100, 100));
        Assert.False(list.isOpen);
        Assert.Equal("ARROW", list.value);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void aScrollViewDragsItsRowsAndADragThatStartedOnARowClicksNothing()
    {
        var t = new WidgetTestScene();
        var view = WidgetFactory.scrollView(t.root, "Levels", new Vector2(400, 300), new Vector2(0, 100));
        var content = view.node.findChild("Content")!;
        var rows = new List<Button>();
        for (int i = 0; i < 10; i++)
        {
            // The size can be zero because the scroll view's content gives each row its cell;
            // stretch then fills the cell less 4 units above and below, which leaves the row's
            // centre where it was.
            var b = WidgetFactory.button(content, "Row" + i, "Row " + i, Vector2.Zero);
            b.widget.stretch(0, 4, 0, 4);
            rows.Add(b);
        }
        var rec = rows[1].node.addComponent<HookRecorder>();
        t.layout();
        t.layout();   // the content's extent is known from the first layout

        // Dragging up by 250 moves the content up, so the scroll position grows by 250.
        t.host.drag(rows[1].node, new Vector2(0, -250), steps: 5);

        Assert.Equal(250, view.scrollPosition.Y, 2);
        Assert.DoesNotContain("click", rec.events);
        t.layout();
        // View top 210, padding 4, the second row one cell and one gap of 12 lower, centred: 376 before scrolling.
        Assert.Equal(376 - 250, rows[1].widget.screenCenter.Y, 1);

        view.scrollPosition = new Vector2(0, 5000);
        // 5000 is far past the end, so this also checks that the setter keeps the position within
        // the content.
        Assert.Equal(1116 - 300, view.scrollPosition.Y, 1);   // ten rows of 100, nine gaps of 12, 4 + 4 padding, less the view
        view.resetPosition();
        Assert.Equal(0, view.scrollPosition.Y);
    }

    [Fact]
    public void rowsClippedOutOfAScrollViewCannotBePressed()
    {
        var t = new WidgetTestScene();
        var view = WidgetFactory.scrollView(t.root, "List", new Vector2(400, 200), new Vector2(0, 100));
        var content = view.node.findChild("Content")!;
        for (int i = 0; i < 5; i++) WidgetFactory.button(content, "Row" + i, "Row", Vector2.Zero).widget.stretch();
        t.layout();
        // With rows of 100, gaps of 12 and a padding of 4, Row3 starts 340 units below the
        // content's top, beyond the 200 unit view.
        var hidden = content.findChild("Row3")!;
        Assert.Throws<InvalidOperationException>(() => t.host.click(hidden));
        // The hit test may find something else or nothing at that point, just not the clipped row.
        Assert.NotSame(hidden.getComponent<Widget>(), t.widgets.hitTest(hidden.getComponent<Widget>()!.screenCenter));
    }

    [Fact]
    public void aListOpenedInsideAScrollingListShowsItsOptionsBeyondTheListsEdge()
    {
        var t = new WidgetTestScene();
        var view = WidgetFactory.scrollView(t.root, "Settings", new Vector2(400, 120), new Vector2(0, 100));
        var row = view.node.findChild("Content")!.createChild("Row");
        row.addComponent<Widget>().stretch();
        var list = WidgetFactory.popupList(row, "List", ["Short", "Normal", "Far"], "Normal");
        t.layout();
        t.host.click(list.node);
        Assert.True(list.isOpen);

        // The view is 120 units tall and the row takes 100 of it, so the options can be pressed
        // only if the open list escapes the view's clipping, for drawing and for hits alike.
        t.host.click(list.node.findChild("Options")!.findChild("Option2")!);   // below the scroll view's clipped area
        Assert.Equal("Far", list.value);
    }
}
