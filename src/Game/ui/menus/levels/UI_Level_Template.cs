using Engine;

namespace Game;

/// <summary>
/// One level of the level page: locked, a lock and nothing to press; unlocked, its number, the stars it earned out
/// of three, a tick once completed, and a press that starts it.
/// </summary>
public class UI_Level_Template : Component
{
    public Map? map;
    public Level? level;
    public Node? locked;
    public Node? unLocked;
    public Label? lblLevelNumber;
    public Node? spriteStar01;
    public Node? spriteStar02;
    public Node? spriteStar03;
    public Node? spriteTick;
    public BtnLevel? btnLevel;
    /// <summary>What kind of level it is (parking, car build, destination), as a symbol.</summary>
    public Icon? iconKind;

    public void reset()
    {
        if (btnLevel != null)
        {
            btnLevel.setLockCondition(true);
            setClickable(false);
        }
        if (lblLevelNumber != null) lblLevelNumber.text = "";
        spriteStar01?.setActive(false);
        spriteStar02?.setActive(false);
        spriteStar03?.setActive(false);
        spriteTick?.setActive(false);
        locked?.setActive(true);
        unLocked?.setActive(false);
    }

    public void setValues(Map map, Level level)
    {
        reset();
        this.map = map;
        this.level = level;
        if (btnLevel != null)
        {
            btnLevel.levelPlay = LevelManager.LevelPlay.PLAY_SELECTED;
            btnLevel.levelID = level.levelID;
            btnLevel.mapID = map.mapID;
            btnLevel.gamePlayMode = LevelModes.modeOf(level);
        }
        if (!level.isLevelUnlocked) return;
        locked?.setActive(false);
        unLocked?.setActive(true);
        if (btnLevel != null)
        {
            btnLevel.setLockCondition(false);
            setClickable(true);
        }
        if (lblLevelNumber != null) lblLevelNumber.text = level.levelNumber.ToString();
        spriteStar01?.setActive(level.levelStars >= 1);
        spriteStar02?.setActive(level.levelStars >= 2);
        spriteStar03?.setActive(level.levelStars >= 3);
        spriteTick?.setActive(level.isLevelCompleted);
        if (iconKind != null) iconKind.glyph = glyphOf(level);
    }

    void setClickable(bool on)
    {
        if (btnLevel?.getComponent<Button>() is { } b) b.isEnabled = on;
    }

    static int glyphOf(Level level) => level switch
    {
        Level_CarBuild => Icons.BOLT,
        Level_DestinationSingle => Icons.ARROW_UP,
        _ => Icons.FLAG,
    };
}
