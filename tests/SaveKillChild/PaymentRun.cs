using Engine;
using Game;

namespace SaveKillChild;

/// <summary>
/// The whole game, started headless on a data folder as a player starts it, that makes one <see cref="PaidOnce"/>
/// when told: it prints "ready MONEY" once it stands at the home page, waits for a line on its input, makes the
/// payment, prints "paid MONEY" and then waits to be killed.
/// </summary>
public static class PaymentRun
{
    public static int run(string folder, string kind)
    {
        if (PaidOnce.named(kind) is not { } payment)
        {
            Console.Error.WriteLine("unknown payment " + kind + "; one of " + string.Join(", ", PaidOnce.all));
            return 2;
        }
        using var scene = GameLauncher.createScene(new GameOptions { dataDir = folder }, folder, new LogSink());
        // The maker's links are not opened: the run pays for them as if they were.
        scene.platform.urlLauncher = static _ => { };
        using var current = scene.makeCurrent();
        GameScene.compose(scene, ContentFolder.locate());
        var host = new HeadlessHost(scene) { failOnError = false };
        host.runFrame();
        Console.WriteLine("ready " + DataCenter.Instance.gameData.totalMoney);
        Console.Out.Flush();
        Console.In.ReadLine();
        payment.make();
        Console.WriteLine("paid " + DataCenter.Instance.gameData.totalMoney);
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
