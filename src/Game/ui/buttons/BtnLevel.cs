using Engine;

namespace Game;

/// <summary>
/// Plays a level: the one it names (PLAY_SELECTED), the next after the current one (PLAY_NEXT) or the current one
/// again, in the play mode of the level's kind.
/// </summary>
public class BtnLevel : ButtonLockable
{
    public LevelData.Maps mapID;
    public LevelData.Levels levelID;
    public LevelManager.LevelPlay levelPlay;
    public GamePlayModes.Mode gamePlayMode;

    public override void btnClickSuccessful()
    {
        var levels = Management.Instance.game?.levelManager;
        if (levels != null)
        {
            if (levelPlay == LevelManager.LevelPlay.PLAY_SELECTED)
            {
                levels.mapIDSelected = mapID;
                levels.levelIDSelected = levelID;
            }
            levels.levelPlay = levelPlay;
        }
        if (gamePlayMode == GamePlayModes.Mode.NONE)
            scene.log.write("WARNING EXCEPTION: One of the BtnLevel's game play mode is not set, please type check all BtnLevels)");
        Management.Instance.game?.gameStartManager?.startGame(gamePlayMode);
    }
}
