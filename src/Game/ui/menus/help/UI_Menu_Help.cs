using Engine;

namespace Game;

/// <summary>
/// The help page: five tabs (general, modes, quests, credits, parking tips), each a list of entries read from
/// <c>content/help.json</c>. The rows are made once, when the interface is set up, from the row recipe; the recipe's
/// own example row is hidden, so only the entries show.
/// </summary>
public class UI_Menu_Help : UI_Menu
{
    public Node? helpItemTemplate;
    public Node? tabParentGrid_General;
    public Node? tabParentGrid_Modes;
    public Node? tabParentGrid_Quests;
    public Node? tabParentGrid_Credits;
    public Node? tabParentGrid_Parking;
    public List<HelpItemData> uiHelpGeneralList = new();
    public List<HelpItemData> uiHelpModedList = new();
    public List<HelpItemData> uiHelpQuestsList = new();
    public List<HelpItemData> uiHelpCreditsList = new();
    public List<HelpItemData> uiHelpParkingList = new();

    public HelpContent? content;
    /// <summary>Lays out one row under a grid and returns its template component.</summary>
    public Func<Node, UI_HelpItem_Template>? layOutRow;
    public UI_Tabs? tabs;

    public UI_Menu_Help() => uiMenuType = UI_Menus.Menu.HELP;

    public override void setUpInitials()
    {
        uiHelpGeneralList = new List<HelpItemData>();
        uiHelpModedList = new List<HelpItemData>();
        uiHelpQuestsList = new List<HelpItemData>();
        uiHelpCreditsList = new List<HelpItemData>();
        uiHelpParkingList = new List<HelpItemData>();
        setUpHelpItems();
        hideTemplates();
    }

    public void setUpHelpItems()
    {
        if (content == null) { log("NULL help content. Please set the page's help content"); return; }
        foreach (var e in content.of("GENERAL")) addItem(e.headline, e.description, uiHelpGeneralList);
        foreach (var e in content.of("MODES")) addItem(e.headline, e.description, uiHelpModedList);
        foreach (var e in content.of("QUESTS")) addItem(e.headline, e.description, uiHelpQuestsList);
        foreach (var e in content.of("CREDITS")) addItem(e.headline, e.description, uiHelpCreditsList);
        foreach (var e in content.of("PARKING")) addItem(e.headline, e.description, uiHelpParkingList);
        fillUIParentGrid(uiHelpGeneralList, tabParentGrid_General);
        fillUIParentGrid(uiHelpModedList, tabParentGrid_Modes);
        fillUIParentGrid(uiHelpQuestsList, tabParentGrid_Quests);
        fillUIParentGrid(uiHelpCreditsList, tabParentGrid_Credits);
        fillUIParentGrid(uiHelpParkingList, tabParentGrid_Parking);
    }

    public void addItem(string headline, string description, List<HelpItemData> list)
    {
        var item = new HelpItemData();
        item.setValuesData(headline, description);
        list.Add(item);
    }

    /// <summary>One row per item, in order, under the tab's grid; a grid the page lacks is skipped.</summary>
    public void fillUIParentGrid(List<HelpItemData> list, Node? parentGrid)
    {
        if (parentGrid == null || layOutRow == null) return;
        foreach (var item in list) layOutRow(parentGrid).setValuesUI(item);
    }

    public void hideTemplates() => helpItemTemplate?.setActive(false);

    public override void menuOpened()
    {
        if (tabs is { selected: < 0 }) tabs.select(0);
    }
}
