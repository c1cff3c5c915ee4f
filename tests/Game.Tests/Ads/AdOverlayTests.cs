/*
 * Plays the ads through the real game's pages, with AdsGame supplying a development run whose
 * local ad network answers without delay. Tests reach ads by clicking through the game or by
 * calling AdvertisementManager.showAd, then read the overlay's banner, interstitial and rewarded
 * parts. The network's answers are handled on the main thread in a later frame, so settle runs
 * before checks that depend on them. Host seconds move the ads' own clocks, even while game time
 * is stopped.
 */
namespace Game.Tests.Ads;

/// <summary>The ads in the window: the banner on the pause page only, the interstitial's late close button, the video's reward, time standing still.</summary>
public class AdOverlayTests
{
    [Fact]
    public void theBannerShowsOnThePausePageOnlyAndEveryFifthPauseBringsAnInterstitial()
    {
        using var ads = new AdsGame();
        var banner = ads.overlay.banner!;
        ads.startFreeRoam();
        Assert.False(banner.isShowing);
        for (int pause = 1; pause <= 5; pause++)
        {
            ads.pause();
            ads.settle();
            Assert.True(banner.isShowing, "the banner on pause " + pause);
            // The pause counter reaches five on the last round only, so the first four pauses must
            // show the banner alone.
            Assert.Equal(pause == 5, ads.overlay.interstitial!.isShowing);
            // The fifth pause is left open, because its interstitial has to be closed before the
            // pause page's buttons are used below.
            if (pause == 5) break;
            ads.resume();
            ads.settle();
            Assert.False(banner.isShowing, "no banner in play");
        }
        // The close button appears after three seconds, so the extra tenth makes sure it is there
        // to be clicked.
        ads.host.runSeconds(3.1f);
        ads.click(AdsGame.ADS + "Interstitial/BtnClose");
        ads.settle();
        Assert.Contains("AdvertisementCompany: ADMOB: : HandleAdClosed event received", ads.game.lines);
        // A closed interstitial is used up, so the flag must be false until another one has
        // loaded.
        Assert.False(ADC_Admob.isInterstitialReceived);

        // Another page over the pause page hides the banner; the way back shows it again; home hides it.
        ads.click(AdsGame.MENUS + "Menu_PAUSE/Container/Card/Buttons/BtnSettings");
        Assert.False(banner.isShowing);
        ads.game.ui.setMenu(UI_Menus.Menu.PAUSE);
        Assert.True(banner.isShowing);
        ads.click(AdsGame.MENUS + "Menu_PAUSE/Container/Card/Buttons/BtnHome");
        Assert.False(banner.isShowing);
    }

    [Fact]
    public void theInterstitialClosesOnlyAfterThreeSecondsAndFollowingItLeavesForItsPage()
    {
        using var ads = new AdsGame();
        var page = ads.overlay.interstitial!;
        AdvertisementManager.Instance.showAd(Advertisements.Company.ADMOB, Advertisements.Type.INTERSTITIAL, true);
        Assert.True(page.isShowing);
        // The two waits lie on either side of the three-second limit: at 2.9 the button is hidden
        // and escape does nothing, and the 0.2 added below makes 3.1, after which escape closes
        // the page.
        ads.host.runSeconds(2.9f);
        Assert.False(page.btnClose!.node.activeInHierarchy);
        ads.host.tapKey(Engine.Key.ESCAPE);
        Assert.True(page.isShowing, "escape does not close it yet");
        ads.host.runSeconds(0.2f);

        ads.click(AdsGame.ADS + "Interstitial/BtnAction");
        Assert.Equal([page.promotion!.url], ads.game.scene.platform.openedUrls);
        ads.settle();
        Assert.Contains("AdvertisementCompany: ADMOB: : HandleAdLeavingApplication event received", ads.game.lines);
        ads.host.tapKey(Engine.Key.ESCAPE);
        Assert.False(page.isShowing);
        // Closing must also give the keyboard back, or the game's keys would stay with the
        // overlay.
        Assert.Null(ads.game.scene.input.keyboardOwner);
    }

