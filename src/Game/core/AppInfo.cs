using Engine;

namespace Game;

/// <summary>
/// The application's identity (package, product, maker, version), its build state and target store, and the
/// addresses of the store pages and the maker's pages. Registers in its creation hook, before the launch needs it.
/// </summary>
public partial class AppInfo : Loggable
{
    public string PACKAGE = "com.kqz.vexamond";
    public string ENGINE_PACKAGE = "";
    public string NAME = "";
    public string COMPANY = "";
    public string VERSION = "";

    /// <summary>The App Store application identifier.</summary>
    public string APPLE_ID = "";
    public string FACEBOOK_PAGE_ID = "";

    public string URL_STORE_GOOGLE_PLAY = "";
    public string URL_STORE_APP_STORE_IOS = "";
    public string URL_STORE_GOOGLE_PLAY_ALL_GAMES = "";
    public string URL_STORE_APP_STORE_IOS_ALL_GAMES = "";
    public string URL_PROMO_GAME_GOOGLE_PLAY = "";
    public string URL_PROMO_GAME_APP_STORE = "";

    public string URL_WEBSITE = "";
    public string URL_FACEBOOK = "";
    public string URL_TWITTER = "";
    public string URL_GOOGLE_PLUS = "";
    public string URL_TUMBLR = "";
    public string URL_PINTEREST = "";

    public AppStates.State state = AppStates.State.DEVELOPMENT;
    public Stores.Store store = Stores.Store.UNIVERSAL;

    // The store page prefixes as configured; the full addresses above are completed from them at set-up,
    // so setting up twice cannot append the identifiers twice.
    string googlePlayPrefix = "", appStorePrefix = "";

    /// <summary>The registered instance; adopts the first active one, or creates a node "AppInfo", when none is.</summary>
    public static AppInfo Instance => Singleton<AppInfo>.instance("AppInfo");

    public static bool isActive => Singleton<AppInfo>.isRegistered;

    /// <summary>Takes the identifiers and addresses of the content file; the store pages are completed in <see cref="setUp"/>.</summary>
    public void configure(AppInfoContent content)
    {
        PACKAGE = content.package;
        APPLE_ID = content.appleId;
        FACEBOOK_PAGE_ID = content.facebookPageId;
        googlePlayPrefix = content.urlStoreGooglePlay;
        appStorePrefix = content.urlStoreAppStoreIos;
        URL_STORE_GOOGLE_PLAY_ALL_GAMES = content.urlStoreGooglePlayAllGames;
        URL_STORE_APP_STORE_IOS_ALL_GAMES = content.urlStoreAppStoreIosAllGames;
        URL_PROMO_GAME_GOOGLE_PLAY = content.urlPromoGameGooglePlay;
        URL_PROMO_GAME_APP_STORE = content.urlPromoGameAppStore;
        URL_WEBSITE = content.urlWebsite;
        URL_FACEBOOK = content.urlFacebook;
        URL_TWITTER = content.urlTwitter;
        URL_GOOGLE_PLUS = content.urlGooglePlus;
        URL_TUMBLR = content.urlTumblr;
        URL_PINTEREST = content.urlPinterest;
    }

    public override void onCreated()
    {
        if (!Singleton<AppInfo>.register(this)) return;
        setUp();
    }

    /// <summary>Identity from the platform's answers, and the game's own store pages completed with its identifiers.</summary>
    public void setUp()
    {
        var platform = scene.platform;
        ENGINE_PACKAGE = "";
        NAME = platform.productName;
        COMPANY = platform.companyName;
        VERSION = platform.version;
        // Unconfigured prefixes stay empty: an empty address is refused when opened instead of opening a bare identifier.
        URL_STORE_GOOGLE_PLAY = googlePlayPrefix.Length == 0 ? "" : googlePlayPrefix + PACKAGE;
        URL_STORE_APP_STORE_IOS = appStorePrefix.Length == 0 ? "" : appStorePrefix + APPLE_ID + "?ls=1&mt=8";
    }
}
