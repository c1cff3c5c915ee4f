using System.Diagnostics;
using Engine;

namespace Game;

/// <summary>
/// The local ad network's own thread: work is scheduled after a delay and runs there, one item at a time, in the
/// order it falls due (items due together keep the order they were scheduled in), as a real network's callbacks
/// arrive on a thread of its own. Started by the first item; a background thread, so it never holds the process
/// open; stopped with <see cref="stop"/>. What an item throws is logged and the thread goes on.
/// </summary>
public sealed class AdNetworkThread
{
    readonly object gate = new();
    readonly List<(long due, long order, Action work)> queue = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly LogSink? log;
    Thread? thread;
    long scheduled;
    bool running, stopping;

    public AdNetworkThread(LogSink? log) => this.log = log;

    /// <summary>The managed id of the network's thread (0 before it started): tests check callbacks come from it.</summary>
    public int threadId { get; private set; }

    public void schedule(TimeSpan delay, Action work)
    {
        lock (gate)
        {
            if (stopping) return;
            long due = clock.ElapsedTicks + (long)(Math.Max(0, delay.TotalSeconds) * Stopwatch.Frequency);
            queue.Add((due, scheduled++, work));
            queue.Sort(static (a, b) => a.due != b.due ? a.due.CompareTo(b.due) : a.order.CompareTo(b.order));
            if (thread == null)
            {
                thread = new Thread(loop) { IsBackground = true, Name = "Ad network" };
                thread.Start();
            }
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Blocks until nothing is queued or running (or the time is up); true when idle.</summary>
    public bool waitIdle(TimeSpan timeout)
    {
        var until = clock.Elapsed + timeout;
        lock (gate)
        {
            while (queue.Count > 0 || running)
            {
                var left = until - clock.Elapsed;
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(gate, left);
            }
            return true;
        }
    }

    public bool isIdle
    {
        get { lock (gate) return queue.Count == 0 && !running; }
    }

    /// <summary>Drops what is queued and ends the thread after the item it is running.</summary>
    public void stop()
    {
        lock (gate)
        {
            stopping = true;
            queue.Clear();
            Monitor.PulseAll(gate);
        }
    }

    void loop()
    {
        threadId = Environment.CurrentManagedThreadId;
        while (true)
        {
            Action work;
            lock (gate)
            {
                while (true)
                {
                    if (stopping) return;
                    if (queue.Count > 0)
                    {
                        long wait = queue[0].due - clock.ElapsedTicks;
                        if (wait <= 0) break;
                        Monitor.Wait(gate, TimeSpan.FromSeconds((double)wait / Stopwatch.Frequency));
                    }
                    else Monitor.Wait(gate);
                }
                work = queue[0].work;
                queue.RemoveAt(0);
                running = true;
            }
            try { work(); }
            catch (Exception e) { log?.error("ad network: " + e); }
            lock (gate)
            {
                running = false;
                Monitor.PulseAll(gate);
            }
        }
    }
}
