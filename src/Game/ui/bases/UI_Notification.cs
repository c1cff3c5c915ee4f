using Engine;

namespace Game;

/// <summary>
/// A transient banner fed by the notification manager: it is given its data, shown, and must call
/// <see cref="UI_NotificationManager.notificationFullyEnded"/> exactly once when it has finished, also after
/// <see cref="forceClear"/>.
/// </summary>
public class UI_Notification : UI_Part
{
    /// <summary>The banner's root widget; the animation drives its alpha.</summary>
    public Widget? mainContainer;

    public virtual void show() { }
    public virtual void stop() { }
    public virtual void startAnimation() { }
    public virtual void stopAnimation() { }
    public virtual void onAnimationCompleted() { }
    public virtual void forceClear() { }
    public virtual bool isSame(UI_Notification_Data notificationData) => false;
}
