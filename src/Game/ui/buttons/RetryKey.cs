using Engine;

namespace Game;

/// <summary>
/// On a page that offers "play again" (pause, results), the R key does the same as its restart button, so a player
/// can retry without reaching for the mouse. It acts only while its page is shown.
/// </summary>
public class RetryKey : Component
{
    public Key key = Key.R;

    public override void onFrame()
    {
        if (scene.input.isKeyPressed(key)) Management.Instance.game?.gameStartManager?.restartGame();
    }
}
