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

    /// <summary>
    /// The arrow presses that take the focus from the control it is on to the first one <paramref name="target"/>
    /// accepts, the fewest there are; null when none leads there. Found by trying every arrow from every control
    /// reached; the focus is then put back, so the caller presses the keys from where the player stands.
    /// </summary>
    public static List<Key>? pathTo(TestGame game, Func<Widget, bool> target)
    {
        var widgets = game.scene.system<WidgetSystem>();
        var start = widgets.focusedWidget ?? throw new InvalidOperationException("nothing has the focus to start from");
        var cameFrom = new Dictionary<Widget, (Widget from, Key key)>();
        var queue = new Queue<Widget>([start]);
        Widget? found = target(start) ? start : null;
        while (found == null && queue.Count > 0)
        {
            var from = queue.Dequeue();
            foreach (var key in arrows)
            {
                widgets.focus(from);
                game.host.runFrame();
                game.host.tapKey(key);
                var to = widgets.focusedWidget;
                if (to == null || to == start || cameFrom.ContainsKey(to)) continue;
                cameFrom[to] = (from, key);
                if (target(to)) { found = to; break; }
                queue.Enqueue(to);
            }
        }
        widgets.focus(start);
        game.host.runFrame();
        if (found == null) return null;
        var path = new List<Key>();
        for (var at = found; at != start; at = cameFrom[at].from) path.Insert(0, cameFrom[at].key);
        return path;
    }
}
