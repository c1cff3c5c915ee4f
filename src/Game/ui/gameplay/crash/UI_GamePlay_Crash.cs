using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The crashes of this game against the player's allowance ("1/3"). Each crash makes the box swell and spring back
/// once; it listens for crashes only while it is shown.
/// </summary>
public class UI_GamePlay_Crash : UI_GamePlayPart
{
    public Node? crashBox;
    public Label? lblCrash;

    /// <summary>How far the box swells on a crash, on each axis, and for how long it springs back.</summary>
    const float PUNCH = 0.2f, PUNCH_TIME = 1.5f;

    readonly Dictionary<long, string> texts = new();

    public override void setUp() => uiGamePlayPartType = UI_GamePlays.Part.CRASH;

    public override void onActivated()
    {
        Detector_Crash.onObjectCrashed += animateCrash;
        // Every count this game can show, made as it starts: a crash in play costs no text.
        int allowance = DataCenter.Instance.playerData.playerCrashAllowance;
        for (int crashes = 0; crashes <= allowance + 1; crashes++) crashText(crashes, allowance);
    }

    public override void onDeactivated() => Detector_Crash.onObjectCrashed -= animateCrash;

    public override void updateUI()
    {
        if (lblCrash != null) lblCrash.text = crashText(DataCenter.Instance.gameData.currentCrash, DataCenter.Instance.playerData.playerCrashAllowance);
    }

    /// <summary>Crashes so far over crashes allowed; each pair's text is made once.</summary>
    public string crashText(int crashes, int allowance)
    {
        long key = ((long)crashes << 32) | (uint)allowance;
        if (!texts.TryGetValue(key, out var text)) texts[key] = text = crashes + "/" + allowance;
        return text;
    }

    /// <summary>The punch of a crash; a second crash while the first still springs restarts it from the box's own size.</summary>
    public void animateCrash(Node g, Node g2, int c)
    {
        if (crashBox == null) return;
        Tween.stopAll(crashBox);
        crashBox.localScale = Vector3.One;
        TweenPunchScale.begin(crashBox, new Vector3(PUNCH), PUNCH_TIME);
    }

    public override void reset()
    {
        if (crashBox == null) return;
        Tween.stopAll(crashBox);
        crashBox.localScale = Vector3.One;
    }
}
