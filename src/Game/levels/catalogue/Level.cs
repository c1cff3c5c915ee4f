namespace Game;

/// <summary>
/// One level of a map: its identity and place in the map, its count-down, its set-up in the world
/// (<see cref="levelPhysical"/>), its stored progress (unlocked, completed, stars) and the result of its last
/// completion, which every activation clears. The kinds add what their game needs.
/// </summary>
public class Level : Loggable
{
    public LevelData.Maps mapID;
    public LevelData.Levels levelID;
    public LevelPhysical? levelPhysical;
    public float levelTime = 60f;
    public int levelNumber;
    public bool isLevelUnlocked;
    public bool isLevelCompleted;
    public int levelStars;
    public float levelTimeLeftPercentage;
    public int levelCash;
    public int levelScore;

    public override void log(string info) => logWithName(EnumNames<LevelData.Levels>.of(levelID) + " ( " + EnumNames<LevelData.Maps>.of(mapID) + " )", info);

    public virtual void setUpInitialsContinue() { }
    public virtual void setActiveLevelContinue(bool active) { }
    public virtual void completeLevel() { }
    public virtual void resetContinue() { }

    public void setUpInitials()
    {
        setFromDatabase();
        levelPhysical?.setUpInitials();
        setUpInitialsContinue();
        setActiveLevel(false);
    }

    public void setFromDatabase()
    {
        var data = DataCenter.Instance.levelData;
        isLevelUnlocked = data.getLevelUnclocked(mapID, levelID);
        isLevelCompleted = data.getLevelCompleted(mapID, levelID);
        levelStars = data.getLevelStars(mapID, levelID);
    }

    /// <summary>Clears the last result, shows or hides the set-up, and readies it when shown.</summary>
    public void setActiveLevel(bool active)
    {
        reset();
        levelPhysical?.node.setActive(active);
        if (active) levelPhysical?.prepareForLevelStart();
        setActiveLevelContinue(active);
    }

    public void reset()
    {
        levelTimeLeftPercentage = 0;
        levelCash = 0;
        levelScore = 0;
        levelPhysical?.reset();
        resetContinue();
    }
}
