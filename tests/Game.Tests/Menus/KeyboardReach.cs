using Engine;

namespace Game.Tests.Menus;

/// <summary>Where the arrow keys can take the menu focus on a page, found by pressing them from every control.</summary>
static class KeyboardReach
{
    static readonly Key[] arrows = [Key.UP, Key.DOWN, Key.LEFT, Key.RIGHT];

    /// <summary>Every control of the page a player can press: the focus must be able to land on each.</summary>
    public static List<Widget> controls(Node page)
    {
        var found = new List<Widget>();
        void walk(Node n)
        {
            if (!n.activeInHierarchy) return;
            if (n.getComponent<Widget>() is { focusable: true, raycastTarget: true, interactable: true, isVisible: true } w) found.Add(w);
            foreach (var c in n.children) walk(c);
        }
        walk(page);
        return found;
    }

    /// <summary>The controls the arrows lead to from <paramref name="start"/>, one press after another.</summary>
    public static HashSet<Widget> reachableFrom(TestGame game, Widget start)
    {
        var widgets = game.scene.system<WidgetSystem>();
        var reached = new HashSet<Widget> { start };
        var queue = new Queue<Widget>([start]);
        while (queue.Count > 0)
        {
            var from = queue.Dequeue();
            foreach (var key in arrows)
            {
                widgets.focus(from);
                game.host.runFrame();   // a row the focus moved to in a list is scrolled into sight first
                game.host.tapKey(key);
                var to = widgets.focusedWidget;
                if (to != null && reached.Add(to)) queue.Enqueue(to);
            }
        }
        return reached;
    }
}
