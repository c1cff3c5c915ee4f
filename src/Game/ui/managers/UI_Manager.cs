using Engine;

namespace Game;

/// <summary>Base of the managers under <see cref="UI_MainManager"/>, each owning one layer of the interface.</summary>
public class UI_Manager : Manager
{
    /// <summary>A layer node that holds the manager's elements; only the pop-up manager uses it.</summary>
    public Node? mainContainer;

    public virtual void setUpInitials() { }
    public virtual void reset() { }
}
