/*
 * Drives the widget system through fake gamepad, stick, keyboard and mouse input and checks where
 * the focus ends up, which callbacks fire and how large the canvas is. Each test builds its own
 * WidgetTestScene, lays it out, feeds input, lets frames run and then reads the state of
 * t.widgets. Input takes effect only as frames run, so a check comes after the frame that handled
 * the change. Most tests share the row of three buttons; the list and scale tests build their own
 * widgets.
 */
using System.Numerics;

namespace Engine.Tests.Widgets;

/// <summary>Menus without a mouse: a gamepad moves and presses like the keys, a list follows the focus, and a key can be captured.</summary>
public class MenuInputTests
{
    /// <summary>Three buttons in a row.</summary>
    static (WidgetTestScene, Button[]) row()
    {
        var t = new WidgetTestScene();
        var buttons = new Button[3];
        for (int i = 0; i < 3; i++)
        {
            buttons[i] = WidgetFactory.button(t.root, "B" + i, "B" + i, new Vector2(200, 60));
            // The offsets are -300, 0 and 300; with a width of 200 this leaves a gap of 100
            // between neighbours, so left and right have one clear target each.
            buttons[i].widget.offset = new Vector2(-300 + 300 * i, 0);
        }
        t.layout();
        return (t, buttons);
    }

    /// <summary>
    /// A whole press takes two frames, one with the button down and one with it up. Without the
    /// second frame, pressing the same button twice, as the first test does with DPAD_RIGHT, would
    /// look like one long hold.
    /// </summary>
    static void pressButton(WidgetTestScene t, GamepadButton b)
    {
        t.scene.input.gamepad.setButton(b, true);
        t.host.runFrame();
        t.scene.input.gamepad.setButton(b, false);
        t.host.runFrame();
    }

    [Fact]
    public void theDpadMovesTheFocusTheFaceButtonPressesAndBStepsBack()
    {
        var (t, b) = row();
        int clicks = 0, backs = 0;
        b[1].onClick += () => clicks++;
        t.widgets.onBack += () => backs++;

        pressButton(t, GamepadButton.DPAD_RIGHT);   // nothing focused yet: the first control takes it
        pressButton(t, GamepadButton.DPAD_RIGHT);
        Assert.Same(b[1].widget, t.widgets.focusedWidget);
        pressButton(t, GamepadButton.FACE_DOWN);
        Assert.Equal(1, clicks);
        pressButton(t, GamepadButton.FACE_RIGHT);
        Assert.Equal(1, backs);

        // In play the pad drives: none of it reaches the menus.
        t.widgets.keyboardNavigation = false;
        // The same three buttons as above, so each has an effect that would show: the focus would
        // go to B0, or one of the counters would reach 2.
        pressButton(t, GamepadButton.DPAD_LEFT);
        pressButton(t, GamepadButton.FACE_DOWN);
        pressButton(t, GamepadButton.FACE_RIGHT);
        Assert.Same(b[1].widget, t.widgets.focusedWidget);
        Assert.Equal((1, 1), (clicks, backs));
    }

    [Fact]
    public void theStickMovesOnceThenRepeatsWhileHeld()
    {
        var (t, b) = row();
        var pad = t.scene.input.gamepad;
        // Starting with B0 focused makes the first stick move visible as B1; with nothing focused,
        // the first move would only hand the focus to the first control.
        t.widgets.focus(b[0].widget);
        var seen = new List<string>();
        pad.setAxis(GamepadAxis.LEFT_X, 0.9f);
        for (int frame = 0; frame < 40; frame++)   // two thirds of a second
        {
            t.host.runFrame();
            seen.Add(t.widgets.focusedWidget!.node.name);
        }
        // At once to the middle, after 0.45 s to the right; the focus then stays at the end of the row.
        Assert.Equal("B1", seen[0]);
        // At 60 frames a second 0.45 s is 27 frames, so frame 25 is still before the repeat and
        // frame 28 just after it. The frames between are left unchecked to allow for rounding of
        // the time.
        Assert.Equal("B1", seen[25]);
        Assert.Equal("B2", seen[28]);
        // The frame near the middle ends the hold, so the lean to the left counts as a fresh move
        // and acts in its first frame: B2 to B1, with no wait for the repeat.
        pad.setAxis(GamepadAxis.LEFT_X, 0.3f);    // let go (inside the dead zone), then lean left once
        t.host.runFrame();
        pad.setAxis(GamepadAxis.LEFT_X, -0.9f);
        t.host.runFrame();
        Assert.Same(b[1].widget, t.widgets.focusedWidget);
    }

