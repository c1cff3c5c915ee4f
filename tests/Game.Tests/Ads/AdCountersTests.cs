/*
 * Counts what the game asks of AdMob, as text such as "BANNER True" or "preload VIDEO", while
 * tests raise menu, screen and game-end events on the ads controller. RecordedAds gives each test
 * a controller and the list of requests it made, in order. The theories go through shownBy, which
 * replays an event n times and looks at the last one, while the facts call the controller directly
 * and compare the whole list. Counts build up inside a game, so each case starts its own.
 */
namespace Game.Tests.Ads;

/// <summary>When the game asks for ads by itself: the three counters and what each count asks AdMob for.</summary>
public class AdCountersTests
{
    /// <summary>The shows (not the banner hides or the preloads) the n-th event of a run asked for, joined.</summary>
    static string shownBy(int n, Action<AdvertisementController> happen)
    {
        // The first n - 1 events only advance the counters, and their requests are cleared so that
        // the result holds what the n-th one asked for. For pause 5, four pauses run, the list is
        // emptied, and the fifth leaves "BANNER True, INTERSTITIAL True".
        using var game = TestGame.empty();
        var ads = new RecordedAds(game);
        for (int i = 1; i < n; i++) happen(ads.controller);
        ads.admob.Clear();
        happen(ads.controller);
        // Only shows end in "True". Home opening 1 records two preloads and "BANNER False", so
        // nothing passes the filter and the result is an empty string.
        return string.Join(", ", ads.admob.Where(c => c.EndsWith("True", StringComparison.Ordinal)));
    }

    public static TheoryData<int, string> homeOpenings()
    {
        var rows = new TheoryData<int, string>();
        // Thirty rows cover two full rounds, so a counter that fired at 15 but did not come round
        // again would fail at 30.
        for (int n = 1; n <= 30; n++) rows.Add(n, n is 15 or 30 ? "INTERSTITIAL True" : "");
        return rows;
    }

    [Theory]
    [MemberData(nameof(homeOpenings))]
    public void everyFifteenthHomeOpeningShowsAnInterstitial(int opening, string shown) =>
        Assert.Equal(shown, shownBy(opening, c => c.handleonUIMenuOpened(UI_Menus.Menu.HOME)));

    [Theory]
    [InlineData(1, "BANNER True")]
    [InlineData(2, "BANNER True")]
    [InlineData(3, "BANNER True")]
    [InlineData(4, "BANNER True")]
    [InlineData(5, "BANNER True, INTERSTITIAL True")]
    [InlineData(6, "BANNER True")]
    [InlineData(7, "BANNER True")]
    [InlineData(8, "BANNER True")]
    [InlineData(9, "BANNER True")]
    [InlineData(10, "BANNER True, INTERSTITIAL True")]
    public void everyPauseShowsTheBannerAndEveryFifthAnInterstitial(int pause, string shown) =>
        Assert.Equal(shown, shownBy(pause, c => c.handleonUIMenuOpened(UI_Menus.Menu.PAUSE)));

    /// <summary>
    /// Ends 6 and 12 are multiples of both two and six, and there the video takes the
    /// interstitial's place instead of joining it. Each row repeats its own kind of end n times, so
    /// the kinds show that the count does not depend on how the game ended.
    /// </summary>
    [Theory]
    [InlineData(1, GameEnds.End.CRASH, "")]
    [InlineData(2, GameEnds.End.TIME_IS_UP, "INTERSTITIAL True")]
    [InlineData(3, GameEnds.End.PARKED, "")]
    [InlineData(4, GameEnds.End.HARD_CRASH, "INTERSTITIAL True")]
    [InlineData(5, GameEnds.End.FALL, "")]
    [InlineData(6, GameEnds.End.DESTINATION_SINGLE_LEVEL_REACHED, "VIDEO True")]
    [InlineData(7, GameEnds.End.CAR_PART_COLLECTED, "")]
    [InlineData(8, GameEnds.End.CRASH, "INTERSTITIAL True")]
    [InlineData(9, GameEnds.End.TIME_IS_UP, "")]
    [InlineData(10, GameEnds.End.PARKED, "INTERSTITIAL True")]
    [InlineData(11, GameEnds.End.CRASH, "")]
    [InlineData(12, GameEnds.End.TIME_IS_UP, "VIDEO True")]
    public void gameEndsTheGameChoseShowAnAdEverySecondAndAVideoEverySixth(int end, GameEnds.End kind, string shown) =>
        Assert.Equal(shown, shownBy(end, c => c.handleonGameEnd(kind)));

