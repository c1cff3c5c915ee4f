namespace Game;

/// <summary>
/// Turns the time left on a finished level's count-down into its result: the share of time left, the stars (the
/// better of the old and the new), the score and the cash, doubled when double cash has been bought.
/// </summary>
public class LevelCalculator : Loggable
{
    /// <summary>Fills the level's result from the time left (seconds) of its count-down.</summary>
    public void calculateLevel(Map map, Level level, float countDownTimer)
    {
        float p = Numbers.getPercentage(level.levelTime, countDownTimer);
        level.levelTimeLeftPercentage = p;
        int stars = starsFor(p);
        int score = 100 + (int)(p * 5) + level.levelNumber * 100 + map.mapNumber * 200;
        if (stars >= 2) score *= stars;
        level.levelScore = score;
        int cash = 2500 + (int)(p + p) + (level.levelNumber + map.mapNumber) * 500;
        if (stars >= 2) cash += stars * 250;
        if (level.levelStars < stars) level.levelStars = stars;
        if (DataCenter.Instance.storeData.getStoreItemClassic(StoreData.Classic.DOUBLE_CASH)) cash *= 2;
        level.levelCash = cash;
    }

    /// <summary>More than 75 % of the time left is three stars, more than 50 % two, more than 10 % one.</summary>
    public static int starsFor(float percentageLeft) => percentageLeft > 75 ? 3 : percentageLeft > 50 ? 2 : percentageLeft > 10 ? 1 : 0;
}
