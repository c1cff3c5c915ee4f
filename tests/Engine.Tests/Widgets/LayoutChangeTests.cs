/*
 * Guards the widget layer's change tracking by comparing, as text, what is drawn after one
 * ordinary frame with what is drawn after a full layout. Page builds the scene, changes maps a
 * name to one edit of it, and setUps holds the starting states some edits need under the same
 * names. The theory runs once per key in changes: set up, settle, record, edit, run one frame,
 * compare. A separate test checks the opposite, that frames without a real change cause no layout
 * pass. A new property that affects layout needs an entry in changes, with a visible effect, to be
 * covered here.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace Engine.Tests.Widgets;

/// <summary>
/// The widget layer lays out only after a change. Each kind of change must reach it: after the change and one frame,
/// what would be drawn is what a full layout from scratch draws, and it differs from what was drawn before the change
/// (so the row shows a change the layout had to follow, not one it could miss unseen).
/// </summary>
public class LayoutChangeTests
{
    /// <summary>A small page with every kind of layout: a card with a grid, a scrolling stack of wrapped rows, a button, an icon, a pop-up.</summary>
    sealed class Page
    {
        public readonly WidgetTestScene t = new();
        public readonly Sprite card;
        public readonly Grid grid;
        public readonly List<Sprite> cells = new();
        public readonly Node plainCell;
        public readonly ScrollView scroll;
        public readonly StackLayout stack;
        public readonly Label firstRowText;
        public readonly FitToText firstRowFit;
        public readonly Button button;
        public readonly Icon icon;
        public readonly Panel popup;

        public Page()
        {
            // Nodes and components are made with the page's scene as the current one, and the
            // scope ends with the constructor.
            using var current = t.scene.makeCurrent();
            card = WidgetFactory.card(t.root, "Card", new Vector2(900, 600));
            card.node.addComponent<Panel>();
            grid = WidgetFactory.grid(card.node, "Grid", new Vector2(80, 60), columns: 4, spacing: 10);
            grid.widget.setAnchor(Anchor.TOP_LEFT);
            grid.widget.size = new Vector2(400, 200);
            plainCell = grid.node.createChild("Gap");   // a cell with nothing in it, first in the grid
            // It starts hidden and takes no cell. Showing it pushes the five sprites on by one, so
            // with four columns Cell3 drops to the second row.
            plainCell.setActive(false);
            for (int i = 0; i < 5; i++)
            {
                cells.Add(WidgetFactory.sprite(grid.node, "Cell" + i, Vector2.Zero, Color.white));
                // The sprites have no size of their own; stretched, they follow the cell, so
                // changes to the grid's cell size show in the drawing.
                cells[i].setAnchor(Anchor.STRETCH);
                // One cell carries a label, so destroying or moving that cell has to take a child
                // along.
                if (i == 1) WidgetFactory.label(cells[i].node, "Name", "cell", 16);
            }

            // The view is put together by hand because its rows need a StackLayout with heights
            // that follow their text. Anchors and pivot at (1, 1) hold it in the card's lower
            // right corner.
            var view = card.node.createChild("List");
            view.addComponent(new Widget { size = new Vector2(400, 220), anchorMin = new Vector2(1, 1), anchorMax = new Vector2(1, 1), pivot = new Vector2(1, 1) });
            view.addComponent(new Panel { clip = true, depth = 1 });
            scroll = view.addComponent<ScrollView>();
            var content = view.createChild("Content");
            content.addComponent<Widget>().stretch();
            stack = content.addComponent(new StackLayout { spacing = 8, padding = 4 });
            var fits = new List<FitToText>();
            for (int i = 0; i < 6; i++)
            {
                var row = content.createChild("Row" + i);
                row.addComponent<Widget>().stretch();
                var label = WidgetFactory.label(row, "Text", "row " + i + " has enough words in it to wrap onto a second line", 20, TextAlign.LEFT);
                label.wrap = true;
                label.stretch(10, 6, 10, 6);
                // The numbers mirror the label's margins: inset 20 is 10 left plus 10 right, and
                // extraHeight 12 is 6 above plus 6 below. Change them together, or the row's
                // height no longer fits its wrapped text.
                fits.Add(row.addComponent(new FitToText { labels = [label], inset = 20, extraHeight = 12 }));
            }
            firstRowFit = fits[0];
            firstRowText = fits[0].labels[0];

            button = WidgetFactory.button(card.node, "Go", "Go", new Vector2(160, 60));
            button.widget.setAnchor(Anchor.BOTTOM_LEFT);
            button.widget.offset = new Vector2(20, -20);
            icon = WidgetFactory.icon(card.node, "Star", Icons.STAR, 48, Color.white);
            icon.setAnchor(Anchor.TOP_RIGHT);

            popup = WidgetFactory.panel(t.root, "Popup", depth: 5);
            WidgetFactory.card(popup.node, "Box", new Vector2(300, 200));
            // Built in advance but hidden, so that showing it is the change and not creating it.
            popup.node.setActive(false);
        }

        /// <summary>
        /// Everything the window would draw after the last frame, as text: commands, clips, colours, placed glyphs and
        /// vertices (laid out first if something changed, as drawing does).
        /// </summary>
        public string drawn()
        {
            var list = new DrawList();
            using (t.scene.makeCurrent())
            {
                t.widgets.layoutIfChanged();
                t.widgets.buildDrawList(list);
            }
            var s = new StringBuilder();
            foreach (var c in list.commandSpan)
            {
                // The matrix gives its translation and two diagonal terms, so moving, scaling and
                // turning a command alter the text.
                s.Append(c.kind).Append(' ').Append(c.hasClip ? c.clip.ToString() : "-").Append(' ').Append(c.color).Append(' ')
                    .Append(round(c.matrix.Translation)).Append(round(new Vector2(c.matrix.M11, c.matrix.M22)));
                // Commands without text have none to list. For the others, glyph positions reveal
                // changes in wrapping, alignment, weight and font.
                if (c.text != null)
                    for (int i = 0; i < c.text.count; i++) s.Append(' ').Append(c.text.codepoint(i)).Append('@').Append(round(c.text.position(i)));
                s.Append('\n');
            }
            // Of each vertex, position and alpha are written; its red, green and blue are not, so
            // an edit that merely recolours a shape would not show here.
            foreach (var v in list.vertexSpan) s.Append(round(v.position)).Append(v.a).Append(' ');
            return s.ToString();
        }

        /// <summary>
        /// Two decimals absorb tiny float differences between the two ways of laying out, and the
        /// invariant culture keeps the text the same on any machine.
        /// </summary>
        static string round(Vector2 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:F2},{v.Y:F2})");
    }

    /// <summary>
    /// Each edit must alter what drawn() returns, or the last assertion of the theory fails. Edits
    /// run with the scene current, on a page that has already settled.
    /// </summary>
    static readonly Dictionary<string, Action<Page>> changes = new()
    {
        ["a widget added"] = p => WidgetFactory.sprite(p.card.node, "New", new Vector2(50, 50), Color.white),
        ["a widget destroyed"] = p => p.cells[2].destroy(),
        ["a node destroyed"] = p => p.cells[1].node.destroy(),
        ["a node moved to another parent"] = p => p.icon.node.setParent(p.grid.node),
        ["a node hidden"] = p => p.cells[0].node.setActive(false),
        ["a pop-up shown"] = p => p.popup.node.setActive(true),
        ["a plain child of a grid shown"] = p => p.plainCell.setActive(true),
        ["a widget switched off"] = p => p.cells[3].enabled = false,
        ["a panel switched off"] = p => p.scroll.node.getComponent<Panel>()!.enabled = false,
        ["a fitted row switched off"] = p => p.firstRowFit.enabled = false,
        ["size"] = p => p.card.size = new Vector2(800, 560),
        ["anchors"] = p => p.button.widget.setAnchor(Anchor.TOP),
        ["pivot"] = p => p.icon.pivot = new Vector2(0, 0),
        ["offset"] = p => p.button.widget.offset = new Vector2(40, -30),
        ["node scale"] = p => p.card.node.localScale = new Vector3(0.8f, 0.8f, 1),
        ["node rotation"] = p => p.icon.node.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f),
        ["world position and rotation"] = p => p.icon.node.setPositionAndRotation(new Vector3(-30, 12, 0), Quaternion.Identity),
        ["alpha"] = p => p.card.alpha = 0.5f,
        ["a label's text"] = p => p.firstRowText.text = string.Join(" ", Enumerable.Repeat("a much longer text that wraps", 6)),
        ["a label's font size"] = p => p.firstRowText.fontSize = 30,
        ["a label's wrapping"] = p => p.firstRowText.wrap = false,
        ["a label's weight"] = p => p.firstRowText.bold = true,
        ["a label's alignment"] = p => p.firstRowText.align = TextAlign.RIGHT,
        ["a label's line spacing"] = p => p.firstRowText.lineSpacing = 2f,
        ["a fitted row's extra height"] = p => p.firstRowFit.extraHeight = 40,
        ["an icon's glyph"] = p => p.icon.glyph = Icons.CHECK,
        ["an icon's fill"] = p => p.icon.fill = 0.5f,
        ["grid columns"] = p => p.grid.columns = 2,
        ["grid spacing"] = p => p.grid.spacing = new Vector2(20, 20),
        ["grid cell size"] = p => p.grid.cellSize = new Vector2(60, 40),
        ["grid padding"] = p => p.grid.padding = 8,
        ["stack spacing"] = p => p.stack.spacing = 20,
        ["stack padding"] = p => p.stack.padding = 12,
        ["scroll position"] = p => p.scroll.scrollPosition = new Vector2(0, 90),
        ["scroll reset"] = p => p.scroll.resetPosition(),
        ["scrolled content shrinking under the scroll"] = p =>
        {
            // Two of six rows remain, so the content is shorter than the point the set-up scrolled
            // to, and the layout has to pull the scroll position back.
            for (int i = 2; i < 6; i++) p.stack.node.findChild("Row" + i)!.setActive(false);
        },
        ["panel depth"] = p => p.scroll.node.getComponent<Panel>()!.depth = -1,
        ["panel clipping"] = p => p.scroll.node.getComponent<Panel>()!.clip = false,
        ["a pressed button"] = p =>
        {
            // The pressed look comes from input handling, so the edit runs a frame of its own with
            // the button held down; the theory's frame then follows.
            p.t.scene.input.setMouse(p.button.widget.screenCenter, true);
            p.t.host.runFrame();
        },
        ["screen size"] = p => p.t.scene.input.setScreenSize(1920, 1080),
        ["interface scale"] = p => p.t.widgets.interfaceScale = 1.25f,
        ["canvas reference size"] = p => p.t.canvas.referenceResolution = new Vector2(1600, 900),
        ["canvas scaling"] = p => p.t.canvas.scaling = CanvasScaling.PIXELS,
        ["the style's font"] = p => p.t.widgets.style.regularFontPath = WidgetFonts.boldPath,
        ["a new style"] = p => p.t.widgets.style = new WidgetStyle { regularFontPath = WidgetFonts.boldPath },
    };

    /// <summary>Where a change needs a state to start from, it is set up (and laid out) before the change.</summary>
    static readonly Dictionary<string, Action<Page>> setUps = new()
    {
        ["scroll reset"] = p => scrollTo(p, 90),
        ["scrolled content shrinking under the scroll"] = p => scrollTo(p, 1000),
        ["canvas scaling"] = p => p.t.scene.input.setScreenSize(1920, 1080),
    };

    /// <summary>Scrolls once the content is laid out (a scroll is kept within the content's length), and checks it did.</summary>
    static void scrollTo(Page p, float y)
    {
        // Before the first layout the content's length is unknown and the scroll could not move
        // away from 0.
        p.t.host.runFrame();
        p.scroll.scrollPosition = new Vector2(0, y);
        // A list that hardly scrolled would make the reset or the shrinking a change without
        // effect, so this fails early with the reason.
        Assert.True(p.scroll.scrollPosition.Y > 50, $"the list scrolls only {p.scroll.maxScroll.Y}");
    }

    /// <summary>
    /// Only the names are handed to the theory; the delegates are looked up inside it. That gives
    /// each kind of change its own readable test case.
    /// </summary>
    public static TheoryData<string> changeKinds() => new(changes.Keys);

    [Theory]
    [MemberData(nameof(changeKinds))]
    public void aChangeIsLaidOutBeforeTheNextDrawing(string change)
    {
        // A new page for each case keeps one edit from affecting the next.
        var p = new Page();
        // Most changes need no set-up. Resetting a scroll needs one that has moved, and canvas
        // scaling needs a screen other than 1280 by 720, where a layout unit is already one pixel.
        if (setUps.TryGetValue(change, out var setUp))
            using (p.t.scene.makeCurrent()) setUp(p);
        // The second frame lets what depends on the first layout, such as the content's extent,
        // come to rest before the reference is taken.
        p.t.host.runFrames(2);
        string before = p.drawn();
        // Read after drawn(), which may itself lay out; read earlier, such a pass would be
        // credited to the change.
        int passes = p.t.widgets.layoutPasses;

        using (p.t.scene.makeCurrent()) changes[change](p);
        // One frame has to be enough for the change to arrive.
        p.t.host.runFrame();
        string afterFrame = p.drawn();
        // Tells a change that went unnoticed apart from one that was laid out wrongly, which the
        // comparison below finds.
        Assert.True(p.t.widgets.layoutPasses > passes, "the change was not laid out");

        p.t.layout();   // from scratch, whatever changed
        // The text on the left is taken after the full layout, and afterFrame before it, so a
        // partial update that left something stale shows as a difference.
        Assert.Equal(p.drawn(), afterFrame);
        Assert.NotEqual(before, afterFrame);
    }

    [Fact]
    public void framesWithoutAChangeLayNothingOut()
    {
        var p = new Page();
        var prop = p.t.scene.createNode("Prop");   // a 3D node moving every frame is not the widget layer's concern
        var label = p.firstRowText;
        p.t.host.runFrames(2);
        // Counting starts once the page has settled, so the passes of its first layouts do not
        // matter.
        int passes = p.t.widgets.layoutPasses;
        for (int i = 0; i < 30; i++)
        {
            prop.localPosition = new Vector3(i, 0, 0);
            // A setter given the value it already holds must not mark the layout as changed; the
            // offset on the next line tests the same for a widget.
            label.text = label.text;                              // set to what it already is
            p.button.widget.offset = p.button.widget.offset;
            p.t.scene.input.setMouse(new Vector2(5, 5 + i), false);   // the pointer moving over nothing that reacts
            p.t.host.runFrame();
        }
        // Thirty frames with a moving node and pointer must not add a single pass.
        Assert.Equal(passes, p.t.widgets.layoutPasses);
    }
}
