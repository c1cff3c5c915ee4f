using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// A completed level: filled when the level manager reports the level completed (before the results page is
/// prepared); when it shows, its stars pop in one after another, cash and score count up, and for fewer than three
/// stars it says what three would have taken.
/// </summary>
public class UI_GameEnd_LevelWin : UI_GameEnd_Win
{
    public UI_CountUp? cashCount, scoreCount;
    /// <summary>The map and the level, under the headline.</summary>
    public Label? lblWhere;
    public UI_WhyNotThreeStars? whyNotThreeStars;
    /// <summary>What the panel shows where "why not three stars" would be, when the level earned all three.</summary>
    public Node? allStars;
    /// <summary>Seconds before the first star pops and between one star and the next.</summary>
    public float firstStarAfter = 0.35f, nextStarAfter = 0.3f;

    Level? level;
    int cash, score;

    public override void onCreated() => LevelManager.onCurrentLevelCompleted += completed;

    void completed(Map map, Level completedLevel)
    {
        level = completedLevel;
        cash = completedLevel.levelCash;
        score = completedLevel.levelScore;
        setValues(map, completedLevel);
        if (lblWhere != null) lblWhere.text = map.mapName + "  ·  Level " + completedLevel.levelNumber;
    }

    public override void prepare()
    {
        Node?[] stars = [spriteStar01, spriteStar02, spriteStar03];
        float after = firstStarAfter;
        foreach (var star in stars)
        {
            if (star == null || !star.activeSelf) continue;
            star.localScale = Vector3.Zero;
            var pop = TweenScale.begin(star, 0.35f, Vector3.One, after);
            pop.ease = Ease.OUT_BACK;
            pop.useRealTime = true;
            after += nextStarAfter;
        }
        cashCount?.begin(cash, 0.1f);
        scoreCount?.begin(score, 0.3f);
        // The stars shown are the best the level has had; what to do better is about this run.
        bool three = level != null && LevelCalculator.starsFor(level.levelTimeLeftPercentage) >= 3;
        allStars?.setActive(three);
        whyNotThreeStars?.node.setActive(!three);
        if (!three && level != null) whyNotThreeStars?.showWon(level);
    }
}
