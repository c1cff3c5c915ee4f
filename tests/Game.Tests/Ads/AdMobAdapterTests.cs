/*
 * Checks how the AdMob adapter turns the network's events into flags, notices and money. The
 * nested AdMob class starts a game, puts the adapter on a FakeAdsClient and lets it make its
 * launch requests. A test then raises an event from another thread, runs a frame so that the
 * queued work happens on the main thread, and reads the adapter's state and the game's log.
 * Nothing may change before that frame, so several tests look both before and after it.
 */
using Engine;

namespace Game.Tests.Ads;

/// <summary>
/// The AdMob adapter over a client whose events the test raises from another thread: each event changes the adapter
/// only in the next frame, on the main thread, and then as the network's event says.
/// </summary>
public class AdMobAdapterTests
{
    /// <summary>The adapter on a fake client inside the real game (a published desktop build, so no ads of its own run).</summary>
    sealed class AdMob : IDisposable
    {
        public readonly TestGame game;
        public readonly FakeAdsClient client = new();
        public readonly ADC_Admob admob;

        public AdMob(RuntimePlatform platform = RuntimePlatform.DESKTOP)
        {
            game = new TestGame(platform: platform);
            game.host.runFrame();
            // The flag is static and outlives a game, so a value left by an earlier test would
            // otherwise carry over into this one.
            ADC_Admob.isInterstitialReceived = false;
            // The client and the ad unit ids are set before the two set-up calls below, which make
            // the launch requests with them.
            admob = game.scene.createNode("Admob").addComponent(new ADC_Admob { client = client, ids = AdsContent.load(TestGame.content).ids, company = Advertisements.Company.ADMOB });
            admob.setUpInitialsAwake();
            admob.setUpPreloadsAwake();
            // Start-up lines are dropped so that the log checks in the tests see only what the
            // events caused.
            game.lines.Clear();
        }

        public int money => DataCenter.Instance.gameData.totalMoney;
        public IEnumerable<string> notices => game.ui.uiNotificationManager!.queuedNotificationDataList.Select(n => n.headline);
        /// <summary>
        /// The newest ad is the live one: a show that comes too early makes the adapter request a
        /// replacement, which is added to the end of the client's list.
        /// </summary>
        public FakeBanner banner => client.banners[^1];
        public FakeInterstitial interstitial => client.interstitials[^1];
        public FakeRewarded rewarded => client.rewardeds[^1];

        /// <summary>The event arrives on the network's thread; the adapter acts on it in the next frame.</summary>
        public void arrive(Action raise, string line)
        {
            FakeAdsClient.fromNetworkThread(raise);
            // The line must still be missing after the event has been raised, which proves that
            // the handler waited for the frame. For the same reason one test cannot pass the same
            // line here twice unless it clears the log in between.
            Assert.DoesNotContain(prefixed(line), game.lines);
            game.host.runFrame();
            Assert.Contains(prefixed(line), game.lines);
        }

        public static string prefixed(string line) => "AdvertisementCompany: ADMOB: : " + line;

        public void Dispose() => game.Dispose();
    }

    [Theory]
    [InlineData(RuntimePlatform.DESKTOP, "ca-app-pub-7310445593200517/2604513121", "ca-app-pub-7310445593200517/4081246329", "ca-app-pub-7310445593200517/5557979528")]
    [InlineData(RuntimePlatform.IOS, "ca-app-pub-7310445593200517/7034712720", "ca-app-pub-7310445593200517/8511445928", "ca-app-pub-7310445593200517/9988179126")]
    public void theLaunchAsksForOneOfEachWithThePlatformsAdUnits(RuntimePlatform platform, string banner, string interstitial, string rewarded)
    {
        using var ad = new AdMob(platform);
        // Each pair is an ad unit id and its number of loads, so the one-element list proves both
        // that a single banner was created and that it was loaded once.
        Assert.Equal([(banner, 1)], ad.client.banners.Select(b => (b.adUnitId, b.loads)));
        Assert.Equal([(interstitial, 1)], ad.client.interstitials.Select(i => (i.adUnitId, i.loads)));
        Assert.Equal([(rewarded, 1)], ad.client.rewardeds.Select(r => (r.adUnitId, r.loads)));
        Assert.True(ad.admob.isBannerRequested);
        ad.arrive(ad.client.initialized!, "Admob Initialization complete");
    }

