/*
 * Builds a list of rows under a grid from three items, one of them hidden, and checks which items
 * get rows. It then presses a button and changes a title, to show that each row stays tied to its
 * own item after setup.
 */
using Engine;

namespace Game.Tests.UI;

public class TemplateListTests
{
    sealed class Item : ManagerItem { public string title = ""; public int clicks; }
    sealed class Row : Component { public string shown = ""; public Action? press; }

    [Fact]
    public void rowsAreMadeForShownItemsOnlyAndRefilledFromTheirOwnItem()
    {
        using var game = TestGame.empty();
        var grid = game.scene.createNode("Grid");
        var items = new[] { "a", "b", "c" }.Select(t => game.scene.createNode(t).addComponent<Item>()).ToList();
        foreach (var (item, t) in items.Zip(new[] { "a", "b", "c" })) item.title = t;
        items[1].isShowInGridUI = false;
        var skipped = new List<string>();
        var list = new UI_TemplateList<Item, Row>(grid, parent => parent.createChild("Row").addComponent<Row>());

        list.setUpItems(items, (row, item) => row.shown = item.title, (row, item) => row.press = () => item.clicks++, item => skipped.Add(item.title));
        list.hideTemplates();

        Assert.Equal(new[] { "a", "c" }, list.rows.Select(r => r.shown));
        Assert.Equal(new[] { "b" }, skipped);
        Assert.False(list.template.activeSelf);
        // Three children are the hidden template plus the rows for a and c.
        Assert.Equal(3, grid.childCount);
        // Row 1 belongs to items[2] because b got no row; pairing rows and items by index would
        // count this click on b.
        list.rows[1].press!();
        Assert.Equal(1, items[2].clicks);

        items[2].title = "c2";
        // Refill passes the existing rows their items again, so the new title appears without
        // another setUpItems.
        list.refill((row, item) => row.shown = item.title);
        Assert.Equal(new[] { "a", "c2" }, list.rows.Select(r => r.shown));
    }
}
