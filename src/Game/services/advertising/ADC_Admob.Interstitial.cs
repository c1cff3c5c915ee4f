/*
 * Loads one interstitial ahead of time and shows it on request. preLoadInterstitial creates the ad
 * and starts its load, and the handlers, posted to the main thread, set or clear
 * isInterstitialReceived. That flag only guards preloading: showInterstitial asks the ad itself
 * whether it is loaded.
 */
namespace Game;

public partial class ADC_Admob
{
    /// <summary>A shown interstitial is replaced only here: at the next home page, or a request that finds none loaded.</summary>
    public override void preLoadInterstitial()
    {
        if (isInterstitialReceived || client == null || units == null) return;
        // An ad that has closed, failed or is still loading is destroyed here before its
        // replacement takes the field.
        DestroyInterstitialAd();
        interstitialAd = client.createInterstitialAd(units.interstitial);
        interstitialAd.onAdLoaded += onMainThread(handleAdLoaded);
        interstitialAd.onAdFailedToLoad += onMainThread<AdError>(handleAdFailedToLoad);
        interstitialAd.onAdOpening += onMainThread(handleAdOpened);
        interstitialAd.onAdClosed += onMainThread(handleAdClosed);
        interstitialAd.onAdLeavingApplication += onMainThread(handleAdLeavingApplication);
        interstitialAd.loadAd(CreateAdRequest());
    }

    public override void showInterstitial(bool show)
    {
        // Without an ad the call only starts a load, even when show is false; nothing appears once
        // that load completes, so the caller has to ask again.
        if (interstitialAd == null)
        {
            preLoadInterstitial();
            return;
        }
        if (!show) return;
        if (interstitialAd.isLoaded())
        {
            log("Displaying interstitial");
            interstitialAd.show();
        }
        else
        {
            log("Cannot show interstitial. Not ready");
            preLoadInterstitial();
        }
    }

    public void DestroyInterstitialAd()
    {
        interstitialAd?.destroy();
        interstitialAd = null;
    }

    void handleAdLoaded()
    {
        log("HandleAdLoaded event received");
        isInterstitialReceived = true;
    }

    void handleAdFailedToLoad(AdError error)
    {
        log("HandleFailedToReceiveAd event received with message: " + error.message);
        isInterstitialReceived = false;
    }

    void handleAdOpened() => log("HandleAdOpened event received");

    void handleAdClosed()
    {
        log("HandleAdClosed event received");
        // The closed ad stays in interstitialAd; clearing the flag lets the next
        // preLoadInterstitial pass its guard.
        isInterstitialReceived = false;
    }

    void handleAdLeavingApplication()
    {
        log("HandleAdLeavingApplication event received");
        isInterstitialReceived = false;
    }
}
