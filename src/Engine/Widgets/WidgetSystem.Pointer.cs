using System.Numerics;

namespace Engine;

/// <summary>
/// Pointer routing. The mouse and the touch screen are one pointer: a touch when there is one (the finger that
/// went down first, followed by its id while it stays down), else the mouse with its left button as the touch.
/// Edges and drag deltas come from the pointer's own last state, so a touch that lifts is released where it was
/// last seen. Further fingers press widgets of their own at the same time (see WidgetSystem.Touches.cs).
/// </summary>
public sealed partial class WidgetSystem
{
    /// <summary>Moving further than this (screen pixels) while held turns a press inside a scroll view into a scroll.</summary>
    const float DRAG_SLOP = 8f;

    static readonly Action<Component> pressDown = static c => c.onPressed(true);
    static readonly Action<Component> pressUp = static c => c.onPressed(false);
    static readonly Action<Component> clicked = static c => c.onClicked();
    readonly Action<Component> dragged;
    Vector2 dragDelta, pressOrigin, pointerAt, eventAt;
    bool pointerDown;
    /// <summary>Id of the touch that is the pointer while it is down.</summary>
    int pointerTouchId = -1;
    Widget? pressed, hovered;
    ScrollView? dragScroll;
    bool clickCancelled;

    public WidgetSystem() => dragged = c => c.onDragged(dragDelta);

    /// <summary>
    /// The last pointer (or touch) position in screen pixels; while a widget hook of another finger runs, that
    /// finger's position, so a slider or a wheel follows the finger that holds it.
    /// </summary>
    public Vector2 pointerPosition => eventAt;

    void handlePointer()
    {
        var input = scene.input;
        bool wasDown = pointerDown;
        bool tapped = false;
        Vector2 before = pointerAt;
        if (input.touchCount > 0)
        {
            int index = pointerTouchIndex(input, wasDown);
            pointerDown = index >= 0;
            if (pointerDown) { pointerAt = input.touchPosition(index); pointerTouchId = input.touchId(index); }
        }
        else
        {
            pointerDown = input.isMouseDown(MouseButton.LEFT);
            // A click that went down and up between two frames presses and releases in this one.
            tapped = !pointerDown && !wasDown && input.isMouseTapped(MouseButton.LEFT);
            if (!input.hasTouchScreen || pointerDown || tapped || input.mouseDelta != Vector2.Zero) pointerAt = input.mousePosition;
        }
        Vector2 p = eventAt = pointerAt;
        if (pressed != null && !pressed.isVisible) pressed = null;   // hidden mid-press: it gets nothing more

        if ((pointerDown || tapped) && !wasDown) beginPress(p);
        else if (pressed != null && pointerDown && p != before) drag(p, p - before);

        if (pressed != null && !pointerDown) endPress(p);

        if (input.mouseWheel != 0 && hitTest(p) is { } under && (under.layoutGroup as ScrollView ?? enclosingScrollView(under)) is { } list)
            list.scrollBy(new Vector2(0, -input.mouseWheel * list.wheelStep));

        // A finger that lifted hovers over nothing; a mouse keeps hovering where it rests.
        var over = pointerDown ? pressed : input.hasTouchScreen && input.mouseDelta == Vector2.Zero ? null : hitTest(p);
        if (over != null && !over.interactable) over = null;
        setHovered(over);
    }

    void beginPress(Vector2 p)
    {
        hideFocusRing();
        cancelKeyCapture();
        var hit = hitTest(p);
        if (openPopup != null && (hit == null || !openPopup.owns(hit)))
        {
            // A press beside an open list closes it and does nothing else.
            openPopup.close();
            return;
        }
        if (hit == null || !hit.interactable || heldByFinger(hit)) return;
        pressed = hit;
        pressOrigin = p;
        clickCancelled = false;
        dragScroll = hit.capturesDrag ? null : enclosingScrollView(hit);
        send(hit.node, pressDown);
    }

    void drag(Vector2 p, Vector2 delta)
    {
        var target = pressed!;
        dragDelta = delta;
        send(target.node, dragged);
        if (dragScroll == null) return;
        if (!clickCancelled && Vector2.Distance(p, pressOrigin) > DRAG_SLOP)
        {
            // The finger is scrolling the list, not pressing the row it started on.
            clickCancelled = true;
            dragScroll.dragBy(p - pressOrigin - delta);
        }
        if (clickCancelled) dragScroll.dragBy(delta);
    }

    void endPress(Vector2 p)
    {
        var target = pressed!;
        pressed = null;
        dragScroll = null;
        send(target.node, pressUp);
        if (!clickCancelled && target.isVisible && target.interactable && hitTest(p) == target) send(target.node, clicked);
    }

    void setHovered(Widget? over)
    {
        if (over == hovered) return;
        if (hovered != null) notifyHover(hovered, false);
        hovered = over;
        if (over != null) notifyHover(over, true);
    }

    static ScrollView? enclosingScrollView(Widget w)
    {
        for (var at = w.parentWidget; at != null; at = at.parentWidget)
            if (at.layoutGroup is ScrollView s) return s;
        return null;
    }

    /// <summary>Runs a widget hook on every live component of the node, each call guarded like every other hook.</summary>
    void send(Node n, Action<Component> hook)
    {
        var comps = n.components;
        int count = comps.Count;
        for (int i = 0; i < count && i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.isActiveAndEnabled) scene.call(c, hook);
        }
    }

    static void notifyHover(Widget w, bool on)
    {
        var comps = w.node.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is WidgetBehaviour b && b.isActiveAndEnabled) b.onHoverChanged(on);
    }
}
