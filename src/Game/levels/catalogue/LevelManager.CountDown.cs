namespace Game;

public partial class LevelManager
{
    /// <summary>The time left on the count-down of the game that just finished, which still stands when its level is completed.</summary>
    static float countDownLeft() => Management.Instance.gamePlay?.timeManager?.countDownTimer ?? 0f;
}
