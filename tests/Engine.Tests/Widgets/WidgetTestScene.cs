/*
 * Drives widgets without a window. The constructor ties a host to the scene and sets the screen
 * size before it makes the canvas. Tests then recompute rectangles alone through layout or resize,
 * or send a mouse state through a whole frame with pointer. A HookRecorder added to a node keeps
 * the hook calls in order, so a test can compare the sequence as well as the outcome.
 */
using System.Numerics;

namespace Engine.Tests.Widgets;

/// <summary>A headless scene with one canvas at the reference size, for driving widgets with injected input.</summary>
internal sealed class WidgetTestScene
{
    public readonly Scene scene = new();
    public readonly HeadlessHost host;
    public readonly Canvas canvas;
    public Node root => canvas.node;
    public WidgetSystem widgets => scene.system<WidgetSystem>();

    public WidgetTestScene(int width = 1280, int height = 720)
    {
        host = new HeadlessHost(scene);
        scene.input.setScreenSize(width, height);
        using (scene.makeCurrent()) canvas = WidgetFactory.canvas(scene, "UI");
    }

    public void layout()
    {
        using (scene.makeCurrent()) widgets.updateLayout();
    }

    public void resize(int width, int height)
    {
        scene.input.setScreenSize(width, height);
        layout();
    }

    /// <summary>
    /// Each call runs one frame, so a press and its release take two calls.
    /// </summary>
    public void pointer(Vector2 at, bool down)
    {
        scene.input.setMouse(at, down);
        host.runFrame();
    }
}

/// <summary>Writes every widget hook it receives, in order, as text.</summary>
internal sealed class HookRecorder : Component
{
    public readonly List<string> events = new();
    public Vector2 dragged;
    public override void onPressed(bool pressed) => events.Add(pressed ? "down" : "up");
    public override void onClicked() => events.Add("click");
    public override void onDragged(Vector2 delta) { events.Add("drag"); dragged += delta; }
}
