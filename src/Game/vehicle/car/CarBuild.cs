namespace Game;

/// <summary>The parts a car is built from. A locked car whose parts are all collected unlocks (without becoming the player's car).</summary>
public class CarBuild : CarComponent
{
    public CarBuildComponent[] carParts = [];

    /// <summary>Reloads every part's collected state, then unlocks the car if nothing is missing.</summary>
    public void setUpAndCheck(CarData.Cars carID)
    {
        log("Checking car build");
        var data = DataCenter.Instance.carBuildData;
        foreach (var part in carParts) part.setCarBuildComponent(data.getCarBuildPartCondition(carID, part.partID));
        if (isCarCompleted()) Management.Instance.game?.garageManager?.unlockCar(carID, false);
    }

    /// <summary>Collected in play. Collecting a part already held counts again for the rewards.</summary>
    public void collectCarPart(CarBuildData.CarBuildParts partID)
    {
        var part = getCarBuildComponent(partID);
        if (part == null || car == null) return;
        part.setCarBuildComponent(true);
        DataCenter.Instance.carBuildData.setCarBuildPartCondition(car.carID, partID, true, true);
        if (isCarCompleted()) Management.Instance.game?.garageManager?.unlockCar(car.carID, false);
        DataCenter.Instance.appAnalyticsData.increaseCountGameBasedSpecial(AppAnalyticsData.CountsGameBasedSpecial.CAR_PART);
    }

    /// <summary>A build with no parts is never complete.</summary>
    public bool isCarCompleted()
    {
        if (carParts.Length == 0) return false;
        foreach (var part in carParts)
            if (!part.isPartActive) return false;
        return true;
    }

    public int getCarPartsCollectedCount()
    {
        int count = 0;
        foreach (var part in carParts)
            if (part.isPartActive) count++;
        return count;
    }

    public CarBuildComponent? getCarBuildComponent(CarBuildData.CarBuildParts partID)
    {
        foreach (var part in carParts)
            if (part.partID == partID) return part;
        log("NULL car part: " + partID + ". Please set part enum type, and check all parts");
        return null;
    }

    /// <summary>The collected share for the build bar; an empty build shows an empty bar rather than a division by zero.</summary>
    public float getCarPartsCollectedCountForProgressBar() =>
        carParts.Length == 0 ? 0f : (float)getCarPartsCollectedCount() / carParts.Length;
}
