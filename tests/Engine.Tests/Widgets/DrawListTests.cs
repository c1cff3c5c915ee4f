/*
 * Checks the geometry and batching of DrawList, and that a frame of the widget layer allocates no
 * memory once warmed up. The shape tests add one shape to an empty list and measure its triangles
 * with extent and area, so they hold however the shape is divided up. The later tests go through a
 * whole WidgetTestScene, where a layout must come before buildDrawList.
 */
using System.Numerics;

namespace Engine.Tests.Widgets;

public class DrawListTests
{
    /// <summary>
    /// The bounds start inverted, so the first vertex sets them; a list without vertices would
    /// return them inverted.
    /// </summary>
    static (float minX, float maxX, float minY, float maxY) extent(DrawList list)
    {
        float x0 = float.MaxValue, x1 = float.MinValue, y0 = float.MaxValue, y1 = float.MinValue;
        foreach (var v in list.vertexSpan)
        {
            x0 = MathF.Min(x0, v.position.X); x1 = MathF.Max(x1, v.position.X);
            y0 = MathF.Min(y0, v.position.Y); y1 = MathF.Max(y1, v.position.Y);
        }
        return (x0, x1, y0, y1);
    }

    /// <summary>
    /// Takes the vertices three at a time as separate triangles and sums half the cross product of
    /// two edges. The absolute value makes winding irrelevant, and triangles that overlapped would
    /// count twice, so the area checks also catch overlap.
    /// </summary>
    static float area(DrawList list)
    {
        float sum = 0;
        var v = list.vertexSpan;
        for (int i = 0; i + 2 < v.Length; i += 3)
        {
            Vector2 a = v[i].position, b = v[i + 1].position, c = v[i + 2].position;
            sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) * 0.5f;
        }
        return sum;
    }

    /// <summary>
    /// Spans x 100 to 300 and y 100 to 200, with its centre at (200, 150).
    /// </summary>
    static readonly Rect box = new(100, 100, 200, 100);

    /// <summary>
    /// Expected bounds follow from the box: 0.25 of 200 ends at x 150, and 0.3 of 100 measured up
    /// from 200 starts at y 170. A quarter turn clockwise from the top covers the upper right
    /// quadrant, x 200 to 300 and y 100 to 150.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.NONE, 1f, 100, 300, 100, 200)]
    [InlineData(FillMethod.HORIZONTAL, 0.25f, 100, 150, 100, 200)]   // bars fill from the left
    [InlineData(FillMethod.VERTICAL, 0.3f, 100, 300, 170, 200)]      // and gauges from the bottom
    [InlineData(FillMethod.RADIAL, 0.25f, 200, 300, 100, 150)]       // cool-downs sweep clockwise from the top
    public void fillsShowOnlyTheirShareOfTheShape(FillMethod fill, float amount, float x0, float x1, float y0, float y1)
    {
        var list = new DrawList();
        list.addShape(Matrix3x2.Identity, box, 0, SpriteShape.RECT, Color.white, Color.white, fill, amount);
        var e = extent(list);
        Assert.Equal((x0, x1, y0, y1), (MathF.Round(e.minX, 2), MathF.Round(e.maxX, 2), MathF.Round(e.minY, 2), MathF.Round(e.maxY, 2)));
        Assert.Equal(200 * 100 * amount, area(list), 0);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    public void aRadialFillCoversItsShareOfACircle(float amount)
    {
        var list = new DrawList();
        list.addShape(Matrix3x2.Identity, new Rect(0, 0, 200, 200), 0, SpriteShape.ELLIPSE, Color.white, Color.white, FillMethod.RADIAL, amount);
        // Straight triangle edges only approximate the arc, hence a tolerance of one percent of
        // the full circle.
        Assert.Equal(MathF.PI * 100 * 100 * amount, area(list), MathF.PI * 100 * 100 * 0.01f);
    }

    [Fact]
    public void roundedCornersCutTheCornersAndAGradientLightensTheTop()
    {
        var list = new DrawList();
        list.addShape(Matrix3x2.Identity, box, 20, SpriteShape.RECT, Color.white, Color.black, FillMethod.NONE, 1);
        // A quarter circle of radius 20 leaves 400 * (1 - pi / 4), about 86, of each corner square
        // uncovered. Four corners take about 343 from 20000.
        float cornerCut = 4 * 20 * 20 * (1 - MathF.PI / 4);
        Assert.Equal(200 * 100 - cornerCut, area(list), tolerance: 20.0);
        // White at y 100 fades to black at y 200, so a vertex at y 150 should hold about 127.5.
        // The tolerance covers rounding to whole colour steps.
        foreach (var v in list.vertexSpan)
            Assert.Equal(255 * (1 - (v.position.Y - 100) / 100), v.r, tolerance: 1.01);
    }

    [Fact]
    public void consecutiveShapesShareABatchAndClippingPanelsStartNewOnes()
    {
        var t = new WidgetTestScene();
        for (int i = 0; i < 3; i++) WidgetFactory.sprite(t.root, "S" + i, new Vector2(50), Color.white);
        var clipped = WidgetFactory.panel(t.root, "Clip", depth: 1, clip: true);
        clipped.widget.stretch(100, 100, 100, 100);
        WidgetFactory.sprite(clipped.node, "Inside", new Vector2(50), Color.white);
        t.layout();

        var list = new DrawList();
        t.widgets.buildDrawList(list);

        var commands = list.commandSpan;
        Assert.Equal(2, commands.Length);
        Assert.False(commands[0].hasClip);
        Assert.True(commands[1].hasClip);
        // Margins of 100 on each side of the 1280 by 720 canvas leave 1080 by 520.
        Assert.Equal(new Rect(100, 100, 1080, 520), commands[1].clip);
    }

    [Fact]
    public void layoutInputAndDrawListAllocateNothingPerFrame()
    {
        var t = new WidgetTestScene();
        WidgetGallery.build(t.scene);
        var list = new DrawList();
        void frame(int i)
        {
            // The pointer wanders over the gallery and its button changes state every ten frames,
            // so presses, releases and hovering are measured too.
            t.scene.input.setMouse(new Vector2(300 + i % 400, 200 + i % 300), (i / 10) % 2 == 0);
            t.scene.input.beginFrame();
            t.widgets.onInput();
            t.widgets.updateLayout();
            t.widgets.buildDrawList(list);
            t.scene.input.endFrame();
        }
        using var current = t.scene.makeCurrent();
        for (int i = 0; i < 200; i++) frame(i);   // buffers grow, caches fill

        // The counter covers this thread alone. The measured round repeats the same 200 inputs as
        // the warm-up, so it should need no buffer or cache entry that does not exist yet.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++) frame(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
