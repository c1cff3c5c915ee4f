using System.Globalization;
using Engine;

namespace Game;

/// <summary>How the next point is drawn, and the time and money of a destination.</summary>
public partial class DestinationManager
{
    const int REWARD_STEP = 1000;
    const float TEST_REACH_TIME = 1000f;

    static Node? selectedVehicle => Management.Instance.game?.vehicleManagerAdapter?.selectedVehicle?.node;

    /// <summary>
    /// Preference 0 draws any point. Otherwise the candidates are the points closer to the car than
    /// preference × a tenth of the farthest point's distance; with none, or when the draw hits the previous point,
    /// any point is drawn instead (which may again be the previous one).
    /// </summary>
    public Node? getSpawnPoint(float destinationDistantPrefenceSetting)
    {
        if (destinationDistantPrefenceSetting == 0)
        {
            log("Finding random destination point");
            return anyPoint();
        }
        log("Finding destination point on prefence: " + text(destinationDistantPrefenceSetting));
        var car = selectedVehicle;
        distanceToDestinationFarest = 0;
        farestDestinationPoint = null;
        foreach (var point in destinationPoints)
        {
            float d = car != null ? getDistance(car, point) : 0;
            if (d > distanceToDestinationFarest)
            {
                distanceToDestinationFarest = d;
                farestDestinationPoint = point;
            }
        }
        float rangeInternal = distanceToDestinationFarest / 10f;
        log("rangeInternal: " + text(rangeInternal));
        distanceRange = rangeInternal * destinationDistantPrefenceSetting;
        log("distanceRange: " + text(distanceRange));
        destinationPointsInRange.Clear();
        foreach (var point in destinationPoints)
            if (car != null && getDistance(car, point) < distanceRange) destinationPointsInRange.Add(point);
        if (destinationPointsInRange.Count == 0)
        {
            log("No destination point on prefence");
            log("Random destination point will be set...");
            return anyPoint();
        }
        var chosen = destinationPointsInRange[scene.random.range(0, destinationPointsInRange.Count)];
        if (chosen != previousDestinationPoint) return chosen;
        log("Found destination point same with previous, forcing random...");
        return anyPoint();
    }

    Node anyPoint() => destinationPoints[scene.random.range(0, destinationPoints.Count)];

    /// <summary>
    /// The figures of <see cref="newDestinationPoint"/>: a second per 10 m of straight line (× <see cref="timerFactor"/>),
    /// and 1000 to 9000 in whole thousands, doubled with DOUBLE_CASH (the previous reward keeps the undoubled first draw).
    /// </summary>
    public void calculateSettings()
    {
        var car = selectedVehicle;
        distanceToDestination = car != null && newDestinationPoint != null ? getDistance(car, newDestinationPoint) : 0;
        averageReachTime = distanceToDestination / 10f * timerFactor;
        int reward = scene.random.range(1, 10) * REWARD_STEP;
        if (firstTimeCalculation) previousRewardMoney = reward;
        else previousRewardMoney = averageRewardMoney;
        averageRewardMoney = reward;
        if (DataCenter.Instance.storeData.getStoreItemClassic(StoreData.Classic.DOUBLE_CASH)) averageRewardMoney *= 2;
        if (isTest) averageReachTime = TEST_REACH_TIME;
        firstTimeCalculation = false;
    }

    static string text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