    [Fact]
    public void aRowTheFocusMovesToInAListIsScrolledIntoSight()
    {
        var t = new WidgetTestScene();
        var view = WidgetFactory.scrollView(t.root, "List", new Vector2(400, 300), new Vector2(0, 100));
        var content = view.node.findChild("Content")!;
        var rows = new List<Button>();
        for (int i = 0; i < 10; i++)
        {
            rows.Add(WidgetFactory.button(content, "Row" + i, "Row " + i, Vector2.Zero));
            rows[i].widget.stretch(0, 4, 0, 4);
        }
        t.layout();
        t.layout();

        t.widgets.focus(rows[0].widget);
        // Six steps lead from row 0 to row 6. With cells 100 high in a view 300 high, that row
        // starts at least 600 below the top of the content, so it can be in sight only if the list
        // has scrolled.
        for (int i = 0; i < 6; i++) t.host.tapKey(Key.DOWN);
        t.layout();
        Assert.Same(rows[6].widget, t.widgets.focusedWidget);
        var viewRect = view.widget.screenRect;
        var rowRect = rows[6].widget.screenRect;
        // The whole row must lie inside the view, not just touch it; half a pixel is allowed for
        // rounding.
        Assert.True(rowRect.top >= viewRect.top - 0.5f && rowRect.bottom <= viewRect.bottom + 0.5f, $"row at {rowRect}, list at {viewRect}");

        for (int i = 0; i < 6; i++) t.host.tapKey(Key.UP);
        t.layout();
        // The first row in sight again, the list's padding above it included.
        Assert.Same(rows[0].widget, t.widgets.focusedWidget);
        Assert.InRange(view.scrollPosition.Y, 0, 8);
    }

    [Fact]
    public void aCaptureTakesTheNextKeyAloneAndAPressCancelsIt()
    {
        var (t, b) = row();
        int backs = 0;
        t.widgets.onBack += () => backs++;
        t.widgets.focus(b[0].widget);
        var got = new List<Key>();

        // B0 has the focus and a neighbour on its right, so an arrow key that leaked past the
        // capture would move the focus and show up below.
        t.widgets.captureKey(got.Add);
        Assert.True(t.widgets.isCapturingKey);
        t.host.tapKey(Key.RIGHT);
        Assert.Equal(new[] { Key.RIGHT }, got);
        Assert.Same(b[0].widget, t.widgets.focusedWidget);   // the arrow was the capture's, not the focus's
        Assert.False(t.widgets.isCapturingKey);
        // The frame counter has already moved on when tapKey returns, so the frame that took the
        // key is one less than the current count.
        Assert.Equal(t.scene.time.frameCount - 1, t.widgets.keyCapturedFrame);

        t.widgets.captureKey(got.Add);
        t.host.tapKey(Key.ESCAPE);                          // Escape too goes to the capture, which decides
        Assert.Equal(0, backs);
        Assert.Equal(Key.ESCAPE, got[^1]);

        t.widgets.captureKey(got.Add);
        // A mouse press ends the capture as well, and the callback is still called, with Key.NONE,
        // so its owner learns that no key came.
        t.host.click(b[2].node);
        Assert.Equal(Key.NONE, got[^1]);
        Assert.False(t.widgets.isCapturingKey);
    }

    [Theory]
    [InlineData(1280, 720, 1.5f, 853.3f, 480f)]
    [InlineData(1920, 1080, 1.5f, 853.3f, 480f)]
    [InlineData(1280, 720, 0.8f, 1600f, 900f)]
    [InlineData(2560, 1080, 1.5f, 1137.8f, 480f)]
    public void theInterfaceScaleEnlargesEveryCanvas(int width, int height, float scale, float unitsWide, float unitsHigh)
    {
        var t = new WidgetTestScene(width, height);
        var corner = WidgetFactory.button(t.root, "Corner", "X", new Vector2(80, 80));
        corner.widget.setAnchor(Anchor.TOP_RIGHT);
        t.widgets.interfaceScale = scale;
        t.layout();

        Assert.Equal(unitsWide, t.canvas.canvasSize.X, 0);
        Assert.Equal(unitsHigh, t.canvas.canvasSize.Y, 0);
        float fitted = MathF.Min(width / 1280f, height / 720f);
        // The button grows with the scale while its right edge stays on the screen's edge: in the
        // first case 80 units become 80 * 1 * 1.5 = 120 pixels.
        Assert.Equal(80 * fitted * scale, corner.widget.screenRect.width, 1);
        Assert.Equal(width, corner.widget.screenRect.right, 1);

        // A scale that is not a number is replaced by 1, so it cannot spread into the layout sums.
        t.widgets.interfaceScale = float.NaN;
        Assert.Equal(1f, t.widgets.interfaceScale);
    }
}
