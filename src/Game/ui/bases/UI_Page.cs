using Engine;

namespace Game;

/// <summary>
/// What menus and pop-ups share: a container of visible content and one fixed sequence for opening and closing.
/// <code>
/// open:  setUpBeforeEnable, container on,  setUpAfterEnable,  opened hook, open event, updateUI
/// close: setUpBeforeDisable, container off, setUpAfterDisable, closed hook, close event
/// </code>
/// The sequence always runs in full, also for a page already in that state. The owning manager calls
/// <see cref="reset"/> just before it and switches the page's own node just after it.
/// </summary>
public abstract class UI_Page : Loggable
{
    /// <summary>The node holding the page's visible content.</summary>
    public Node? mainContainer;

    public virtual void setUpInitials() { }
    public virtual void setUpBeforeEnable() { }
    public virtual void setUpAfterEnable() { }
    public virtual void setUpBeforeDisable() { }
    public virtual void setUpAfterDisable() { }
    /// <summary>Fills the page from the game's state: on opening, and every 0.5 s of real time while it is current.</summary>
    public virtual void updateUI() { }
    public virtual void reset() { }
    public virtual void refresh() { }

    /// <summary>The page's own opened hook, then its open event.</summary>
    protected abstract void announceOpened();
    /// <summary>The page's own closed hook, then its close event.</summary>
    protected abstract void announceClosed();

    protected void setActivePage(bool active)
    {
        if (active)
        {
            setUpBeforeEnable();
            mainContainer?.setActive(true);
            setUpAfterEnable();
            announceOpened();
            updateUI();
        }
        else
        {
            setUpBeforeDisable();
            mainContainer?.setActive(false);
            setUpAfterDisable();
            announceClosed();
        }
    }

    /// <summary>How its manager switches a page: reset, the sequence, then the page's own node.</summary>
    internal void switchFromManager(bool active)
    {
        reset();
        setActivePage(active);
        node.setActive(active);
    }
}
