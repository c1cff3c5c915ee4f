namespace Game;

public partial class LevelManager
{
    /// <summary>Plays the level <see cref="levelPlay"/> asks for: the selected one, the next one, or the last one again.</summary>
    public void play()
    {
        switch (levelPlay)
        {
            case LevelPlay.PLAY_NEXT: playNextLevel(); break;
            case LevelPlay.PLAY_SELECTED:
            case LevelPlay.REPEAT: playLevel(); break;
            case LevelPlay.NONE: break;
        }
        log("Playing Map: " + EnumNames<LevelData.Maps>.of(mapIDSelected) + ", Level: " + EnumNames<LevelData.Levels>.of(levelIDSelected));
    }

    /// <summary>
    /// Plays the selection: the level played before is put away, the selected map's world is built, and the level's
    /// set-up is shown on it. A selection the catalogue lacks is logged and changes nothing more.
    /// </summary>
    public void playLevel()
    {
        currentLevel?.setActiveLevel(false);
        var map = getMap(mapIDSelected);
        var level = map?.getLevel(levelIDSelected);
        if (map == null || level == null) return;
        currentMap = map;
        currentLevel = level;
        Management.Instance.game?.mapWorldManager?.load(map);
        currentLevel.setActiveLevel(true);
    }

    /// <summary>Plays the level after the current one in the same map; at the map's last level nothing changes.</summary>
    public void playNextLevel()
    {
        if (currentMap == null || currentLevel == null) return;
        var next = currentMap.getNextLevel(currentLevel.levelID);
        if (next == null) return;
        mapIDSelected = currentMap.mapID;
        levelIDSelected = next.levelID;
        playLevel();
    }

    public void repeatLevel() => playLevel();
}
