using System.Numerics;

namespace Engine;

/// <summary>
/// Keyboard use of menus: arrows move the focus to the next row's (or column's) control most in line, tab and shift+tab step
/// through controls in tree order, enter presses the focused control, escape closes an open list or raises
/// <see cref="onBack"/>. Focus stays inside the top-most page: the top-most panel holding a focusable control,
/// together with the panels nested in the same page (an open pop-up list keeps it to its own options).
/// </summary>
public sealed partial class WidgetSystem
{
    readonly List<Widget> candidates = new();
    Widget? focused;
    bool focusVisible;

    /// <summary>Escape (or the platform's back button) was pressed and no list was open: the UI steps back.</summary>
    public event Action? onBack;

    /// <summary>Arrows, tab and enter move and use the focus; the game turns this off while the arrows drive.</summary>
    public bool keyboardNavigation { get; set; } = true;

    public Widget? focusedWidget => focused;

    /// <summary>The focus ring is shown: the player is using the keys (or a pad), not the pointer.</summary>
    public bool isFocusShown => focusVisible && focused != null;

    /// <summary>Where the first arrow or tab puts the focus when nothing on the page holds it (a page's main action).</summary>
    public Widget? defaultFocus { get; set; }

    Widget firstCandidate() => defaultFocus != null && candidates.Contains(defaultFocus) ? defaultFocus : candidates[0];

    /// <summary>Puts the keyboard focus on a widget (null clears it) and shows the focus ring.</summary>
    public void focus(Widget? w)
    {
        if (focused == w) return;
        if (focused != null && focused != hovered) notifyHover(focused, false);
        focused = w;
        focusVisible = w != null;
        if (w != null && w != hovered) notifyHover(w, true);
        // A row the focus moves to in a list is scrolled into sight.
        if (w != null) enclosingScrollView(w)?.reveal(w);
    }

    void hideFocusRing()
    {
        if (focused != null && focused != hovered) notifyHover(focused, false);
        focused = null;
        focusVisible = false;
    }

    void handleKeys()
    {
        var input = scene.input;
        var keys = input.keysPressedThisFrame;
        for (int i = 0; i < keys.Count; i++)
        {
            if (capture != null) { takeCapturedKey(keys[i]); continue; }
            handleKey(keys[i]);
        }
        if (capture == null) handleGamepad(input.gamepad);
    }

    void handleKey(Key key)
    {
        if (key == Key.ESCAPE)
        {
            if (openPopup != null) openPopup.close();
            else onBack?.Invoke();
            return;
        }
        if (!keyboardNavigation) return;
        switch (key)
        {
            case Key.TAB:
                var input = scene.input;
                bool back = input.isKeyDown(Key.LEFT_SHIFT) || input.isKeyDown(Key.RIGHT_SHIFT);
                step(back ? -1 : 1);
                break;
            case Key.UP: navigate(key, new Vector2(0, -1)); break;
            case Key.DOWN: navigate(key, new Vector2(0, 1)); break;
            case Key.LEFT: navigate(key, new Vector2(-1, 0)); break;
            case Key.RIGHT: navigate(key, new Vector2(1, 0)); break;
            case Key.PAGE_UP or Key.PAGE_DOWN when focused != null && canFocus(focused): focusKeysUsed(focused, key); break;
            // Alt+Enter is the desktop's fullscreen key, not a press.
            case Key.ENTER when !scene.input.isKeyDown(Key.LEFT_ALT) && !scene.input.isKeyDown(Key.RIGHT_ALT): activateFocused(); break;
        }
    }

    void collectCandidates()
    {
        candidates.Clear();
        Panel? scope = openPopup?.optionsPanel is { isActiveAndEnabled: true } options ? options : null;
        for (int g = groups.Count - 1; g >= 0 && scope == null; g--)
            if (hasFocusable(groups[g])) scope = pageOf(groups[g]);
        if (scope == null) return;
        for (int g = 0; g < groupsInTreeOrder.Count; g++)
        {
            if (!isWithin(groupsInTreeOrder[g], scope)) continue;
            var members = groupsInTreeOrder[g].members;
            for (int i = 0; i < members.Count; i++) if (canFocus(members[i])) candidates.Add(members[i]);
        }
    }

