namespace Engine.Tests.Core;

/// <summary>Work done on a thread of its own and taken by the starting thread as if it had been done there.</summary>
public class BackgroundJobsTests
{
    sealed class Held : IDisposable
    {
        public bool disposed;
        public void Dispose() => disposed = true;
    }

    [Fact]
    public void eachResultIsTakenInItsOwnTurnAndAFailedJobThrowsItsOwnExceptionWhereItIsTaken()
    {
        int caller = Environment.CurrentManagedThreadId;
        using var jobs = new BackgroundJobs<object>("test", [
            () => Environment.CurrentManagedThreadId,
            () => throw new FormatException("job 1 failed"),
            () => "after the failure",
        ]);

        Assert.NotEqual(caller, (int)jobs.take(0));
        var e = Assert.Throws<FormatException>(() => jobs.take(1));
        Assert.Equal("job 1 failed", e.Message);
        // The stack still shows where the job threw, not only where it was taken.
        Assert.Contains(nameof(eachResultIsTakenInItsOwnTurnAndAFailedJobThrowsItsOwnExceptionWhereItIsTaken), e.StackTrace);
        Assert.Equal("after the failure", jobs.take(2));
        Assert.Throws<InvalidOperationException>(() => jobs.take(2));
    }

    [Fact]
    public void takingAResultWaitsForThatJobAloneNotForTheLaterOnes()
    {
        using var gate = new ManualResetEventSlim();
        bool laterEnded = false;
        using var jobs = new BackgroundJobs<string>("test", [
            () => "first",
            () =>
            {
                // Bounded, so a take that wrongly waits for this job fails instead of hanging the run.
                gate.Wait(TimeSpan.FromSeconds(30));
                laterEnded = true;
                return "second";
            },
        ]);

        Assert.Equal("first", jobs.take(0));
        Assert.False(laterEnded);
        gate.Set();
        Assert.Equal("second", jobs.take(1));
    }

    [Fact]
    public void resultsNobodyTookAreDisposedWithTheJobs()
    {
        var taken = new Held();
        var left = new Held();
        var jobs = new BackgroundJobs<Held>("test", [() => taken, () => left]);
        Assert.Same(taken, jobs.take(0));

        jobs.Dispose();

        Assert.False(taken.disposed);
        Assert.True(left.disposed);
    }
}
