using Engine;

namespace Game;

/// <summary>
/// Why a level did not earn three stars: the time three stars ask for against the time taken, the crashes against
/// the allowance, and a top view of the way the car went with its crashes marked.
/// </summary>
public class UI_WhyNotThreeStars : Component
{
    public Label? lblStarTime, lblYourTime, lblCrashes;
    public UI_DrivenPath? drivenPath;
    public Color normalColor = Color.white, overColor = Color.fromBytes(255, 96, 84);

    static TimeManager? clock => Management.Instance.gamePlay?.timeManager;

    /// <summary>A completed level: the time it took, from the share of time it left.</summary>
    public void showWon(Level level) => show(level, level.levelTime * (1f - level.levelTimeLeftPercentage / 100f), false);

    /// <summary>A lost game: the time it ran for, out of the level's time (all of it when the time ran out).</summary>
    public void showLost()
    {
        var level = Management.Instance.game?.levelManager?.currentLevel;
        float left = clock?.countDownTimer ?? 0;
        show(level, level != null ? level.levelTime - left : 0, true);
    }

    void show(Level? level, float taken, bool lost)
    {
        if (level != null && clock is { } time)
        {
            float within = StarTimes.forThreeStars(level.levelTime);
            if (lblStarTime != null) lblStarTime.text = "Three stars: finish within " + time.getAsStringFormat(within);
            if (lblYourTime != null) lblYourTime.text = !lost
                ? "You took " + time.getAsStringFormat(taken) + ", " + time.getAsStringFormat(MathF.Max(0, taken - within)) + " too long"
                : taken >= level.levelTime - 0.05f ? "The time ran out at " + time.getAsStringFormat(level.levelTime)
                : "You drove " + time.getAsStringFormat(taken) + " before the end";
        }
        int crashes = DataCenter.Instance.gameData.currentCrash;
        int allowance = DataCenter.Instance.playerData.playerCrashAllowance;
        if (lblCrashes != null)
        {
            lblCrashes.text = "Crashes  " + crashes + " / " + allowance;
            lblCrashes.color = crashes > allowance ? overColor : normalColor;
        }
        if (drivenPath != null && Management.Instance.game?.driveTrace is { } trace) drivenPath.show(trace);
    }
}