    [Fact]
    public void anEndThePlayerChoseCountsNothingAndShowsNothing()
    {
        using var game = TestGame.empty();
        var ads = new RecordedAds(game);
        ads.controller.handleonGameEnd(GameEnds.End.CRASH);
        // This end stands between two that count. If it counted too, the TIME_IS_UP below would be
        // the third, which shows nothing, and gameFailCount would be 3.
        ads.controller.handleonGameEnd(GameEnds.End.BY_USER);
        Assert.Empty(ads.admob);
        ads.controller.handleonGameEnd(GameEnds.End.TIME_IS_UP);
        Assert.Equal(["INTERSTITIAL True"], ads.admob);
        Assert.Equal(2, ads.controller.gameFailCount);
    }

    [Fact]
    public void homePreloadsAdMobsInterstitialAndVideoAndChartboostsWallThenHidesTheBanner()
    {
        using var game = TestGame.empty();
        var ads = new RecordedAds(game);
        ads.controller.handleonUIMenuOpened(UI_Menus.Menu.HOME);
        // The comparison covers order as well as content: both preloads come first and the banner
        // is hidden last.
        Assert.Equal(["preload INTERSTITIAL", "preload VIDEO", "BANNER False"], ads.admob);
        Assert.Equal(["preload APP_WALL"], ads.companies[Advertisements.Company.CHARTBOOST].calls);
    }

    [Fact]
    public void aCompanyMissingFromTheUsedListIsNamedAndSkipped()
    {
        using var game = TestGame.empty();
        // With ADMOB as the only company in use, the request to CHARTBOOST finds nobody. It ends
        // in a logged line, and AdMob's own requests stay the same as with both companies present.
        var ads = new RecordedAds(game, Advertisements.Company.ADMOB);
        ads.controller.handleonUIMenuOpened(UI_Menus.Menu.HOME);
        Assert.Contains("AdvertisementManager: NULL advertisement company: CHARTBOOST. Please add it to USED list", game.lines);
        Assert.Equal(["preload INTERSTITIAL", "preload VIDEO", "BANNER False"], ads.admob);
    }

    [Theory]
    [InlineData(UI_Menus.Menu.SETTINGS)]
    [InlineData(UI_Menus.Menu.GAME_END)]
    [InlineData(UI_Menus.Menu.STORE)]
    public void anyOtherMenuAndThePlayScreenHideTheBanner(UI_Menus.Menu menu)
    {
        using var game = TestGame.empty();
        var ads = new RecordedAds(game);
        ads.controller.handleonUIMenuOpened(menu);
        // Three events give two hides: one for the menu and one for the play screen. Opening the
        // MENU screen adds no request of its own.
        ads.controller.handleonUIScreenOpened(UI_Screens.Screen.GAME_PLAY);
        ads.controller.handleonUIScreenOpened(UI_Screens.Screen.MENU);
        Assert.Equal(["BANNER False", "BANNER False"], ads.admob);
    }

    [Fact]
    public void anIneligibleManagerSetsNothingUpAndIgnoresRequests()
    {
        using var game = TestGame.empty();
        var ads = new RecordedAds(game);
        AppInfo.Instance.state = AppStates.State.PUBLISH;
        // Eligibility is worked out again here from the changed state, so the video request that
        // follows never reaches the recorded AdMob.
        ads.manager.checkEligibility();
        ads.manager.showAd(Advertisements.Company.ADMOB, Advertisements.Type.VIDEO, true);
        Assert.Empty(ads.admob);

        using var published = new TestGame();
        Assert.False(AdvertisementManager.Instance.isEligible());
        Assert.Contains("AdvertisementManager: Manager is not eligible for the platform", published.lines);
        Assert.Empty(AdvertisementManager.Instance.advertisementCompanyList);
    }
}
