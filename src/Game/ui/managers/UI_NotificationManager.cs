namespace Game;

/// <summary>
/// A short first-in first-out queue of banners. The head stays in the queue while the banner shows it and leaves
/// when the banner reports it has fully ended; the next one starts at once. At most five are held, the one showing
/// included. An offer equal to the offer just before it (same headline and text) is dropped, and so is one that
/// comes while a force clear runs.
/// </summary>
public class UI_NotificationManager : UI_Manager
{
    const int MAX_QUEUED = 5;

    public Queue<UI_Notification_Data> queuedNotificationDataList = new();
    public bool isShowingNotification;
    public UI_Notification_General? notificationGeneral;
    public UI_Notification_Data? previousNotification;
    public bool isForceClear;

    public override void setUpInitials()
    {
        queuedNotificationDataList = new Queue<UI_Notification_Data>();
        notificationGeneral?.setActivePart(false);
    }

    public void showNotificationGeneral(string headline, string text, float timeFade, float timeStay) =>
        addToQueue(new UI_Notification_General_Data(headline, text, timeFade, timeStay));

    public void showNotification(UI_Notification_Data? notificationData) => addToQueue(notificationData);

    void addToQueue(UI_Notification_Data? data)
    {
        if (isForceClear) return;
        if (data == null || queuedNotificationDataList.Count >= MAX_QUEUED) return;
        if (previousNotification != null)
        {
            if (!previousNotification.isSame(data)) queuedNotificationDataList.Enqueue(data);
        }
        else if (!isShowingNotification)
        {
            queuedNotificationDataList.Enqueue(data);
        }
        previousNotification = data;
        checkQueue();
    }

    void checkQueue()
    {
        if (isForceClear || isShowingNotification || notificationGeneral == null) return;
        // Only the general banner exists; any other head could never end and would hold the queue for good.
        while (queuedNotificationDataList.Count > 0 && !isShowable(queuedNotificationDataList.Peek()))
        {
            var skipped = queuedNotificationDataList.Dequeue();
            log("Skipping notification of kind " + skipped.notificationType + ": no banner shows it");
        }
        if (queuedNotificationDataList.Count == 0) return;
        var head = (UI_Notification_General_Data)queuedNotificationDataList.Peek();
        notificationGeneral.setNotification(head);
        notificationGeneral.show();
        isShowingNotification = true;
    }

    static bool isShowable(UI_Notification_Data data) =>
        data.notificationType == UI_Notifications.Notifications.GENERAL && data is UI_Notification_General_Data;

    /// <summary>The banner's report that it has faded out (or was cleared); the next queued one starts at once.</summary>
    public void notificationFullyEnded()
    {
        isShowingNotification = false;
        if (queuedNotificationDataList.Count > 0) queuedNotificationDataList.Dequeue();
        previousNotification = null;
        checkQueue();
    }

    public void forceClearNotifications()
    {
        log("Force clearing notificaions");
        isForceClear = true;
        queuedNotificationDataList.Clear();
        previousNotification = null;
        notificationGeneral?.forceClear();
        isShowingNotification = false;
        isForceClear = false;
    }

    public override void onAppPaused(bool paused)
    {
        log("Pause");
        if (paused) forceClearNotifications();
    }
}
