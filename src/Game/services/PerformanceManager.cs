using Engine;

namespace Game;

/// <summary>
/// The process-wide settings of a build, applied once at set-up: a published build switches off every log line but
/// the forced ones (unless started with <c>--logs</c>, for a player's report), and every build aims at 60 frames a second.
/// On the desktop the player's frame-rate cap, put into effect by <see cref="DeviceSettings"/> after this, has the
/// last word.
/// </summary>
public class PerformanceManager : GameManager
{
    public const int TARGET_FRAME_RATE = 60;

    /// <summary>A published build keeps every log line (<c>--logs</c>).</summary>
    public bool keepLogs;

    public override void setUpInitials() => setPerformanceSettings();

    public void setPerformanceSettings()
    {
        if (AppInfo.Instance.state == AppStates.State.PUBLISH && !keepLogs)
        {
            DebugLog.write(GetType().Name + ": App state is PUBLISH, turning off all logs");
            DebugLog.write(GetType().Name + ": Only FORCED Logs will keep logging");
            MasterDebug.isMasterDebugActive = false;
        }
        time.targetFrameRate = TARGET_FRAME_RATE;
    }
}
