namespace Game;

/// <summary>The player's totals and bests, and the figures of the running game (not stored, cleared when a game starts).</summary>
public class GameDataObject : DataObject
{
    const string KeyTotalScore = "KeyTotalScore_GameData";
    const string KeyTotalMoney = "KeyTotalMoney_GameData";
    const string KeyTotalDistance = "KeyTotalDistance_GameData";
    const string KeyBestSpeed = "KeyBestSpeed_GameData";
    const string KeyBestDistance = "KeyBestDistance_GameData";
    const string KeyBestScore = "KeyBestScore_GameData";
    const string KeyBestDriftTime = "KeyBestDriftTime_GameData";
    const string KeyBestAirTime = "KetBestAirTime_GameData";
    const string KeyBestObjectCollected = "KeyBestObjectCollected_GameData";

    /// <summary>The player's money, the game's only currency.</summary>
    public int totalMoney;
    public int totalScore;
    public float totalDistance;
    public int bestSpeed;
    public float bestDistance;
    public int bestScore;
    public float bestDriftTime;
    public float bestAirTime;
    public int bestObjectCollected;

    /// <summary>Money earned in the running game.</summary>
    public int currentMoney;
    public int currentScore;
    public int currentCrash;
    public int currentDestinationReach;
    public float currentTimeLeftPercentage;

    public override void loadData()
    {
        totalScore = DB.loadDataInt(KeyTotalScore, 0, true);
        totalMoney = DB.loadDataInt(KeyTotalMoney, 0, true);
        totalDistance = DB.loadDataFloat(KeyTotalDistance, 0, true);
        bestSpeed = DB.loadDataInt(KeyBestSpeed, 0, true);
        bestDistance = DB.loadDataFloat(KeyBestDistance, 0, true);
        bestScore = DB.loadDataInt(KeyBestScore, 0, true);
        bestDriftTime = DB.loadDataFloat(KeyBestDriftTime, 0, true);
        bestAirTime = DB.loadDataFloat(KeyBestAirTime, 0, true);
        bestObjectCollected = DB.loadDataInt(KeyBestObjectCollected, 0, true);
    }

    public override void saveData()
    {
        DB.saveDataInt(KeyTotalScore, totalScore);
        DB.saveDataInt(KeyTotalMoney, totalMoney);
        DB.saveDataFloat(KeyTotalDistance, totalDistance);
        DB.saveDataInt(KeyBestSpeed, bestSpeed);
        DB.saveDataFloat(KeyBestDistance, bestDistance);
        DB.saveDataInt(KeyBestScore, bestScore);
        DB.saveDataFloat(KeyBestDriftTime, bestDriftTime);
        DB.saveDataFloat(KeyBestAirTime, bestAirTime);
        DB.saveDataInt(KeyBestObjectCollected, bestObjectCollected);
    }

    public override void resetForNewGameData()
    {
        currentMoney = 0;
        currentScore = 0;
        currentCrash = 0;
        currentDestinationReach = 0;
        currentTimeLeftPercentage = 0;
    }
}
