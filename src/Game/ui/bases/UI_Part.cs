using Engine;

namespace Game;

/// <summary>
/// A piece of a menu, panel or the in-play display that is switched with its sub-parts. Its owner switches the
/// part's own node; <see cref="setActivePart"/> only switches the sub-parts, in order, then runs
/// <see cref="setActivePartPost"/>.
/// </summary>
public class UI_Part : Loggable
{
    public Node[] uiSubParts = [];

    public virtual void setUp() { }
    public virtual void updateUI() { }
    public virtual void reset() { }
    public virtual void setActivePartPost(bool active) { }

    public void setActivePart(bool active)
    {
        foreach (var sub in uiSubParts) sub.setActive(active);
        setActivePartPost(active);
    }
}
