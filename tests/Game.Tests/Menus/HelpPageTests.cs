/*
 * Checks the help page against the entries HelpContent loads, and checks the loader's own rules
 * against broken files. The page tests run a frame first, then open the help by a click or by
 * setMenu, and compare rows, focus and scroll position with what the content and the input call
 * for. The general tab serves for the scrolling tests, since its list is longer than the screen.
 */
using Engine;

namespace Game.Tests.Menus;

/// <summary>The help page: each tab lists its entries from content/help.json, one row each, and only the chosen tab shows.</summary>
public class HelpPageTests
{
    const string PAGE = "Game/UI/Screen_MENU/Container/Menu_HELP/Container/";
    /// <summary>
    /// Names of the tab buttons, paired by index with HelpContent.tabNames, so both must keep the
    /// same order. The index joins them because the texts can differ: the button says PARKINGTIPS
    /// where the content says PARKING.
    /// </summary>
    static readonly string[] tabs = ["GENERAL", "MODES", "QUESTS", "CREDITS", "PARKINGTIPS"];

    [Fact]
    public void eachTabShowsItsEntriesFromTheContentAndNoOther()
    {
        using var game = new TestGame();
        game.host.runFrame();
        game.host.click("Game/UI/Screen_MENU/Container/Menu_HOME/Container/Corner/BtnHelp");
        var help = HelpContent.load(TestGame.content);
        var menu = (UI_Menu_Help)game.ui.uiMenuManager!.currentMenuOnScreen!;
        // The template is only the pattern for the rows; if it were active it would show up as an
        // extra one.
        Assert.False(menu.helpItemTemplate!.activeSelf);

        for (int t = 0; t < tabs.Length; t++)
        {
            game.host.click(PAGE + "Tabs/Tab_" + tabs[t]);
            string tab = HelpContent.tabNames[t];
            var list = game.scene.find(PAGE + "Body/Card/Tab" + tab)!;
            Assert.True(list.activeInHierarchy);
            foreach (var other in HelpContent.tabNames.Where(n => n != tab)) Assert.False(game.scene.find(PAGE + "Body/Card/Tab" + other)!.activeSelf);
            var rows = list.findChild("Content")!.children.Where(c => c.activeSelf).Select(c => c.getComponent<UI_HelpItem_Template>()!).ToList();
            // Compares headline and description pairs in sequence, so a missing, additional or
            // reordered row fails.
            Assert.Equal(help.of(tab).Select(e => (e.headline, e.description)), rows.Select(r => (r.lblHeadline!.text, r.lblDescription!.text)));
        }
        Assert.Equal(help.of("GENERAL").Count, menu.uiHelpGeneralList.Count);
        Assert.Equal(help.of("PARKING").Count, menu.uiHelpParkingList.Count);
    }

    [Fact]
    public void theCreditsNameTheLibrariesAndTheFontTheGameIsMadeWith()
    {
        // Joins all entries into one text, so a library may be named in a headline or in a
        // description. The colon added after each headline lets the last two checks look for
        // headlines.
        var credits = string.Join(" ", HelpContent.load(TestGame.content).of("CREDITS").Select(e => e.headline + ": " + e.description));
        foreach (var name in new[] { "raylib", "Raylib-cs", "Jitter2", "SQLite", "Microsoft.Data.Sqlite", "DejaVu Sans", ".NET" })
            Assert.Contains(name, credits);
        Assert.Contains("Game Engine:", credits);
        Assert.Contains("Third Parties:", credits);
    }

    [Fact]
    public void aLongTabScrollsWithTheKeysOnceItsListHasTheFocusAndEveryRowIsAsTallAsItsText()
    {
        using var game = new TestGame();
        game.host.runFrame();
        game.ui.setMenu(UI_Menus.Menu.HELP);
        game.host.runFrames(2);
        var list = game.scene.find(PAGE + "Body/Card/TabGENERAL")!.getComponent<ScrollView>()!;
        // The key presses below prove nothing unless there is something to scroll.
        Assert.True(list.maxScroll.Y > 0, "the general tab holds more than one screen");
        var widgets = game.scene.system<WidgetSystem>();
        // Focus starts on the tab button, so the first DOWN only moves it into the list; the
        // second DOWN and PAGE_DOWN do the scrolling.
        widgets.focus(game.scene.find(PAGE + "Tabs/Tab_GENERAL")!.getComponent<Widget>());
        game.host.tapKey(Key.DOWN);
        Assert.Same(list.widget, widgets.focusedWidget);
        game.host.tapKey(Key.DOWN);
        game.host.tapKey(Key.PAGE_DOWN);
        Assert.True(list.scrollPosition.Y > 100, $"scrolled {list.scrollPosition.Y}");
        // Forty presses are more than the way back needs. The surplus ones arrive with the list
        // already at its top, and there UP moves the focus out.
        for (int i = 0; i < 40; i++) game.host.tapKey(Key.UP);
        Assert.Equal(0, list.scrollPosition.Y);
        Assert.NotSame(list.widget, widgets.focusedWidget);   // past the top the arrow leaves the list for the tabs

        foreach (var row in list.node.findChild("Content")!.children.Where(c => c.activeSelf))
        {
            var text = row.findChild("Description")!.getComponent<Label>()!;
            // One unit of slack allows for rounding between the measured text and the laid out
            // row.
            Assert.True(text.textSize.Y <= text.rect.height + 1, $"'{text.text}' is cut off");
        }
    }

