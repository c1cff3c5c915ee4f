using Engine;

namespace Game;

/// <summary>
/// The parking level's indicator: the level's count-down, the car seen from above with the bay's sensors in use
/// (lit while covered), how long the car has been held in the bay against the time it must stay, and the parked
/// mark while every sensor is covered.
/// </summary>
public class UI_GamePlayPart_ParkIndicator : UI_GamePlayPart
{
    public Node? parkIndicator, parked, NotParked;
    public ProgressBar? progressBar;
    public UI_Sensor[] uiSensorList = [];
    public bool lastTimeParked;
    public UI_CountDown? countDown;

    static ParkManager? parkManager => Management.Instance.gamePlay?.parkManager;

    public override void setActivePartPost(bool active)
    {
        parkIndicator?.setActive(active);
        showParked(false);
        if (progressBar != null) progressBar.value = 0;
        foreach (var sensor in uiSensorList) sensor.reset();
        var bay = parkManager?.parkObject;
        if (bay == null) return;
        foreach (var sensor in uiSensorList)
            if (inUse(bay, sensor.parkSensor) != null) sensor.useSensor();
    }

    public override void updateUI()
    {
        var manager = parkManager;
        var bay = manager?.parkObject;
        if (manager == null || bay == null) return;
        foreach (var sensor in uiSensorList)
            if (inUse(bay, sensor.parkSensor) is { } used) sensor.setColliding(used.isColliding);
        if (progressBar != null) progressBar.value = manager.progress;
        if (bay.parkedPerfect != lastTimeParked) showParked(bay.parkedPerfect);
        if (Management.Instance.gamePlay?.timeManager is { } clock) countDown?.show(clock);
    }

    public override void reset() => countDown?.reset();

    void showParked(bool shown)
    {
        parked?.setActive(shown);
        NotParked?.setActive(!shown);
        lastTimeParked = shown;
    }

    /// <summary>The bay's active sensor of a kind, or null when the bay does not use it.</summary>
    static ParkSensor? inUse(ParkObject bay, ParkSensor.Sensor kind)
    {
        var active = bay.parkActiveSensorList;
        for (int i = 0; i < active.Length; i++)
            if (active[i] is { } s && s.sensor == kind) return s;
        return null;
    }
}
