namespace Game;

/// <summary>
/// A self-contained block inside a menu or pop-up that builds its own content, usually a list made from a
/// template (<see cref="UI_TemplateList{TData,TRow}"/>). The menu or pop-up holding it calls its operations.
/// </summary>
public class UI_Component : Loggable
{
    public virtual void setUpInitials() { }
    public virtual void updateUI() { }
    public virtual void setUpItems() { }
    public virtual void refresh() { }
    public virtual void hideTemplates() { }

    public override void log(string info) => logWithName("UI_Component: " + GetType().Name + ": ", info);
}