    /// <summary>
    /// The launch has already requested a banner, so isBannerRequested starts out true. Only a
    /// failed load clears it, and only a finished load sets isBannerReceived.
    /// </summary>
    [Theory]
    [InlineData("loaded", "BannerHandleAdLoaded event received", true, true, 1)]
    [InlineData("failed", "BannerHandleFailedToReceiveAd event received with message: no fill", false, false, 0)]
    [InlineData("opened", "BannerHandleAdOpened event received", true, false, 0)]
    [InlineData("closed", "BannerHandleAdClosed event received", true, false, 0)]
    [InlineData("leaving", "BannerHandleAdLeavingApplication event received", true, false, 0)]
    public void bannerEvents(string e, string line, bool requested, bool received, int hides)
    {
        using var ad = new AdMob();
        ad.arrive(() => ad.banner.raise(e), line);
        Assert.Equal((requested, received), (ad.admob.isBannerRequested, ad.admob.isBannerReceived));
        // A banner nobody asked for is hidden as soon as it has loaded.
        Assert.Equal((hides, received), (ad.banner.hides, ad.admob.isBannerHidden));
    }

    [Fact]
    public void theBannerShowsOnlyWhenAskedAndHidesOnce()
    {
        using var ad = new AdMob();
        // Loading already hides the banner once, since nobody has asked for it yet. That is why
        // the count of hides below is 2 and not 1: one from loading, one from the first
        // showBanner(false), and none from the second, which only logs.
        ad.arrive(() => ad.banner.raise("loaded"), "BannerHandleAdLoaded event received");
        ad.admob.showBanner(true);
        ad.admob.showBanner(true);
        Assert.Equal(1, ad.banner.shows);
        Assert.Contains(AdMob.prefixed("Banner is already showing"), ad.game.lines);
        ad.admob.showBanner(false);
        ad.admob.showBanner(false);
        Assert.Equal(2, ad.banner.hides);
        Assert.Contains(AdMob.prefixed("Banner is already hidden"), ad.game.lines);
    }

    [Theory]
    [InlineData("loaded", "HandleAdLoaded event received", true)]
    [InlineData("failed", "HandleFailedToReceiveAd event received with message: network error", false)]
    [InlineData("opened", "HandleAdOpened event received", true)]
    [InlineData("closed", "HandleAdClosed event received", false)]
    [InlineData("leaving", "HandleAdLeavingApplication event received", false)]
    public void interstitialEvents(string e, string line, bool received)
    {
        using var ad = new AdMob();
        // The other events start from a loaded ad, so the flag is true beforehand. A false
        // afterwards then comes from the event itself and not from the flag's starting value.
        if (e != "loaded") ad.arrive(() => ad.interstitial.raise("loaded"), "HandleAdLoaded event received");
        ad.arrive(() => ad.interstitial.raise(e), line);
        Assert.Equal(received, ADC_Admob.isInterstitialReceived);
    }

