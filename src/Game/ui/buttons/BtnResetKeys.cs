using Engine;

namespace Game;

/// <summary>Puts every driving key back to the game's own (the arrows and WASD).</summary>
public class BtnResetKeys : Component
{
    public UI_Menu_Settings? page;

    public override void onClicked()
    {
        UI_Menu_Settings.bindings?.resetToDefaults();
        page?.tell("The keys are back to the game's own.");
        page?.updateUI();
    }
}