    /// <summary>The page a panel belongs to: the outermost panel under its canvas (the canvas itself for loose widgets).</summary>
    static Panel pageOf(Panel p)
    {
        while (p.parentGroup != null && p.parentGroup is not Canvas) p = p.parentGroup;
        return p;
    }

    static bool isWithin(Panel p, Panel scope)
    {
        for (Panel? at = p; at != null; at = at.parentGroup) if (at == scope) return true;
        return false;
    }

    static bool hasFocusable(Panel p)
    {
        for (int i = 0; i < p.members.Count; i++) if (canFocus(p.members[i])) return true;
        return false;
    }

    static bool canFocus(Widget w) => w.focusable && w.raycastTarget && w.interactable && w.isVisible;

    void step(int direction)
    {
        collectCandidates();
        if (candidates.Count == 0) return;
        int at = focused == null ? -1 : candidates.IndexOf(focused);
        if (at < 0) { focus(firstCandidate()); return; }
        focus(candidates[(at + direction + candidates.Count) % candidates.Count]);
    }

    void navigate(Key key, Vector2 direction)
    {
        if (focused != null && canFocus(focused) && focusKeysUsed(focused, key)) return;
        collectCandidates();
        if (candidates.Count == 0) return;
        if (focused == null || !candidates.Contains(focused)) { focus(firstCandidate()); return; }
        var best = nearestInNextRow(focused, direction) ?? nearestToward(focused, direction);
        if (best != null) focus(best);
    }

    /// <summary>
    /// The control of the next row (or column) in that direction: of the controls wholly past the focused one's
    /// centre, those as near as the nearest, and of them the one most in line. So a step down from a tab lands on the
    /// first row of its list, not on a control further down that happens to stand closer to the tab's middle.
    /// </summary>
    Widget? nearestInNextRow(Widget from, Vector2 direction)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            float along = Vector2.Dot(c.screenCenter - from.screenCenter, direction);
            if (c != from && along > halfExtent(c, direction)) nearest = MathF.Min(nearest, along);
        }
        return nearest == float.MaxValue ? null : nearestToward(from, direction, nearest + MathF.Max(8f, halfExtent(from, direction)));
    }

    static float halfExtent(Widget w, Vector2 direction)
    {
        var r = w.screenRect;
        return (MathF.Abs(direction.X) * r.width + MathF.Abs(direction.Y) * r.height) * 0.5f;
    }

    /// <summary>
    /// The nearest control ahead, a sideways step costing double; given a row's far edge, only the controls wholly past
    /// the focused one's centre and no further than it.
    /// </summary>
    Widget? nearestToward(Widget from, Vector2 direction, float rowEdge = float.MaxValue)
    {
        Vector2 centre = from.screenCenter;
        bool inRow = rowEdge < float.MaxValue;
        Widget? best = null;
        float bestScore = float.MaxValue;
        for (int i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            if (c == from) continue;
            Vector2 v = c.screenCenter - centre;
            float along = Vector2.Dot(v, direction);
            if (along > rowEdge || along <= (inRow ? halfExtent(c, direction) : 1f)) continue;
            float score = along + 2f * MathF.Abs(v.X * direction.Y - v.Y * direction.X);
            if (score < bestScore) { bestScore = score; best = c; }
        }
        return best;
    }

    bool focusKeysUsed(Widget w, Key key)
    {
        var comps = w.node.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is IFocusKeys k && comps[i].isActiveAndEnabled && k.onFocusKey(key)) return true;
        return false;
    }

    void activateFocused()
    {
        if (focused == null || !canFocus(focused)) { step(1); return; }
        var target = focused;
        send(target.node, pressDown);
        send(target.node, pressUp);
        if (target.isActiveAndEnabled && target.interactable) send(target.node, clicked);
    }

    void emitFocusRing(DrawList list, Widget w)
    {
        float radius = w is Sprite s ? s.cornerRadius : style.smallCornerRadius;
        float ring = style.focusRingWidth;
        list.addOutline(w.toScreen, w.rect.inflate(ring + 2f), radius + ring + 2f, w is Sprite { shape: SpriteShape.ELLIPSE } ? SpriteShape.ELLIPSE : SpriteShape.RECT,
            ring, style.focusRing.withAlpha(style.focusRing.a * w.worldAlpha));
    }
}
