/*
 * Pins the rules by which the notification manager queues, skips, drops and clears offers. Each
 * test launches a small interface with a banner, makes offers and reads back the queued headlines.
 * Two pieces of state decide the outcome: the queue, whose head is the offer now showing, and the
 * last remembered offer, against which a new one is compared.
 */
namespace Game.Tests.UI;

public class NotificationQueueTests
{
    /// <summary>A banner with no tweens: it shows until the test reports its end, so only the queue's rules decide.</summary>
    static RecordingInterface withBanner(TestGame game)
    {
        // The interface comes without a banner, so one is built here and given to the manager
        // before the launch sets the elements up. The container and headline are the parts these
        // tests read.
        var ui = new RecordingInterface(game);
        var banner = ui.root.node.createChild("Banner").addComponent<UI_Notification_General>();
        banner.mainContainer = banner.node.createChild("Container").addComponent<Engine.Widget>();
        banner.lblHeadline = banner.mainContainer.node.createChild("Headline").addComponent<Engine.Label>();
        ui.root.uiNotificationManager!.notificationGeneral = banner;
        ui.launch();
        return ui;
    }

    /// <summary>
    /// Headlines come in queue order, so the first one belongs to the banner now showing.
    /// </summary>
    static string[] queued(RecordingInterface ui) => ui.root.uiNotificationManager!.queuedNotificationDataList.Select(d => d.headline).ToArray();

    [Fact]
    public void theSameOfferTwiceInARowIsShownOnceAndADifferentOneIsQueued()
    {
        using var game = TestGame.empty();
        var ui = withBanner(game);
        var n = ui.root.uiNotificationManager!;
        // The first offer is queued and shows, the second equals the remembered one and is
        // skipped, and the third differs in its text alone, which is enough to queue it. That
        // leaves two entries with the same headline.
        n.showNotificationGeneral("Saved", "Your car is ready", 0.5f, 2);
        n.showNotificationGeneral("Saved", "Your car is ready", 0.5f, 2);
        n.showNotificationGeneral("Saved", "Another text", 0.5f, 2);

        Assert.Equal(new[] { "Saved", "Saved" }, queued(ui));
        Assert.True(n.isShowingNotification);
        Assert.Contains(game.lines, l => l == "Same notif, skip");
    }

    [Fact]
    public void sameWordsOfAnotherKindCountAsTheSameAndAnotherTextDoesNot()
    {
        // Headline and text decide the comparison: the tip has another type and another data class
        // and still counts as the same, while one changed word in the text makes a difference.
        var general = new UI_Notification_General_Data("Tip", "Brake early", 1, 1);
        var tip = new UI_Notification_Data { notificationType = UI_Notifications.Notifications.TIP, headline = "Tip", text = "Brake early" };
        var other = new UI_Notification_General_Data("Tip", "Brake later", 1, 1);
        using var game = TestGame.empty();
        var ui = withBanner(game);
        Assert.True(general.isSame(tip));
        Assert.False(general.isSame(other));
    }

    [Fact]
    public void aSixthOfferWhileFiveAreHeldIsDropped()
    {
        using var game = TestGame.empty();
        var ui = withBanner(game);
        var n = ui.root.uiNotificationManager!;
        // N1 is showing but still holds one of the five places, so N2 to N5 fill the rest and N6
        // finds none.
        for (int i = 1; i <= 6; i++) n.showNotificationGeneral("N" + i, "text", 1, 1);
        Assert.Equal(new[] { "N1", "N2", "N3", "N4", "N5" }, queued(ui));
        // An offer dropped for lack of room is not remembered, so the last one stays N5.
        Assert.Equal("N5", n.previousNotification!.headline);
    }

