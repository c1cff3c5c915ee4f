namespace Game;

/// <summary>How long a level may take for its stars, asked of the level calculator's own rule, so the thresholds live in one place.</summary>
public static class StarTimes
{
    /// <summary>The longest whole second of a level of <paramref name="levelTime"/> seconds that still earns three stars (0 if none does).</summary>
    public static float forThreeStars(float levelTime)
    {
        float best = 0;
        for (int taken = 0; taken <= levelTime; taken++)
        {
            if (LevelCalculator.starsFor(Numbers.getPercentage(levelTime, levelTime - taken)) < 3) break;
            best = taken;
        }
        return best;
    }
}
