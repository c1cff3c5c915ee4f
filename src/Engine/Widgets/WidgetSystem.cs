using System.Numerics;

namespace Engine;

/// <summary>
/// The widget layer of a scene: lays out every active canvas, routes the pointer and the keyboard to widgets in the
/// scene's widget-input stage (so presses reach components before starts, physics and frame hooks), and draws all
/// widgets over the 3D view in one pass.
///
/// Draw order: panels by depth (ties in tree order), and inside a panel its widgets in tree order, parents first.
/// Presses go to the top-most press target under the pointer (the last one drawn there). A press that starts on a
/// widget and is released on it is a click; moving while held sends drags (deltas in screen pixels).
/// </summary>
public sealed partial class WidgetSystem : SceneSystem
{
    readonly List<Canvas> canvases = new();
    readonly List<Panel> groups = new();
    readonly List<Panel> groupsInTreeOrder = new();
    int treeCounter;
    bool resizeHooked;
    Action<int, int>? resized;

    internal int layoutStamp;

    /// <summary>What the last layout was made for; a layout runs again only when one of these moved.</summary>
    int laidVersion = -1, laidWidth, laidHeight;
    float laidScale;
    WidgetStyle? laidStyle;
    FontMetrics? laidRegular, laidBold;

    public WidgetStyle style { get; set; } = new();

    /// <summary>Layouts made so far (each lays out every active canvas): frames with nothing changed make none.</summary>
    public int layoutPasses { get; private set; }

    float userScale = 1f;

    /// <summary>
    /// How much larger than fitted every canvas is drawn (the player's interface scale): 1 as fitted, 1.5 half as large
    /// again. Kept within 0.25 … 4.
    /// </summary>
    public float interfaceScale
    {
        get => userScale;
        set => userScale = float.IsFinite(value) ? Math.Clamp(value, 0.25f, 4f) : 1f;
    }

    /// <summary>Runs after tweens (whose system has a lower order) in every stage that both use.</summary>
    public override int order => 100;

    /// <summary>The screen changed size; layouts follow by themselves, this is for code that caches screen positions.</summary>
    public event Action<int, int>? onScreenResized
    {
        add { hookResize(); resized += value; }
        remove => resized -= value;
    }

    /// <summary>Panels in draw order as of the last layout.</summary>
    public IReadOnlyList<Panel> drawGroups => groups;

    internal void addCanvas(Canvas c)
    {
        hookResize();
        if (!canvases.Contains(c)) canvases.Add(c);
    }

    internal void removeCanvas(Canvas c) => canvases.Remove(c);

    void hookResize()
    {
        if (resizeHooked) return;
        resizeHooked = true;
        scene.input.onResized += (w, h) => resized?.Invoke(w, h);
    }

    public override void onInput()
    {
        layoutIfChanged();
        handlePointer();
        handleFingers();
        handleKeys();
    }

    /// <summary>
    /// Lays out again when anything the layout reads changed since the last one: a widget, behaviour or child node
    /// came, went, was shown or hidden; a widget's node moved, turned or scaled; a layout property (anchors, size,
    /// alpha, text, font, spacing, scroll ...) was set to a new value; the screen size, the interface scale or the
    /// style changed. Runs before input and before drawing.
    /// </summary>
    public void layoutIfChanged()
    {
        if (laidVersion == scene.widgetLayoutVersion && laidWidth == scene.input.screenWidth
            && laidHeight == scene.input.screenHeight && laidScale == userScale && laidStyle == style
            && laidRegular == style.font(false) && laidBold == style.font(true)) return;
        updateLayout();
    }

    /// <summary>Lays out every active canvas for the current screen size, whether or not anything changed.</summary>
    public void updateLayout()
    {
        layoutOnce();
        // A change the layout made itself (a scroll pulled back within content that shrank) is laid out at once.
        if (laidVersion != scene.widgetLayoutVersion) layoutOnce();
    }

