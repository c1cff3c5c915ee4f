using Engine;

namespace Game;

/// <summary>
/// Offered at start when saved progress was lost and a backup of an earlier day exists: what happened, what was
/// kept, and the choice to go back to the backup or to play on with what was read.
/// </summary>
public class UI_PopUp_SaveBackup : UI_PopUp
{
    public Label? lblText;

    public UI_PopUp_SaveBackup() => uiPopUpType = UI_PopUps.PopUp.SAVE_BACKUP;

    public override void updateUI()
    {
        if (lblText != null) lblText.text = DataCenter.Instance.saveProblem ?? "";
    }
}
