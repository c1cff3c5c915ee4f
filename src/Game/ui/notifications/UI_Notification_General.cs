namespace Game;

/// <summary>The one banner: fades in over timeFade, stays timeStay, fades out over timeFade, all in real time.</summary>
public class UI_Notification_General : UI_Notification
{
    public float timeFade;
    public float timeStay;

    public void setNotification(UI_Notification_General_Data uingd)
    {
        timeFade = uingd.timeFade;
        timeStay = uingd.timeStay;
    }

    public override void show()
    {
        setActivePart(true);
        startAnimation();
    }

    public override void stop()
    {
        setActivePart(false);
        UI_MainManager.Instance.uiNotificationManager?.notificationFullyEnded();
    }

    public override void forceClear() => onAnimationCompleted();

    public override void onAnimationCompleted() => stop();

    public override void setActivePartPost(bool active) => mainContainer?.setActive(active);
}
