namespace Game;

/// <summary>
/// When the game itself asks for ads, all of AdMob: the banner only while the pause page is open; an interstitial at
/// every 15th opening of the home page, every 5th opening of the pause page and every 2nd end of a game the player
/// did not choose, except every 6th such end, which shows a rewarded video instead. The counts start at 0 at every
/// launch and are kept nowhere. How often is <c>content/ads.json</c>'s (<see cref="AdShowRules"/>).
/// </summary>
public class AdvertisementController : IndividualManagerController
{
    public AdShowRules? rules;

    public int pauseCount;
    public int gameFailCount;
    public int homeCount;

    static AdvertisementManager manager => AdvertisementManager.Instance;

    public override void setUpInitials()
    {
        if (rules == null) log("NULL show rules. Please set them from the ads content; the game asks for no ads");
    }

    public override void subscribeEvents()
    {
        UI_Screen.onUIScreenOpened += handleonUIScreenOpened;
        UI_Menu.onUIMenuOpened += handleonUIMenuOpened;
        GameEnd.onGameEnd += handleonGameEnd;
    }

    public override void unSubscribeEvents()
    {
        UI_Screen.onUIScreenOpened -= handleonUIScreenOpened;
        UI_Menu.onUIMenuOpened -= handleonUIMenuOpened;
        GameEnd.onGameEnd -= handleonGameEnd;
    }

    public void handleonUIScreenOpened(UI_Screens.Screen uiScreenType)
    {
        if (uiScreenType == UI_Screens.Screen.GAME_PLAY) manager.showAd(Advertisements.Company.ADMOB, Advertisements.Type.BANNER, false);
    }

    public void handleonUIMenuOpened(UI_Menus.Menu uiMenuType)
    {
        if (rules == null) return;
        if (uiMenuType == UI_Menus.Menu.HOME)
        {
            manager.getAdvertisementCompany(Advertisements.Company.ADMOB)?.preLoadInterstitial();
            manager.getAdvertisementCompany(Advertisements.Company.ADMOB)?.preLoadVideo();
            manager.getAdvertisementCompany(Advertisements.Company.CHARTBOOST)?.preLoadAppWall();
            homeCount++;
            log("Home menu opened, count: " + homeCount);
            if (homeCount % rules.homeInterstitial == 0) manager.showAd(Advertisements.Company.ADMOB, Advertisements.Type.INTERSTITIAL, true);
        }
        if (uiMenuType == UI_Menus.Menu.PAUSE)
        {
            manager.showAd(Advertisements.Company.ADMOB, Advertisements.Type.BANNER, true);
            pauseCount++;
            log("Pause menu opened, count: " + pauseCount);
            if (pauseCount % rules.pauseInterstitial == 0) manager.showAd(Advertisements.Company.ADMOB, Advertisements.Type.INTERSTITIAL, true);
        }
        else
        {
            manager.showAd(Advertisements.Company.ADMOB, Advertisements.Type.BANNER, false);
        }
    }

    public void handleonGameEnd(GameEnds.End gameEndType)
    {
        if (rules == null || gameEndType == GameEnds.End.BY_USER) return;
        gameFailCount++;
        log("Game ended ( " + gameEndType + " ), count: " + gameFailCount);
        if (gameFailCount % rules.gameEndAd != 0) return;
        var type = gameFailCount % rules.gameEndVideo == 0 ? Advertisements.Type.VIDEO : Advertisements.Type.INTERSTITIAL;
        manager.showAd(Advertisements.Company.ADMOB, type, true);
    }

    /// <summary>Straight to the global sink, whatever this object's own switches say.</summary>
    public override void log(string info) => MasterDebug.log("AdvertisementController: " + info);
}
