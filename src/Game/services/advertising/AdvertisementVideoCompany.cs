namespace Game;

/// <summary>
/// A network with rewarded videos. A video watched to its end pays the player (always <see cref="Prices.VIDEO_ADS"/>,
/// whatever the network grants) and says so; one that could not be shown or was closed early says that instead.
/// </summary>
public class AdvertisementVideoCompany : AdvertisementCompany
{
    /// <summary>A rewarded video is loaded and ready.</summary>
    public bool isVideoAdReceived;

    /// <summary>
    /// Paid through the game's one money path, which saves it at once and tells the player in the words of the
    /// advertising (<see cref="Payment.rewardedVideo"/>). Then the video after it is asked for.
    /// </summary>
    public void earnReward(int reward)
    {
        Management.Instance.game?.moneyMakerManager?.pay(Payment.rewardedVideo(Prices.VIDEO_ADS));
        log("Completed rewarded video ad");
        broadcasrOnVideoDRewardEarned();
        log("After reward, caching again new video ad");
        preLoadVideo();
    }

    public void notifyNoAvailableVideo() =>
        notify("No video ad at the moment", "Please try again later for some fun ads", 4);

    public void notifyVideoNotFinished() =>
        notify("You did not finish the video", "Please try to watch full video", 4);

    static void notify(string headline, string text, float stay) =>
        UI_MainManager.Instance.uiNotificationManager?.showNotificationGeneral(headline, text, 0.5f, stay);
}
