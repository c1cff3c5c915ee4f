namespace Game;

/// <summary>Opening store pages and the maker's links for the running platform.</summary>
public partial class AppInfo
{
    /// <summary>The wording of one kind of store link in its log lines.</summary>
    readonly record struct LinkTexts(string opening, string openingAll, string cannotOnDesktop, string skipping);

    static readonly LinkTexts storeTexts = new(
        ", opening store", "Device is not mobile, opening all stores for test...)", ", cannot open store on desktop", "Skipping rating, store is ");

    static readonly LinkTexts promoTexts = new(
        ", opening promo game", "Device is not mobile, opening all promo games for test...)", ", cannot open promo game on desktop", "Skipping, store is ");

    /// <summary>The game's own store page.</summary>
    public void openAppStore() => openStoreLink(URL_STORE_GOOGLE_PLAY, URL_STORE_APP_STORE_IOS, storeTexts);

    /// <summary>The maker's page of all its games.</summary>
    public void openAppStoreAllGames() => openStoreLink(URL_STORE_GOOGLE_PLAY_ALL_GAMES, URL_STORE_APP_STORE_IOS_ALL_GAMES, storeTexts);

    /// <summary>The store page of the maker's other game that this one promotes.</summary>
    public void openPromoGame() => openStoreLink(URL_PROMO_GAME_GOOGLE_PLAY, URL_PROMO_GAME_APP_STORE, promoTexts);

    public void openSocialUrl(SocialData.SocialItems url)
    {
        switch (url)
        {
            case SocialData.SocialItems.RATE: openAppStore(); break;
            case SocialData.SocialItems.WEB_SITE: open(URL_WEBSITE); break;
            case SocialData.SocialItems.PROMO_GAME: openPromoGame(); break;
            case SocialData.SocialItems.FACEBOOK_PAGE: open(URL_FACEBOOK); break;
            case SocialData.SocialItems.GOOGLE_PLUS_PAGE: open(URL_GOOGLE_PLUS); break;
            case SocialData.SocialItems.TWITTER: open(URL_TWITTER); break;
            case SocialData.SocialItems.TUMBLR: open(URL_TUMBLR); break;
            case SocialData.SocialItems.PINTEREST: open(URL_PINTEREST); break;
            case SocialData.SocialItems.MORE_GAMES: openAppStoreAllGames(); break;
            // The privacy policy has no address of its own; NONE and unknown values open nothing.
            default: break;
        }
    }

    /// <summary>
    /// A development build opens the page of the running platform, and on a desktop both, so links can be checked.
    /// A published build opens nothing on a desktop and no Google Play page in an Amazon build.
    /// </summary>
    void openStoreLink(string googlePlay, string appStore, LinkTexts texts)
    {
        var platform = scene.platform;
        if (state == AppStates.State.DEVELOPMENT)
        {
            log("State: " + state + texts.opening);
            if (Device.isDeviceIos()) open(appStore);
            else if (Device.isDeviceAndroid()) open(googlePlay);
            else if (!platform.isMobile)
            {
                log(texts.openingAll);
                open(appStore);
                open(googlePlay);
            }
            return;
        }

        if (!platform.isMobile) log("State: " + state + texts.cannotOnDesktop);
        else if (Device.isDeviceIos()) open(appStore);
        else if (Device.isDeviceAndroid())
        {
            if (store == Stores.Store.AMAZON_APPS) log(texts.skipping + store);
            else open(googlePlay);
        }
    }

    /// <summary>Hands the address to the operating system; only http and https addresses get through.</summary>
    void open(string address) => scene.platform.openUrl(address);
}
