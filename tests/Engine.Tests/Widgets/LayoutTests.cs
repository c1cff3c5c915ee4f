/*
 * Checks where the layout puts widgets: anchors, stretching, inherited scale and alpha, grids,
 * rotation and stacks of wrapped text. Each test builds a small tree, calls t.layout() and
 * compares rect, which is in layout units, or screenRect and screenCenter, which are in pixels.
 * The canvas has a reference size of 1280 by 720, so at that size the two units agree. After a
 * change to the tree or its properties, the tests lay out again before reading positions.
 */
using System.Numerics;

namespace Engine.Tests.Widgets;

public class LayoutTests
{
    [Theory]
    [InlineData(1024, 576)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void cornerButtonsStayOnScreenAndACentredPanelStaysCentred(int width, int height)
    {
        var t = new WidgetTestScene(width, height);
        var corner = WidgetFactory.button(t.root, "Pause", "II", new Vector2(80, 80));
        corner.widget.setAnchor(Anchor.TOP_RIGHT);
        // Offsets run right and down, so (-20, 20) moves the button inwards from the top right
        // corner.
        corner.widget.offset = new Vector2(-20, 20);
        var card = WidgetFactory.card(t.root, "Card", new Vector2(600, 400));

        t.layout();

        var r = corner.widget.screenRect;
        Assert.InRange(r.left, 0, width);
        Assert.InRange(r.right, 0, width);
        Assert.InRange(r.top, 0, height);
        Assert.InRange(r.bottom, 0, height);
        // The tighter axis decides the scale. At 1024 by 768 it is min(0.8, 1.07) = 0.8, which
        // puts the button's right edge at 1024 - 16 = 1008 and makes the card 480 wide; at 2560 by
        // 1080 it is min(2, 1.5) = 1.5.
        float scale = MathF.Min(width / 1280f, height / 720f);
        Assert.Equal(width - 20 * scale, r.right, 2);
        Assert.Equal(20 * scale, r.top, 2);

        var c = card.screenRect;
        Assert.Equal(width / 2f, c.center.X, 2);
        Assert.Equal(height / 2f, c.center.Y, 2);
        Assert.Equal(600 * scale, c.width, 2);
    }

    [Fact]
    public void stretchFollowsTheParentLessTheMargins()
    {
        var t = new WidgetTestScene(1280, 720);
        var bar = WidgetFactory.sprite(t.root, "Bar", Vector2.Zero, Color.white);
        // The margins are left, top, right and bottom, so the bar is 1280 - 10 - 30 = 1240 wide
        // and 720 - 20 - 40 = 660 tall.
        bar.stretch(10, 20, 30, 40);
        t.layout();
        Assert.Equal(new Rect(10, 20, 1240, 660), bar.rect);

        t.resize(2560, 1080);   // wider than the reference: the canvas gains width in layout units
        // The height stays 720 units while the width grows by the ratio of the two aspects: 1280 *
        // 4 / 3 is about 1706.67, less 40 of margins.
        Assert.Equal(new Rect(10, 20, 1280 * 2560f / 1080 / (1280 / 720f) - 40, 660), bar.rect);
    }

    [Fact]
    public void nodeScaleAndAlphaCarryDownToChildren()
    {
        var t = new WidgetTestScene();
        var box = WidgetFactory.sprite(t.root, "Box", new Vector2(200, 100), Color.white);
        var inner = WidgetFactory.sprite(box.node, "Inner", new Vector2(100, 50), Color.white);
        // The scale is set on the parent alone, so the child's doubled width of 200 can only be
        // inherited. Alpha multiplies down the tree: 0.5 * 0.5 = 0.25.
        box.node.localScale = new Vector3(2, 2, 1);
        box.alpha = 0.5f;
        inner.alpha = 0.5f;

        t.layout();

        Assert.Equal(400, box.screenRect.width, 3);
        Assert.Equal(200, inner.screenRect.width, 3);
        // Scaling works about the centre, so the child stays in the middle of the screen.
        Assert.Equal(new Vector2(640, 360), inner.screenCenter);
        Assert.Equal(0.25f, inner.worldAlpha, 4);
    }

    [Fact]
    public void aGridPlacesItsActiveChildrenInChildOrder()
    {
        var t = new WidgetTestScene();
        var grid = WidgetFactory.grid(t.root, "Grid", new Vector2(100, 50), columns: 3, spacing: 10);
        var cells = new List<Sprite>();
        for (int i = 0; i < 7; i++) cells.Add(WidgetFactory.sprite(grid.node, "C" + i, Vector2.Zero, Color.white));
        // The sprites are created with no size; stretching makes each one fill the cell it is
        // given.
        foreach (var c in cells) c.stretch();
        cells[1].node.setActive(false);   // skipped: the rest close up

        t.layout();

        var shown = cells.Where(c => c.node.activeSelf).Select(c => (c.rect.x, c.rect.y)).ToArray();
        // Cells lie 100 + 10 apart across and 50 + 10 down, so the six shown children fill two
        // rows of three.
        Assert.Equal(new[] { (0f, 0f), (110f, 0f), (220f, 0f), (0f, 60f), (110f, 60f), (220f, 60f) }, shown);
        // Gaps count between cells but not after the last: 3 * 100 + 2 * 10 = 320 and 2 * 50 + 10
        // = 110.
        Assert.Equal(new Vector2(320, 110), grid.contentSize);
    }

    [Fact]
    public void rotationAboutZTurnsCounterClockwiseOnScreenAndHitsFollowIt()
    {
        var t = new WidgetTestScene();
        var bar = WidgetFactory.sprite(t.root, "Bar", new Vector2(400, 40), Color.white);
        // The bar has to be a raycast target for the hit test below to return it.
        bar.raycastTarget = true;
        bar.node.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        t.layout();

        // Upright now: 40 wide, 400 tall.
        Assert.Equal(40, bar.screenRect.width, 2);
        Assert.Equal(400, bar.screenRect.height, 2);
        // 150 above the centre lies within the upright bar's half length of 200. The point 150 to
        // the right would hit the bar unturned, but is now far outside its half width of 20.
        Assert.Same(bar, t.widgets.hitTest(new Vector2(640, 360 - 150)));
        Assert.Null(t.widgets.hitTest(new Vector2(640 + 150, 360)));

        // Counter-clockwise on screen: the right end of the bar goes up.
        bar.node.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);
        t.layout();
        // Takes the right end from the bar's own coordinates to the screen. Turned by 0.3 radians
        // it rises by 200 * sin(0.3), about 59, to a y near 301; smaller y is higher up.
        var rightEnd = Vector2.Transform(new Vector2(bar.rect.right, bar.rect.center.Y), bar.toScreen);
        Assert.True(rightEnd.Y < 360);
    }

