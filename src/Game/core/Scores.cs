/*
 * Compile-time score constants, kept apart from the money amounts in Prices, which reuses several
 * of these names with other values.
 */
namespace Game;

/// <summary>Fixed score amounts.</summary>
public static class Scores
{
    public const int CHALLANGE_TRAFFIC_BASE_SCORE = 100;
    public const int CHALLANGE_TAXI_BASE_SCORE = 300;
    public const int CHALLANGE_TAXI_CUSTOMER_CARRIED = 125;
    public const int CHALLANGE_OBSTACLE_BASE_SCORE = 500;
    public const int CHALLANGE_OBSTACLE_PASSED = 175;
    public const int REWARD_TOTAL_SCORE_BASE = 20000;
    public const int QUEST_TAXI_SOCRE = 50;
    public const int QUEST_THUG_LIFE_SCORE = 200;
    public const int QUEST_AIR_SCORE = 25;
    public const int QUEST_AMBULANCE_SCORE = 75;
    /// <summary>
    /// Score only; Prices.QUEST_DRIFT_BASE is 5 money, so mixing up the classes compiles but gives
    /// the wrong amount.
    /// </summary>
    public const int QUEST_DRIFT_BASE = 25;
    public const int QUEST_FLAG_BASE = 50;
    public const int QUEST_SPEED_RECORD_BASE = 250;
}
