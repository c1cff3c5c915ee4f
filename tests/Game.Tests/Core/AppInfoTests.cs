/*
 * Exercises AppInfo on a composed TestGame: its identity and store addresses after set-up, the
 * build state, and which links open for a platform, state and store. The link tests share
 * openWith, which sets state and store, performs one call and translates the opened addresses back
 * into the names of the AppInfo fields holding them, so the rows can name fields. The last test
 * leaves the composed game aside and loads a damaged copy of the shipped app file through
 * AppInfoContent.
 */
using System.Text.Json.Nodes;
using Engine;
using static Game.AppStates.State;
using static Game.SocialData.SocialItems;
using static Game.Stores.Store;

namespace Game.Tests.Core;

public class AppInfoTests
{
    const string GOOGLE_PLAY_PAGE = "https://play.google.com/store/apps/details?id=com.kqz.vexamond";
    const string APP_STORE_PAGE = "https://apps.apple.com/app/id9912345670?ls=1&mt=8";

    /// <summary>The addresses the game opened, by the field they came from, after one call on the composed game.</summary>
    static (string[] opened, List<string> lines) openWith(RuntimePlatform platform, AppStates.State state, Stores.Store store, Action<AppInfo> call)
    {
        // The platform has to be given at construction, whereas state and store are overwritten
        // afterwards to replace what the launch chose.
        using var game = new TestGame(platform: platform);
        var app = AppInfo.Instance;
        app.state = state;
        app.store = store;
        // Drops the lines written during the launch, so the ones returned come from the call
        // alone.
        game.lines.Clear();
        call(app);
        // Reads the URL_ fields after the call, so an address changed inside it is still matched
        // to its field. Where fields share an address the first one names it, and an address found
        // in no field is reported as it stands.
        var byAddress = typeof(AppInfo).GetFields().Where(f => f.FieldType == typeof(string) && f.Name.StartsWith("URL_"))
            .GroupBy(f => (string)f.GetValue(app)!).ToDictionary(g => g.Key, g => g.First().Name);
        return (game.scene.platform.openedUrls.Select(u => byAddress.GetValueOrDefault(u, u)).ToArray(), game.lines);
    }

    [Fact]
    public void setUpTakesTheIdentityFromThePlatformAndCompletesTheGamesStorePages()
    {
        using var game = new TestGame();
        var app = AppInfo.Instance;
        Assert.Same(game.scene.find("Game/AppInfo"), app.node);
        // Compared as one tuple, so a failure shows all five values together.
        Assert.Equal(("com.kqz.vexamond", "Vexamond Parking", "KQZ Games", "0.1.0", ""), (app.PACKAGE, app.NAME, app.COMPANY, app.VERSION, app.ENGINE_PACKAGE));
        Assert.Equal(GOOGLE_PLAY_PAGE, app.URL_STORE_GOOGLE_PLAY);
        Assert.Equal(APP_STORE_PAGE, app.URL_STORE_APP_STORE_IOS);
        // The addresses were already complete before this call; running set-up again must not
        // append the package a second time.
        app.setUp();
        Assert.Equal(GOOGLE_PLAY_PAGE, app.URL_STORE_GOOGLE_PLAY);
    }

    [Theory]
    [InlineData(false, PUBLISH)]
    [InlineData(true, DEVELOPMENT)]
    public void theShippedGameIsAPublishedBuildAndADevelopmentRunSwitchesTheToolsOn(bool development, AppStates.State state)
    {
        using var game = new TestGame(development: development);

        Assert.Equal((state, UNIVERSAL), (AppInfo.Instance.state, AppInfo.Instance.store));
        // No frame has been run, so the state is settled and logged while the game is being
        // composed.
        Assert.Contains("MainStarter: # APP STATE: " + state, game.lines);
        // The development tools' node exists in both builds; only its active flag differs.
        Assert.Equal(development, UI_MainManager.Instance.uiDevelopmentManager!.node.activeSelf);
    }

