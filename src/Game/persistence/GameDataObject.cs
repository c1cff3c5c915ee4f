/*
 * Nine figures that are kept between sessions sit beside five that describe only the running game.
 * loadData and saveData move the nine between the public fields and DB, each under its own key,
 * while resetForNewGameData zeroes the other five and leaves totals and bests alone. The class
 * neither adds running figures to the totals nor compares them with the bests; that is left to the
 * code that writes the fields.
 */
namespace Game;

/// <summary>The player's totals and bests, and the figures of the running game (not stored, cleared when a game starts).</summary>
public class GameDataObject : DataObject
{
    const string KEY_TOTAL_SCORE = "KeyTotalScore_GameData";
    const string KEY_TOTAL_MONEY = "KeyTotalMoney_GameData";
    const string KEY_TOTAL_DISTANCE = "KeyTotalDistance_GameData";
    const string KEY_BEST_SPEED = "KeyBestSpeed_GameData";
    const string KEY_BEST_DISTANCE = "KeyBestDistance_GameData";
    const string KEY_BEST_SCORE = "KeyBestScore_GameData";
    const string KEY_BEST_DRIFT_TIME = "KeyBestDriftTime_GameData";
    /// <summary>
    /// The literal begins with Ket, and that is the name the value is stored under; with another
    /// spelling loadData would miss the saved time and fall back to 0. SaveNotice.words strips Ket
    /// as well as Key, so the player reads "best air time".
    /// </summary>
    const string KEY_BEST_AIR_TIME = "KetBestAirTime_GameData";
    const string KEY_BEST_OBJECT_COLLECTED = "KeyBestObjectCollected_GameData";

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
        totalScore = DB.loadDataInt(KEY_TOTAL_SCORE, 0, true);
        totalMoney = DB.loadDataInt(KEY_TOTAL_MONEY, 0, true);
        totalDistance = DB.loadDataFloat(KEY_TOTAL_DISTANCE, 0, true);
        bestSpeed = DB.loadDataInt(KEY_BEST_SPEED, 0, true);
        bestDistance = DB.loadDataFloat(KEY_BEST_DISTANCE, 0, true);
        bestScore = DB.loadDataInt(KEY_BEST_SCORE, 0, true);
        bestDriftTime = DB.loadDataFloat(KEY_BEST_DRIFT_TIME, 0, true);
        bestAirTime = DB.loadDataFloat(KEY_BEST_AIR_TIME, 0, true);
        bestObjectCollected = DB.loadDataInt(KEY_BEST_OBJECT_COLLECTED, 0, true);
    }

    /// <summary>
    /// Each value goes out under the same key and as the same type that loadData reads, so a new
    /// stored field needs a line in both methods.
    /// </summary>
    public override void saveData()
    {
        DB.saveDataInt(KEY_TOTAL_SCORE, totalScore);
        DB.saveDataInt(KEY_TOTAL_MONEY, totalMoney);
        DB.saveDataFloat(KEY_TOTAL_DISTANCE, totalDistance);
        DB.saveDataInt(KEY_BEST_SPEED, bestSpeed);
        DB.saveDataFloat(KEY_BEST_DISTANCE, bestDistance);
        DB.saveDataInt(KEY_BEST_SCORE, bestScore);
        DB.saveDataFloat(KEY_BEST_DRIFT_TIME, bestDriftTime);
        DB.saveDataFloat(KEY_BEST_AIR_TIME, bestAirTime);
        DB.saveDataInt(KEY_BEST_OBJECT_COLLECTED, bestObjectCollected);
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