    void layoutOnce()
    {
        laidVersion = scene.widgetLayoutVersion;
        laidWidth = scene.input.screenWidth;
        laidHeight = scene.input.screenHeight;
        laidScale = userScale;
        laidStyle = style;
        laidRegular = style.font(false);
        laidBold = style.font(true);
        layoutPasses++;
        layoutStamp++;
        groups.Clear();
        groupsInTreeOrder.Clear();
        treeCounter = 0;
        int sw = scene.input.screenWidth, sh = scene.input.screenHeight;
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var w = c.node.getComponent<Widget>();
            if (!c.isActiveAndEnabled || w == null) continue;
            c.fit(sw, sh, userScale);
            var screen = new Rect(0, 0, c.canvasSize.X, c.canvasSize.Y);
            layoutWidget(w, screen, Matrix3x2.CreateScale(c.scale), 1f, null, null);
        }
        sortGroups();
    }

    void layoutWidget(Widget w, in Rect area, in Matrix3x2 parentToScreen, float parentAlpha, Panel? group, Widget? parentWidget)
    {
        w.applyLayout(this, area, parentToScreen, parentAlpha);
        w.parentWidget = parentWidget;
        var p = w.panel;
        if (p != null && p.isActiveAndEnabled)
        {
            p.treeOrder = treeCounter++;
            p.members.Clear();
            p.parentGroup = group;
            p.hasClip = !p.overlay && (group?.hasClip ?? false);
            p.clipRect = p.hasClip ? group!.clipRect : default;
            if (p.clip)
            {
                var r = w.screenRect;
                p.clipRect = p.hasClip ? p.clipRect.intersect(r) : r;
                p.hasClip = true;
            }
            groups.Add(p);
            groupsInTreeOrder.Add(p);
            group = p;
        }
        w.group = group;
        if (group == null) return;   // outside any canvas: nothing to draw into
        if (w.isActiveAndEnabled) group.members.Add(w);
        layoutChildren(w.node, w.rect, w.toScreen, w.worldAlpha, w, w.layoutGroup, group);
    }

    void layoutChildren(Node n, in Rect area, in Matrix3x2 toScreen, float alpha, Widget owner, LayoutGroup? lg, Panel group)
    {
        if (lg != null)
        {
            int active = 0;
            for (int i = 0; i < n.childCount; i++) if (n.getChild(i).activeInHierarchy) active++;
            lg.beginLayout(area, active);
        }
        int k = 0;
        for (int i = 0; i < n.childCount; i++)
        {
            var child = n.getChild(i);
            if (!child.activeInHierarchy) continue;
            Rect childArea = lg != null ? lg.cellRect(k++, child) : area;
            var cw = child.getComponent<Widget>();
            if (cw == null) layoutChildren(child, childArea, toScreen, alpha, owner, null, group);   // a plain grouping node
            else if (cw.canvas == null) layoutWidget(cw, childArea, toScreen, alpha, group, owner);
        }
        lg?.endLayout(n);
    }

    /// <summary>Insertion sort: stable, allocation-free, and near linear because groups arrive mostly in order.</summary>
    void sortGroups()
    {
        for (int i = 1; i < groups.Count; i++)
        {
            var g = groups[i];
            int j = i - 1;
            while (j >= 0 && groups[j].depth > g.depth) { groups[j + 1] = groups[j]; j--; }
            groups[j + 1] = g;
        }
    }

    /// <summary>The top-most visible press target under a screen point, or null.</summary>
    public Widget? hitTest(Vector2 screenPoint)
    {
        for (int g = groups.Count - 1; g >= 0; g--)
        {
            var members = groups[g].members;
            for (int i = members.Count - 1; i >= 0; i--)
            {
                var w = members[i];
                if (w.raycastTarget && w.isVisible && w.containsScreenPoint(screenPoint)) return w;
            }
        }
        return null;
    }

    public override void onSceneDisposed() => disposeRenderer();
}
