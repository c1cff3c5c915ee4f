namespace Game.Tests.Persistence;

/// <summary>Runs what might block on a pipe off the test's thread, so a hang fails the test instead of stopping the run.</summary>
static class NoHang
{
    public static async Task run(Action action, string what, int seconds = 30)
    {
        var work = Task.Run(action);
        Assert.True(await Task.WhenAny(work, Task.Delay(TimeSpan.FromSeconds(seconds))) == work, what + " hung");
        await work;
    }
}
