/*
 * Checks moving the focus with the arrows and Tab, pressing with Enter and going back with Escape,
 * all by tapping keys on the test host and reading focusedWidget. Most layouts are placed by
 * offsets from the screen's centre, with y growing downwards, and laid out before the first key so
 * that directions have positions to work from. Focus carries over from one tap to the next, so the
 * order of taps within a test matters.
 */
using System.Numerics;

namespace Engine.Tests.Widgets;

public class KeyboardTests
{
    /// <summary>Three buttons in a row and one below the middle one.</summary>
    static (WidgetTestScene, Button[]) menu()
    {
        var t = new WidgetTestScene();
        var buttons = new Button[4];
        string[] names = ["Left", "Middle", "Right", "Below"];
        Vector2[] at = [new(-300, 0), new(0, 0), new(300, 0), new(0, 150)];
        for (int i = 0; i < 4; i++)
        {
            buttons[i] = WidgetFactory.button(t.root, names[i], names[i], new Vector2(200, 60));
            buttons[i].widget.offset = at[i];
        }
        t.layout();
        return (t, buttons);
    }

    [Fact]
    public void arrowsMoveTheFocusToTheNearestControlAndEnterPressesIt()
    {
        var (t, b) = menu();
        // The recorder shares the button's node, so it logs the raw hooks while onClick counts the
        // resulting clicks.
        var rec = b[3].node.addComponent<HookRecorder>();
        int clicks = 0;
        b[3].onClick += () => clicks++;

        t.host.tapKey(Key.RIGHT);             // nothing focused yet: the first control takes it
        Assert.Same(b[0].widget, t.widgets.focusedWidget);
        t.host.tapKey(Key.RIGHT);
        Assert.Same(b[1].widget, t.widgets.focusedWidget);
        t.host.tapKey(Key.DOWN);
        Assert.Same(b[3].widget, t.widgets.focusedWidget);
        t.host.tapKey(Key.DOWN);              // nothing further down: focus stays
        Assert.Same(b[3].widget, t.widgets.focusedWidget);

        t.host.tapKey(Key.ENTER);
        // Enter must go through the complete press sequence, in this order, and not merely raise
        // onClick.
        Assert.Equal(new[] { "down", "up", "click" }, rec.events);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// A wide tab over a list whose controls stand at the right, one a row: a step down goes to the first row, though a
    /// control of a lower row stands nearer the tab's middle; a step up from the first row goes back to the tab.
    /// </summary>
    [Fact]
    public void aStepDownGoesToTheNextRowEvenWhenALowerControlIsMoreInLine()
    {
        var t = new WidgetTestScene();
        var tab = WidgetFactory.button(t.root, "Tab", "Tab", new Vector2(200, 44));
        tab.widget.offset = new Vector2(0, -200);
        var first = WidgetFactory.button(t.root, "FirstRow", "", new Vector2(40, 40));
        // Measured from the tab at (0, -200), this row is 70 down and 330 across, about 337 away
        // in a straight line. LowerRow is 280 down and 180 across, about 333 away, so choosing by
        // plain distance would pick the wrong one.
        first.widget.offset = new Vector2(330, -130);
        var lower = WidgetFactory.button(t.root, "LowerRow", "", new Vector2(40, 40));
        lower.widget.offset = new Vector2(180, 80);
        t.layout();

        // Focus is set directly so the first Down starts at the tab and not at whichever control
        // takes focus first.
        t.widgets.focus(tab.widget);
        t.host.tapKey(Key.DOWN);
        Assert.Same(first.widget, t.widgets.focusedWidget);
        t.host.tapKey(Key.DOWN);
        Assert.Same(lower.widget, t.widgets.focusedWidget);
        // Two steps retrace the way: LowerRow to FirstRow, then FirstRow to the tab.
        t.host.tapKey(Key.UP);
        t.host.tapKey(Key.UP);
        Assert.Same(tab.widget, t.widgets.focusedWidget);
    }

    [Fact]
    public void tabStepsThroughControlsInTreeOrderAndSkipsDisabledOnes()
    {
        var (t, b) = menu();
        // Middle is second in the tree, so the order should close up over it.
        b[1].isEnabled = false;
        var order = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            t.host.tapKey(Key.TAB);
            order.Add(t.widgets.focusedWidget!.node.name);
        }
        // The fourth Tab wraps from the last control back to the first.
        Assert.Equal(new[] { "Left", "Right", "Below", "Left" }, order);
    }

