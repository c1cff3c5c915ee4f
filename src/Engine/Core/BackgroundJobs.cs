using System.Runtime.ExceptionServices;

namespace Engine;

/// <summary>
/// Jobs run one after another on a thread of their own, started at once, so a start can do independent work
/// meanwhile; the starting thread takes each result by its key when it needs it. Taking waits for that job only (not
/// the later ones) and hands over its value, or throws its exception right there, as if the job had run at that
/// point: what a start reports, and in which order, does not depend on which thread finished first. The list of
/// jobs is itself read on the worker, as it goes, so listing them (finding which files there are) is work the
/// starting thread does not wait for. A job must touch nothing the starting thread uses meanwhile (no scene, no
/// node, no system).
/// </summary>
public sealed class BackgroundJobs<TKey, T> : IDisposable where TKey : notnull
{
    sealed class Job
    {
        public T? value;
        public ExceptionDispatchInfo? error;
        public bool done, taken;
    }

    readonly Dictionary<TKey, Job> jobs = new();
    /// <summary>True once every job has been listed and run.</summary>
    bool ended;
    readonly Thread thread;

    public BackgroundJobs(string name, IEnumerable<(TKey key, Func<T> work)> work)
    {
        // A background thread: a start that stops early (a broken file) ends the process without waiting for it.
        thread = new Thread(() => run(work)) { IsBackground = true, Name = name };
        thread.Start();
    }

    void run(IEnumerable<(TKey key, Func<T> work)> work)
    {
        try
        {
            foreach (var (key, w) in work)
            {
                var job = new Job();
                lock (jobs)
                {
                    // A key listed twice is done once.
                    if (!jobs.TryAdd(key, job)) continue;
                    Monitor.PulseAll(jobs);
                }
                try { job.value = w(); }
                catch (Exception e) { job.error = ExceptionDispatchInfo.Capture(e); }
                lock (jobs)
                {
                    job.done = true;
                    Monitor.PulseAll(jobs);
                }
            }
        }
        finally
        {
            // Also when listing the jobs failed: what was not listed is not done here, and the caller does it
            // itself, meeting that failure where it would have without the worker.
            lock (jobs)
            {
                ended = true;
                Monitor.PulseAll(jobs);
            }
        }
    }

    /// <summary>
    /// The result of the job of <paramref name="key"/>, waited for, its exception thrown here; false when there is no
    /// such job (known once every job is listed) or it was taken already: the caller then does the work itself.
    /// </summary>
    public bool tryTake(TKey key, out T value)
    {
        Job? job;
        lock (jobs)
        {
            while (!jobs.TryGetValue(key, out job) && !ended) Monitor.Wait(jobs);
            if (job == null || job.taken)
            {
                value = default!;
                return false;
            }
            job.taken = true;
            while (!job.done) Monitor.Wait(jobs);
        }
        job.error?.Throw();
        value = job.value!;
        return true;
    }

    /// <summary>Waits for the thread to end and disposes the results nobody took (a store opened for a start that stopped).</summary>
    public void Dispose()
    {
        thread.Join();
        foreach (var job in jobs.Values)
            if (!job.taken && job.value is IDisposable d)
            {
                job.taken = true;
                d.Dispose();
            }
    }
}