    [Fact]
    public void aVideoWatchedToTheEndPaysOnceAndSaysSo()
    {
        using var ads = new AdsGame();
        var video = ads.overlay.rewarded!;
        int before = ads.money;
        AdvertisementManager.Instance.showAd(Advertisements.Company.VIDEO_COMBO, Advertisements.Type.VIDEO, true);
        Assert.True(video.isShowing);
        // The video ends between the two waits: at 14.5 seconds nothing is paid, and at 15.5 it
        // counts as watched to the end.
        ads.host.runSeconds(14.5f);
        ads.settle();
        Assert.Equal(before, ads.money);

        ads.host.runSeconds(1f);
        ads.settle();
        Assert.True(video.isWatchedToEnd);
        // The reward arrives when the video has been watched, before the collect button is
        // pressed. The same sum is checked again after that click, so collecting only closes the
        // video and does not pay a second time.
        Assert.Equal(before + Prices.VIDEO_ADS, ads.money);
        ads.click(AdsGame.ADS + "Rewarded/Finished/Ribbon/BtnCollect");
        ads.settle();
        Assert.False(video.isShowing);
        Assert.Equal(before + Prices.VIDEO_ADS, ads.money);
        Assert.Equal(["You earned 10,000 game credits"], ads.notices);
    }

    [Fact]
    public void theHomePagesVideoButtonIsThereOnlyWhereThereAreAdsAndStartsAVideo()
    {
        const string BUTTON = AdsGame.MENUS + "Menu_HOME/Container/BtnAdvertisementSlot/BtnAdvertisement";
        using (var ads = new AdsGame())
        {
            ads.click(BUTTON);
            Assert.True(ads.overlay.rewarded!.isShowing);
            // The button asks VIDEO_COMBO, which shows no video itself but tries other companies
            // in turn. ADC_Admob is its first try here, so the AdMob overlay is what opens.
            Assert.Contains("AdvertisementCompany: VIDEO_COMBO: : Trying video company: ADC_Admob ( Try Number: 1 )", ads.game.lines);
        }
        using var published = new TestGame();
        published.host.runFrame();
        Assert.Equal(UI_Menus.Menu.HOME, published.ui.uiMenuManager!.currentMenu);
        // The button's node still exists in a published desktop run, but it is inactive, so the
        // page offers no video where no ads run.
        Assert.False(published.scene.find(BUTTON)!.activeInHierarchy);
    }

    [Fact]
    public void aVideoClosedEarlyAsksFirstWaitsMeanwhileAndPaysNothing()
    {
        using var ads = new AdsGame();
        var video = ads.overlay.rewarded!;
        int before = ads.money;
        AdvertisementManager.Instance.showAd(Advertisements.Company.VIDEO_COMBO, Advertisements.Type.VIDEO, true);
        ads.host.runSeconds(5f);
        ads.click(AdsGame.ADS + "Rewarded/BtnClose");
        Assert.True(video.isAsking);
        float played = video.playedSeconds;
        // Five seconds played plus twenty of waiting would pass the video's end. The unchanged
        // playedSeconds shows that the question stops the video, so nobody earns the reward by
        // leaving it open.
        ads.host.runSeconds(20f);
        Assert.Equal(played, video.playedSeconds);
        Assert.False(video.isWatchedToEnd);

        ads.click(AdsGame.ADS + "Rewarded/Confirm/Card/BtnForfeit");
        ads.settle();
        Assert.False(video.isShowing);
        Assert.Equal(before, ads.money);
        // Giving up leads to exactly one notice and no payment, through the same close event that
        // follows a watched video.
        Assert.Equal(["You did not finish the video"], ads.notices);
        Assert.Contains("AdvertisementCompany: ADMOB: : HandleRewardedAdClosed event received", ads.game.lines);
    }

    [Fact]
    public void gameTimeStandsStillAndTheKeysDriveNothingUnderAFullWindowAd()
    {
        using var ads = new AdsGame();
        ads.startFreeRoam();
        ads.host.runSeconds(1f);
        AdvertisementManager.Instance.showAd(Advertisements.Company.ADMOB, Advertisements.Type.VIDEO, true);
        Assert.Equal(0f, ads.game.scene.time.timeScale);
        // While the overlay owns the keyboard, escape goes to the ad. The game therefore stays in
        // RUN below instead of opening its pause page.
        Assert.Same(ads.overlay, ads.game.scene.input.keyboardOwner);
        double gameTime = ads.game.scene.time.timeSinceStart;
        ads.host.tapKey(Engine.Key.ESCAPE);
        Assert.True(ads.overlay.rewarded!.isAsking, "escape is the video's close button, not the pause");
        Assert.Equal(GameStates.State.RUN, ads.state);
        ads.host.runSeconds(2f);
        // Two seconds of host time pass without moving the game's clock, so nothing that runs on
        // game time advances behind the ad.
        Assert.Equal(gameTime, ads.game.scene.time.timeSinceStart);

        ads.click(AdsGame.ADS + "Rewarded/Confirm/Card/BtnForfeit");
        Assert.Equal(1f, ads.game.scene.time.timeScale);
        Assert.Null(ads.game.scene.input.keyboardOwner);
        Assert.Equal(GameStates.State.RUN, ads.state);
    }

