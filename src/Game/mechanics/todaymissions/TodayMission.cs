namespace Game;

/// <summary>
/// A side goal of the free-driving and destination games, drawn every couple of hours: the kinds say what is to be
/// done (<see cref="TodayMission_FindChest"/>), the manager when it is drawn, kept, paid and drawn again.
/// </summary>
public class TodayMission : ManagerItem
{
    public TodayMissionData.TodayMissions type;
    /// <summary>The game money paid on completion.</summary>
    public int reward;
    public string headline = "Today's Mission";
    public string description = "";
    /// <summary>This is the current mission (stored).</summary>
    public bool isSetAsTodayMission;
    public bool isTodayMissionCompleted;

    public override void log(string info) => logWithName("TodayMission: " + type, info);

    public virtual void setUpInitialsContinue() { }
    /// <summary>Draws what this mission pays (and anything else a fresh mission needs).</summary>
    public virtual void calculateSettings() { }
    public virtual void checkMission() { }
    public virtual void startContinue() { }
    public virtual void updateTodayMission() { }
    public virtual void completeContinue() { }
    public virtual void resetContinue() { }
    /// <summary>Hides what the mission put into the world, between games; the mission itself stays as it is.</summary>
    public virtual void hideInWorld() { }

    public void setUpInitials()
    {
        isSetAsTodayMission = DataCenter.Instance.todayMissionData.getTodayMissionCondition(type);
        setUpInitialsContinue();
    }

    public void start() => startContinue();

    public void complete() => completeContinue();

    public void reset()
    {
        reward = 0;
        isSetAsTodayMission = false;
        isTodayMissionCompleted = false;
        resetContinue();
    }
}
