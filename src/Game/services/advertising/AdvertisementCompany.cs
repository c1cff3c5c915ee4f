using Engine;

namespace Game;

/// <summary>
/// One ad network as the game sees it, found by <see cref="company"/>. The manager sets it up at creation (eligibility,
/// events, the set-up steps, the first loads) and passes it every request, which <see cref="showAd"/> sends to the
/// operation for the kind of ad. Every operation of the base does nothing; a network's adapter overrides what it has.
/// An inactive company shows nothing.
/// </summary>
public class AdvertisementCompany : Loggable
{
    public delegate void VideoRewardEarnedEventHandler(Advertisements.Company company);

    static readonly SceneEvent<VideoRewardEarnedEventHandler> rewardEarned = new();

    /// <summary>Raised after every earned rewarded video, with the company that showed it.</summary>
    public static event VideoRewardEarnedEventHandler? onVideoRewardEarned { add => rewardEarned.add(value); remove => rewardEarned.remove(value); }

    public Eligibility? eligibility;
    /// <summary>The result of the last eligibility check; kept for the record, nothing decides by it.</summary>
    public bool eligible;
    public bool isActive = true;
    public Advertisements.Company company;

    public virtual bool isEligible() => eligible;

    public virtual void checkEligibility() => eligible = eligibility?.isEligible(GetType().Name) ?? false;

    public virtual void setUpInitialsAwake() { }
    public virtual void setUpPreloadsAwake() { }
    public virtual void subscribeEvents() { }
    public virtual void unSubscribeEvents() { }
    public virtual void setUpPreloadsAfterOnEnable() { }
    public virtual void setUpInitialsStart() { }
    public virtual void setUpPreloadsStart() { }
    public virtual void showBanner(bool show) { }
    public virtual void preLoadBanner() { }
    public virtual void showInterstitial(bool show) { }
    public virtual void preLoadInterstitial() { }
    public virtual void showVideo(bool show) { }
    public virtual void preLoadVideo() { }
    public virtual void showAppWall(bool show) { }
    public virtual void preLoadAppWall() { }
    public virtual void destroyAllAds() { }

    /// <summary>Raises the reward event as a watched video would, without one (for trying the listeners).</summary>
    public virtual void triggerOnVideoRewardEarnedEventForTest() => broadcasrOnVideoDRewardEarned();

    public void showAd(Advertisements.Type type, bool show)
    {
        log("Show ad ( " + type + " ), Bool: " + Bools.text(show));
        if (!isActive)
        {
            log("is not active");
            return;
        }
        switch (type)
        {
            case Advertisements.Type.BANNER: showBanner(show); break;
            case Advertisements.Type.INTERSTITIAL: showInterstitial(show); break;
            case Advertisements.Type.VIDEO: showVideo(show); break;
            case Advertisements.Type.APP_WALL: showAppWall(show); break;
        }
    }

    public void broadcasrOnVideoDRewardEarned() => rewardEarned.handlers?.Invoke(company);

    public bool isManagerActive()
    {
        if (isActive) return true;
        log("Manager is not active.");
        return false;
    }

    public override void log(string info) => logWithName("AdvertisementCompany: " + company + ": ", info);
}
