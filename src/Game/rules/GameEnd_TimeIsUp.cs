/*
 * Ends the game when the clock's count-down completes, while subscribed.
 */
namespace Game;

/// <summary>The count-down reached 0.</summary>
public class GameEnd_TimeIsUp : GameEnd
{
    public override void subscribeEvents() => TimeManager.onCountDownCompleted += timeIsUp;
    public override void unsubscribeEvents() => TimeManager.onCountDownCompleted -= timeIsUp;

    /// <summary>
    /// Unlike the winning ends, completes no level first.
    /// </summary>
    public void timeIsUp() => endGame();
}
