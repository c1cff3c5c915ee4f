namespace Game;

/// <summary>
/// The branch of per-game play managers. A play manager is off (node inactive, not listed as active), running
/// (node active, in the active list, <c>isActive</c>) or paused (node inactive, in the active and paused lists).
/// The play mode switches managers on one by one; the end of a game stops them all.
/// </summary>
public class ManagementGamePlay : ManagementBase
{
    /// <summary>Every play manager found at set-up; never changes afterwards.</summary>
    public List<GamePlayManager> gamePlayManagersList = new();
    public List<GamePlayManager> activeGamePlayManagersList = new();
    public List<GamePlayManager> pausedGamePlayManagersList = new();

    // How the rest of the game reaches each play manager (Management.Instance.gamePlay.<field>); the managers' builders set them.
    public TimeManager? timeManager;
    public DetectorManager? detectorManager;
    public ParkManager? parkManager;
    public DriftManager? driftManager;
    public DestinationManager? destinationEndlessManager;
    public VehicleTemetryManager? vehicleTelemetryManager;
    public VehicleInput? vehicleInput;
    public GameEndManager? gameEndManager;
    public GpsManager? gpsManager;
    public CountInManager? countInManager;
    public UniversalSpawnPointManager? universalSpawnPointManager;
    public TodayMissionManager? todayMissionManager;

    public override void setUpInitials()
    {
        gamePlayManagersList = new List<GamePlayManager>();
        activeGamePlayManagersList = new List<GamePlayManager>();
        pausedGamePlayManagersList = new List<GamePlayManager>();
        forEachManagerChild<GamePlayManager>(m =>
        {
            m.setUpInitials();
            gamePlayManagersList.Add(m);
        });
    }

    /// <summary>Switches one play manager on for the current game; using it again restarts it.</summary>
    public void useGamePlayManager(GamePlayManager gpm)
    {
        gpm.node.setActive(true);
        gpm.reset();
        gpm.run();
        if (!activeGamePlayManagersList.Contains(gpm)) activeGamePlayManagersList.Add(gpm);
    }

    /// <summary>Pauses or resumes one manager of the current game; a manager not in use is left alone.</summary>
    public void pauseGamePlayManager(GamePlayManager gpm, bool pause)
    {
        if (!activeGamePlayManagersList.Contains(gpm)) return;
        if (pause)
        {
            gpm.isActive = false;
            if (!pausedGamePlayManagersList.Contains(gpm)) pausedGamePlayManagersList.Add(gpm);
            gpm.node.setActive(false);
        }
        else
        {
            gpm.node.setActive(true);
            gpm.isActive = true;
            pausedGamePlayManagersList.Remove(gpm);
        }
    }

    public void pauseGamePlayManagers(bool pause)
    {
        // A copy: nothing here changes the active list, but a manager's activation hook might.
        foreach (var gpm in activeGamePlayManagersList.ToArray()) pauseGamePlayManager(gpm, pause);
        log("All game play managers pause: " + Bools.text(pause));
    }

    public void stopGamePlayManager(GamePlayManager gpm)
    {
        gpm.reset();
        pausedGamePlayManagersList.Remove(gpm);
        activeGamePlayManagersList.Remove(gpm);
        gpm.node.setActive(false);
    }

    /// <summary>Reaches every play manager found at set-up, also those the finished game did not use.</summary>
    public override void updateGameEndData()
    {
        foreach (var gpm in gamePlayManagersList) gpm.updateGameEndData();
    }

    public override void resetManagers()
    {
        foreach (var gpm in gamePlayManagersList) stopGamePlayManager(gpm);
        activeGamePlayManagersList.Clear();
        pausedGamePlayManagersList.Clear();
        log("All managers are stopped and reset");
    }
}
