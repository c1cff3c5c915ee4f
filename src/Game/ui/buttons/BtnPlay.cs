using Engine;

namespace Game;

/// <summary>Starts a game of one play mode.</summary>
public class BtnPlay : Component
{
    public GamePlayModes.Mode playMode;

    public override void onClicked() => Management.Instance.game?.gameStartManager?.startGame(playMode);
}
