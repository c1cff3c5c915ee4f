using System.Numerics;

namespace Engine;

/// <summary>
/// A value chosen from a list: a button showing the current value that opens its options over everything else
/// (below it, or above when there is no room). Clicking an option chooses it and closes the list; a press beside
/// the list or escape closes it unchanged. With the keyboard, focus moves through the options while it is open.
/// </summary>
public class PopupList : Button
{
    readonly List<string> options = new();
    readonly List<Button> rows = new();
    string[] builtFor = [];
    Node? optionsNode;
    int selected = -1;

    /// <summary>Shows the current value on the button.</summary>
    public Label? valueLabel { get; set; }

    /// <summary>Raised when the player chooses a different value.</summary>
    public event Action? onChange;

    public IReadOnlyList<string> items => options;
    public bool isOpen => optionsNode is { activeSelf: true };
    internal Panel? optionsPanel { get; private set; }

    public string value
    {
        get => selected >= 0 && selected < options.Count ? options[selected] : "";
        set => selectIndex(options.IndexOf(value), notify: false);
    }

    public int selectedIndex
    {
        get => selected;
        set => selectIndex(value, notify: false);
    }

    public void setItems(IEnumerable<string> values)
    {
        options.Clear();
        options.AddRange(values);
        if (selected >= options.Count) selected = options.Count - 1;
        showValue();
    }

    public override void onClicked()
    {
        if (isOpen) close(); else open();
        base.onClicked();
    }

    public void open()
    {
        if (options.Count == 0) return;
        buildRows();
        var w = widget;
        var style = widgets.style;
        var list = optionsNode!.getComponent<Widget>()!;
        float height = options.Count * style.rowHeight + 8;
        list.size = new Vector2(0, height);
        float pixels = MathF.Sqrt(MathF.Abs(w.toScreen.GetDeterminant()));
        bool below = w.screenRect.bottom + (height + 6) * pixels <= scene.input.screenHeight;
        list.anchorMin = new Vector2(0, below ? 1 : 0);
        list.anchorMax = new Vector2(1, below ? 1 : 0);
        list.pivot = new Vector2(0.5f, below ? 0 : 1);
        list.offset = new Vector2(0, below ? 6 : -6);
        optionsNode.setActive(true);
        widgets.popupOpened(this, selected >= 0 ? rows[selected].widget : rows[0].widget);
    }

    public void close()
    {
        if (optionsNode == null) return;
        optionsNode.setActive(false);
        widgets.popupClosed(this);
    }

    /// <summary>The widget is this list's own button or one of its options.</summary>
    internal bool owns(Widget hit)
    {
        for (var n = hit.node; n != null; n = n.parent)
            if (n == node) return true;
        return false;
    }

    void selectIndex(int index, bool notify)
    {
        if (index < -1 || index >= options.Count) return;
        bool changed = index != selected;
        selected = index;
        showValue();
        if (changed && notify) onChange?.Invoke();
    }

    void showValue()
    {
        if (valueLabel != null) valueLabel.text = value;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].node.getComponent<Sprite>() is { } s) s.color = i == selected ? widgets.style.button : widgets.style.surface;
    }

    /// <summary>Makes one row per option; rebuilt only when the options changed since the last opening.</summary>
    void buildRows()
    {
        if (optionsNode != null && options.SequenceEqual(builtFor)) return;
        var style = widgets.style;
        if (optionsNode == null)
        {
            optionsNode = node.createChild("Options");
            optionsNode.setActive(false);
            var back = optionsNode.addComponent(new Sprite { color = style.surface, cornerRadius = style.smallCornerRadius, shadow = true, raycastTarget = true });
            optionsPanel = optionsNode.addComponent(new Panel { depth = 10_000, overlay = true });
            optionsNode.addComponent(new Grid { columns = 1, padding = 4, spacing = Vector2.Zero });
        }
        foreach (var r in rows) { r.node.setActive(false); r.node.destroy(); }
        rows.Clear();
        var grid = optionsNode.getComponent<Grid>()!;
        for (int i = 0; i < options.Count; i++)
        {
            int index = i;
            var row = WidgetFactory.button(optionsNode, "Option" + i, options[i], Vector2.Zero, style.surface);
            var look = (Sprite)row.widget;
            look.stretch(2, 2, 2, 2);
            look.shadow = false;
            look.cornerRadius = style.smallCornerRadius;
            row.onClick += () => { selectIndex(index, notify: true); close(); };
            rows.Add(row);
        }
        builtFor = options.ToArray();
        showValue();
        grid.cellSize = new Vector2(0, style.rowHeight);
    }

    public override void onDeactivated()
    {
        base.onDeactivated();
        if (optionsNode is { activeSelf: true }) close();
    }
}
