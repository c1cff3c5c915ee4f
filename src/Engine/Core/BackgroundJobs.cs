using System.Runtime.ExceptionServices;

namespace Engine;

/// <summary>
/// Jobs run one after another on a thread of their own, started at once, so a start can do independent work
/// meanwhile; the starting thread takes each result when it needs it. Taking a result waits for that job only (not
/// the later ones) and hands over its value, or throws its exception right there, as if the job had run at that
/// point: what a start reports, and in which order, does not depend on which thread finished first. A job must
/// touch nothing the starting thread uses meanwhile (no scene, no node, no system).
/// </summary>
public sealed class BackgroundJobs<T> : IDisposable
{
    sealed class Job(Func<T> work)
    {
        public readonly Func<T> work = work;
        public T? value;
        public ExceptionDispatchInfo? error;
        public bool done, taken;
    }

    readonly Job[] jobs;
    readonly Thread thread;

    public BackgroundJobs(string name, IEnumerable<Func<T>> work)
    {
        jobs = work.Select(w => new Job(w)).ToArray();
        // A background thread: a start that stops early (a broken file) ends the process without waiting for it.
        thread = new Thread(run) { IsBackground = true, Name = name };
        thread.Start();
    }

    public int count => jobs.Length;

    void run()
    {
        foreach (var job in jobs)
        {
            try { job.value = job.work(); }
            catch (Exception e) { job.error = ExceptionDispatchInfo.Capture(e); }
            lock (job)
            {
                job.done = true;
                Monitor.PulseAll(job);
            }
        }
    }

    /// <summary>The result of job <paramref name="index"/>, waited for; its exception is thrown here. Each is taken once.</summary>
    public T take(int index)
    {
        var job = jobs[index];
        lock (job)
        {
            if (job.taken) throw new InvalidOperationException("job " + index + " of " + thread.Name + " was already taken");
            job.taken = true;
            while (!job.done) Monitor.Wait(job);
        }
        job.error?.Throw();
        return job.value!;
    }

    /// <summary>Waits for the thread to end and disposes the results nobody took (a store opened for a start that stopped).</summary>
    public void Dispose()
    {
        thread.Join();
        foreach (var job in jobs)
            if (!job.taken && job.value is IDisposable d)
            {
                job.taken = true;
                d.Dispose();
            }
    }
}
