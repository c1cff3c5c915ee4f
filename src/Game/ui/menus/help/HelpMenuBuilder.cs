using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The help page: the header, the five tabs, and under them a card with the chosen tab's entries in a list that
/// scrolls (wheel, drag, or the arrow keys once the list has the focus). Each entry is as tall as its text.
/// </summary>
public static class HelpMenuBuilder
{
    const float TABS_TOP = GameStyle.HEADER_HEIGHT + 12;
    const float BODY_TOP = TABS_TOP + GameStyle.TAB_HEIGHT + 12;
    const float PAD = 16, HEADLINE = 30;

    static readonly string[] titles = ["GENERAL", "MODES", "QUESTS", "CREDITS", "PARKING TIPS"];

    public static UI_Menu_Help build(Node menuScreen, ContentFolder content)
    {
        var menu = UiKit.menu<UI_Menu_Help>(menuScreen, UI_Menus.Menu.HELP);
        menu.content = HelpContent.load(content);
        var page = menu.mainContainer!;
        UiKit.header(page, "HELP", "How the game works, and who made it", withBack: true);
        var tabs = menu.tabs = UiKit.tabs(page, "Tabs", TABS_TOP, 144, titles);
        menu.firstFocus = tabs.tab(0).widget;
        var card = UiKit.bodyCard(UiKit.column(page, "Body", GameStyle.BODY_WIDTH, BODY_TOP, 16).node).node;

        var grids = new Node[titles.Length];
        for (int i = 0; i < titles.Length; i++)
        {
            var list = UiKit.list(card, "Tab" + HelpContent.tabNames[i], 0, spacing: 10);
            list.keyScroll = true;
            tabs.setBody(i, list.node);
            grids[i] = list.rows();
        }
        menu.tabParentGrid_General = grids[0];
        menu.tabParentGrid_Modes = grids[1];
        menu.tabParentGrid_Quests = grids[2];
        menu.tabParentGrid_Credits = grids[3];
        menu.tabParentGrid_Parking = grids[4];
        menu.layOutRow = row;
        var template = row(grids[0]);
        template.node.name = "Template";
        menu.helpItemTemplate = template.node;
        return menu;
    }

    /// <summary>An entry: the headline in bold over its text, wrapped, on a slightly darker panel.</summary>
    static UI_HelpItem_Template row(Node grid)
    {
        var style = grid.scene.system<WidgetSystem>().style;
        var n = grid.createChild("Item");
        var back = n.addComponent(new Sprite { color = style.surfaceInset, cornerRadius = style.smallCornerRadius });
        back.stretch();
        var headline = WidgetFactory.label(n, "Headline", "", style.fontLarge * 0.85f, TextAlign.LEFT);
        headline.bold = true;
        headline.color = style.accent;
        headline.setAnchor(Anchor.STRETCH_TOP);
        headline.size = new Vector2(-2 * PAD, HEADLINE);
        headline.offset = new Vector2(0, PAD * 0.75f);
        var text = WidgetFactory.label(n, "Description", "", style.fontBody, TextAlign.LEFT);
        text.wrap = true;
        text.verticalAlign = VerticalAlign.TOP;
        text.stretch(PAD, PAD * 0.75f + HEADLINE + 4, PAD, PAD * 0.75f);
        n.addComponent(new FitToText { labels = [text], inset = 2 * PAD, extraHeight = PAD * 1.5f + HEADLINE + 4 });
        return n.addComponent(new UI_HelpItem_Template { lblHeadline = headline, lblDescription = text });
    }
}
