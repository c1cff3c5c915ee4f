namespace Game.Tests.Levels;

/// <summary>The result of a completed level from the time left on its count-down: share of time, stars, score and cash.</summary>
public class LevelCalculatorTests
{
    [Theory]
    // The worked example: level 2 of map 1, 60 s, finished with 48 s left; with double cash the cash doubles.
    [InlineData(2, 1, 60f, 48f, false, 80f, 3, 2700, 4910)]
    [InlineData(2, 1, 60f, 48f, true, 80f, 3, 2700, 9820)]
    // The boundaries are strict: exactly 75 % is two stars, exactly 50 % one, exactly 10 % none.
    [InlineData(2, 1, 60f, 45f, false, 75f, 2, 1750, 4650)]
    [InlineData(2, 1, 60f, 30f, false, 50f, 1, 750, 4100)]
    [InlineData(2, 1, 60f, 6f, false, 10f, 0, 550, 4020)]
    // Nothing left: no stars, the bare score and cash of the level's place.
    [InlineData(3, 2, 45f, 0f, false, 0f, 0, 800, 5000)]
    // A bought double time lengthens the count-down past the level's time: more than 100 %.
    [InlineData(1, 1, 45f, 60f, false, 133.333f, 3, 3198, 4516)]
    public void theTimeLeftGivesStarsScoreAndCash(int levelNumber, int mapNumber, float levelTime, float timeLeft, bool doubleCash,
        float percentage, int stars, int score, int cash)
    {
        using var game = new TestGame();
        DataCenter.Instance.storeData.setStoreItemClassic(StoreData.Classic.DOUBLE_CASH, doubleCash, false);
        var (map, level) = levelOf(levelNumber, mapNumber, levelTime);

        new LevelCalculator().calculateLevel(map, level, timeLeft);

        Assert.Equal(percentage, level.levelTimeLeftPercentage, 2);
        Assert.Equal(stars, level.levelStars);
        Assert.Equal(score, level.levelScore);
        Assert.Equal(cash, level.levelCash);
    }

    [Fact]
    public void aWorseReplayKeepsTheStarsButItsScoreAndCashReplaceTheLastOnes()
    {
        using var game = new TestGame();
        var (map, level) = levelOf(2, 1, 60f);
        var calculator = new LevelCalculator();
        calculator.calculateLevel(map, level, 48f);
        calculator.calculateLevel(map, level, 10f);
        Assert.Equal(3, level.levelStars);
        Assert.Equal(100 + 83 + 200 + 200, level.levelScore);
        Assert.Equal(2500 + 33 + 1500, level.levelCash);
    }

    /// <summary>A level of the shipped catalogue given the place and time the case needs, with no stars yet.</summary>
    static (Map map, Level level) levelOf(int levelNumber, int mapNumber, float levelTime)
    {
        var map = Management.Instance.game!.levelManager!.mapsList[0];
        var level = map.levelList[0];
        map.mapNumber = mapNumber;
        level.levelNumber = levelNumber;
        level.levelTime = levelTime;
        level.levelStars = 0;
        return (map, level);
    }
}
