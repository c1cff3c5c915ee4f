namespace Engine;

/// <summary>
/// The engine's debug log of one scene: every line goes to the attached writers (standard output, the log file)
/// and to a ring of recent lines for the in-game console. Tests attach a capture list.
/// Logging never takes the game down: a writer that fails in any way (a full disk, a file over its size limit, a
/// closed output) is dropped, and the remaining writers are told so in one line.
/// </summary>
public sealed class LogSink
{
    const int RECENT_CAPACITY = 200;
    readonly string[] recent = new string[RECENT_CAPACITY];
    int recentStart, recentCount;
    readonly List<Action<string>> writers = new();
    readonly object gate = new();

    /// <summary>When set, every line is also appended here (tests read it).</summary>
    public List<string>? capture { get; set; }

    public int errorCount { get; private set; }
    /// <summary>Lines written since the sink was made (the recent ones are the last of them).</summary>
    public int lineCount { get; private set; }
    public string? lastError { get; private set; }

    public void addWriter(Action<string> writer) { lock (gate) writers.Add(writer); }

    public void write(string line)
    {
        lock (gate)
        {
            lineCount++;
            recent[(recentStart + recentCount) % RECENT_CAPACITY] = line;
            if (recentCount < RECENT_CAPACITY) recentCount++; else recentStart = (recentStart + 1) % RECENT_CAPACITY;
            capture?.Add(line);
            string? note = null;
            for (int i = 0; i < writers.Count; i++)
            {
                try
                {
                    writers[i](line);
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    writers.RemoveAt(i--);
                    note = "WARNING: one log output stopped working and is no longer written (" + e.Message + ")";
                }
            }
            if (note != null)
            {
                capture?.Add(note);
                writeQuietly(note);
            }
        }
    }

    /// <summary>A line to the writers left, dropping any that fail too.</summary>
    void writeQuietly(string line)
    {
        for (int i = 0; i < writers.Count; i++)
        {
            try { writers[i](line); }
            catch (Exception e) when (e is not OutOfMemoryException) { writers.RemoveAt(i--); }
        }
    }

    /// <summary>An error line: counted, so hosts and tests can tell that something went wrong.</summary>
    public void error(string text)
    {
        lock (gate) { errorCount++; lastError = text; }
        write("ERROR: " + text);
    }

    public void warning(string text) => write("WARNING: " + text);

    /// <summary>The most recent lines, oldest first.</summary>
    public List<string> recentLines()
    {
        lock (gate)
        {
            var list = new List<string>(recentCount);
            for (int i = 0; i < recentCount; i++) list.Add(recent[(recentStart + i) % RECENT_CAPACITY]);
            return list;
        }
    }
}
