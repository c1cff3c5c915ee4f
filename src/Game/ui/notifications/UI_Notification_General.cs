using Engine;

namespace Game;

/// <summary>
/// The one banner: fades in over timeFade, stays timeStay, fades out over timeFade, then reports that it has ended.
/// Its tweens run on real time, because notifications mostly come while the menus are shown and game time stands still.
/// </summary>
public class UI_Notification_General : UI_Notification
{
    public float timeFade;
    public float timeStay;
    public Label? lblHeadline;
    public Label? lblText;
    /// <summary>Fade in and fade out, two alpha tweens on the banner widget.</summary>
    public TweenAlpha? tween01;
    public TweenAlpha? tween02;
    public Action? eventDelegate01;
    public Action? eventDelegate02;

    public override void onCreated()
    {
        eventDelegate01 = stopAnimation;
        eventDelegate02 = onAnimationCompleted;
    }

    public void setNotification(UI_Notification_General_Data uingd)
    {
        if (lblHeadline != null) lblHeadline.text = uingd.headline;
        if (lblText != null) lblText.text = uingd.text;
        timeFade = uingd.timeFade;
        timeStay = uingd.timeStay;
    }

    public override void show()
    {
        setActivePart(true);
        startAnimation();
    }

    public override void startAnimation()
    {
        if (tween01 == null) return;
        tween01.from = mainContainer?.alpha ?? 0f;
        tween01.to = 1f;
        tween01.duration = timeFade;
        tween01.delay = 0f;
        tween01.addOnCompleted(eventDelegate01!, oneShot: true);
        tween01.play();
    }

    public override void stopAnimation()
    {
        if (tween02 == null) return;
        tween02.from = 1f;
        tween02.to = 0f;
        tween02.duration = timeFade;
        tween02.delay = timeStay;
        tween02.addOnCompleted(eventDelegate02!, oneShot: true);
        tween02.playForward();
    }

    /// <summary>Back at rest with clean tweens, so the next notification starts from the beginning.</summary>
    public override void onAnimationCompleted()
    {
        if (mainContainer != null) mainContainer.alpha = 0f;
        rest(tween01, eventDelegate01);
        rest(tween02, eventDelegate02);
        stop();
    }

    static void rest(TweenAlpha? tween, Action? callback)
    {
        if (tween == null) return;
        tween.stop();
        if (callback != null) tween.removeOnCompleted(callback);
        tween.delay = 0f;
    }

    public override void stop()
    {
        setActivePart(false);
        UI_MainManager.Instance.uiNotificationManager?.notificationFullyEnded();
    }

    /// <summary>Ends the banner at once, whatever it is doing.</summary>
    public override void forceClear() => onAnimationCompleted();

    public override void setActivePartPost(bool active)
    {
        if (mainContainer == null) return;
        if (!active) mainContainer.alpha = 0f;
        mainContainer.node.setActive(active);
    }
}
