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
        foreach (var address in addressesOf(url, withLog: true)) open(address);
    }

    /// <summary>Whether following the link opens anything in this build on this platform (a store page on a desktop does not).</summary>
    public bool opensSomething(SocialData.SocialItems url) => addressesOf(url, withLog: false).Count > 0;

    /// <summary>What following a link opens: its address, or the store pages the running platform and build take.</summary>
    IReadOnlyList<string> addressesOf(SocialData.SocialItems url, bool withLog) => url switch
    {
        SocialData.SocialItems.RATE => storeAddresses(URL_STORE_GOOGLE_PLAY, URL_STORE_APP_STORE_IOS, storeTexts, withLog),
        SocialData.SocialItems.WEB_SITE => [URL_WEBSITE],
        SocialData.SocialItems.PROMO_GAME => storeAddresses(URL_PROMO_GAME_GOOGLE_PLAY, URL_PROMO_GAME_APP_STORE, promoTexts, withLog),
        SocialData.SocialItems.FACEBOOK_PAGE => [URL_FACEBOOK],
        SocialData.SocialItems.GOOGLE_PLUS_PAGE => [URL_GOOGLE_PLUS],
        SocialData.SocialItems.TWITTER => [URL_TWITTER],
        SocialData.SocialItems.TUMBLR => [URL_TUMBLR],
        SocialData.SocialItems.PINTEREST => [URL_PINTEREST],
        SocialData.SocialItems.MORE_GAMES => storeAddresses(URL_STORE_GOOGLE_PLAY_ALL_GAMES, URL_STORE_APP_STORE_IOS_ALL_GAMES, storeTexts, withLog),
        // The privacy policy has no address of its own; NONE and unknown values open nothing.
        _ => [],
    };

    /// <summary>
    /// A development build opens the page of the running platform, and on a desktop both, so links can be checked.
    /// A published build opens nothing on a desktop and no Google Play page in an Amazon build.
    /// </summary>
    void openStoreLink(string googlePlay, string appStore, LinkTexts texts)
    {
        foreach (var address in storeAddresses(googlePlay, appStore, texts, withLog: true)) open(address);
    }

    IReadOnlyList<string> storeAddresses(string googlePlay, string appStore, LinkTexts texts, bool withLog)
    {
        var platform = scene.platform;
        void say(string line)
        {
            if (withLog) log(line);
        }
        if (state == AppStates.State.DEVELOPMENT)
        {
            say("State: " + state + texts.opening);
            if (Device.isDeviceIos()) return [appStore];
            if (Device.isDeviceAndroid()) return [googlePlay];
            if (platform.isMobile) return [];
            say(texts.openingAll);
            return [appStore, googlePlay];
        }

        if (!platform.isMobile) say("State: " + state + texts.cannotOnDesktop);
        else if (Device.isDeviceIos()) return [appStore];
        else if (Device.isDeviceAndroid())
        {
            if (store != Stores.Store.AMAZON_APPS) return [googlePlay];
            say(texts.skipping + store);
        }
        return [];
    }

    /// <summary>Hands the address to the operating system; only http and https addresses get through.</summary>
    void open(string address) => scene.platform.openUrl(address);
}
