using System.Numerics;

namespace Engine;

/// <summary>
/// Builds the standard controls in the style of the scene's <see cref="WidgetSystem.style"/>: each is a node with
/// its widget, behaviour and parts (a button's label, a slider's fill and thumb ...), ready to be anchored.
/// Every part is an ordinary node and component, so a page can restyle or rearrange it afterwards.
/// </summary>
public static class WidgetFactory
{
    static WidgetStyle styleOf(Node n) => n.scene.system<WidgetSystem>().style;

    /// <summary>A root canvas over the whole screen.</summary>
    public static Canvas canvas(Scene scene, string name, Vector2? referenceResolution = null)
    {
        var n = scene.createNode(name);
        n.addComponent<Widget>();
        return n.addComponent(new Canvas { referenceResolution = referenceResolution ?? new Vector2(1280, 720) });
    }

    /// <summary>An empty rectangle to group and place other widgets.</summary>
    public static Widget container(Node parent, string name, Vector2 size)
    {
        var n = parent.createChild(name);
        return n.addComponent(new Widget { size = size });
    }

    /// <summary>A page or pop-up layer: a full-size draw group at a depth, optionally clipping what is inside.</summary>
    public static Panel panel(Node parent, string name, int depth = 0, bool clip = false)
    {
        var n = parent.createChild(name);
        n.addComponent<Widget>().stretch();
        return n.addComponent(new Panel { depth = depth, clip = clip });
    }

    public static Sprite sprite(Node parent, string name, Vector2 size, Color color, float cornerRadius = 0)
    {
        var n = parent.createChild(name);
        return n.addComponent(new Sprite { size = size, color = color, cornerRadius = cornerRadius });
    }

    /// <summary>A raised card: the surface colour, rounded corners and a soft shadow.</summary>
    public static Sprite card(Node parent, string name, Vector2 size)
    {
        var style = styleOf(parent);
        var s = sprite(parent, name, size, style.surface, style.cornerRadius);
        s.shadow = true;
        s.gradient = style.gradient * 0.5f;
        return s;
    }

    public static Label label(Node parent, string name, string text, float fontSize = 0, TextAlign align = TextAlign.CENTER, Vector2? size = null)
    {
        var style = styleOf(parent);
        var n = parent.createChild(name);
        var l = n.addComponent(new Label
        {
            text = text,
            fontSize = fontSize > 0 ? fontSize : style.fontBody,
            align = align,
            color = style.text,
            effectColor = style.textEffect,
        });
        if (size is { } s) l.size = s; else l.stretch();
        return l;
    }

    public static Icon icon(Node parent, string name, int glyph, float size, Color color)
    {
        var n = parent.createChild(name);
        return n.addComponent(new Icon { glyph = glyph, size = new Vector2(size), color = color });
    }

    /// <summary>A rounded, shadowed button with a centred label (node "Label"); the colour defaults to the style's button colour.</summary>
    public static Button button(Node parent, string name, string text, Vector2? size = null, Color? color = null)
    {
        var style = styleOf(parent);
        var n = parent.createChild(name);
        n.addComponent(new Sprite
        {
            size = size ?? new Vector2(240, style.buttonHeight),
            color = color ?? style.button,
            cornerRadius = style.cornerRadius,
            gradient = style.gradient,
            shadow = true,
        });
        var b = n.addComponent<Button>();
        var l = label(n, "Label", text, style.fontLarge);
        l.bold = true;
        l.shrinkToFit = true;
        l.stretch(12, 4, 12, 4);
        if (color is { } c && c == style.accent) l.color = style.textOnAccent;
        return b;
    }

