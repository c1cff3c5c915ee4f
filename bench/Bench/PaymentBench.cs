using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// One payment on the real game at home (a fresh save on a real SQLite file): what <see cref="MoneyMakerManager.pay"/>
/// costs with its save of every record, its banner and its count-up, against the baseline of the bare credit it
/// replaced, which saved nothing. A destination reward of the endless run is paid this way in the middle of play.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PaymentBench
{
    Scene? scene;
    HeadlessHost? host;
    MoneyMakerManager? money;

    [GlobalSetup]
    public void setUp()
    {
        scene = FreshGame.compose("payment-bench-");
        host = new HeadlessHost(scene);
        host.runFrames(30);
        using var _ = scene.makeCurrent();
        money = Management.Instance.game!.moneyMakerManager!;
    }

    [Benchmark(Baseline = true)]
    public void bareCreditWithoutASave()
    {
        using var _ = scene!.makeCurrent();
        money!.addToCurrentAndTotalMoney(1);
    }

    [Benchmark]
    public void destinationRewardPaidAndSaved()
    {
        using var _ = scene!.makeCurrent();
        money!.pay(Payment.destinationReward(1));
    }

    [Benchmark]
    public void dailyGiftPaidSavedWithItsBanner()
    {
        using var _ = scene!.makeCurrent();
        money!.pay(Payment.dailyGift(1, 1));
        UI_MainManager.Instance.uiNotificationManager!.forceClearNotifications();
    }

    [GlobalCleanup]
    public void tearDown() => scene!.Dispose();
}
