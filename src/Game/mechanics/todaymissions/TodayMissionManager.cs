using Engine;

namespace Game;

/// <summary>
/// Today's mission: a new one is drawn when more than <see cref="hourToNextMission"/> hours have passed since the last
/// draw (by the device's clock, <see cref="GameClock"/>); until then the same unfinished mission is offered in each
/// game, and once it is completed the player waits for the next draw. A clock put back before the draw keeps things
/// as they are; one put forward draws one new mission. A stored draw time that cannot be read draws a new mission,
/// with a line. The state is looked at only when a mode starts the mission.
/// </summary>
public class TodayMissionManager : GamePlayManager
{
    public delegate void TodayMissionStartedEventHandler(TodayMission todayMission);
    public delegate void TodayMissionCompletedEventHandler();
    public delegate void TodayMissionWaitingEventHandler();

    static readonly SceneEvent<TodayMissionStartedEventHandler> started = new();
    static readonly SceneEvent<TodayMissionCompletedEventHandler> completed = new();
    static readonly SceneEvent<TodayMissionWaitingEventHandler> waiting = new();

    public static event TodayMissionStartedEventHandler? onTodayMissionStarted { add => started.add(value); remove => started.remove(value); }
    public static event TodayMissionCompletedEventHandler? onTodayMissionCompleted { add => completed.add(value); remove => completed.remove(value); }
    public static event TodayMissionWaitingEventHandler? onTodayMissionWaiting { add => waiting.add(value); remove => waiting.remove(value); }

    public List<TodayMission> todayMissionsList = new();
    /// <summary>The mission being played; it stays set from one game to the next.</summary>
    public TodayMission? currentTodayMission;
    public double hourToNextMission = 2;
    public DateTimeOffset currentDate, lastDate;
    public TimeSpan difference;
    /// <summary>Hours until the next draw, worked out while waiting.</summary>
    public double timeLeftToNextMission;

    static TodayMissionData missionData => DataCenter.Instance.todayMissionData;

    public override void setUpInitials()
    {
        foreach (var mission in todayMissionsList) mission.setUpInitials();
    }

    public void startTodayMission()
    {
        setTodayMission();
        if (currentTodayMission != null)
        {
            currentTodayMission.startContinue();
            started.handlers?.Invoke(currentTodayMission);
            log("Starting today mission: " + currentTodayMission.type);
            return;
        }
        timeLeftToNextMission = hourToNextMission - difference.TotalHours;
        log("Time left to next mission: " + timeLeftToNextMission);
        waiting.handlers?.Invoke();
    }

    public void setTodayMission()
    {
        var read = GameClock.read(missionData.dateTodayMissionStarted, out var drawn);
        if (read == EncodedDate.Read.EMPTY)
        {
            log("First time today mission");
            setNewTodayMission();
            return;
        }
        if (read == EncodedDate.Read.DAMAGED)
        {
            log("The time today's mission was drawn cannot be read (\"" + missionData.dateTodayMissionStarted + "\"), drawing a new one");
            setNewTodayMission();
            return;
        }
        log("Not first time today mission");
        currentDate = GameClock.now;
        lastDate = drawn;
        difference = currentDate - lastDate;
        if (difference.TotalHours > hourToNextMission)
        {
            log("Entered to new hours: " + hourToNextMission);
            setNewTodayMission();
        }
        else if (currentTodayMission != null) log("Still in time range, today mission continous");
        else setExistingTodayMission(getExistingTodayMission());
    }

    public void setNewTodayMission()
    {
        log("Setting new today mission");
        log("Resetting all old missions");
        foreach (var mission in todayMissionsList)
        {
            mission.reset();
            missionData.setTodayMissionCondition(mission.type, false, false);
        }
        missionData.todayMissionReward = 0;
        currentTodayMission = null;
        difference = TimeSpan.Zero;
        if (todayMissionsList.Count == 0) return;
        log("Choosing random today mission");
        var drawn = todayMissionsList[scene.random.range(0, todayMissionsList.Count)];
        currentTodayMission = drawn;
        drawn.isSetAsTodayMission = true;
        drawn.calculateSettings();
        missionData.setTodayMissionCondition(drawn.type, true, false);
        missionData.dateTodayMissionStarted = GameClock.stamp();
        missionData.todayMissionReward = drawn.reward;
        missionData.save();
    }

    public TodayMission? getExistingTodayMission()
    {
        foreach (var mission in todayMissionsList)
            if (mission.isSetAsTodayMission) return mission;
        return null;
    }

    public void setExistingTodayMission(TodayMission? todayMission)
    {
        if (todayMission == null)
        {
            log("Today's mission completed, wait till next time");
            return;
        }
        log("Setting existing mission");
        currentTodayMission = todayMission;
        todayMission.reward = missionData.todayMissionReward;
    }

    /// <summary>Pays the mission, clears it and saves both at once; the next draw still counts from the last draw, not from now.</summary>
    public void completeTodayMission()
    {
        if (currentTodayMission is not { } mission)
        {
            log("There is no today mission to complete.");
            return;
        }
        log("Today mission completed.");
        int paid = mission.reward;
        Management.Instance.game?.moneyMakerManager?.pay(Payment.todayMission(paid), () =>
        {
            mission.reset();
            missionData.setTodayMissionCondition(mission.type, false, false);
            missionData.todayMissionReward = 0;
        });
        log("You won a reward of: " + paid);
        completed.handlers?.Invoke();
        mission.completeContinue();
        currentTodayMission = null;
    }

    public TodayMission? getTodayMission(TodayMissionData.TodayMissions todayMissionType)
    {
        foreach (var mission in todayMissionsList)
            if (mission.type == todayMissionType) return mission;
        log("NULL today mission: " + todayMissionType + ". Please check today missions list, add the today mission to list");
        return null;
    }

    public override void updateManagerInterval() => currentTodayMission?.updateTodayMission();

    /// <summary>Between games: the chest goes out of the world (the next game places it again); the mission stays.</summary>
    public override void reset()
    {
        base.reset();
        timeLeftToNextMission = 0;
        foreach (var mission in todayMissionsList) mission.hideInWorld();
    }
}
