using Engine;

namespace Game;

/// <summary>
/// A row of tab buttons, each with the body it shows: pressing a tab shows its body alone and marks the tab as the
/// selected one (the information colour, as the page's highlight). Bodies are given with <see cref="setBody"/>.
/// </summary>
public class UI_Tabs : Component
{
    readonly List<Button> buttons = new();
    readonly List<Node?> bodies = new();

    public int selected { get; private set; } = -1;
    public int count => buttons.Count;
    public Button tab(int index) => buttons[index];

    internal void add(Button button)
    {
        int index = buttons.Count;
        buttons.Add(button);
        bodies.Add(null);
        button.onClick += () => select(index);
    }

    public void setBody(int index, Node body)
    {
        bodies[index] = body;
        body.setActive(index == selected);
    }

    public void select(int index)
    {
        if (index < 0 || index >= buttons.Count) return;
        selected = index;
        var style = scene.system<WidgetSystem>().style;
        for (int i = 0; i < buttons.Count; i++)
        {
            bool on = i == index;
            if (buttons[i].node.getComponent<Sprite>() is { } look) look.color = on ? GameStyle.info : style.button;
            if (buttons[i].node.findChild("Label")?.getComponent<Label>() is { } text) text.color = on ? style.textOnAccent : style.text;
            bodies[i]?.setActive(on);
        }
    }
}