    /// <summary>A check box with its text to the right; the whole row takes the click.</summary>
    public static Toggle toggle(Node parent, string name, string text, bool isOn, float width = 320)
    {
        var style = styleOf(parent);
        var n = parent.createChild(name);
        n.addComponent(new Widget { size = new Vector2(width, style.rowHeight) });
        float box = style.rowHeight * 0.7f;
        var frame = sprite(n, "Box", new Vector2(box), style.surfaceInset, style.smallCornerRadius);
        frame.setAnchor(Anchor.LEFT);
        frame.borderWidth = 2;
        frame.borderColor = style.textMuted;
        var tick = icon(frame.node, "Check", Icons.CHECK, box, style.accent);
        tick.fill = 0.75f;
        var l = label(n, "Label", text, style.fontBody, TextAlign.LEFT);
        l.stretch(box + style.spacing, 0, 0, 0);
        var t = n.addComponent(new Toggle { checkmark = tick });
        t.setWithoutNotify(isOn);
        return t;
    }

    /// <summary>A track with a fill from the left (or the bottom) and a round thumb.</summary>
    public static Slider slider(Node parent, string name, Vector2 size, bool vertical = false)
    {
        var style = styleOf(parent);
        var n = track(parent, name, size, vertical, style.accent, out var fill);
        float thickness = vertical ? size.X : size.Y;
        var thumb = sprite(n, "Thumb", new Vector2(thickness * 1.6f), style.text);
        thumb.shape = SpriteShape.ELLIPSE;
        thumb.shadow = true;
        var s = n.addComponent(new Slider { fill = fill, thumb = thumb, vertical = vertical });
        s.value = 0;
        return s;
    }

    /// <summary>A rounded bar filled from the left (or the bottom) in the accent colour.</summary>
    public static ProgressBar progressBar(Node parent, string name, Vector2 size, bool vertical = false)
    {
        var n = track(parent, name, size, vertical, styleOf(parent).positive, out var fill);
        var p = n.addComponent(new ProgressBar { fill = fill, vertical = vertical });
        p.value = 0;
        return p;
    }

    /// <summary>The groove a slider and a bar share: an inset, fully rounded track with a fill of the same rounding over it.</summary>
    static Node track(Node parent, string name, Vector2 size, bool vertical, Color fillColor, out Sprite fill)
    {
        var style = styleOf(parent);
        var n = parent.createChild(name);
        float radius = (vertical ? size.X : size.Y) * 0.5f;
        n.addComponent(new Sprite { size = size, color = style.surfaceInset, cornerRadius = radius });
        fill = sprite(n, "Fill", Vector2.Zero, fillColor, radius);
        fill.stretch();
        return n;
    }

    /// <summary>A button showing the chosen value with a caret; clicking opens the options.</summary>
    public static PopupList popupList(Node parent, string name, IEnumerable<string> items, string value, Vector2? size = null)
    {
        var style = styleOf(parent);
        var n = parent.createChild(name);
        n.addComponent(new Sprite
        {
            size = size ?? new Vector2(260, style.rowHeight),
            color = style.button,
            cornerRadius = style.smallCornerRadius,
            gradient = style.gradient,
        });
        var l = label(n, "Value", "", style.fontBody, TextAlign.LEFT);
        l.stretch(14, 0, 40, 0);
        var caret = icon(n, "Caret", Icons.CARET_DOWN, style.rowHeight * 0.5f, style.textMuted);
        caret.setAnchor(Anchor.RIGHT);
        caret.offset = new Vector2(-12, 0);
        var list = n.addComponent(new PopupList { valueLabel = l });
        list.setItems(items);
        list.value = value;
        return list;
    }

    /// <summary>A grid of fixed cells filled in child order.</summary>
    public static Grid grid(Node parent, string name, Vector2 cellSize, int columns = 0, float spacing = 12)
    {
        var n = parent.createChild(name);
        n.addComponent<Widget>().stretch();
        return n.addComponent(new Grid { cellSize = cellSize, columns = columns, spacing = new Vector2(spacing) });
    }

    /// <summary>
    /// A clipped, scrolling area with a content node ("Content", stretched across, holding a grid) to put rows in.
    /// </summary>
    public static ScrollView scrollView(Node parent, string name, Vector2 size, Vector2 cellSize, int columns = 1)
    {
        var n = parent.createChild(name);
        n.addComponent(new Widget { size = size });
        n.addComponent(new Panel { clip = true });
        var view = n.addComponent<ScrollView>();
        var content = grid(n, "Content", cellSize, columns);
        content.padding = 4;
        return view;
    }
}
