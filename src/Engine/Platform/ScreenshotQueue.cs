namespace Engine;

/// <summary>Screenshots asked for by the game; a host with a graphics context writes each after the next rendered frame.</summary>
public sealed class ScreenshotQueue
{
    readonly Queue<string> pending = new();

    public void request(string path) => pending.Enqueue(path);
    public bool hasPending => pending.Count > 0;
    internal bool tryTake(out string path) => pending.TryDequeue(out path!);
}
