namespace Game;

/// <summary>The plain record of one notification offered to the queue.</summary>
public class UI_Notification_Data
{
    public UI_Notifications.Notifications notificationType;
    public string headline = "";
    public string text = "";

    /// <summary>Same headline and same text, character for character; the kind is not compared.</summary>
    public bool isSame(UI_Notification_Data notificationData)
    {
        bool same = string.Equals(headline, notificationData.headline, StringComparison.Ordinal)
            && string.Equals(text, notificationData.text, StringComparison.Ordinal);
        if (same) MasterDebug.log("Same notif, skip");
        return same;
    }
}