    /// <summary>
    /// Each row is a sequence of events raised in order. A second "earned" pays nothing more, and a
    /// "closed" after "earned" does not add the notice about an unfinished video. Without "earned",
    /// both a close and a failed show give that notice and no money.
    /// </summary>
    [Theory]
    [InlineData("loaded", "HandleRewardedAdLoaded event received", true, 0, "")]
    [InlineData("failed", "HandleRewardedAdFailedToLoad event received with message: no fill", false, 0, "")]
    [InlineData("loaded opening", "HandleRewardedAdOpening event received", true, 0, "")]
    [InlineData("loaded failedToShow", "HandleRewardedAdFailedToShow event received with message: not ready", false, 0, "You did not finish the video")]
    [InlineData("loaded opening earned", "Completed rewarded video ad", false, 10000, "You earned 10,000 game credits")]
    [InlineData("loaded opening closed", "HandleRewardedAdClosed event received", false, 0, "You did not finish the video")]
    [InlineData("loaded opening earned closed", "HandleRewardedAdClosed event received", false, 10000, "You earned 10,000 game credits")]
    [InlineData("loaded opening earned earned closed", "HandleRewardedAdClosed event received", false, 10000, "You earned 10,000 game credits")]
    public void rewardedEventsPayOnceAndOnlyForAVideoWatchedToTheEnd(string events, string line, bool received, int paid, string notice)
    {
        using var ad = new AdMob();
        int before = ad.money;
        var sequence = events.Split(' ');
        foreach (var e in sequence)
        {
            FakeAdsClient.fromNetworkThread(() => ad.rewarded.raise(e));
            // The load needs its own frame, because showVideo only works once the adapter has
            // noted the ad as received. Later events get no frame here, so they pile up and are
            // handled together below. In "loaded opening earned closed", three events wait for
            // that one frame.
            if (e == "loaded")
            {
                ad.game.host.runFrame();
                if (sequence.Length > 1) ad.admob.showVideo(true);
            }
        }
        // The reward may already have been raised at this point, yet the money must not move until
        // the next frame runs.
        Assert.Equal(before, ad.money);
        ad.game.host.runFrame();
        Assert.Contains(AdMob.prefixed(line), ad.game.lines);
        Assert.Equal(received, ad.admob.isVideoAdReceived);
        Assert.Equal(before + paid, ad.money);
        // An empty notice in the row means that no notification at all may be queued, not one with
        // an empty headline.
        Assert.Equal(notice.Length == 0 ? [] : [notice], ad.notices);
    }

    [Theory]
    [InlineData(Advertisements.Type.VIDEO, "Cannot show rewarded. Not ready")]
    [InlineData(Advertisements.Type.INTERSTITIAL, "Cannot show interstitial. Not ready")]
    public void aShowBeforeTheAdHasLoadedAsksForAnotherAndShowsNothing(Advertisements.Type type, string line)
    {
        using var ad = new AdMob();
        ad.admob.showAd(type, true);
        Assert.Contains(AdMob.prefixed(line), ad.game.lines);
        // Both cases end with two ads, each loaded once and neither shown. The interstitial's
        // third number shows that the old ad was destroyed when its replacement was made.
        if (type == Advertisements.Type.VIDEO) Assert.Equal([(0, 1), (0, 1)], ad.client.rewardeds.Select(r => (r.shows, r.loads)));
        else Assert.Equal([(0, 1, 1), (0, 1, 0)], ad.client.interstitials.Select(i => (i.shows, i.loads, i.destroys)));
    }

    [Fact]
    public void aBannerAskedForBeforeItLoadedIsAskedForAgain()
    {
        using var ad = new AdMob();
        ad.admob.showBanner(true);
        // The launch's banner is destroyed and a second one requested. The new banner has not
        // loaded either, so the request to show leads to no show yet.
        Assert.Equal((2, 1), (ad.client.banners.Count, ad.client.banners[0].destroys));
        Assert.Equal(0, ad.banner.shows);
    }

    [Fact]
    public void aRewardRaisedOnAnotherThreadIsPaidInTheNextFrameOnTheMainThread()
    {
        using var ad = new AdMob();
        FakeAdsClient.fromNetworkThread(() => ad.rewarded.raise("loaded"));
        ad.game.host.runFrame();
        ad.admob.showVideo(true);
        // Both ids start at 0 and are filled in by the thread that runs each step, so the checks
        // below can tell where the reward was raised and where it was paid.
        int mainThread = Environment.CurrentManagedThreadId, raisedOn = 0, paidOn = 0;
        AdvertisementCompany.onVideoRewardEarned += _ => paidOn = Environment.CurrentManagedThreadId;
        int before = ad.money;

        FakeAdsClient.fromNetworkThread(() => { raisedOn = Environment.CurrentManagedThreadId; ad.rewarded.raise("earned"); });
        Assert.NotEqual(mainThread, raisedOn);
        Assert.Equal(before, ad.money);
        // Exactly one piece of work waits for the main thread: the reward has been queued but not
        // yet handled.
        Assert.Equal(1, ad.game.scene.mainThread.pendingCount);

        ad.game.host.runFrame();
        Assert.Equal(before + Prices.VIDEO_ADS, ad.money);
        Assert.Equal(mainThread, paidOn);
    }
}