    [Fact]
    public void aStackGivesEachRowTheHeightItsWrappedTextAsksForAndScrollsAsOne()
    {
        var t = new WidgetTestScene();
        var view = t.root.createChild("List");
        view.addComponent(new Widget { size = new Vector2(400, 300) });
        view.addComponent(new Panel { clip = true });
        var scroll = view.addComponent<ScrollView>();
        var content = view.createChild("Content");
        content.addComponent<Widget>().stretch();
        content.addComponent(new StackLayout { spacing = 10, padding = 5 });
        var rows = new List<Widget>();
        foreach (var text in new[] { "One line", string.Join(" ", Enumerable.Repeat("many words wrap onto further lines", 20)) })
        {
            var row = content.createChild("Row");
            rows.Add(row.addComponent(new Widget()));
            rows[^1].stretch();
            var label = WidgetFactory.label(row, "Text", text, 20, TextAlign.LEFT);
            label.wrap = true;
            label.stretch(10, 8, 10, 8);
            // Inset 20 is the label's left and right margins together, extraHeight 16 its top and
            // bottom ones, so the row asks for exactly the text plus its margins.
            row.addComponent(new FitToText { labels = [label], inset = 20, extraHeight = 16 });
        }
        // This row has no FitToText. Anchored to the top edge, it keeps its own height of 40 and
        // takes just its width from the stack.
        var fixedRow = content.createChild("Fixed").addComponent(new Widget { size = new Vector2(0, 40) });
        fixedRow.setAnchor(Anchor.STRETCH_TOP);
        t.layout();
        // The second pass works with the sizes found by the first, so row heights and scroll range
        // have settled before they are checked.
        t.layout();

        Assert.Equal(20 + 16, rows[0].rect.height, 1);                // one line at size 20 is 20 tall
        Assert.True(rows[1].rect.height > 100, $"the long row is {rows[1].rect.height} tall");
        // The second row follows the first after the stack's spacing of 10.
        Assert.Equal(rows[0].rect.bottom + 10, rows[1].rect.y, 1);
        Assert.Equal(40, fixedRow.rect.height, 1);
        // The view's 400 less the padding of 5 on both sides.
        Assert.Equal(390, rows[0].rect.width, 1);
        var label1 = rows[1].node.findChild("Text")!.getComponent<Label>()!;
        // The half unit allows for rounding; more than that would mean the height was worked out
        // for a different wrapping width than the label got.
        Assert.True(label1.textSize.Y <= label1.rect.height + 0.5f, "the wrapped text fits the row it asked for");
        // From the top of the first row to the bottom of the last, plus the padding of 5 at either
        // end. What exceeds the view's 300 is how far the list can scroll.
        float total = fixedRow.rect.bottom + 5 - rows[0].rect.y + 5;
        Assert.Equal(total - 300, scroll.maxScroll.Y, 0);
    }
}
