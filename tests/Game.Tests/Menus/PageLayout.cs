using System.Numerics;
using Engine;

namespace Game.Tests.Menus;

/// <summary>
/// Judges a page as laid out for the screen the way a player would: nothing runs off the screen, no text is cut off
/// its box, no text lies over other text, and no control or card lies over another (parts of one control apart).
/// What a scrolling list hides is judged by what is left in sight of it.
/// </summary>
static class PageLayout
{
    sealed record Piece(Widget widget, Rect rect, string path);

    /// <summary>Every fault of the open page, each in one line naming the widgets; empty for a sound page.</summary>
    public static List<string> faults(TestGame game, Node page)
    {
        var widgets = game.scene.system<WidgetSystem>();
        widgets.updateLayout();
        var screen = new Rect(0, 0, game.scene.input.screenWidth, game.scene.input.screenHeight);
        var faults = new List<string>();
        var texts = new List<Piece>();
        var raised = new List<Piece>();
        foreach (var w in visible(page))
        {
            var clip = clipOf(w);
            var r = intersect(w.screenRect, clip);
            if (r.width <= 0.5f || r.height <= 0.5f) continue;   // scrolled out of sight
            string path = pathOf(w.node, page);
            if (!inside(r, screen, 1.5f)) faults.Add($"{path} runs off the screen: {show(r)}");
            if (w is Label { text.Length: > 0 } label)
            {
                var size = label.textSize;
                if (size.X > label.rect.width + 1f || size.Y > label.rect.height + 1f)
                    faults.Add($"{path} \"{clipText(label.text)}\" does not fit its box: {size.X:F0}x{size.Y:F0} in {label.rect.width:F0}x{label.rect.height:F0}");
                var ink = intersect(inkOf(label), clip);
                if (ink.width > 0 && ink.height > 0) texts.Add(new Piece(w, ink, path));
            }
            if (w is Sprite { shadow: true } || (w.focusable && w.raycastTarget && w.interactable)) raised.Add(new Piece(w, r, path));
        }
        for (int i = 0; i < texts.Count; i++)
            for (int j = i + 1; j < texts.Count; j++)
                if (overlap(texts[i].rect, texts[j].rect)) faults.Add($"text over text: {texts[i].path} and {texts[j].path}");
        for (int i = 0; i < raised.Count; i++)
            for (int j = i + 1; j < raised.Count; j++)
                if (!related(raised[i].widget.node, raised[j].widget.node) && overlap(raised[i].rect, raised[j].rect))
                    faults.Add($"{raised[i].path} and {raised[j].path} lie over each other");
        foreach (var t in texts)
            foreach (var c in raised)
                if (!related(t.widget.node, c.widget.node) && overlap(t.rect, c.rect))
                    faults.Add($"text {t.path} lies over {c.path}");
        return faults;
    }

    static IEnumerable<Widget> visible(Node root)
    {
        if (!root.activeInHierarchy) yield break;
        var w = root.getComponent<Widget>();
        if (w != null && w.isVisible) yield return w;
        foreach (var child in root.children)
            foreach (var x in visible(child)) yield return x;
    }

    /// <summary>What the clipping panels above the widget leave in sight (the screen when none clips).</summary>
    static Rect clipOf(Widget w)
    {
        var r = new Rect(-1e6f, -1e6f, 2e6f, 2e6f);
        for (var n = w.node.parent; n != null; n = n.parent)
            if (n.getComponent<Panel>() is { clip: true } && n.getComponent<Widget>() is { } pw) r = intersect(r, pw.screenRect);
        return r;
    }

    /// <summary>Where the glyphs of a label sit on screen: its text's size placed in its box as it is aligned.</summary>
    static Rect inkOf(Label l)
    {
        var box = l.rect;
        var size = Vector2.Min(l.textSize, box.size);
        float x = l.align switch { TextAlign.LEFT => box.x, TextAlign.RIGHT => box.right - size.X, _ => box.x + (box.width - size.X) * 0.5f };
        float y = l.verticalAlign switch { VerticalAlign.TOP => box.y, VerticalAlign.BOTTOM => box.bottom - size.Y, _ => box.y + (box.height - size.Y) * 0.5f };
        return new Rect(x, y, size.X, size.Y).transformBounds(l.toScreen);
    }

    /// <summary>One is part of the other (a button's label, a slider's thumb, a list and its rows).</summary>
    static bool related(Node a, Node b)
    {
        for (var n = a; n != null; n = n.parent) if (n == b) return true;
        for (var n = b; n != null; n = n.parent) if (n == a) return true;
        return false;
    }

    static bool overlap(Rect a, Rect b) => MathF.Min(a.right, b.right) - MathF.Max(a.x, b.x) > 1.5f && MathF.Min(a.bottom, b.bottom) - MathF.Max(a.y, b.y) > 1.5f;

    static bool inside(Rect r, Rect screen, float slack) =>
        r.x >= screen.x - slack && r.y >= screen.y - slack && r.right <= screen.right + slack && r.bottom <= screen.bottom + slack;

    static Rect intersect(Rect a, Rect b)
    {
        float x = MathF.Max(a.x, b.x), y = MathF.Max(a.y, b.y);
        return new Rect(x, y, MathF.Max(0, MathF.Min(a.right, b.right) - x), MathF.Max(0, MathF.Min(a.bottom, b.bottom) - y));
    }

    static string pathOf(Node n, Node page)
    {
        var parts = new List<string>();
        for (var at = n; at != null && at != page; at = at.parent) parts.Add(at.name);
        parts.Reverse();
        return string.Join("/", parts);
    }

    static string show(Rect r) => $"{r.x:F0},{r.y:F0} {r.width:F0}x{r.height:F0}";
    static string clipText(string t) => t.Length <= 30 ? t : t[..30] + "...";
}
