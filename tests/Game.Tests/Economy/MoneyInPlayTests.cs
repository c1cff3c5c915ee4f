using System.Numerics;
using Engine;

namespace Game.Tests.Economy;

/// <summary>
/// Money earned in play on the real game: the display's money counts up to it, it is saved the moment it is paid (a
/// kill in the middle of the endless run keeps it), and a payment brings its banner where nothing else shows it.
/// </summary>
public class MoneyInPlayTests
{
    [Fact]
    public void aDestinationRewardCountsUpOnTheDisplayAndIsKeptWhenTheGameIsKilledMidRun()
    {
        using var folder = new SaveFolder();
        int reward;
        using (var g = new Modes.ModesGame(folder.path))
        {
            var destinations = g.gamePlay.destinationEndlessManager!;
            destinations.isTest = true;
            g.startFromPlayPage("Endless");
            var shown = ((UI_GamePlay_Telemetry)g.game.ui.uiGamePlayManager!.getUIGamePlayPart(UI_GamePlays.Part.TELEMETRY)!).lblTotalMoney!;
            reward = destinations.averageRewardMoney;
            Assert.Equal("0", shown.text);

            g.car.position = destinations.destinationObject!.position + new Vector3(0, 0.3f, 0);
            Assert.True(g.host.runUntil(() => g.data.currentDestinationReach == 1, 2), "reached the destination it was put on");

            Assert.Equal((reward, reward), (g.data.totalMoney, g.data.currentMoney));
            // The label climbs: part of the way soon after, all of it once the count-up is over.
            g.host.runSeconds(MoneyMakerManager.COUNT_UP_SECONDS / 3);
            int midway = int.Parse(shown.text.Replace(",", ""));
            Assert.True(midway > 0 && midway < reward, shown.text);
            g.host.runSeconds(MoneyMakerManager.COUNT_UP_SECONDS);
            Assert.Equal(StringFormatter.getMoneyAsDollars(reward), shown.text);
            // Killed here: the run never ends, nothing more is saved.
        }
        Modes.PlayChecks.readSaved(folder, data => Assert.Equal(reward, data.gameData.totalMoney));
    }

    [Fact]
    public void aPaymentOutsidePlayBringsItsBannerAndOneInPlayDoesNot()
    {
        using var game = new TestGame();
        game.host.runFrame();
        var money = game.game.moneyMakerManager!;
        var banners = new List<string>();
        var notifications = game.ui.uiNotificationManager!;

        money.pay(Payment.levelCash(500));
        money.pay(Payment.destinationReward(700));
        money.pay(Payment.dailyGift(2000, 1));
        money.pay(Payment.rewardedVideo(10_000));
        money.pay(new Payment(Payment.Source.SOCIAL_ITEM, -5, "", ""));

        foreach (var n in notifications.queuedNotificationDataList) banners.Add(n.headline);
        Assert.Equal(["Daily gift  +2,000", "You earned 10,000 game credits"], banners);
        Assert.Equal(13_200, game.data.gameData.totalMoney);
        Assert.Equal(1_200, game.data.gameData.currentMoney);
        Assert.Contains(game.lines, l => l.Contains("Refusing a payment of a negative amount: -5"));
    }
}
