using Engine;

namespace Game;

/// <summary>
/// Measures what cars do with their upgrades: each figure is driven once on a <see cref="TuningTrack"/>, away from
/// the game's thread so the menus keep their frame rate, and kept in <see cref="TuningFigureFile"/> in the data
/// folder, so the same car with the same levels is never measured twice. A figure asked for before it is known is
/// put in hand; <see cref="measured"/> tells (on the game's thread) when figures arrive.
/// </summary>
public sealed class TuningLab : SceneSystem
{
    /// <summary>The catalogue the cars are built from; set by the garage.</summary>
    public CarCatalogue? catalogue { get; set; }
    /// <summary>Where the catalogue was read from, for the kept figures' check that they belong to these cars.</summary>
    public ContentFolder? content { get; set; }

    /// <summary>Raised on the game's thread after figures have arrived.</summary>
    public event Action? measured;

    readonly Dictionary<string, float[]> known = new();
    readonly HashSet<string> inHand = new();
    /// <summary>Asked for and not yet measured; the newest is measured first, since it is what the player looks at now.</summary>
    readonly List<(string key, CarEntry car, TuningSetup setup, TuningRun run)> waiting = new();
    readonly object gate = new();
    Thread? worker;
    volatile bool stopping;
    TuningFigureFile? file;

    /// <summary>Figures are being measured or wait to be.</summary>
    public bool isBusy => inHand.Count > 0;

    /// <summary>All six figures of a car with a setup, or false while any is still to be measured (it is then in hand).</summary>
    public bool tryFigures(CarData.Cars car, TuningSetup setup, out TuningFigures figures)
    {
        figures = default;
        bool straight = tryRun(car, setup, TuningRun.STRAIGHT, out var s);
        bool circle = tryRun(car, setup, TuningRun.CIRCLE, out var c);
        bool slide = tryRun(car, setup, TuningRun.SLIDE, out var d);
        if (!straight || !circle || !slide) return false;
        figures = new TuningFigures(s[0], s[2], s[1], c[1], c[0], d[0]);
        return true;
    }

    /// <summary>The figures of one run (see <see cref="TuningTrack"/>), or false while it is still to be measured.</summary>
    public bool tryRun(CarData.Cars car, TuningSetup setup, TuningRun run, out float[] result)
    {
        loadOnce();
        string key = TuningFigureFile.keyOf(car, setup, run);
        if (known.TryGetValue(key, out result!)) return true;
        result = [];
        if (inHand.Contains(key)) return false;
        var entry = catalogue?.find(car.ToString());
        if (entry == null) return false;
        inHand.Add(key);
        lock (gate)
        {
            waiting.Add((key, entry, setup, run));
            Monitor.Pulse(gate);
        }
        startWorker();
        return false;
    }

    void loadOnce()
    {
        if (file != null || catalogue == null) return;
        file = new TuningFigureFile(Path.Combine(scene.platform.dataFolder, TuningFigureFile.FILE_NAME), content);
        foreach (var (key, values) in file.load(scene.log)) known[key] = values;
    }

    void startWorker()
    {
        if (worker != null || catalogue == null) return;
        var cars = catalogue;
        worker = new Thread(() => work(cars)) { IsBackground = true, Name = "Tuning lab", Priority = ThreadPriority.BelowNormal };
        worker.Start();
    }

    /// <summary>The worker: one job at a time, each result handed to the game's thread.</summary>
    void work(CarCatalogue cars)
    {
        var kit = new CarModelKit();
        var game = scene;
        while (!stopping)
        {
            (string key, CarEntry car, TuningSetup setup, TuningRun run) job;
            lock (gate)
            {
                if (waiting.Count == 0) { Monitor.Wait(gate); continue; }
                job = waiting[^1];
                waiting.RemoveAt(waiting.Count - 1);
            }
            float[] result;
            using (var track = new TuningTrack(cars, job.car, kit, job.setup)) result = track.measure(job.run);
            if (stopping) return;
            game.mainThread.post(() => arrived(job.key, result));
        }
    }

    void arrived(string key, float[] result)
    {
        known[key] = result;
        inHand.Remove(key);
        if (inHand.Count == 0) file?.save(known, scene.log);
        measured?.Invoke();
    }

    public override void onSceneDisposed()
    {
        stopping = true;
        lock (gate) Monitor.PulseAll(gate);
        worker?.Join();
    }
}
