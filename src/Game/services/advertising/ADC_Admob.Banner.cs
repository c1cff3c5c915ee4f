/*
 * Keeps one AdMob banner view and hides or shows it rather than loading a new ad each time.
 * preLoadBanner creates the view and requests an ad; the handlers, posted to the main thread,
 * record the outcome in the flags. showBanner reads those flags to choose between loading, showing
 * and hiding, so a show request made before an ad has arrived starts a new load.
 */
namespace Game;

public partial class ADC_Admob
{
    public override void preLoadBanner()
    {
        log("Trying to pre load banner...");
        // The flag is still false while a request is pending, so a second call then destroys that
        // view and starts over.
        if (isBannerReceived || client == null || units == null) return;
        DestroyBannerAd();
        bannerView = client.createBannerView(units.banner, AdSize.SMART_BANNER, AdPosition.TOP);
        bannerView.onAdLoaded += onMainThread(bannerHandleAdLoaded);
        bannerView.onAdFailedToLoad += onMainThread<AdError>(bannerHandleAdFailedToLoad);
        bannerView.onAdOpening += onMainThread(bannerHandleAdOpened);
        bannerView.onAdClosed += onMainThread(bannerHandleAdClosed);
        bannerView.onAdLeavingApplication += onMainThread(bannerHandleAdLeavingApplication);
        bannerView.loadAd(CreateAdRequest());
        isBannerRequested = true;
    }

    public override void showBanner(bool show)
    {
        log("Trying to show banner... SHOW: " + Bools.text(show));
        // With no view yet, even a hide request starts a load.
        if (bannerView == null)
        {
            preLoadBanner();
            return;
        }
        if (show)
        {
            if (!isBannerReceived) preLoadBanner();
            else if (isBannerHidden)
            {
                bannerView.show();
                isBannerHidden = false;
            }
            else log("Banner is already showing");
        }
        else if (isBannerReceived)
        {
            if (isBannerHidden) log("Banner is already hidden");
            else
            {
                log("Hiding banner");
                bannerView.hide();
                isBannerHidden = true;
            }
        }
    }

    public void DestroyBannerAd()
    {
        bannerView?.destroy();
        bannerView = null;
    }

    void bannerHandleAdLoaded()
    {
        log("BannerHandleAdLoaded event received");
        isBannerReceived = true;
        // With the default true, a loaded banner is hidden at once and waits for showBanner(true),
        // which takes the isBannerHidden branch.
        if (!hideBannerWhenReceived) return;
        bannerView?.hide();
        isBannerHidden = true;
    }

    void bannerHandleAdFailedToLoad(AdError error)
    {
        log("BannerHandleFailedToReceiveAd event received with message: " + error.message);
        isBannerRequested = false;
        // The failed view stays in bannerView; the cleared flag lets the next preLoadBanner
        // replace it.
        isBannerReceived = false;
    }

    void bannerHandleAdOpened() => log("BannerHandleAdOpened event received");
    void bannerHandleAdClosed() => log("BannerHandleAdClosed event received");
    void bannerHandleAdLeavingApplication() => log("BannerHandleAdLeavingApplication event received");
}