    [Fact]
    public void aStorePagePrefixSetOnItsFieldIsTheOneSetUpCompletes()
    {
        using var game = new TestGame();
        var app = AppInfo.Instance;
        app.URL_STORE_GOOGLE_PLAY = "https://store.example/apps?id=";
        app.URL_STORE_APP_STORE_IOS = "https://apps.example/app/id";

        // The first call appends the package to one prefix and the numeric identifier with its
        // query to the other. The second must recognise a finished address even though the prefix
        // is not the usual one.
        app.setUp();
        app.setUp();

        Assert.Equal("https://store.example/apps?id=com.kqz.vexamond", app.URL_STORE_GOOGLE_PLAY);
        Assert.Equal("https://apps.example/app/id9912345670?ls=1&mt=8", app.URL_STORE_APP_STORE_IOS);
    }

    /// <summary>
    /// The opened column lists field names separated by spaces, in opening order; the logged column
    /// separates lines with a bar and omits their common prefix. In DEVELOPMENT the platform alone
    /// picks the page: iOS opens the App Store although the store is GOOGLE_PLAY, and desktop opens
    /// both. In PUBLISH desktop opens nothing, and Android with AMAZON_APPS is skipped with a line.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.DESKTOP, DEVELOPMENT, UNIVERSAL, "URL_STORE_APP_STORE_IOS URL_STORE_GOOGLE_PLAY", "State: DEVELOPMENT, opening store|Device is not mobile, opening all stores for test...)")]
    [InlineData(RuntimePlatform.IOS, DEVELOPMENT, GOOGLE_PLAY, "URL_STORE_APP_STORE_IOS", "State: DEVELOPMENT, opening store")]
    [InlineData(RuntimePlatform.ANDROID, DEVELOPMENT, AMAZON_APPS, "URL_STORE_GOOGLE_PLAY", "State: DEVELOPMENT, opening store")]
    [InlineData(RuntimePlatform.DESKTOP, PUBLISH, GOOGLE_PLAY, "", "State: PUBLISH, cannot open store on desktop")]
    [InlineData(RuntimePlatform.IOS, PUBLISH, APP_STORE, "URL_STORE_APP_STORE_IOS", "")]
    [InlineData(RuntimePlatform.ANDROID, PUBLISH, GOOGLE_PLAY, "URL_STORE_GOOGLE_PLAY", "")]
    [InlineData(RuntimePlatform.ANDROID, PUBLISH, AMAZON_APPS, "", "Skipping rating, store is AMAZON_APPS")]
    public void theStorePageOpensForTheRunningPlatformAndBuild(
        RuntimePlatform platform, AppStates.State state, Stores.Store store, string opened, string logged)
    {
        var (urls, lines) = openWith(platform, state, store, a => a.openAppStore());
        Assert.Equal(opened.Split(' ', StringSplitOptions.RemoveEmptyEntries), urls);
        // Compares the complete list, so an extra, missing or reordered line fails as well.
        Assert.Equal(logged.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(l => "AppInfo: " + l), lines);
    }

    /// <summary>
    /// Follows the same choice by platform, state and store as the store page, but with the
    /// promoted game's fields and messages; the Amazon line, for one, does not mention rating.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.DESKTOP, DEVELOPMENT, UNIVERSAL, "URL_PROMO_GAME_APP_STORE URL_PROMO_GAME_GOOGLE_PLAY", "State: DEVELOPMENT, opening promo game|Device is not mobile, opening all promo games for test...)")]
    [InlineData(RuntimePlatform.DESKTOP, PUBLISH, UNIVERSAL, "", "State: PUBLISH, cannot open promo game on desktop")]
    [InlineData(RuntimePlatform.ANDROID, PUBLISH, AMAZON_APPS, "", "Skipping, store is AMAZON_APPS")]
    [InlineData(RuntimePlatform.IOS, PUBLISH, APP_STORE, "URL_PROMO_GAME_APP_STORE", "")]
    public void thePromotedGameHasItsOwnWording(RuntimePlatform platform, AppStates.State state, Stores.Store store, string opened, string logged)
    {
        var (urls, lines) = openWith(platform, state, store, a => a.openPromoGame());
        Assert.Equal(opened.Split(' ', StringSplitOptions.RemoveEmptyEntries), urls);
        Assert.Equal(logged.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(l => "AppInfo: " + l), lines);
    }