    [Fact]
    public void theMouseWheelOverAListScrollsItAndElsewhereScrollsNothing()
    {
        using var game = new TestGame();
        game.host.runFrame();
        game.ui.setMenu(UI_Menus.Menu.HELP);
        game.host.runFrames(2);
        var list = game.scene.find(PAGE + "Body/Card/TabGENERAL")!.getComponent<ScrollView>()!;
        // The header lies outside the list, which makes its centre a place where the wheel must
        // have no effect.
        var header = game.scene.find(PAGE + "Header")!.getComponent<Widget>()!.screenRect;

        void turn(System.Numerics.Vector2 at, float notches)
        {
            // Position and wheel are set together and then one frame is run, so the notches count
            // for whatever lies under that point.
            game.scene.input.setMouse(at, false, wheel: notches);
            game.host.runFrame();
        }
        turn(header.center, -3);
        Assert.Equal(0, list.scrollPosition.Y);
        turn(list.widget.screenRect.center, -2);   // towards the player: down the list
        // Two notches move the list by two wheel steps, compared to one decimal place.
        Assert.Equal(2 * list.wheelStep, list.scrollPosition.Y, 1);
        // Five notches back exceed the two scrolled, so the position must stop at 0 and not go
        // negative.
        turn(list.widget.screenRect.center, 5);
        Assert.Equal(0, list.scrollPosition.Y);
    }

    /// <summary>
    /// The four cases are a format other than 1, a tab that is missing, an empty headline and a tab
    /// name that is not known. The second file lacks four tabs, and the message has to name MODES,
    /// the first of them. The last file holds all five required tabs, so only the additional TIPS
    /// can be the reason for its refusal.
    /// </summary>
    [Theory]
    [InlineData("""{ "format": 2, "tabs": {} }""", "format")]
    [InlineData("""{ "format": 1, "tabs": { "GENERAL": [ { "headline": "A", "description": "B" } ] } }""", "tabs.MODES")]
    [InlineData("""{ "format": 1, "tabs": { "GENERAL": [ { "headline": "", "description": "B" } ], "MODES": [{ "headline": "A", "description": "B" }], "QUESTS": [{ "headline": "A", "description": "B" }], "CREDITS": [{ "headline": "A", "description": "B" }], "PARKING": [{ "headline": "A", "description": "B" }] } }""", "tabs.GENERAL[0].headline")]
    [InlineData("""{ "format": 1, "tabs": { "TIPS": [ { "headline": "A", "description": "B" } ], "GENERAL": [{ "headline": "A", "description": "B" }], "MODES": [{ "headline": "A", "description": "B" }], "QUESTS": [{ "headline": "A", "description": "B" }], "CREDITS": [{ "headline": "A", "description": "B" }], "PARKING": [{ "headline": "A", "description": "B" }] } }""", "tabs.TIPS")]
    public void aBrokenHelpFileStopsTheStartNamingTheEntry(string json, string entry)
    {
        // Serves here only as a temporary folder for a content folder that holds nothing but the
        // help file.
        using var folder = new SaveFolder();
        File.WriteAllText(Path.Combine(folder.path, HelpContent.FILE), json);
        var e = Assert.Throws<ContentException>(() => HelpContent.load(new ContentFolder(folder.path)));
        // The message must name both the file and the path of the entry inside it, such as
        // tabs.GENERAL[0].headline, so that whoever edits the content can find the place.
        Assert.Contains(HelpContent.FILE, e.Message);
        Assert.Contains(entry, e.Message);
    }
}
