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
    public void eachResultIsTakenOnceByItsKeyAndAFailedJobThrowsItsOwnExceptionWhereItIsTaken()
    {
        int caller = Environment.CurrentManagedThreadId;
        using var jobs = new BackgroundJobs<string, object>("test", [
            ("thread", () => Environment.CurrentManagedThreadId),
            ("fails", () => throw new FormatException("the job failed")),
            ("after", () => "after the failure"),
        ]);

        Assert.True(jobs.tryTake("thread", out var thread));
        Assert.NotEqual(caller, (int)thread);
        var e = Assert.Throws<FormatException>(() => jobs.tryTake("fails", out _));
        Assert.Equal("the job failed", e.Message);
        // The stack still shows where the job threw, not only where it was taken.
        Assert.Contains(nameof(eachResultIsTakenOnceByItsKeyAndAFailedJobThrowsItsOwnExceptionWhereItIsTaken), e.StackTrace);
        Assert.True(jobs.tryTake("after", out var after));
        Assert.Equal("after the failure", after);
        // Taken already, or never listed: the caller does the work itself.
        Assert.False(jobs.tryTake("after", out _));
        Assert.False(jobs.tryTake("unlisted", out _));
    }

    [Fact]
    public void takingAResultWaitsForThatJobAloneNotForTheLaterOnesNorForTheRestOfTheList()
    {
        using var gate = new ManualResetEventSlim();
        bool laterEnded = false;
        IEnumerable<(string, Func<string>)> list()
        {
            yield return ("first", () => "first");
            // Listing goes on on the worker: the first job is handed over before the list gets here. Bounded, so a
            // take that wrongly waits for the rest fails instead of hanging the run.
            gate.Wait(TimeSpan.FromSeconds(30));
            yield return ("second", () =>
            {
                laterEnded = true;
                return "second";
            });
        }
        using var jobs = new BackgroundJobs<string, string>("test", list());

        Assert.True(jobs.tryTake("first", out var first));
        Assert.Equal("first", first);
        Assert.False(laterEnded);
        gate.Set();
        Assert.True(jobs.tryTake("second", out var second));
        Assert.Equal("second", second);
    }

    [Fact]
    public void resultsNobodyTookAreDisposedWithTheJobs()
    {
        var taken = new Held();
        var left = new Held();
        var jobs = new BackgroundJobs<int, Held>("test", [(1, () => taken), (2, () => left)]);
        Assert.True(jobs.tryTake(1, out _));

        jobs.Dispose();

        Assert.False(taken.disposed);
        Assert.True(left.disposed);
    }
}
