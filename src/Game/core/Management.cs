using Engine;

namespace Game;

/// <summary>
/// Root of the manager tree: the branch of play managers (<see cref="gamePlay"/>) and the branch of always-on game
/// managers (<see cref="game"/>). Every fan-out visits the play branch first, then the game branch.
/// </summary>
public class Management : Manager
{
    public ManagementGamePlay? gamePlay;
    public ManagementGame? game;
    public List<ManagementBase> managementList = new();

    /// <summary>The registered instance; adopts the first active one, or creates a node "Management", when none is.</summary>
    public static Management Instance => Singleton<Management>.instance("Management");

    /// <summary>An instance has registered in the running scene.</summary>
    public static bool isActive => Singleton<Management>.isRegistered;

    public override void onCreated() => Singleton<Management>.register(this);

    /// <summary>Builds the two branches' manager lists, sets every manager up once and resets the tree.</summary>
    public void setUpManagers()
    {
        managementList = new List<ManagementBase>();
        addBranch(gamePlay, nameof(ManagementGamePlay));
        addBranch(game, nameof(ManagementGame));
        foreach (var branch in managementList) branch.setUpInitials();
        resetAllManagers();
    }

    public void setUp() => setUpManagers();

    public void resetAllManagers()
    {
        foreach (var branch in managementList) branch.resetManagers();
    }

    /// <summary>Folds the finished game's figures into the totals; once per game, before the game-end event.</summary>
    public void updateGameEndData()
    {
        foreach (var branch in managementList) branch.updateGameEndData();
    }

    void addBranch(ManagementBase? branch, string kind)
    {
        // A Management made by the accessor has no branches; skip with a line rather than fail the whole start.
        if (branch == null) { log("NULL management branch: " + kind + ". Please set the branch reference in the scene"); return; }
        managementList.Add(branch);
    }
}
