/*
 * Builds one page of widgets in a scene and times the stages of its frame, alone and together. Two
 * set-ups share build(): one stays headless, the other opens a window first, and each then warms
 * up by calling a benchmark method a hundred times. The benchmarks work on the same scene, widget
 * system and pointer counter, and the headless ones that list the page reuse one draw list. A
 * frame with input makes the scene current, moves the pointer, which begins the input frame,
 * routes input, lays out or draws, and ends the input frame last.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Raylib_cs;

namespace Bench;

/// <summary>
/// The widget layer's per-frame CPU work for a busy page of about 160 widgets (a level grid in a scroll view, rows
/// with bars and icons, texts over the view): layout, pointer and keyboard routing, and building the draw list the
/// window submits, headless; and the whole widget pass drawn in a hidden 1920×1080 window (needs a display: run
/// under xvfb-run). The steady state should allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class WidgetPageBench
{
    /// <summary>
    /// Stays null until build() runs, so a new benchmark has to be named in the Targets of one of
    /// the two set-ups.
    /// </summary>
    Scene scene = null!;
    WidgetSystem widgets = null!;
    readonly DrawList list = new();
    /// <summary>
    /// Runs on through warm-up and measurement, so the pointer path continues from call to call
    /// instead of restarting.
    /// </summary>
    int frame;

    public int widgetCount { get; private set; }

    [GlobalSetup(Targets = [nameof(layout), nameof(input), nameof(drawList), nameof(fullFrame)])]
    public void setUp()
    {
        build();
        for (int i = 0; i < 100; i++) fullFrame();   // warm the caches and grow the buffers
        Console.WriteLine($"// draw list: {list.vertexCount} vertices in {list.commandCount} commands");
    }

    [GlobalSetup(Targets = [nameof(drawn), nameof(drawnEmpty)])]
    public void setUpWindow()
    {
        HiddenWindow.open("the drawn benchmark", 1920, 1080);
        build();
        for (int i = 0; i < 100; i++) drawn();
    }

    [GlobalCleanup(Targets = [nameof(drawn), nameof(drawnEmpty)])]
    public void tearDownWindow()
    {
        // The widget layer is told while the window still exists, because closing it takes the
        // graphics context away.
        widgets.onGraphicsClosing(scene);
        Raylib.CloseWindow();
    }

    void build()
    {
        scene = new Scene();
        // Headless runs have no window to give a size, so it is set here, equal to the one
        // setUpWindow opens.
        scene.input.setScreenSize(1920, 1080);
        using var current = scene.makeCurrent();
        widgets = scene.system<WidgetSystem>();
        var ui = WidgetFactory.canvas(scene, "UI");
        var title = WidgetFactory.label(ui.node, "Title", "Choose a level", 48, TextAlign.LEFT, new Vector2(600, 60));
        title.setAnchor(Anchor.TOP_LEFT);
        title.effect = TextEffect.OUTLINE;

        var view = WidgetFactory.scrollView(ui.node, "Levels", new Vector2(760, 560), new Vector2(140, 140), columns: 0);
        view.widget.setAnchor(Anchor.LEFT);
        var grid = view.node.findChild("Content")!;
        for (int i = 0; i < 40; i++)
        {
            var b = WidgetFactory.button(grid, "Level" + i, (i + 1).ToString(), Vector2.Zero);
            b.widget.stretch();
            // Indexes 21 to 39 are disabled, so 21 buttons stay enabled and 19, labelled 22 to 40,
            // do not.
            if (i > 20) b.isEnabled = false;
        }

        var rows = WidgetFactory.container(ui.node, "Rows", new Vector2(480, 640));
        rows.setAnchor(Anchor.RIGHT);
        rows.node.addComponent(new Grid { cellSize = new Vector2(0, 52), columns = 1, spacing = new Vector2(6) });
        for (int i = 0; i < 12; i++)
        {
            var row = WidgetFactory.card(rows.node, "Row" + i, Vector2.Zero);
            row.stretch();
            WidgetFactory.icon(row.node, "Star", Icons.STAR, 32, Engine.Color.white).setAnchor(Anchor.LEFT);
            var name = WidgetFactory.label(row.node, "Name", "Reward number " + i, 18, TextAlign.LEFT, new Vector2(220, 40));
            name.setAnchor(Anchor.LEFT);
            name.offset = new Vector2(44, 0);
            var bar = WidgetFactory.progressBar(row.node, "Bar", new Vector2(140, 12));
            bar.widget.setAnchor(Anchor.RIGHT);
            // Float division gives each row another fill, from 0 in the first to 11/12, about
            // 0.92, in the last.
            bar.value = i / 12f;
            WidgetFactory.label(row.node, "Value", i * 1000 + " $", 16, TextAlign.RIGHT, new Vector2(80, 30)).setAnchor(Anchor.TOP_RIGHT);
        }
        widgets.updateLayout();
        widgetCount = 0;
        foreach (var g in widgets.drawGroups) widgetCount += countMembers(g);
        Console.WriteLine($"// widget page: {widgetCount} widgets in {widgets.drawGroups.Count} panels");
    }

    static int countMembers(Panel p)
    {
        int n = 0;
        // Walks all the scene's widgets once per panel, which is affordable only in set-up; hidden
        // widgets are left out.
        foreach (var w in p.node.scene.findAll<Widget>()) if (w.isVisible && w.group == p) n++;
        return n;
    }

    void movePointer()
    {
        frame++;
        // X runs from 200 to 1599 and y from 150 to 949, inside the screen; the button is held for
        // 30 frames, then up for 30. Frame 200 gives x 400, y 150 + 1400 % 800 = 750, and 200 / 30
        // = 6 is even, so pressed.
        scene.input.setMouse(new Vector2(200 + frame % 1400, 150 + frame * 7 % 800), frame / 30 % 2 == 0);
        scene.input.beginFrame();
    }

    [Benchmark(Description = "layout")]
    public void layout()
    {
        using var current = scene.makeCurrent();
        widgets.updateLayout();
    }

    [Benchmark(Description = "input (layout, hit tests, hooks)")]
    public void input()
    {
        using var current = scene.makeCurrent();
        movePointer();
        widgets.onInput();
        scene.input.endFrame();
    }

    [Benchmark(Description = "draw list")]
    public int drawList()
    {
        // No input comes between calls, so the page listed is the one the warm-up left.
        using var current = scene.makeCurrent();
        widgets.buildDrawList(list);
        return list.vertexCount;
    }

    [Benchmark(Baseline = true, Description = "frame: input, layout for drawing, draw list")]
    public int fullFrame()
    {
        using var current = scene.makeCurrent();
        movePointer();
        widgets.onInput();
        widgets.updateLayout();
        widgets.buildDrawList(list);
        scene.input.endFrame();
        return list.vertexCount;
    }

    [Benchmark(Description = "drawn: input, layout, draw list, submitted to a window")]
    public void drawn()
    {
        using var current = scene.makeCurrent();
        movePointer();
        widgets.onInput();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.DarkGray);
        widgets.renderOverlay();
        Raylib.EndDrawing();
        scene.input.endFrame();
    }

    /// <summary>What the window costs without the widgets (clear and swap on the software renderer): subtract it from <see cref="drawn"/>.</summary>
    [Benchmark(Description = "drawn: empty frame, clear and swap only")]
    public void drawnEmpty()
    {
        // Needs no current scene, since no widget or input code runs here.
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.DarkGray);
        Raylib.EndDrawing();
    }
}
