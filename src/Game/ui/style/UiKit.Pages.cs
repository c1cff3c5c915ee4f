using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The parts of a page below its header: a body column of fixed width between a top and the bottom margin, a row of
/// tabs, and scrolling lists with their indicator. Every page is laid out to fit a screen of
/// <see cref="GameStyle.smallestScreen"/> layout units (the interface at its largest scale), and spreads out on a
/// larger one.
/// </summary>
public static partial class UiKit
{
    /// <summary>A column of <paramref name="width"/> centred across the page, from <paramref name="top"/> down to <paramref name="bottom"/> above the page's bottom edge.</summary>
    public static Widget column(Node page, string name, float width, float top, float bottom)
    {
        var w = page.createChild(name).addComponent(new Widget());
        w.anchorMin = new Vector2(0.5f, 0);
        w.anchorMax = new Vector2(0.5f, 1);
        w.pivot = new Vector2(0.5f, 0);
        w.size = new Vector2(width, -top - bottom);
        w.offset = new Vector2(0, top);
        return w;
    }

    /// <summary>A raised card filling a column's rectangle.</summary>
    public static Sprite bodyCard(Node column, string name = "Card")
    {
        var card = WidgetFactory.card(column, name, default);
        card.stretch();
        return card;
    }

    /// <summary>
    /// A scrolling list filling its parent less <paramref name="inset"/>: rows of <paramref name="rowHeight"/> (0: each
    /// row as tall as it asks, <see cref="StackLayout"/>), or tiles of <paramref name="tileWidth"/> by the row height
    /// as many to a row as fit, centred; turned by the wheel or a drag, with an indicator at its right edge while it
    /// holds more than it shows. Rows go under the returned list's "Content".
    /// </summary>
    public static ScrollView list(Node parent, string name, float rowHeight, float inset = GameStyle.GAP, float spacing = GameStyle.GAP, float tileWidth = 0)
    {
        var n = parent.createChild(name);
        n.addComponent(new Widget()).stretch(inset, inset, inset + INDICATOR_ROOM, inset);
        // A draw group of its own, as deep as the one it lies in, so a list in a pop-up draws over the pop-up's card.
        n.addComponent(new Panel { clip = true, depth = depthOf(parent) });
        var view = n.addComponent<ScrollView>();
        var content = n.createChild("Content");
        content.addComponent<Widget>().stretch();
        if (tileWidth > 0) content.addComponent(new Grid { cellSize = new Vector2(tileWidth, rowHeight), columns = 0, spacing = new Vector2(spacing), padding = 2, align = TextAlign.CENTER });
        else if (rowHeight > 0) content.addComponent(new Grid { cellSize = new Vector2(0, rowHeight), columns = 1, spacing = new Vector2(spacing), padding = 2 });
        else content.addComponent(new StackLayout { spacing = spacing, padding = 2 });
        n.addComponent<UIGrid_Fix>().scroolView = view;

        var bar = parent.createChild(name + "Indicator").addComponent(new ScrollIndicator { view = view });
        bar.anchorMin = new Vector2(1, 0);
        bar.anchorMax = new Vector2(1, 1);
        bar.pivot = new Vector2(1, 0.5f);
        bar.size = new Vector2(INDICATOR_WIDTH, -2 * inset - 8);
        bar.offset = new Vector2(-(INDICATOR_ROOM - INDICATOR_WIDTH) * 0.5f - inset * 0.5f, 0);
        return view;
    }

    const float INDICATOR_WIDTH = 6, INDICATOR_ROOM = 14;

    /// <summary>The depth of the draw group a node lies in: its nearest panel's.</summary>
    static int depthOf(Node? node)
    {
        for (; node != null; node = node.parent)
            if (node.getComponent<Panel>() is { } panel) return panel.depth;
        return 0;
    }

    /// <summary>The node rows of a list go under.</summary>
    public static Node rows(this ScrollView list) => list.node.findChild("Content")!;

    /// <summary>
    /// Tabs across a page: one button per title in a centred row of <paramref name="tabWidth"/>-wide buttons whose
    /// top is <paramref name="top"/>, each showing its own body (made by the caller) and only it.
    /// </summary>
    public static UI_Tabs tabs(Node page, string name, float top, float tabWidth, params string[] titles)
    {
        var row = page.createChild(name);
        float width = titles.Length * tabWidth + (titles.Length - 1) * GameStyle.GAP;
        row.addComponent(new Widget { size = new Vector2(width, GameStyle.TAB_HEIGHT) }).at(Anchor.TOP, 0, top);
        var tabs = row.addComponent<UI_Tabs>();
        for (int i = 0; i < titles.Length; i++)
        {
            var b = WidgetFactory.button(row, "Tab_" + titles[i].Replace(" ", ""), titles[i], new Vector2(tabWidth, GameStyle.TAB_HEIGHT));
            b.widget.at(Anchor.LEFT, i * (tabWidth + GameStyle.GAP), 0);
            var label = b.node.findChild("Label")!.getComponent<Label>()!;
            label.fontSize = style(page).fontBody;
            tabs.add(b);
        }
        return tabs;
    }
}
