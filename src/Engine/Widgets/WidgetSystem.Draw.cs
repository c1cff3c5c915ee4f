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
        updateLayout();
        buildDrawList(frameList);
        (renderer ??= new RaylibWidgetRenderer(scene.log)).draw(frameList);
    }

    public void onGraphicsReady(Scene s) { }

    public void onGraphicsClosing(Scene s) => disposeRenderer();

    /// <summary>Fills a draw list from the last layout: panels in draw order, each with its clipping.</summary>
    public void buildDrawList(DrawList list)
    {
        list.clear();
        for (int g = 0; g < groups.Count; g++)
        {
            var group = groups[g];
            list.setClip(group.hasClip, group.clipRect);
            var members = group.members;
            for (int i = 0; i < members.Count; i++)
            {
                var w = members[i];
                if (!w.isVisible) continue;
                w.emit(list);
                if (w == focused && focusVisible) emitFocusRing(list, w);
            }
        }
    }

    void disposeRenderer()
    {
        renderer?.Dispose();
        renderer = null;
    }
}
