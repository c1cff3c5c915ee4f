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
        DataCenter.Instance.setUp();
        Management.Instance.setUpManagers();
        DataCenter.Instance.appAnalyticsData.increaseCountUniversal(AppAnalyticsData.CountsUniversal.APP_OPEN, false);
        UI_MainManager.Instance.setUp();
        UI_MainManager.Instance.scaleAllUI();
    }

    /// <summary>
    /// The first frame opens on the home menu, once every element has been closed by the set-up. A save that could
    /// not be read was kept aside at load; the player is told here, in words, and the log has the details.
    /// </summary>
    public override void onStarted()
    {
        var ui = UI_MainManager.Instance;
        ui.setMenu(UI_Menus.Menu.HOME);
        if (DataCenter.Instance.saveProblem != null)
            ui.uiNotificationManager?.showNotificationGeneral("Saved progress could not be read",
                "The old save file was kept aside and the game starts fresh.", 0.5f, 8f);
    }
}
