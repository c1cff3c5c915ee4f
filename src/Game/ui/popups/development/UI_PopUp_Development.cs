namespace Game;

/// <summary>The development pop-up: the build's identity (kept current while it is open) over the test buttons.</summary>
public class UI_PopUp_Development : UI_PopUp
{
    public UI_Development? uiDevelopment;

    public UI_PopUp_Development() => uiPopUpType = UI_PopUps.PopUp.DEVELOPMENT;

    public override void setUpInitials() => uiDevelopment?.setUpInitials();

    public override void updateUI() => uiDevelopment?.updateUI();
}
