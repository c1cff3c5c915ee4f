using Engine;

namespace Game;

/// <summary>
/// The endless run's destinations: the map's possible points, the one marker moved from point to point, and the
/// figures of the destination now shown (its distance, the time allowed for it and the money it pays). The next
/// point is drawn by a distance preference and is never the point just reached; the destination detector asks for
/// it on every reach.
/// </summary>
public partial class DestinationManager : GamePlayManager
{
    public delegate void Detector_DestinationPointSpawnedEventHandler();

    static readonly SceneEvent<Detector_DestinationPointSpawnedEventHandler> spawned = new();

    public static event Detector_DestinationPointSpawnedEventHandler? onDestinationPointSpawned { add => spawned.add(value); remove => spawned.remove(value); }

    /// <summary>Every destination allows 1000 seconds.</summary>
    public bool isTest;
    /// <summary>0: any point; k: points closer than k tenths of the farthest point's distance.</summary>
    public int destinationDistantPrefence;
    /// <summary>Seconds allowed per 10 m of straight-line distance.</summary>
    public float timerFactor = 1f;
    public float averageReachTime;
    public int averageRewardMoney;
    public int previousRewardMoney;
    public List<Node> destinationPoints = new();
    public Node? destinationObject;
    public Node? newDestinationPoint, previousDestinationPoint;
    public float distanceToDestination;
    public float distanceToDestinationFarest;
    public Node? farestDestinationPoint;
    public float distanceRange;
    public List<Node> destinationPointsInRange = new();
    public bool firstTimeCalculation = true;

    public override void setUpInitials()
    {
        destinationObject?.setActive(false);
        destinationPoints = new List<Node>();
        destinationPointsInRange = new List<Node>();
    }

    /// <summary>The points become the children of <paramref name="destinationPointsParent"/>, in child order.</summary>
    public void setDestinationPoints(Node destinationPointsParent)
    {
        destinationPoints.Clear();
        destinationPoints.AddRange(destinationPointsParent.children);
    }

    /// <summary>
    /// Moves the marker to a new point, never the one just reached, works out its figures and raises
    /// <see cref="onDestinationPointSpawned"/>. With fewer than two points there is no other point to draw: a single
    /// point is shown again (a redraw could never leave it), and no point is a warning.
    /// </summary>
    public void spawnRandomDestination()
    {
        if (destinationPoints.Count == 0)
        {
            log("WARNING!: There are no destination points set");
            return;
        }
        Node? point;
        do
        {
            point = getSpawnPoint(destinationDistantPrefence);
            if (point == null)
            {
                log("WARNING!: Cannot find any destination point to reach");
                return;
            }
        } while (point == previousDestinationPoint && destinationPoints.Count > 1);
        newDestinationPoint = point;
        showMarkerAt(point);
        spawned.handlers?.Invoke();
        previousDestinationPoint = newDestinationPoint;
    }

    /// <summary>Shows the marker at <paramref name="spawnPoint"/> with its figures, without the event or the memory of the previous point.</summary>
    public void spawnDestination(Node spawnPoint)
    {
        if (destinationPoints.Count == 0) return;
        newDestinationPoint = spawnPoint;
        showMarkerAt(spawnPoint);
    }

    void showMarkerAt(Node point)
    {
        if (destinationObject != null)
        {
            destinationObject.setActive(true);
            destinationObject.position = point.position;
        }
        calculateSettings();
    }

    /// <summary>Hides the marker; the point of the last game is still remembered, so the next game's first draw avoids it.</summary>
    public override void reset()
    {
        base.reset();
        destinationObject?.setActive(false);
        firstTimeCalculation = true;
    }

    public static float getDistance(Node a, Node b) => System.Numerics.Vector3.Distance(a.position, b.position);
}
