using Engine;

namespace Game;

/// <summary>
/// The way menus, pop-ups and components list a manager's items on screen. The template is a recipe that lays out
/// one row under a parent and returns its row component; it is laid out once as the visible example under the grid,
/// then once more per item shown, and <see cref="hideTemplates"/> hides the example so only the copies remain.
/// Rows are made once, at set-up, live as long as the scene, and are refilled from the item each one keeps.
/// </summary>
public sealed class UI_TemplateList<TItem, TRow> where TItem : ManagerItem where TRow : Component
{
    readonly Func<Node, TRow> layOutRow;
    readonly List<TItem> rowItems = new();

    /// <summary>The laid-out example row.</summary>
    public readonly Node template;
    public readonly Node gridParent;
    public readonly List<TRow> rows = new();

    public UI_TemplateList(Node gridParent, Func<Node, TRow> layOutRow)
    {
        this.gridParent = gridParent;
        this.layOutRow = layOutRow;
        template = layOutRow(gridParent).node;
        template.name = "Template";
    }

    /// <summary>
    /// One row per item whose <see cref="ManagerItem.isShowInGridUI"/> is set, in list order: filled, wired (its
    /// button to the item's own action) and kept. Each item left out is reported with <paramref name="skipped"/>.
    /// </summary>
    public void setUpItems(IEnumerable<TItem> items, Action<TRow, TItem> fill, Action<TRow, TItem>? wire, Action<TItem> skipped)
    {
        foreach (var item in items)
        {
            if (!item.isShowInGridUI)
            {
                skipped(item);
                continue;
            }
            var row = layOutRow(gridParent);
            fill(row, item);
            wire?.Invoke(row, item);
            rows.Add(row);
            rowItems.Add(item);
        }
    }

    public void hideTemplates() => template.setActive(false);

    /// <summary>Fills every row again from its own item.</summary>
    public void refill(Action<TRow, TItem> fill)
    {
        for (int i = 0; i < rows.Count; i++) fill(rows[i], rowItems[i]);
    }
}
