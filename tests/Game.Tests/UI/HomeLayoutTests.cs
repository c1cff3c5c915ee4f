using System.Globalization;
using System.Text;
using Engine;
using Game.Tests.Modes;

namespace Game.Tests.UI;

/// <summary>
/// The widget layer lays out only after a change. On the real game: a quiet home page costs no layout, and through
/// the pages and a game in play what is laid out before each drawing is what a layout from scratch gives, so no
/// part of the game changes a widget behind the layer's back.
/// </summary>
public class HomeLayoutTests
{
    [Fact]
    public void aQuietHomePageIsNotLaidOutAgain()
    {
        using var game = new TestGame();
        var widgets = game.scene.system<WidgetSystem>();
        game.host.runFrames(120);
        int before = widgets.layoutPasses;
        game.host.runFrames(120);
        Assert.Equal(before, widgets.layoutPasses);
    }

    [Fact]
    public void everyPageAndTheGameInPlayShowWhatAFreshLayoutShows()
    {
        using var folder = new SaveFolder();
        using var g = new ModesGame(folder.path);
        var widgets = g.game.scene.system<WidgetSystem>();
        void frames(int count, string where)
        {
            for (int i = 0; i < count; i++)
            {
                g.host.runFrame();
                string drawn = shown(g.game.scene, widgets);
                widgets.updateLayout();
                string fresh = shown(g.game.scene, widgets);
                if (drawn != fresh) Assert.Fail($"{where}, frame {i}: {firstDifference(drawn, fresh)}");
            }
        }

        frames(30, "home");
        foreach (var page in new[] { UI_Menus.Menu.SETTINGS, UI_Menus.Menu.STORE, UI_Menus.Menu.REWARDS, UI_Menus.Menu.GARAGE, UI_Menus.Menu.HELP, UI_Menus.Menu.HOME })
        {
            g.game.ui.setMenu(page);
            frames(20, page.ToString());
        }
        g.gamePlay.destinationEndlessManager!.isTest = true;
        g.startFromPlayPage("Endless");
        g.driver.driveThrough = true;
        g.driver.follow(DowntownRoutes.between(g.carAt, g.gamePlay.destinationEndlessManager.destinationObject!.position));
        frames(240, "driving");
        g.driver.follow([]);
        g.pauseAndLeave();
        frames(30, "the results");
    }

    /// <summary>Where and how every widget is shown after the frame (laid out first if something changed, as drawing does).</summary>
    static string shown(Scene scene, WidgetSystem widgets)
    {
        widgets.layoutIfChanged();
        var s = new StringBuilder();
        foreach (var w in scene.findAll<Widget>(includeInactive: true))
        {
            if (!w.isVisible) continue;
            var r = w.screenRect;
            s.Append(path(w.node)).Append(string.Create(CultureInfo.InvariantCulture, $" {r.x:F2},{r.y:F2} {r.width:F2}x{r.height:F2} a{w.worldAlpha:F3}"));
            if (w is Label l) s.Append(" \"").Append(l.wrappedText).Append('"');
            s.Append('\n');
        }
        var list = new DrawList();
        widgets.buildDrawList(list);
        return s.Append(list.vertexCount).Append(" vertices, ").Append(list.commandCount).Append(" commands").ToString();
    }

    static string path(Node n) => n.parent == null ? n.name : path(n.parent) + "/" + n.name;

    static string firstDifference(string drawn, string fresh)
    {
        string[] a = drawn.Split('\n'), b = fresh.Split('\n');
        for (int i = 0; i < Math.Min(a.Length, b.Length); i++)
            if (a[i] != b[i]) return $"laid out \"{a[i]}\", afresh \"{b[i]}\"";
        return $"laid out {a.Length} lines, afresh {b.Length}";
    }
}