    [Fact]
    public void focusStaysInsideTheTopMostPage()
    {
        var t = new WidgetTestScene();
        var page = WidgetFactory.panel(t.root, "Page", depth: 0);
        WidgetFactory.button(page.node, "PageButton", "Page").widget.offset = new Vector2(0, -200);
        // Both panels are visible and hold buttons; the greater depth alone makes this one the top
        // page.
        var popup = WidgetFactory.panel(t.root, "Popup", depth: 10);
        var ok = WidgetFactory.button(popup.node, "Ok", "Ok");
        var cancel = WidgetFactory.button(popup.node, "Cancel", "Cancel");
        cancel.widget.offset = new Vector2(0, 100);
        t.layout();

        var seen = new HashSet<string>();
        // Five taps go round the two pop-up buttons more than twice, so a step that leaked to the
        // page below would add a third name to the set.
        for (int i = 0; i < 5; i++) { t.host.tapKey(Key.TAB); seen.Add(t.widgets.focusedWidget!.node.name); }
        Assert.Equal(new HashSet<string> { "Ok", "Cancel" }, seen);

        // Hiding the pop-up also hides the focused button, so the next Tab has to find a control
        // on the page that is now on top.
        popup.node.setActive(false);
        t.host.tapKey(Key.TAB);
        Assert.Equal("PageButton", t.widgets.focusedWidget!.node.name);
    }

    [Fact]
    public void escapeRaisesBackUnlessAListIsOpenAndAFocusedSliderTakesItsArrows()
    {
        var t = new WidgetTestScene();
        int backs = 0;
        t.widgets.onBack += () => backs++;
        var list = WidgetFactory.popupList(t.root, "List", ["A", "B"], "A");
        var slider = WidgetFactory.slider(t.root, "Slider", new Vector2(300, 30));
        slider.widget.offset = new Vector2(0, 200);
        t.layout();

        // No list is open yet, so Escape goes straight to onBack.
        t.host.tapKey(Key.ESCAPE);
        Assert.Equal(1, backs);

        t.host.tapKey(Key.TAB);                // the list
        t.host.tapKey(Key.ENTER);              // opens it, focus goes to the chosen option
        Assert.True(list.isOpen);
        Assert.Equal("Option0", t.widgets.focusedWidget!.node.name);
        // While the list is open, Down moves among its options: from Option0 to Option1, which is
        // "B".
        t.host.tapKey(Key.DOWN);
        t.host.tapKey(Key.ENTER);
        Assert.False(list.isOpen);
        Assert.Equal("B", list.value);

        // Enter opens the list again without another Tab, which relies on focus having returned to
        // the list after the choice.
        t.host.tapKey(Key.ENTER);
        t.host.tapKey(Key.ESCAPE);             // closes the list, no back
        Assert.False(list.isOpen);
        // The count is still 1 from the first Escape, so the open list used up this one.
        Assert.Equal(1, backs);

        t.widgets.focus(slider.widget);
        t.host.tapKey(Key.RIGHT);
        t.host.tapKey(Key.RIGHT);
        // Both taps must change the value. Had the first one moved the focus away, the second
        // would have missed the slider.
        Assert.Equal(0.2f, slider.value, 4);
        Assert.Same(slider.widget, t.widgets.focusedWidget);
    }

    [Fact]
    public void navigationCanBeSwitchedOffWhileTheArrowsDrive()
    {
        var (t, b) = menu();
        // Nothing has focus at the start, and with navigation off neither key may give it to a
        // control.
        t.widgets.keyboardNavigation = false;
        t.host.tapKey(Key.RIGHT);
        t.host.tapKey(Key.ENTER);
        Assert.Null(t.widgets.focusedWidget);
    }
}