    [Fact]
    public void whenOneEndsTheNextStartsAndTheFirstOfferAfterThatIsDropped()
    {
        using var game = TestGame.empty();
        var ui = withBanner(game);
        var n = ui.root.uiNotificationManager!;
        n.showNotificationGeneral("A", "a", 1, 1);
        n.showNotificationGeneral("B", "b", 1, 1);
        // The test reports the end itself: A leaves the queue, B moves to the head and shows, and
        // the remembered offer is forgotten. That forgetting is what makes the next offer, C, a
        // special case.
        n.notificationFullyEnded();
        n.showNotificationGeneral("C", "c", 1, 1);
        n.showNotificationGeneral("D", "d", 1, 1);
        // B shows; with no offer remembered and B showing, C is not queued; D differs from C and is.
        Assert.Equal(new[] { "B", "D" }, queued(ui));
        Assert.Equal("B", n.notificationGeneral!.lblHeadline!.text);
    }

    [Fact]
    public void aForceClearEmptiesTheQueueAndDropsWhatIsOfferedWhileItRuns()
    {
        using var game = TestGame.empty();
        var ui = withBanner(game);
        var n = ui.root.uiNotificationManager!;
        n.showNotificationGeneral("A", "a", 1, 1);
        n.showNotificationGeneral("B", "b", 1, 1);
        // The handler makes an offer at the moment a screen closes, so one that came during the
        // clear and was accepted would show up in the queue below.
        UI_Screen.onUIScreenClosed += _ => n.showNotificationGeneral("During", "clear", 1, 1);
        n.forceClearNotifications();
        Assert.Empty(queued(ui));
        Assert.False(n.isShowingNotification);
        // With nothing remembered and nothing showing, the manager is back in its starting state,
        // and the same words can be offered and shown again.
        Assert.Null(n.previousNotification);
        Assert.False(n.notificationGeneral!.mainContainer!.node.activeSelf);
        Assert.Contains(game.lines, l => l.EndsWith("Force clearing notificaions"));
    }

    [Fact]
    public void enteringPlayClearsTheBanner()
    {
        using var game = TestGame.empty();
        var ui = withBanner(game);
        var n = ui.root.uiNotificationManager!;
        n.showNotificationGeneral("A", "a", 1, 1);
        // The test neither ends the banner nor clears the queue itself, so both results below come
        // from the change to play.
        ui.root.setGamePlay(false);
        Assert.Empty(queued(ui));
        Assert.False(n.isShowingNotification);
    }

    /// <summary>
    /// With true the app goes to the background and both A and B are removed. With false it comes
    /// back, A goes on showing and B still waits, so two are left.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void goingToTheBackgroundClearsTheQueueAndComingBackKeepsIt(bool paused, int left)
    {
        using var game = TestGame.empty();
        var ui = withBanner(game);
        var n = ui.root.uiNotificationManager!;
        n.showNotificationGeneral("A", "a", 1, 1);
        n.showNotificationGeneral("B", "b", 1, 1);
        game.scene.appPaused(paused);
        Assert.Equal(left, queued(ui).Length);
        Assert.Equal(left > 0, n.isShowingNotification);
    }

    [Fact]
    public void aHeadNoBannerCanShowIsSkippedSoTheQueueGoesOn()
    {
        using var game = TestGame.empty();
        var ui = withBanner(game);
        var n = ui.root.uiNotificationManager!;
        // The QUEST offer comes first and would hold the head of the queue. If it stayed there, B
        // would wait behind an entry whose end no banner ever reports.
        n.showNotification(new UI_Notification_Data { notificationType = UI_Notifications.Notifications.QUEST, headline = "Quest", text = "q" });
        n.showNotificationGeneral("B", "b", 1, 1);
        Assert.Equal(new[] { "B" }, queued(ui));
        Assert.True(n.isShowingNotification);
        Assert.Contains(game.lines, l => l.EndsWith("Skipping notification of kind QUEST: no banner shows it"));
    }

    [Fact]
    public void anOfferWithoutDataIsIgnored()
    {
        using var game = TestGame.empty();
        var ui = withBanner(game);
        var n = ui.root.uiNotificationManager!;
        // A null offer must leave the remembered one alone as well as the queue, so that it can't
        // affect the comparison with the next real offer.
        n.showNotification(null);
        Assert.Empty(queued(ui));
        Assert.Null(n.previousNotification);
    }
}
