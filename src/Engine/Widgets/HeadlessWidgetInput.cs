using System.Numerics;

namespace Engine;

/// <summary>
/// Lets tests press the real buttons: find a widget's node by name or path, move the injected pointer to the
/// widget's centre and click, failing with a clear message when a player could not click it there.
/// </summary>
public static class HeadlessWidgetInput
{
    /// <summary>Clicks the widget of the node at a '/' path from a root node (see <see cref="Scene.find"/>).</summary>
    public static void click(this HeadlessHost host, string path) =>
        host.click(host.scene.find(path) ?? throw new InvalidOperationException($"no node at '{path}'"));

    /// <summary>Moves the pointer to the widget's centre, presses for one frame and releases the next.</summary>
    public static void click(this HeadlessHost host, Node node) => host.clickAt(clickPoint(host, node));

    /// <summary>Presses on the widget, moves the pointer by the delta in even steps (one per frame) and releases.</summary>
    public static void drag(this HeadlessHost host, Node node, Vector2 delta, int steps = 4)
    {
        Vector2 at = clickPoint(host, node);
        var input = host.scene.input;
        input.setMouse(at, true);
        host.runFrame();
        for (int i = 1; i <= steps; i++)
        {
            input.setMouse(at + delta * i / steps, true);
            host.runFrame();
        }
        input.setMouse(at + delta, false);
        host.runFrame();
    }

    /// <summary>The centre of a node's widget, after checking a press there would reach that node.</summary>
    public static Vector2 clickPoint(HeadlessHost host, Node node)
    {
        var scene = host.scene;
        using var current = scene.makeCurrent();
        var system = scene.system<WidgetSystem>();
        system.updateLayout();
        var w = node.getComponent<Widget>() ?? throw new InvalidOperationException($"'{node.name}' has no widget to click");
        if (!w.isVisible) throw new InvalidOperationException($"'{node.name}' is not shown (inactive, transparent or outside any canvas)");
        Vector2 at = w.screenCenter;
        var hit = system.hitTest(at);
        if (hit != w) throw new InvalidOperationException($"'{node.name}' cannot be clicked: {(hit == null ? "it takes no presses" : $"'{hit.node.name}' lies over it")}");
        if (!w.interactable) throw new InvalidOperationException($"'{node.name}' is disabled");
        return at;
    }
}
