using Engine;

namespace Game;

/// <summary>
/// Root of the interface: owns the screen, menu, in-play, pop-up, notification and development managers.
/// The rest of the game only asks it to switch (<see cref="setMenu"/>, <see cref="setGamePlay"/>,
/// <see cref="setGameEnd"/>) and follows what is shown through the open/close events of the element bases.
/// </summary>
public partial class UI_MainManager : Manager
{
    public UI_ScreenManager? uiScreenManager;
    public UI_MenuManager? uiMenuManager;
    public UI_GamePlayManager? uiGamePlayManager;
    public UI_PopUpManager? uiPopUpManager;
    public UI_NotificationManager? uiNotificationManager;
    public UI_DevelopmentManager? uiDevelopmentManager;
    /// <summary>Not in <see cref="uiManagersList"/>: it is set up and reset by no one.</summary>
    public UI_ButtonManager? uiButtonManager;

    /// <summary>Screen, menu, in-play, pop-up, notification, development: the order of set-up and reset.</summary>
    public List<UI_Manager> uiManagersList = new();

    /// <summary>The registered instance; adopts the first active one, or creates a node "UI_MainManager", when none is.</summary>
    public static UI_MainManager Instance => Singleton<UI_MainManager>.instance("UI_MainManager");

    public static bool isActive => Singleton<UI_MainManager>.isRegistered;

    public override void onCreated() => Singleton<UI_MainManager>.register(this);

    /// <summary>Once at launch, after the data and the game managers: every element is closed once.</summary>
    public void setUp() => setUpUiManagers();

    public void setUpUiManagers()
    {
        hookKeyboard();
        addManagers();
        foreach (var manager in uiManagersList) manager.setUpInitials();
    }

    void addManagers()
    {
        uiManagersList = new List<UI_Manager>();
        add(uiScreenManager, nameof(UI_ScreenManager));
        add(uiMenuManager, nameof(UI_MenuManager));
        add(uiGamePlayManager, nameof(UI_GamePlayManager));
        add(uiPopUpManager, nameof(UI_PopUpManager));
        add(uiNotificationManager, nameof(UI_NotificationManager));
        add(uiDevelopmentManager, nameof(UI_DevelopmentManager));
    }

    void add(UI_Manager? manager, string kind)
    {
        if (manager == null) { log("NULL UI manager: " + kind + ". Please set the manager reference in the scene"); return; }
        uiManagersList.Add(manager);
    }

    /// <summary>
    /// The widget layer's anchors keep every page in shape at any window size, so the game scales nothing itself;
    /// the launch still calls this at its fixed point.
    /// </summary>
    public void scaleAllUI() { }

    public void reset()
    {
        foreach (var manager in uiManagersList) manager.reset();
    }
}
