using System.Numerics;

namespace Engine;

/// <summary>
/// Fingers beyond the pointer. Each further finger on a touch screen presses the widget under it, drags it while
/// it moves and releases it (with a click when it lifts over it) on its own, so a thumb can hold the gas while the
/// other turns the wheel. A widget held by one finger is not pressed again by another. No scrolling, no pop-up
/// lists and no hover for these fingers: those follow the pointer.
/// </summary>
public sealed partial class WidgetSystem
{
    const int MOST_FINGERS = 10;
    readonly int[] fingerIds = new int[MOST_FINGERS];
    readonly Widget?[] fingerWidgets = new Widget?[MOST_FINGERS];
    readonly Vector2[] fingerAt = new Vector2[MOST_FINGERS];
    readonly bool[] fingerSeen = new bool[MOST_FINGERS];
    int fingerCount;

    /// <summary>The touch that is (or becomes) the pointer: the pointer's own finger, else the first one no other press holds.</summary>
    int pointerTouchIndex(Input input, bool wasDown)
    {
        int count = input.touchCount;
        for (int i = 0; i < count; i++)
        {
            int id = input.touchId(i);
            if (wasDown) { if (id == pointerTouchId) return i; }
            else if (findFinger(id) < 0) return i;
        }
        return -1;
    }

    int findFinger(int id)
    {
        for (int f = 0; f < fingerCount; f++) if (fingerIds[f] == id) return f;
        return -1;
    }

    bool heldByFinger(Widget w)
    {
        for (int f = 0; f < fingerCount; f++) if (fingerWidgets[f] == w) return true;
        return false;
    }

    void handleFingers()
    {
        var input = scene.input;
        int count = input.hasTouchScreen ? input.touchCount : 0;
        for (int f = 0; f < fingerCount; f++) fingerSeen[f] = false;
        for (int i = 0; i < count; i++)
        {
            int id = input.touchId(i);
            if (pointerDown && id == pointerTouchId) continue;
            Vector2 at = input.touchPosition(i);
            int f = findFinger(id);
            if (f < 0) { beginFinger(id, at); continue; }
            fingerSeen[f] = true;
            var w = fingerWidgets[f];
            if (w != null && !w.isVisible) fingerWidgets[f] = w = null;
            if (w != null && at != fingerAt[f])
            {
                dragDelta = at - fingerAt[f];
                sendAt(w.node, dragged, at);
            }
            fingerAt[f] = at;
        }
        for (int f = fingerCount - 1; f >= 0; f--)
            if (!fingerSeen[f]) endFinger(f);
    }

    void beginFinger(int id, Vector2 at)
    {
        if (fingerCount == MOST_FINGERS) return;
        var hit = hitTest(at);
        if (hit != null && (!hit.interactable || hit == pressed || heldByFinger(hit))) hit = null;
        int f = fingerCount++;
        fingerIds[f] = id;
        fingerWidgets[f] = hit;
        fingerAt[f] = at;
        fingerSeen[f] = true;
        if (hit != null) sendAt(hit.node, pressDown, at);
    }

    void endFinger(int f)
    {
        var w = fingerWidgets[f];
        Vector2 at = fingerAt[f];
        int last = --fingerCount;
        fingerIds[f] = fingerIds[last];
        fingerWidgets[f] = fingerWidgets[last];
        fingerAt[f] = fingerAt[last];
        fingerSeen[f] = fingerSeen[last];
        fingerWidgets[last] = null;
        if (w == null) return;
        sendAt(w.node, pressUp, at);
        if (w.isVisible && w.interactable && hitTest(at) == w) sendAt(w.node, clicked, at);
    }

    /// <summary>Sends a hook with the pointer position reading the finger's own place while it runs.</summary>
    void sendAt(Node n, Action<Component> hook, Vector2 at)
    {
        eventAt = at;
        send(n, hook);
        eventAt = pointerAt;
    }
}
