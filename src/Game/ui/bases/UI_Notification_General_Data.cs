namespace Game;

/// <summary>A banner notification with its fade and stay times in seconds of real time.</summary>
public class UI_Notification_General_Data : UI_Notification_Data
{
    public float timeFade;
    public float timeStay;

    public UI_Notification_General_Data(string headline, string text, float timeFade, float timeStay)
    {
        notificationType = UI_Notifications.Notifications.GENERAL;
        this.headline = headline;
        this.text = text;
        this.timeFade = timeFade;
        this.timeStay = timeStay;
    }
}
