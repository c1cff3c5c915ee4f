using Engine;

namespace Game;

/// <summary>
/// A level of the level page: unlocked, it selects its map and level (to play the selected one), tells the level
/// manager how to play, and starts the level's play mode. Locked, a click does nothing.
/// </summary>
public class BtnLevel : ButtonLockable
{
    public LevelData.Maps mapID;
    public LevelData.Levels levelID;
    public LevelManager.LevelPlay levelPlay;
    public GamePlayModes.Mode gamePlayMode;

    public override void btnClickSuccessful()
    {
        var game = Management.Instance.game;
        var levels = game?.levelManager;
        if (levels != null)
        {
            if (levelPlay == LevelManager.LevelPlay.PLAY_SELECTED)
            {
                levels.mapIDSelected = mapID;
                levels.levelIDSelected = levelID;
                // Kept for the next run: the pages and a quick start open on it again.
                if (levels.getMap(mapID) is { } map && map.getLevel(levelID) is { } level) LevelSelection.remember(map, level);
            }
            levels.levelPlay = levelPlay;
        }
        if (gamePlayMode == GamePlayModes.Mode.NONE)
            scene.log.write("WARNING EXCEPTION: One of the BtnLevel's game play mode is not set, please type check all BtnLevels)");
        game?.gameStartManager?.startGame(gamePlayMode);
    }
}
