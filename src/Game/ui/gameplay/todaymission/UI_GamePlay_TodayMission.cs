using Engine;

namespace Game;

/// <summary>
/// Today's mission in play: its headline, what to do and its reward; "completed" or "waiting" while there is none.
/// The card keeps the last texts it was given between games and stays hidden until it has been given any, so a
/// game without missions shows nothing here. The today-mission manager's three events drive it.
/// </summary>
public class UI_GamePlay_TodayMission : UI_GamePlayPart
{
    public const string COMPLETED = "Today's mission completed!", WAITING = "Waiting next today's mission", NEXT = "Next mission in 2 hours";

    public Label? lblHeadline, lblDescription, lblValue;
    /// <summary>The card, shown once there is something to say.</summary>
    public Node? card;
    /// <summary>The reward with its coin, shown only while a mission offers one.</summary>
    public Node? reward;
    public bool hasMission;

    readonly UI_MoneyText rewardText = new();

    /// <summary>For the whole run, so the card keeps the last word of the manager while hidden.</summary>
    public override void onCreated()
    {
        TodayMissionManager.onTodayMissionStarted += todayMissionStarted;
        TodayMissionManager.onTodayMissionCompleted += todayMissionCompleted;
        TodayMissionManager.onTodayMissionWaiting += todayMissionWaiting;
    }

    public override void setUp()
    {
        uiGamePlayPartType = UI_GamePlays.Part.TODAY_MISSION;
        card?.setActive(hasMission);
    }

    /// <summary>A mission has started: its texts and its reward.</summary>
    public void todayMissionStarted(TodayMission todayMission) => showMission(todayMission.headline, todayMission.description, todayMission.reward);

    public void showMission(string headline, string description, int reward) => show(headline, description, rewardText.of(reward));

    public void todayMissionCompleted() => show(COMPLETED, NEXT, "");

    public void todayMissionWaiting() => show(WAITING, NEXT, "");

    void show(string headline, string description, string value)
    {
        if (lblHeadline != null) lblHeadline.text = headline;
        if (lblDescription != null) lblDescription.text = description;
        if (lblValue != null) lblValue.text = value;
        reward?.setActive(value.Length > 0);
        hasMission = true;
        card?.setActive(true);
    }
}
