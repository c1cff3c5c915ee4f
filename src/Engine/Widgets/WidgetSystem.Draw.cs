namespace Engine;

/// <summary>
/// Drawing: the frame's draw list is built on the CPU, then the window's renderer submits it. The renderer's glyph
/// atlases and images are made on first use and freed when the window's graphics context closes.
/// </summary>
public sealed partial class WidgetSystem : IGraphicsHook
{
    readonly DrawList frameList = new();
    RaylibWidgetRenderer? renderer;

    /// <summary>The draw list of the last frame drawn (or built with <see cref="buildDrawList"/>).</summary>
    public DrawList drawList => frameList;

    public override void renderOverlay()
    {
        layoutIfChanged();
        buildDrawList(frameList);
        (renderer ??= new RaylibWidgetRenderer(scene.log)).draw(frameList);
    }

    public void onGraphicsReady(Scene s) { }

    public void onGraphicsClosing(Scene s) => disposeRenderer();

    /// <summary>Fills a draw list from the last layout: panels in draw order, each with its clipping.</summary>
    public void buildDrawList(DrawList list)
    {
        list.clear();
        var screen = new Rect(0, 0, scene.input.screenWidth, scene.input.screenHeight);
        // Shadows and focus rings reach a little past a widget's rectangle.
        float margin = (style.shadowSoftness + style.shadowOffset + style.focusRingWidth + 2f) * 3f;
        for (int g = 0; g < groups.Count; g++)
        {
            var group = groups[g];
            list.setClip(group.hasClip, group.clipRect);
            var visibleArea = group.hasClip ? group.clipRect.intersect(screen) : screen;
            var members = group.members;
            for (int i = 0; i < members.Count; i++)
            {
                var w = members[i];
                if (!w.isVisible || !overlaps(w.screenRect.inflate(margin), visibleArea)) continue;   // scrolled or moved out of sight
                w.emit(list);
                if (w == focused && focusVisible) emitFocusRing(list, w);
            }
        }
    }

    static bool overlaps(Rect a, Rect b) => a.x < b.right && b.x < a.right && a.y < b.bottom && b.y < a.bottom;

    void disposeRenderer()
    {
        renderer?.Dispose();
        renderer = null;
    }
}
