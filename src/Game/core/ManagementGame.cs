namespace Game;

/// <summary>The branch of always-on game managers: set up once, reset between games, never switched off.</summary>
public class ManagementGame : ManagementBase
{
    public List<GameManager> gameManagersList = new();

    // How the rest of the game reaches each game manager (Management.Instance.game.<field>); the managers' builders set them.
    public GameStartManager? gameStartManager;
    public GamePlayModeManager? gamePlayModeManager;
    public GarageManager? garageManager;
    public PurchaseManager? purchaseManager;
    public VehicleManagerAdapter? vehicleManagerAdapter;
    public CameraManager? cameraManager;
    public MoneyMakerManager? moneyMakerManager;
    public StoreManager? storeManager;
    public SocialManager? socialManager;
    public RewardManager? rewardManager;
    public DailyGiftManager? dailyGiftManager;
    public SoundManager? soundManager;
    public PerformanceManager? performanceManager;
    public DevelopmentManager? developmentManager;
    public DriveTrace? driveTrace;
    public LevelManager? levelManager;
    public MapWorldManager? mapWorldManager;
    public DeviceSettings? deviceSettings;

    public override void setUpInitials()
    {
        gameManagersList = new List<GameManager>();
        forEachManagerChild<GameManager>(m =>
        {
            m.setUpInitials();
            gameManagersList.Add(m);
        });
    }

    public override void updateGameEndData()
    {
        foreach (var m in gameManagersList) m.updateGameEndData();
    }

    public override void resetManagers()
    {
        foreach (var m in gameManagersList) m.reset();
        log("All managers are stopped and reset");
    }
}
