using System.Diagnostics;
using SaveKillChild;

namespace Game.Tests.Economy;

/// <summary>
/// The whole game in a process of its own makes a payment (a purchase, a gift, a reward target, the chest, a social
/// link) and is killed (SIGKILL): at a random moment while it pays, and right after it said it had paid. Every time
/// the save holds the payment whole (the money and what it was for) or not at all, the payment it reported is kept,
/// and a payment made once is never made again by a later run.
/// </summary>
public class KilledPaymentTests
{
    public static TheoryData<string> payments() => new(PaidOnce.all.Select(p => p.name));

    [Theory]
    [MemberData(nameof(payments))]
    public void aPaymentKilledAtAnyMomentIsKeptWholeOrNotAtAllAndNeverPaidTwice(string kind)
    {
        var payment = PaidOnce.named(kind)!;
        using var folder = new SaveFolder();
        prepare(folder.path, kind);
        int change = changeMadeBy(payment, folder.path);
        Assert.NotEqual(0, change);

        var random = new Random(19);
        bool made = false;
        // A kill at a random moment of the payment, then two runs that report it done: the first makes it if the
        // kill came too early, the second must find it made and pay nothing.
        foreach (bool waitForPaid in new[] { false, true, true })
        {
            var (ready, reported) = runAndKill(folder.path, kind, waitForPaid ? null : TimeSpan.FromMilliseconds(random.Next(0, 12)));
            var (money, isMade) = stored(folder.path, payment);
            if (made)
            {
                Assert.True(isMade, $"{kind}: a payment made before is undone");
                Assert.Equal(ready, money);
            }
            else
            {
                Assert.Equal(isMade ? ready + change : ready, money);
                if (reported) Assert.True(isMade, $"{kind}: the run said it had paid, the save does not hold it");
            }
            made = isMade;
        }
        Assert.True(made);
    }

    /// <summary>What the payment needs beforehand: money for the purchase, a chest drawn for the run to find.</summary>
    static void prepare(string folder, string kind)
    {
        using var game = new TestGame(folder);
        game.host.runFrame();
        if (kind == "STORE_DOUBLE_CASH") game.data.gameData.totalMoney = 1_000_000;
        if (kind == "TODAY_MISSION_CHEST") game.gamePlay.todayMissionManager!.startTodayMission();
        game.data.save();
    }

    /// <summary>The change of the balance the payment makes, found in a game of this process on a copy of the folder.</summary>
    static int changeMadeBy(PaidOnce payment, string folder)
    {
        using var copy = new SaveFolder();
        foreach (var file in Directory.GetFiles(folder)) File.Copy(file, Path.Combine(copy.path, Path.GetFileName(file)));
        using var game = new TestGame(copy.path);
        game.host.runFrame();
        int before = game.data.gameData.totalMoney;
        payment.make();
        Assert.True(payment.isMade());
        return game.data.gameData.totalMoney - before;
    }

    static (int money, bool isMade) stored(string folder, PaidOnce payment)
    {
        using var game = TestGame.withDataCenter(folder);
        return (game.data.gameData.totalMoney, payment.isMade());
    }

    /// <summary>
    /// Starts the game on the folder, tells it to pay, kills it after <paramref name="payingFor"/> (or once it has said
    /// it paid, when null). The balance it stood at when ready, and whether it said it had paid before the kill.
    /// </summary>
    static (int ready, bool reported) runAndKill(string folder, string kind, TimeSpan? payingFor)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "SaveKillChild.dll"), "pay", folder, kind }) start.ArgumentList.Add(arg);
        using var child = Process.Start(start)!;
        try
        {
            int ready = number(child.StandardOutput.ReadLine(), "ready ", child);
            child.StandardInput.WriteLine("go");
            child.StandardInput.Flush();
            bool reported;
            if (payingFor is { } wait)
            {
                Thread.Sleep(wait);
                // SIGKILL: no handler, no flush, no clean-up. Whatever it printed before this is what it reported.
                child.Kill();
                child.WaitForExit();
                reported = child.StandardOutput.ReadToEnd().Contains("paid ");
            }
            else
            {
                number(child.StandardOutput.ReadLine(), "paid ", child);
                child.Kill();
                child.WaitForExit();
                reported = true;
            }
            return (ready, reported);
        }
        finally
        {
            if (!child.HasExited) child.Kill();
        }
    }

    static int number(string? line, string prefix, Process child)
    {
        if (line == null || !line.StartsWith(prefix))
        {
            child.Kill();
            Assert.Fail($"the game printed \"{line}\", not \"{prefix}...\": {child.StandardError.ReadToEnd()}");
        }
        return int.Parse(line[prefix.Length..]);
    }
}
