namespace Game;

public partial class ADC_Admob
{
    /// <summary>Whether the video now showing has earned its reward; decides the notice when it closes.</summary>
    bool isRewardEarned;

    public override void preLoadVideo()
    {
        log("Trying to load rewarded ad");
        if (isVideoAdReceived || client == null || units == null) return;
        rewardedAd = client.createRewardedAd(units.rewarded);
        rewardedAd.onAdLoaded += onMainThread(handleRewardedAdLoaded);
        rewardedAd.onAdFailedToLoad += onMainThread<AdError>(handleRewardedAdFailedToLoad);
        rewardedAd.onAdOpening += onMainThread(handleRewardedAdOpening);
        rewardedAd.onAdFailedToShow += onMainThread<AdError>(handleRewardedAdFailedToShow);
        rewardedAd.onUserEarnedReward += onMainThread<AdReward>(handleUserEarnedReward);
        rewardedAd.onAdClosed += onMainThread(handleRewardedAdClosed);
        rewardedAd.loadAd(CreateAdRequest());
    }

    public override void showVideo(bool show)
    {
        log("Trying to show rewarded ad");
        if (rewardedAd == null)
        {
            preLoadVideo();
            return;
        }
        if (!show) return;
        if (rewardedAd.isLoaded())
        {
            log("Displaying rewarded");
            isRewardEarned = false;
            rewardedAd.show();
        }
        else
        {
            log("Cannot show rewarded. Not ready");
            preLoadVideo();
        }
    }

    void handleRewardedAdLoaded()
    {
        log("HandleRewardedAdLoaded event received");
        isVideoAdReceived = true;
    }

    void handleRewardedAdFailedToLoad(AdError error)
    {
        log("HandleRewardedAdFailedToLoad event received with message: " + error.message);
        isVideoAdReceived = false;
    }

    void handleRewardedAdOpening() => log("HandleRewardedAdOpening event received");

    void handleRewardedAdFailedToShow(AdError error)
    {
        log("HandleRewardedAdFailedToShow event received with message: " + error.message);
        notifyVideoNotFinished();
        isVideoAdReceived = false;
    }

    /// <summary>
    /// The flag is cleared only after the reward, so the preload at the end of <see cref="AdvertisementVideoCompany.earnReward"/>
    /// finds it still set and asks for nothing: the next video is asked for at the next home page or show request.
    /// </summary>
    void handleUserEarnedReward(AdReward reward)
    {
        // One video pays once, whatever the network reports.
        if (isRewardEarned) return;
        log("HandleRewardedAdRewarded event received for " + reward.amount + " " + reward.type);
        log("On Video Finished");
        isRewardEarned = true;
        earnReward((int)reward.amount);
        isVideoAdReceived = false;
    }

    void handleRewardedAdClosed()
    {
        log("HandleRewardedAdClosed event received");
        if (!isRewardEarned) notifyVideoNotFinished();
        isRewardEarned = false;
        isVideoAdReceived = false;
    }
}
