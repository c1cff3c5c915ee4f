using Engine;

namespace Game;

/// <summary>
/// Base of the conditions that end a game. A kind listens to one source and calls <see cref="endGame"/> when it
/// fires; completing an end then runs, in this order: the play statistics, every manager's end-of-game figures,
/// <see cref="onGameEnd"/>, and the game start manager's end of the game (stop, interface, save).
/// </summary>
public class GameEnd : Loggable
{
    public delegate void GameEndEventHandler(GameEnds.End gameEndType);

    static readonly SceneEvent<GameEndEventHandler> ended = new();

    /// <summary>Raised for every completed end with its kind, before the game state becomes STOP.</summary>
    public static event GameEndEventHandler? onGameEnd { add => ended.add(value); remove => ended.remove(value); }

    public GameEnds.End gameEndType;
    public GameEnds.Condition gameEndCondition;

    public override void log(string info) => logWithName("GameEnd: " + gameEndType + ": ", info);

    public virtual void setUpInitials() { }
    public virtual void subscribeEvents() { }
    public virtual void unsubscribeEvents() { }
    public virtual void updateGameEnd() { }

    public virtual void endGame()
    {
        log("Calculating game end data before completing end...");
        completeEnd();
    }

    public virtual void reset() { }

    /// <summary>
    /// The ends that win a level settle it first (result, stars, cash, the next level unlocked), so the statistics
    /// and the results page see the level completed.
    /// </summary>
    protected void completeLevelAndEnd()
    {
        Management.Instance.game?.levelManager?.completeCurrentLevel();
        endGame();
    }

    public void completeEnd()
    {
        doDataAnalytics();
        Management.Instance.updateGameEndData();
        ended.handlers?.Invoke(gameEndType);
        log("Game completely ENDED! Condition: " + gameEndCondition);
        Management.Instance.game?.gameStartManager?.endGame(this);
    }

    /// <summary>Counted in memory only; the end of the game saves every record a moment later.</summary>
    public void doDataAnalytics()
    {
        var analytics = DataCenter.Instance.appAnalyticsData;
        analytics.increaseCountGameEnd(gameEndType, false);
        if (gameEndCondition == GameEnds.Condition.LOSE)
        {
            analytics.increaseCountUniversal(AppAnalyticsData.CountsUniversal.TOTAL_GAME_FAIL, false);
            analytics.increaseCountNotPersistent(AppAnalyticsData.CountsNotPersistent.GAME_FAIL);
        }
        else if (gameEndCondition == GameEnds.Condition.WIN)
        {
            analytics.increaseCountUniversal(AppAnalyticsData.CountsUniversal.TOTAL_GAME_WIN, false);
            analytics.increaseCountNotPersistent(AppAnalyticsData.CountsNotPersistent.GAME_WIN);
        }
    }
}
