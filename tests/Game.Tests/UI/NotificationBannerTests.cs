/*
 * Runs the general banner on the home page and checks its alpha, its active state and the queue
 * behind it at chosen moments. Each test starts a game, runs a first frame and then advances the
 * host by seconds. Offers go through the notification manager, and an offer stays in the manager's
 * list while its banner shows, so the list shrinks only when a banner ends or is cleared.
 */
namespace Game.Tests.UI;

/// <summary>The game's banner on its real-time tweens, while game time stands still as it does in the menus.</summary>
public class NotificationBannerTests
{
    /// <summary>
    /// The game is handed back undisposed, so each caller takes it over through a using variable of
    /// its own.
    /// </summary>
    static (TestGame f, UI_NotificationManager n, UI_Notification_General banner) atHome()
    {
        var f = new TestGame();
        f.host.runFrame();
        var n = f.ui.uiNotificationManager!;
        return (f, n, n.notificationGeneral!);
    }

    [Fact]
    public void aBannerFadesInStaysFadesOutOnRealTimeAndTheNextStartsWhenItEnds()
    {
        var (f, n, banner) = atHome();
        using var _ = f;
        Assert.Equal(0f, f.scene.time.timeScale);
        // A banner takes about 4 s here: 0.5 s in, 3 s at full, 0.5 s out. The checks fall at 0.25
        // s (part way in), 0.75 s (full), 3.75 s (part way out) and 4.05 s (the second has begun).
        n.showNotificationGeneral("First", "one", 0.5f, 3f);
        n.showNotificationGeneral("Second", "two", 0.5f, 3f);

        f.host.runSeconds(0.25f);
        Assert.InRange(banner.mainContainer!.alpha, 0.2f, 0.95f);
        f.host.runSeconds(0.5f);
        Assert.Equal(1f, banner.mainContainer.alpha);
        f.host.runSeconds(3.0f);
        Assert.Equal("First", banner.lblHeadline!.text);
        Assert.True(banner.mainContainer.alpha < 1f);

        f.host.runSeconds(0.3f);
        Assert.Equal("Second", banner.lblHeadline.text);
        Assert.Equal(new[] { "Second" }, n.queuedNotificationDataList.Select(d => d.headline));
        Assert.True(banner.mainContainer.node.activeInHierarchy);

        // The total is now 8.15 s, just past the second banner's end at about 8 s.
        f.host.runSeconds(4.1f);
        Assert.False(n.isShowingNotification);
        Assert.Empty(n.queuedNotificationDataList);
        Assert.False(banner.mainContainer.node.activeInHierarchy);
    }

    [Fact]
    public void aForceClearDuringTheFadeInEndsTheBannerAtOnceAndLeavesCleanTweens()
    {
        var (f, n, banner) = atHome();
        using var _ = f;
        n.showNotificationGeneral("Hello", "fading in", 1f, 3f);
        f.host.runSeconds(0.3f);

        n.forceClearNotifications();

        Assert.Equal(0f, banner.mainContainer!.alpha);
        Assert.False(banner.mainContainer.node.activeInHierarchy);
        Assert.False(n.isShowingNotification);
        foreach (var tween in new[] { banner.tween01!, banner.tween02! })
        {
            Assert.Equal(0f, tween.delay);
            Assert.False(tween.isPlaying);
        }
        // No callback is left on the tweens: the next banner runs its own sequence once and ends once.
        n.showNotificationGeneral("Next", "after the clear", 0.2f, 0.2f);
        // The sequence needs 0.2 + 0.2 + 0.2 = 0.6 s, so 0.7 s covers it with little to spare.
        f.host.runSeconds(0.7f);
        Assert.False(n.isShowingNotification);
        Assert.Empty(n.queuedNotificationDataList);
    }

    [Fact]
    public void aSaveThatCouldNotBeReadIsToldToThePlayerOnTheHomePage()
    {
        using var folder = new SaveFolder();
        // The file has to be in the folder before the game starts, because the game reads its save
        // by the end of the first frame.
        File.WriteAllText(folder.saveFile, "not a database");
        using var f = new TestGame(folder.path);
        f.host.runFrame();

        var n = f.ui.uiNotificationManager!;
        Assert.True(n.isShowingNotification);
        Assert.Equal("Saved progress could not be read", n.notificationGeneral!.lblHeadline!.text);
        Assert.Equal(UI_Menus.Menu.HOME, f.ui.uiMenuManager!.currentMenu);
        Assert.Single(Directory.GetFiles(folder.path, "save.db.damaged-*"));
    }
}
