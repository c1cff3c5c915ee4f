/*
 * Tests how Eligibility decides whether a feature may run, from the platform, the store, the build
 * state and its own flags. Most cases go through check, which builds a fresh empty game, sets
 * AppInfo and the flags, and asks once. The last test covers the layer above: an IndividualManager
 * that asks its Eligibility component, keeps the answer and saves when the application quits.
 */
using Engine;
using static Engine.RuntimePlatform;
using static Game.AppStates.State;
using static Game.Stores.Store;

namespace Game.Tests.Core;

public class EligibilityTests
{
    sealed class ProbeManager : IndividualManager
    {
        /// <summary>
        /// Counts the calls, so a test can tell one save from none or several.
        /// </summary>
        public int saves;
        public override void saveData() => saves++;
    }

    /// <summary>
    /// The platform and store flags default to true and test mode to false, so a case names only
    /// what it changes. The component's isTest is returned as well, because asking can change it.
    /// </summary>
    static (bool result, bool isTestAfter, List<string> lines) check(RuntimePlatform platform, Stores.Store store, AppStates.State state,
        bool isTest = false, bool android = true, bool ios = true, bool apple = true, bool google = true, bool amazon = true)
    {
        using var game = TestGame.empty(platform: platform);
        var app = AppInfo.Instance;
        app.store = store;
        app.state = state;
        var e = game.scene.createNode("E").addComponent(new Eligibility
        {
            isTest = isTest, isPlatformAndroidEligible = android, isPlatformIOSEligible = ios,
            isStoreAppleEligible = apple, isStoreGoogleEligible = google, isStoreAmazonEligible = amazon,
        });
        bool result = e.isEligible("ProbeManager");
        return (result, e.isTest, game.lines);
    }

    /// <summary>
    /// On Android, Google Play and Amazon each obey their own flag, while UNIVERSAL and
    /// WINDOWS_STORE need only the Android flag: they pass with both store flags off. iOS passes
    /// only with APP_STORE, and desktop is refused even with these flags on.
    /// </summary>
    public static TheoryData<RuntimePlatform, Stores.Store, bool, bool, bool, bool> platformAndStore => new()
    {
        // platform, store, Android flag, Google flag, Amazon flag, expected
        { ANDROID, GOOGLE_PLAY, true, true, true, true },
        { ANDROID, GOOGLE_PLAY, true, false, true, false },
        { ANDROID, AMAZON_APPS, true, true, true, true },
        { ANDROID, AMAZON_APPS, true, true, false, false },
        { ANDROID, UNIVERSAL, true, false, false, true },
        { ANDROID, WINDOWS_STORE, true, false, false, true },
        { ANDROID, UNIVERSAL, false, true, true, false },
        { IOS, APP_STORE, true, true, true, true },
        { IOS, GOOGLE_PLAY, true, true, true, false },
        { IOS, UNIVERSAL, true, true, true, false },
        { DESKTOP, UNIVERSAL, true, true, true, false },
        { DESKTOP, GOOGLE_PLAY, true, true, true, false },
    };

    [Theory]
    [MemberData(nameof(platformAndStore))]
    public void eligibilityFollowsPlatformAndStore(RuntimePlatform platform, Stores.Store store, bool android, bool google, bool amazon, bool expected)
    {
        Assert.Equal(expected, check(platform, store, PUBLISH, android: android, google: google, amazon: amazon).result);
        // Without test mode the build state must make no difference to the answer.
        Assert.Equal(expected, check(platform, store, DEVELOPMENT, android: android, google: google, amazon: amazon).result);
    }

    [Fact]
    public void anIosDeviceNeedsTheIosFlagAndTheAppleStoreFlag()
    {
        Assert.False(check(IOS, APP_STORE, PUBLISH, ios: false).result);
        var (result, _, lines) = check(IOS, APP_STORE, PUBLISH, apple: false);
        Assert.False(result);
        // The store is checked before test mode is switched off, and that last line is written
        // even though isTest was already false.
        Assert.Equal(new[]
        {
            "Eligibility ( ProbeManager ): Device is iOS, checking store...",
            "Eligibility ( ProbeManager ): Device is iOS, Store is APP_STORE, but developer decided this will not be used in APP_STORE",
            "Eligibility ( ProbeManager ): State is Publish, Turning off Test Mode ( isTest )",
        }, lines);
    }

    [Theory]
    [InlineData(DESKTOP, UNIVERSAL)]
    [InlineData(IOS, GOOGLE_PLAY)]
    [InlineData(ANDROID, AMAZON_APPS)]
    public void testModeMakesEverythingEligibleInDevelopmentOnly(RuntimePlatform platform, Stores.Store store)
    {
        // Amazon is switched off so that the Android row would be refused too; each row therefore
        // passes only through test mode.
        var dev = check(platform, store, DEVELOPMENT, isTest: true, amazon: false);
        Assert.True(dev.result);
        Assert.Equal("Eligibility ( ProbeManager ): TEST MODE ON", dev.lines[^1]);

        var published = check(platform, store, PUBLISH, isTest: true, amazon: false);
        Assert.False(published.result);
        // A published build does more than ignore test mode: it clears the flag on the component.
        Assert.False(published.isTestAfter);
    }

    [Fact]
    public void anIndividualManagerKeepsTheResultAndSavesOnQuit()
    {
        using var game = TestGame.empty(platform: ANDROID);
        AppInfo.Instance.store = GOOGLE_PLAY;
        var node = game.scene.createNode("Ads");
        var manager = node.addComponent<ProbeManager>();

        // With no component assigned the check answers false and logs the reason instead of
        // throwing.
        manager.checkEligibility();
        Assert.False(manager.isEligible());
        Assert.Equal("ProbeManager: NULL eligibility: ProbeManager. Please set the eligibility component in the scene", game.lines[^1]);

        manager.eligibility = node.addComponent<Eligibility>();
        // The answer is kept from the last check, so it has to be asked again after the component
        // is assigned.
        manager.checkEligibility();
        Assert.True(manager.isEligible());
        Assert.Equal("ProbeManager", manager.eligibility.classNameForDebug);

        // Quitting is announced to the scene, and the manager must turn that into exactly one
        // save.
        game.scene.appQuitting();
        Assert.Equal(1, manager.saves);
    }
}
