namespace Game.Tests.UI;

public class NotificationQueueTests
{
    /// <summary>A banner with no tweens: it shows until the test reports its end, so only the queue's rules decide.</summary>
    static UiFixture withBanner()
    {
        var f = new UiFixture();
        f.run(() =>
        {
            var banner = f.ui.node.createChild("Banner").addComponent<UI_Notification_General>();
            banner.mainContainer = banner.node.createChild("Container").addComponent<Engine.Widget>();
            banner.lblHeadline = banner.mainContainer.node.createChild("Headline").addComponent<Engine.Label>();
            f.ui.uiNotificationManager!.notificationGeneral = banner;
        });
        f.launch();
        return f;
    }

    static string[] queued(UiFixture f) => f.ui.uiNotificationManager!.queuedNotificationDataList.Select(d => d.headline).ToArray();

    [Fact]
    public void theSameOfferTwiceInARowIsShownOnceAndADifferentOneIsQueued()
    {
        using var f = withBanner();
        var n = f.ui.uiNotificationManager!;
        f.run(() =>
        {
            n.showNotificationGeneral("Saved", "Your car is ready", 0.5f, 2);
            n.showNotificationGeneral("Saved", "Your car is ready", 0.5f, 2);
            n.showNotificationGeneral("Saved", "Another text", 0.5f, 2);
        });

        Assert.Equal(new[] { "Saved", "Saved" }, queued(f));
        Assert.True(n.isShowingNotification);
        Assert.Contains(f.logLines, l => l == "Same notif, skip");
    }

    [Fact]
    public void sameWordsOfAnotherKindCountAsTheSameAndAnotherTextDoesNot()
    {
        var general = new UI_Notification_General_Data("Tip", "Brake early", 1, 1);
        var tip = new UI_Notification_Data { notificationType = UI_Notifications.Notifications.TIP, headline = "Tip", text = "Brake early" };
        var other = new UI_Notification_General_Data("Tip", "Brake later", 1, 1);
        using var f = withBanner();
        f.run(() =>
        {
            Assert.True(general.isSame(tip));
            Assert.False(general.isSame(other));
        });
    }

    [Fact]
    public void aSixthOfferWhileFiveAreHeldIsDropped()
    {
        using var f = withBanner();
        var n = f.ui.uiNotificationManager!;
        f.run(() =>
        {
            for (int i = 1; i <= 6; i++) n.showNotificationGeneral("N" + i, "text", 1, 1);
        });
        Assert.Equal(new[] { "N1", "N2", "N3", "N4", "N5" }, queued(f));
        Assert.Equal("N5", n.previousNotification!.headline);
    }

    [Fact]
    public void whenOneEndsTheNextStartsAndTheFirstOfferAfterThatIsDropped()
    {
        using var f = withBanner();
        var n = f.ui.uiNotificationManager!;
        f.run(() =>
        {
            n.showNotificationGeneral("A", "a", 1, 1);
            n.showNotificationGeneral("B", "b", 1, 1);
            n.notificationFullyEnded();
            n.showNotificationGeneral("C", "c", 1, 1);
            n.showNotificationGeneral("D", "d", 1, 1);
        });
        // B shows; with no offer remembered and B showing, C is not queued; D differs from C and is.
        Assert.Equal(new[] { "B", "D" }, queued(f));
        Assert.Equal("B", f.get(() => n.notificationGeneral!.lblHeadline!.text));
    }

    [Fact]
    public void aForceClearEmptiesTheQueueAndDropsWhatIsOfferedWhileItRuns()
    {
        using var f = withBanner();
        var n = f.ui.uiNotificationManager!;
        f.run(() =>
        {
            n.showNotificationGeneral("A", "a", 1, 1);
            n.showNotificationGeneral("B", "b", 1, 1);
            UI_Screen.onUIScreenClosed += _ => n.showNotificationGeneral("During", "clear", 1, 1);
            n.forceClearNotifications();
        });
        Assert.Empty(queued(f));
        Assert.False(n.isShowingNotification);
        Assert.Null(n.previousNotification);
        Assert.False(n.notificationGeneral!.mainContainer!.node.activeSelf);
        Assert.Contains(f.logLines, l => l.EndsWith("Force clearing notificaions"));
    }

    [Fact]
    public void enteringPlayClearsTheBanner()
    {
        using var f = withBanner();
        var n = f.ui.uiNotificationManager!;
        f.run(() =>
        {
            n.showNotificationGeneral("A", "a", 1, 1);
            f.ui.setGamePlay(false);
        });
        Assert.Empty(queued(f));
        Assert.False(n.isShowingNotification);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void goingToTheBackgroundClearsTheQueueAndComingBackKeepsIt(bool paused, int left)
    {
        using var f = withBanner();
        var n = f.ui.uiNotificationManager!;
        f.run(() =>
        {
            n.showNotificationGeneral("A", "a", 1, 1);
            n.showNotificationGeneral("B", "b", 1, 1);
        });
        f.scene.appPaused(paused);
        Assert.Equal(left, queued(f).Length);
        Assert.Equal(left > 0, n.isShowingNotification);
    }

    [Fact]
    public void aHeadNoBannerCanShowIsSkippedSoTheQueueGoesOn()
    {
        using var f = withBanner();
        var n = f.ui.uiNotificationManager!;
        f.run(() =>
        {
            n.showNotification(new UI_Notification_Data { notificationType = UI_Notifications.Notifications.QUEST, headline = "Quest", text = "q" });
            n.showNotificationGeneral("B", "b", 1, 1);
        });
        Assert.Equal(new[] { "B" }, queued(f));
        Assert.True(n.isShowingNotification);
        Assert.Contains(f.logLines, l => l.EndsWith("Skipping notification of kind QUEST: no banner shows it"));
    }

    [Fact]
    public void anOfferWithoutDataIsIgnored()
    {
        using var f = withBanner();
        var n = f.ui.uiNotificationManager!;
        f.run(() => n.showNotification(null));
        Assert.Empty(queued(f));
        Assert.Null(n.previousNotification);
    }
}
