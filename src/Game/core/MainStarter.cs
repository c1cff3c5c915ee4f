using Engine;

namespace Game;

/// <summary>
/// The entry component, composed last so that the application information and the manager tree have registered
/// before its creation hook brings the game up.
/// </summary>
public class MainStarter : Loggable
{
    static readonly string hashLine = new('#', 70);

    public override void onCreated()
    {
        var app = AppInfo.Instance;
        log("------------");
        log(hashLine);
        log("# MAIN STARTER: Setting up the game. (First scriprt ever should be called)");
        log("# APP PACKGAGE NAME: " + app.PACKAGE);
        log("# APP NAME: " + app.NAME);
        log("# APP STORE: " + app.store);
        log("# APP STATE: " + app.state);
        log(hashLine);
        log("------------");
        setUp();
    }

    /// <summary>
    /// Nothing moves until a game starts; every record is loaded before the managers, which read them while they
    /// are set up once and reset once; then the launch is counted (saved with the next full save) and every element
    /// of the interface is closed once.
    /// </summary>
    public void setUp()
    {
        time.timeScale = 0;
        // Read now, so a problem with the file is known at start and told with the save's.
        scene.system<Preferences>().load();
        DataCenter.Instance.setUp();
        Management.Instance.setUpManagers();
        DataCenter.Instance.appAnalyticsData.increaseCountUniversal(AppAnalyticsData.CountsUniversal.APP_OPEN, false);
        UI_MainManager.Instance.setUp();
        UI_MainManager.Instance.scaleAllUI();
    }

    /// <summary>
    /// The first frame opens on the home menu, once every element has been closed by the set-up. What went wrong
    /// with the save at load, and later any save that does not reach the disk, is told to the player here in words;
    /// the log has the details.
    /// </summary>
    public override void onStarted()
    {
        var ui = UI_MainManager.Instance;
        ui.setMenu(UI_Menus.Menu.HOME);
        var saves = scene.system<SceneSaveStore>();
        string? problem = DataCenter.Instance.saveProblem;
        // Progress was lost and an earlier day's backup has it: the player chooses; otherwise a banner tells.
        if (saves.offeredBackup != null) ui.uiPopUpManager?.setPopUp(UI_PopUps.PopUp.SAVE_BACKUP);
        else if (problem != null) ui.uiNotificationManager?.showNotificationGeneral(SaveNotice.headline(saves), problem, 0.5f, 12f);
        if (scene.system<Preferences>().problem is { } prefs) ui.uiNotificationManager?.showNotificationGeneral("Preferences could not be read", prefs + ".", 0.5f, 8f);
        saves.writeProblemChanged += reason =>
        {
            if (reason != null) UI_MainManager.Instance.uiNotificationManager?.showNotificationGeneral("Progress cannot be saved", SaveNotice.cannotSave(reason), 0.5f, 10f);
        };
    }
}
