using Engine;

namespace Game;

/// <summary>Puts its list back at the top whenever it is shown again, so a list reopened later starts from its first row.</summary>
public class UIGrid_Fix : Component
{
    public ScrollView? scroolView;

    public override void onActivated() => scroolView?.resetPosition();
}
