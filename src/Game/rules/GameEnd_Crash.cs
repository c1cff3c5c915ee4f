using Engine;

namespace Game;

/// <summary>One crash more than the player's allowance ends the game: with an allowance of A, crash A + 1.</summary>
public class GameEnd_Crash : GameEnd
{
    public override void subscribeEvents() => Detector_Crash.onObjectCrashed += crash;
    public override void unsubscribeEvents() => Detector_Crash.onObjectCrashed -= crash;

    public void crash(Node crasher, Node crashedObject, int crashCounter)
    {
        if (DataCenter.Instance.playerData.playerCrashAllowance < crashCounter) endGame();
    }
}
