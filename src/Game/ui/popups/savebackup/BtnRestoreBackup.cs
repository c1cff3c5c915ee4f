using Engine;

namespace Game;

/// <summary>Goes back to the backup offered for a damaged save, then shows the home page again with what it holds.</summary>
public class BtnRestoreBackup : Component
{
    public override void onClicked()
    {
        var saves = scene.system<SceneSaveStore>();
        if (saves.offeredBackup is not { } backup) return;
        DataCenter.Instance.restoreBackup(backup.path);
        var ui = UI_MainManager.Instance;
        ui.uiPopUpManager?.closeCurrentPopUp();
        ui.setMenu(UI_Menus.Menu.HOME);
        ui.uiNotificationManager?.showNotificationGeneral("Backup restored",
            "Your progress is back as it was saved on " + SaveBackups.describe(backup.day) + ". The damaged file is kept beside it.", 0.5f, 8f);
    }
}
