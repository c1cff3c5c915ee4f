/*
 * Compile-time constants with no state: each use gets the number built in, so a changed amount
 * reaches the game only when the code using it is rebuilt.
 */
namespace Game;

/// <summary>Fixed amounts of the economy, in game money.</summary>
public static class Prices
{
    public const int PRICE_TELEPORT = 250;
    public const int PRICE_CRASH_ALLOWANCE = 250;
    /// <summary>
    /// Money, not score: Scores has a constant of the same name worth 20000, so keep the class name
    /// in front when using either.
    /// </summary>
    public const int REWARD_TOTAL_SCORE_BASE = 2000;
    /// <summary>
    /// Lower end of a pair with the next constant; keep it at or below that one.
    /// </summary>
    public const int DETECTOR_NEAR_MISS_MIN_MONEY = 10;
    public const int DETECTOR_NEAR_MISS_MAX_MONEY = 50;
    public const int QUEST_TAXI_BASE = 7;
    public const int QUEST_THUG_LIFE_MIN_MONEY = 5;
    public const int QUEST_THUG_LIFE_MAX_MONEY = 30;
    public const int QUEST_AIR_BASE = 4;
    public const int UNLOCK_MAP = 250000;
    public const int QUEST_AMBULANCE_BASE = 9;
    public const int QUEST_DRIFT_BASE = 5;
    public const int QUEST_CHEST_BOX_MIN_MONEY = 100;
    public const int QUEST_CHEST_BOX_MAX_MONEY = 300;
    public const int QUEST_FLAG_BASE = 10;
    public const int QUEST_SPEED_RECORD_BASE = 50;
    public const int CHALLANGE_COLLECT_MONEY = 10;
    public const int CHALLANGE_TAXI_BASE_MONEY = 25;
    /// <summary>Paid for a rewarded video watched to the end.</summary>
    public const int VIDEO_ADS = 10000;
    public const int UNLOCK_LEVEL = 50000;
}
