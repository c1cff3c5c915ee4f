using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Find the chest: a chest stands at a random point of the map in play (its destination points, every one of which
/// a car can reach), anew in every game of the mission, and driving into it pays a random number of whole steps of
/// money. A point near where the game already sends the player (the level's target, the endless run's destination,
/// the arrow's target) or near the car's start is
/// passed over while there is another.
/// </summary>
public class TodayMission_FindChest : TodayMissionCollect
{
    /// <summary>Closer than this to the player's target or start, a point is passed over when there is another.</summary>
    public const float KEEP_AWAY = 40f;

    public Node? destinationPointsParent;
    public List<Node> destinationPoints = new();
    public Node? currentSpawnPoint;
    /// <summary>The chest; the today-mission detector matches it by its tag.</summary>
    public Node? todayMissionCollectionObject;
    /// <summary>The fewest and the most steps of <see cref="rewardStep"/> the mission pays.</summary>
    public int rewardStepsLeast = 1, rewardStepsMost = 14;
    public int rewardStep = 10000;

    public override void setUpInitialsContinue()
    {
        fillPoints();
        hideInWorld();
    }

    void fillPoints()
    {
        destinationPoints = new List<Node>();
        if (destinationPointsParent != null) destinationPoints.AddRange(destinationPointsParent.children);
    }

    public override void calculateSettings() => reward = scene.random.range(rewardStepsLeast, rewardStepsMost + 1) * rewardStep;

    public override void startContinue()
    {
        // The points are the map's that this game is played on.
        if (Management.Instance.game?.mapWorldManager?.currentWorld is { } world) destinationPointsParent = world.destinationPointsParent;
        fillPoints();
        if (destinationPoints.Count == 0)
        {
            log("WARNING!: There are no destination points set");
            return;
        }
        log("Finding random destination point");
        var candidates = awayFromWhereThePlayerGoes();
        currentSpawnPoint = candidates[scene.random.range(0, candidates.Count)];
        if (todayMissionCollectionObject == null) return;
        todayMissionCollectionObject.position = currentSpawnPoint.position;
        todayMissionCollectionObject.setActive(true);
    }

    List<Node> awayFromWhereThePlayerGoes()
    {
        var gamePlay = Management.Instance.gamePlay;
        var avoid = new List<Vector3>(3);
        if (gamePlay?.gpsManager is { isGpsActive: true, target: { } target }) avoid.Add(target.position);
        if (gamePlay?.destinationEndlessManager is { isActive: true, newDestinationPoint: { } destination }) avoid.Add(destination.position);
        if (Management.Instance.game?.levelManager?.currentLevel?.levelPhysical is LevelPhysical_Destination { destinationObject: { } levelTarget }) avoid.Add(levelTarget.position);
        if (Management.Instance.game?.vehicleManagerAdapter?.selectedVehicle?.node is { } car) avoid.Add(car.position);
        var away = destinationPoints.FindAll(p => avoid.TrueForAll(a => flatDistance(p.position, a) >= KEEP_AWAY));
        return away.Count > 0 ? away : destinationPoints;
    }

    static float flatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    public override void completeContinue() => hideInWorld();

    public override void resetContinue()
    {
        base.resetContinue();
        hideInWorld();
    }

    public override void hideInWorld() => todayMissionCollectionObject?.setActive(false);
}
