using System.Collections.Concurrent;

namespace Engine;

/// <summary>Work posted from any thread (callbacks of outside services) runs on the main thread at the start of the next frame.</summary>
public sealed class MainThreadDispatcher
{
    readonly ConcurrentQueue<Action> queue = new();

    public void post(Action work) => queue.Enqueue(work);

    public int pendingCount => queue.Count;

    internal void runPending()
    {
        // Only what was queued before this frame began; work posted by the work itself waits for the next frame.
        int n = queue.Count;
        for (int i = 0; i < n && queue.TryDequeue(out var work); i++)
        {
            try { work(); }
            catch (Exception e) { DebugLog.error("posted work: " + e); }
        }
    }
}
