using Engine;

namespace Game;

/// <summary>Base of the two branches of the manager tree; each finds its managers among the children of <see cref="managersParent"/>.</summary>
public class ManagementBase : Manager
{
    /// <summary>The node whose children carry this branch's managers, in set-up and reset order.</summary>
    public Node? managersParent;

    public virtual void setUpInitials() { }
    public virtual void updateGameEndData() { }
    public virtual void resetManagers() { }

    /// <summary>The manager of each child of <see cref="managersParent"/> in child order; children without one are skipped.</summary>
    protected void forEachManagerChild<T>(Action<T> visit) where T : Manager
    {
        if (managersParent == null) return;
        for (int i = 0; i < managersParent.childCount; i++)
        {
            var manager = managersParent.getChild(i).getComponent<T>();
            if (manager != null) visit(manager);
        }
    }
}
