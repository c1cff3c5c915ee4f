using Engine;

namespace Game;

/// <summary>
/// The results of a completed level: cash, score, the share of time left, the bonuses it was reckoned with, up to
/// three stars, and either the way on to the next level or the word that the map is completed.
/// </summary>
public class UI_GameEnd_Win : UI_GameEnd
{
    public Label? lblCash, lblScore, lblTimeLeftPercentage, lblMapBonus, lblLevelBonus, lblTimeBonus, lblStarBonus, lblMapCompleted;
    public Node? btnNextLevel;
    public Node? spriteStar01, spriteStar02, spriteStar03;

    /// <summary>Fills the panel from the level as the level calculator left it.</summary>
    public void setValues(Map map, Level level)
    {
        spriteStar01?.setActive(false);
        spriteStar02?.setActive(false);
        spriteStar03?.setActive(false);
        lblMapCompleted?.node.setActive(false);
        if (lblCash != null) lblCash.text = StringFormatter.getMoneyAsDollars(level.levelCash);
        if (lblScore != null) lblScore.text = StringFormatter.getScore(level.levelScore);
        if (lblTimeLeftPercentage != null) lblTimeLeftPercentage.text = MathF.Round(level.levelTimeLeftPercentage).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        if (lblMapBonus != null) lblMapBonus.text = "x " + map.mapNumber;
        if (lblLevelBonus != null) lblLevelBonus.text = "x " + level.levelNumber;
        if (lblTimeBonus != null) lblTimeBonus.text = "x " + level.levelStars;
        if (lblStarBonus != null) lblStarBonus.text = "x " + level.levelStars;
        if (level.levelStars >= 1) spriteStar01?.setActive(true);
        if (level.levelStars >= 2) spriteStar02?.setActive(true);
        if (level.levelStars >= 3) spriteStar03?.setActive(true);
        bool last = map.getNextLevel(level.levelID) == null;
        btnNextLevel?.setActive(!last);
        lblMapCompleted?.node.setActive(last);
    }
}