    [Fact]
    public void theResultsCountUpWaitsUnderTheInterstitialAndCountsOnceItHasGone()
    {
        using var ads = new AdsGame();
        var map = Management.Instance.game!.levelManager!.getMap(LevelData.Maps.MAP_001)!;
        var level = map.getLevel(LevelData.Levels.LEVEL_001)!;
        var ends = ads.game.gamePlay.gameEndManager!;
        LevelModes.play(map, level);
        ads.host.runFrames(3);
        // The crash is the first counted end and the parking below the second, which is the one
        // that brings an interstitial. The second is a win, so the results page shows the panel
        // that counts up the cash.
        ends.getGameEnd(GameEnds.End.CRASH)!.completeEnd();
        ads.settle();
        LevelModes.play(map, level);
        ads.host.runFrames(3);
        ((GameEnd_Parked)ends.getGameEnd(GameEnds.End.PARKED)!).parked();
        ads.settle();
        Assert.True(ads.overlay.interstitial!.isShowing, "the second end's interstitial");
        var results = (UI_Menu_GameEnd)ads.game.ui.uiMenuManager!.getUIMenu(UI_Menus.Menu.GAME_END)!;
        var panel = Assert.IsType<UI_GameEnd_LevelWin>(results.uiGameEnds.Single(p => p.node.activeInHierarchy));

        // This wait does two jobs: it brings up the close button, and it is longer than the two
        // seconds the count gets below. A count that ran under the ad would already be over here.
        ads.host.runSeconds(3.1f);
        Assert.True(panel.cashCount!.isCounting, "the cash waits under the ad");
        ads.click(AdsGame.ADS + "Interstitial/BtnClose");
        ads.settle();
        ads.host.runSeconds(2f);
        Assert.False(panel.cashCount.isCounting);
    }

    [Fact]
    public void theSixthEndBringsAVideoOverTheResultsThatPaysOnceWatched()
    {
        using var ads = new AdsGame();
        var video = ads.overlay.rewarded!;
        for (int end = 1; end <= 6; end++)
        {
            ads.startFreeRoam();
            ads.game.gamePlay.gameEndManager!.getGameEnd(GameEnds.End.CRASH)!.completeEnd();
            ads.settle();
            // Ends 2 and 4 bring an interstitial. End 6 is even as well, but the video replaces it
            // there, so this check expects no interstitial.
            Assert.Equal(end is 2 or 4, ads.overlay.interstitial!.isShowing);
            if (end is 2 or 4)
            {
                ads.host.runSeconds(3.1f);
                ads.click(AdsGame.ADS + "Interstitial/BtnClose");
                ads.settle();
            }
            // The sixth end stays on its results page, because the video has to be seen lying over
            // it.
            if (end < 6) ads.game.ui.setMenu(UI_Menus.Menu.HOME);
        }
        Assert.True(video.isShowing, "the sixth end's video");
        Assert.Equal(UI_Menus.Menu.GAME_END, ads.game.ui.uiMenuManager!.currentMenu);
        // The money is read only now, so whatever the six runs themselves changed does not enter
        // the comparison.
        int before = ads.money;
        ads.host.runSeconds(15.2f);
        ads.settle();
        Assert.Equal(before + Prices.VIDEO_ADS, ads.money);
        Assert.Contains("You earned 10,000 game credits", ads.notices);
    }

    [Fact]
    public void theSecondEndOfAGameThePlayerDidNotChooseBringsAnInterstitialOverTheResults()
    {
        using var ads = new AdsGame();
        for (int end = 1; end <= 2; end++)
        {
            ads.startFreeRoam();
            ads.game.gamePlay.gameEndManager!.getGameEnd(GameEnds.End.CRASH)!.completeEnd();
            ads.settle();
            Assert.Equal(GameStates.State.STOP, ads.state);
            Assert.Equal(end, ads.controller.gameFailCount);
            // One end is not enough: the first pass must leave the count at 1 with no ad, and the
            // second brings it to 2 with the interstitial over the results.
            Assert.Equal(end == 2, ads.overlay.interstitial!.isShowing);
            ads.game.ui.setMenu(UI_Menus.Menu.HOME);
        }
    }
}
