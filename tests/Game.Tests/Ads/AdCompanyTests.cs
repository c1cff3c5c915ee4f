/*
 * Checks how an ad request travels from the manager to a company's operation, and how the video
 * combo walks its list of companies. The dispatch tests read the calls recorded for one company,
 * and the rotation test builds its companies by hand. Log lines are compared as exact text, so
 * rewording a message breaks these tests.
 */
namespace Game.Tests.Ads;

/// <summary>A company's dispatch of requests, and the video rotation over the companies that have videos.</summary>
public class AdCompanyTests
{
    [Theory]
    [InlineData(Advertisements.Type.BANNER, false, "BANNER False")]
    [InlineData(Advertisements.Type.INTERSTITIAL, true, "INTERSTITIAL True")]
    [InlineData(Advertisements.Type.VIDEO, true, "VIDEO True")]
    [InlineData(Advertisements.Type.APP_WALL, true, "APP_WALL True")]
    [InlineData(Advertisements.Type.NONE, true, null)]
    public void aRequestGoesToTheOperationForItsKind(Advertisements.Type type, bool show, string? call)
    {
        using var game = TestGame.empty();
        var ads = new RecordedAds(game);
        ads.manager.showAd(Advertisements.Company.ADMOB, type, show);
        // The recorded text holds both the kind and the flag, so a lost or inverted flag fails
        // too. NONE reaches no operation, yet its request is still logged.
        Assert.Equal(call == null ? [] : [call], ads.admob);
        Assert.Contains("AdvertisementCompany: ADMOB: : Show ad ( " + type + " ), Bool: " + (show ? "True" : "False"), game.lines);
    }

    [Fact]
    public void anInactiveCompanyShowsNothing()
    {
        using var game = TestGame.empty();
        var ads = new RecordedAds(game);
        ads.companies[Advertisements.Company.ADMOB].isActive = false;
        ads.manager.showAd(Advertisements.Company.ADMOB, Advertisements.Type.VIDEO, true);
        Assert.Empty(ads.admob);
        Assert.Contains("AdvertisementCompany: ADMOB: : is not active", game.lines);
    }

    /// <summary>
    /// Counts requests that reach it, whatever the flag. It never clears isVideoAdReceived, so once
    /// set it can show again and again.
    /// </summary>
    sealed class VideoCompany : AdvertisementVideoCompany
    {
        public int shown;
        public override void showVideo(bool show) => shown++;
    }

    [Fact]
    public void theRotationTriesEachCompanyOnceFromWhereItLeftOffAndSaysWhenNoneHasAVideo()
    {
        using var game = new TestGame();
        var admob = game.scene.createNode("Admob").addComponent(new VideoCompany { company = Advertisements.Company.ADMOB });
        var adColony = game.scene.createNode("AdColony").addComponent(new ADC_AdColony { company = Advertisements.Company.ADCOLONY });
        var combo = game.scene.createNode("Combo").addComponent(new ADC_VideoCombo { company = Advertisements.Company.VIDEO_COMBO, videoAdCompaniesList = [admob, adColony] });
        // Fetched before the first request and read after it, so the notices must be added to this
        // same list.
        var notices = game.ui.uiNotificationManager!.queuedNotificationDataList;

        // Neither company has a video: tries go to index 0, then 1, then stop, leaving the start
        // at 0 again. One notice is queued for the whole round, not one per company.
        combo.showVideo(true);
        Assert.Equal(0, admob.shown);
        Assert.Contains("AdvertisementCompany: VIDEO_COMBO: : Trying video company: VideoCompany ( Try Number: 1 )", game.lines);
        Assert.Contains("AdvertisementCompany: VIDEO_COMBO: : Trying video company: ADC_AdColony ( Try Number: 2 )", game.lines);
        Assert.Contains("AdvertisementCompany: VIDEO_COMBO: : Tried all video companies, no video found", game.lines);
        Assert.Equal(["No video ad at the moment"], notices.Select(n => n.headline));

        // Back at AdMob, which now has one: it shows, and the next request starts at AdColony.
        admob.isVideoAdReceived = true;
        combo.showVideo(true);
        Assert.Equal(1, admob.shown);
        // The index has moved past AdMob to 1, and the count of tries is back at 0 for the next
        // request.
        Assert.Equal((1, 0), (combo.nextVideoCompanyIndex, combo.triedCompaniesNumber));
        // Starts at AdColony, which has no video, then wraps round to AdMob, whose count becomes
        // 2.
        combo.showVideo(true);
        Assert.Equal(2, admob.shown);
    }
}