    /// <summary>
    /// Run as a published Android build from Google Play, so RATE and PROMO_GAME resolve to their
    /// Google addresses. NONE, PRIVACY_POLICY and the undefined value 99 must open nothing and must
    /// not throw.
    /// </summary>
    [Theory]
    [InlineData(RATE, "URL_STORE_GOOGLE_PLAY")]
    [InlineData(WEB_SITE, "URL_WEBSITE")]
    [InlineData(PRIVACY_POLICY, "")]
    [InlineData(PROMO_GAME, "URL_PROMO_GAME_GOOGLE_PLAY")]
    [InlineData(FACEBOOK_PAGE, "URL_FACEBOOK")]
    [InlineData(GOOGLE_PLUS_PAGE, "URL_GOOGLE_PLUS")]
    [InlineData(TWITTER, "URL_TWITTER")]
    [InlineData(TUMBLR, "URL_TUMBLR")]
    [InlineData(PINTEREST, "URL_PINTEREST")]
    [InlineData(MORE_GAMES, "URL_STORE_GOOGLE_PLAY_ALL_GAMES")]
    [InlineData(NONE, "")]
    [InlineData((SocialData.SocialItems)99, "")]
    public void eachSocialItemOpensItsOwnLink(SocialData.SocialItems item, string opened)
    {
        var (urls, _) = openWith(RuntimePlatform.ANDROID, PUBLISH, GOOGLE_PLAY, a => a.openSocialUrl(item));
        Assert.Equal(opened.Split(' ', StringSplitOptions.RemoveEmptyEntries), urls);
    }

    [Fact]
    public void anAddressThatIsNotHttpIsRefusedWhenOpened()
    {
        var (urls, lines) = openWith(RuntimePlatform.ANDROID, PUBLISH, GOOGLE_PLAY, a =>
        {
            // Set after the launch and just before opening, so a check made only while loading the
            // app file would not catch it.
            a.URL_WEBSITE = "file:///etc/passwd";
            a.openSocialUrl(WEB_SITE);
        });
        Assert.Empty(urls);
        // The expected line lacks the AppInfo prefix that the other messages in these tests carry.
        Assert.Equal(new[] { "Refusing to open address that is not http or https: file:///etc/passwd" }, lines);
    }

    /// <summary>
    /// The second column is JSON text, not a plain value: quotes inside it make a string, bare
    /// digits a number, and null means the entry is removed. The cases cover bad addresses and
    /// identifiers, a missing entry, a wrong type, an unknown entry and enum values out of range,
    /// including ones written as numbers.
    /// </summary>
    [Theory]
    [InlineData("urlTwitter", "\"javascript:alert(1)\"", "must be an absolute http or https address")]
    [InlineData("urlWebsite", "\"/relative/page\"", "must be an absolute http or https address")]
    [InlineData("urlStoreGooglePlay", "\"file:///tmp/x\"", "must be an absolute http or https address")]
    [InlineData("package", "\"Vexamond Game\"", "must be a reverse-domain identifier")]
    [InlineData("appleId", "\"12ab\"", "must be the App Store's numeric identifier")]
    [InlineData("facebookPageId", "\" \"", "must not be empty")]
    [InlineData("urlTumblr", null, "missing required properties")]
    [InlineData("urlPinterest", "42", "could not be converted")]
    [InlineData("colour", "\"red\"", "could not be mapped")]
    [InlineData("state", "\"BETA\"", "could not be converted")]
    [InlineData("state", "3", "must be DEVELOPMENT or PUBLISH")]
    [InlineData("store", "9", "must be one of UNIVERSAL, APP_STORE")]
    public void aBadEntryInTheAppFileStopsTheStartNamingFileAndEntry(string entry, string? json, string problem)
    {
        // Starts from the shipped file and spoils one entry, so nothing else in it can cause the
        // failure.
        var shipped = ShippedJson.read(AppInfoContent.FILE).AsObject();
        if (json == null) shipped.Remove(entry); else shipped[entry] = JsonNode.Parse(json);
        using var folder = new SaveFolder();
        File.WriteAllText(Path.Combine(folder.path, AppInfoContent.FILE), shipped.ToJsonString());
        var e = Assert.Throws<ContentException>(() => AppInfoContent.load(new ContentFolder(folder.path)));
        // The exception carries the file separately, while the entry's name must appear in the
        // message.
        Assert.Equal(AppInfoContent.FILE, e.file);
        Assert.Contains(problem, e.Message);
        Assert.Contains(entry, e.Message);
    }
}
