using Engine;

namespace Game;

/// <summary>
/// Why a level did not earn three stars: the time three stars ask for against the time taken, the crashes against
/// the allowance, and a top view of the way the car went with its crashes marked.
/// </summary>
public class UI_WhyNotThreeStars : Component
{
    public Label? lblStarTime, lblYourTime, lblCrashes;
    public UI_DrivenPath? drivenPath;
    public Color normalColor = Color.white, overColor = Color.fromBytes(255, 96, 84);

    /// <summary>A lost game: whatever the level asked for, and what happened.</summary>
    public void showLost() => show();

    void show()
    {
        int crashes = DataCenter.Instance.gameData.currentCrash;
        int allowance = DataCenter.Instance.playerData.playerCrashAllowance;
        if (lblCrashes != null)
        {
            lblCrashes.text = "Crashes  " + crashes + " / " + allowance;
            lblCrashes.color = crashes > allowance ? overColor : normalColor;
        }
        if (drivenPath != null && Management.Instance.game?.driveTrace is { } trace) drivenPath.show(trace);
    }
}
