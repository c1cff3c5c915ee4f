/*
 * Exercises the ad network that answers on its own thread, both through a whole game started by
 * AdsGame and through direct load calls. The game tests read the adapter's received flags, the
 * logged lines, the notices and the overlay. The direct ones pass callbacks to load and must wait
 * for the network to go idle before they look at what the callbacks stored.
 */
namespace Game.Tests.Ads;

/// <summary>The desktop's ad network: answers on its own thread, fails as a network fails, and shows its ads in the window.</summary>
public class LocalAdNetworkTests
{
    [Fact]
    public void theLaunchLoadsEveryKindOnTheNetworksThreadAndTheBannerWaitsHidden()
    {
        using var ads = new AdsGame();
        // Zero would also differ from the test's own thread id, so it is ruled out first;
        // otherwise the next check could pass with no network thread at all.
        Assert.NotEqual(0, ads.network.threadId);
        Assert.NotEqual(Environment.CurrentManagedThreadId, ads.network.threadId);
        Assert.True(ads.admob.isBannerReceived && ads.admob.isBannerHidden, "loaded, and hidden at once");
        Assert.False(ads.overlay.banner!.isShowing);
        // A static member, unlike the other flags, so it belongs to no single AdsGame.
        Assert.True(ADC_Admob.isInterstitialReceived);
        Assert.True(ads.admob.isVideoAdReceived);
        Assert.Contains("AdvertisementCompany: ADMOB: : Admob Initialization complete", ads.game.lines);
        // The first home opening of the run is the first of fifteen: no interstitial.
        Assert.Equal(1, ads.controller.homeCount);
        Assert.False(ads.overlay.isCovering);
    }

    [Theory]
    [InlineData(AdFill.NO_FILL, "No fill: the network has no ad for this request")]
    [InlineData(AdFill.NETWORK_ERROR, "Network error: the ad server could not be reached")]
    public void aNetworkWithoutAdsFailsEveryLoadWithItsReason(AdFill fill, string message)
    {
        using var ads = new AdsGame(fill);
        Assert.Contains("AdvertisementCompany: ADMOB: : BannerHandleFailedToReceiveAd event received with message: " + message, ads.game.lines);
        Assert.Contains("AdvertisementCompany: ADMOB: : HandleFailedToReceiveAd event received with message: " + message, ads.game.lines);
        Assert.Contains("AdvertisementCompany: ADMOB: : HandleRewardedAdFailedToLoad event received with message: " + message, ads.game.lines);
        // One flag set is enough to fail this: the banner, interstitial and video must each be
        // without an ad.
        Assert.False(ads.admob.isBannerReceived || ADC_Admob.isInterstitialReceived || ads.admob.isVideoAdReceived);

        // The player's button finds no video and says so; once the network answers again, the next home page loads them.
        AdvertisementManager.Instance.showAd(Advertisements.Company.VIDEO_COMBO, Advertisements.Type.VIDEO, true);
        Assert.Contains("No video ad at the moment", ads.notices);
        // The fill changes before the home menu opens, because that opening starts the new loads
        // and they must meet a network that has ads.
        ads.network.fill = AdFill.FILL;
        ads.game.ui.setMenu(UI_Menus.Menu.HOME);
        ads.settle();
        Assert.True(ADC_Admob.isInterstitialReceived && ads.admob.isVideoAdReceived);
    }

    [Fact]
    public void thePromotionsAreServedInTurnFromTheNetworksThread()
    {
        using var ads = new AdsGame();
        // The callbacks fill this on the network's thread while the test's thread is still queuing
        // loads, hence a concurrent collection; its arrival order is what the comparison of rounds
        // relies on.
        var served = new System.Collections.Concurrent.ConcurrentQueue<(string id, int thread)>();
        for (int i = 0; i < 8; i++) ads.network.load("unit", 0, p => served.Enqueue((p.id, Environment.CurrentManagedThreadId)), _ => { });
        Assert.True(ads.network.waitIdle(TimeSpan.FromSeconds(10)));
        var ids = served.Select(s => s.id).ToArray();
        // Eight loads are read as two rounds of four. The first four must cover the whole
        // promotion list and the next four repeat them in order, wherever the rotation began. With
        // five promotions four answers hold at most four ids, so this would fail: change the loop
        // and both fours along with the content.
        Assert.Equal(ads.network.content.promotions.Count, ids.Take(4).Distinct().Count());
        Assert.Equal(ids.Take(4), ids.Skip(4));
        Assert.All(served, s => Assert.Equal(ads.network.threadId, s.thread));
    }

    [Fact]
    public void anEmptyAdUnitNeverLoads()
    {
        using var ads = new AdsGame();
        string? error = null;
        // The unit is a single space, so blank text counts as invalid too. Without a failure
        // callback error stays null and the last check fails.
        ads.network.load(" ", 0, _ => { }, e => error = e.message);
        Assert.True(ads.network.waitIdle(TimeSpan.FromSeconds(10)));
        Assert.Equal("Invalid ad unit id", error);
    }
}
