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

    /// <summary>What completes the App Store page after the application identifier.</summary>
    const string APP_STORE_PAGE_SUFFIX = "?ls=1&mt=8";

    /// <summary>The registered instance; adopts the first active one, or creates a node "AppInfo", when none is.</summary>
    public static AppInfo Instance => Singleton<AppInfo>.instance("AppInfo");

    public static bool isActive => Singleton<AppInfo>.isRegistered;

    /// <summary>Takes the identifiers and addresses of the content file; the store page prefixes are completed in <see cref="setUp"/>.</summary>
    public void configure(AppInfoContent content)
    {
        PACKAGE = content.package;
        APPLE_ID = content.appleId;
        FACEBOOK_PAGE_ID = content.facebookPageId;
        URL_STORE_GOOGLE_PLAY = content.urlStoreGooglePlay;
        URL_STORE_APP_STORE_IOS = content.urlStoreAppStoreIos;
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
        URL_STORE_GOOGLE_PLAY = completed(URL_STORE_GOOGLE_PLAY, PACKAGE);
        URL_STORE_APP_STORE_IOS = completed(URL_STORE_APP_STORE_IOS, APPLE_ID + APP_STORE_PAGE_SUFFIX);
    }

    /// <summary>
    /// A store page prefix with the game's identifier after it. The prefix is whatever the field holds, so a prefix
    /// set on it is kept; one that already ends with the identifier is complete, so setting up twice appends nothing.
    /// An unconfigured prefix stays empty: an empty address is refused when opened, a bare identifier would not be.
    /// </summary>
    static string completed(string prefix, string identifier) =>
        prefix.Length == 0 || prefix.EndsWith(identifier, StringComparison.Ordinal) ? prefix : prefix + identifier;
}
